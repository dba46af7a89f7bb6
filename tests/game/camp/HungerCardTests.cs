using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Camp;

public class HungerCardTests
{
    /// <summary>The first hungry evening explains hunger and starving once; a player who has seen it is not shown it again.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_first_unfed_evening_shows_the_hunger_card_once(bool seenBefore, int cards)
    {
        var start = CampGame.Player(0, true, (CharData_HeroMaxson, 3, false), (CharData_HeroDoc, 3, false));
        using var game = new CampGame(start, g =>
        {
            if (seenBefore) g.main.saveManager.AddGameCheckPoints([GameCheckPoint.TUTE_HUNGRY_DEAD_DONE]);
        });
        game.WaitForTalk();
        Assert.Equal(cards, game.cardsShown);
        Assert.True(game.main.saveManager.HasCheckPoint(GameCheckPoint.TUTE_HUNGRY_DEAD_DONE));
        Assert.True(game.camp.IsControlAccess());
    }
}
