/*
 * Builds a player record, turns it into a SaveGameItemModel and checks the faces and numbers that
 * the summary view makes of it. The view shows a face for each character key, met or not, and
 * takes the faces from a pool, so it can be filled again. A null record must still give a usable,
 * empty model.
 */
namespace Tarnwick.Tests.Game.UI.Stage;

public class SurvivorSummaryTests
{
    [Fact]
    public void Heroes_not_met_are_shapes_the_dead_are_grey_and_only_the_living_show_hunger()
    {
        using var h = new Hud();
        var player = new PlayerInfo();
        player.AddCharacter(CharacterDataKey.CharData_HeroMaxson);
        player.AddCharacter(CharacterDataKey.CharData_HeroDog);
        player.AddCharacter(CharacterDataKey.CharData_HeroBob);
        player.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroDog, true);
        // Bob is made hungry and then dies, so the later check proves that death hides the hunger
        // mark.
        player.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroBob, true);
        player.SetCharacterDie(CharacterDataKey.CharData_HeroBob);
        player.survivalDay = 12;
        // Collections are keyed by the enum member's name; the three cans become the food count of
        // 3.
        player.ownCollections[nameof(CollectionType.Can)] = 3;

        var summary = h.view.saveFileView!;
        summary.UpdateView(new SaveGameItemModel(player, false));
        Assert.Equal(3, summary.foodCnt!.shownNumber);
        Assert.Equal(12, summary.survivalDays!.shownNumber);
        var icons = summary.shownIcons;
        // One icon for each key, in the enum's order.
        Assert.Equal(Enum.GetValues<CharacterDataKey>(), icons.Select(i => i.shownKey));
        var byKey = icons.ToDictionary(i => i.shownKey);
        var maxson = byKey[CharacterDataKey.CharData_HeroMaxson];
        var dog = byKey[CharacterDataKey.CharData_HeroDog];
        var bob = byKey[CharacterDataKey.CharData_HeroBob];
        // Jill was never added to the record, so she stands for the heroes not met.
        var jill = byKey[CharacterDataKey.CharData_HeroJill];
        Assert.Equal(maxson.matDefault, maxson.icon!.color);
        Assert.True(dog.isStarveShown);
        Assert.Equal(bob.matIsGray, bob.icon!.color);
        Assert.False(bob.isStarveShown);
        Assert.Equal(jill.matIsSilhouette, jill.icon!.color);
        Assert.False(maxson.isStarveShown || jill.isStarveShown);

        // A second filling reuses the same faces rather than adding more.
        summary.UpdateView(new SaveGameItemModel(player, false));
        // Adding new faces on the second filling would leave sixteen active instead of eight.
        Assert.Equal(8, summary.survivorIconPool!.objPool.Count(o => o.activeSelfValue));
    }

    [Fact]
    public void A_missing_record_is_the_empty_summary()
    {
        var model = new SaveGameItemModel(null, true);
        Assert.Empty(model.surviverInfos);
        Assert.Equal((0, 0, true), (model.foodCnt, model.survivalDays, model.isTheNew));
    }
}
