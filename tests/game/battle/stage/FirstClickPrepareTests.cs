/*
 * Plays a two-unit duel through StagePlay and follows the texts of the HUD's character card. They
 * must be empty once the stage has loaded, stay as they are when PrepareTexts runs for a second
 * unit while the hero is shown, and take the clicked unit's own texts from CharacterCardText.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class FirstClickPrepareTests
{
    const string Duel = """
        map: |
          .....
          .....
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Z, is: CharData_ZombieGereral, at: [2, 0] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    [Fact]
    public void Readying_the_cards_at_load_leaves_the_card_empty_and_the_first_click_shows_its_own_unit()
    {
        using var play = new StagePlay(Duel);
        var card = play.stage.hud!.view!.characterInfoView!;
        Assert.Equal("", card.nameText!.text);
        Assert.Equal("", card.roleText!.text);

        // Readying a card again, with a unit shown, puts that unit's texts back.
        var zombie = play.Unit("Z");
        var hero = play.stage.AllUnits.First(u => u.IsHero());
        play.Click(hero.tile!.cell.x, hero.tile.cell.y);
        var shown = (card.nameText.text, card.roleText.text);
        card.PrepareTexts(zombie);
        Assert.Equal(shown, (card.nameText.text, card.roleText.text));
        // Drops the hero's selection, since with a hero selected a click on another tile can be an
        // order, as in StagePlay.Act.
        play.stage.OnClickNothing();

        play.Click(zombie.tile!.cell.x, zombie.tile.cell.y);
        var (name, role) = CharacterCardText.Of(zombie.data);
        Assert.Equal((name, role), (card.nameText.text, card.roleText.text));
        // Without this, an empty name on both sides would pass the comparison above.
        Assert.NotEqual("", name);
    }
}
