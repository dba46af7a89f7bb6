/*
 * Checks the default board as a new game opens it, then how clicks select, move and release
 * Maxson. Each test starts a fresh StagePlay with him on (2, 2), and the clicks build on one
 * another: the first selects him, and what the next does depends on the tile it hits.
 */
namespace Tarnwick.Tests.Game.Battle.Stage;

public class TutorialStageTests
{
    [Fact]
    public void A_new_game_opens_the_tutorial_with_Maxson_in_his_slot_and_the_zombies_in_place()
    {
        using var play = new StagePlay();
        Assert.Equal(StagePlay.Scene, play.stage.stageName);
        Assert.Equal(1, play.stage.currentRound);
        Assert.Same(play.Tile(2, 2), play.Maxson.tile);
        Assert.Same(play.Tile(8, 2), play.Unit("Holder").tile);
        Assert.NotNull(play.stage.progressCtrl.currentRoundProgress);
    }

    [Fact]
    public void A_move_is_readied_by_one_click_and_confirmed_by_a_second()
    {
        using var play = new StagePlay();
        play.Click(2, 2);
        Assert.Same(play.Maxson, play.stage.charAct?.character);
        play.Click(4, 2);
        // The readied move already changes his tile; only isDoneAct tells it from a confirmed one.
        Assert.Same(play.Tile(4, 2), play.Maxson.tile);
        Assert.False(play.Maxson.isDoneAct);
        play.Click(4, 2);
        Assert.True(play.Maxson.isDoneAct);
        Assert.Null(play.stage.charAct);
        Assert.Null(play.Tile(2, 2).charaBase);
        Assert.NotNull(play.stage.progressCtrl.lastActionProgress);
    }

    [Fact]
    public void Selecting_Maxson_lights_the_tiles_he_can_reach_and_dropping_him_puts_them_out()
    {
        using var play = new StagePlay();
        play.Click(2, 2);
        // The flag is kept in a local so the last assert sees the same object go dark.
        var flag = play.Tile(4, 2).view?.actionFlag;
        Assert.NotNull(flag?.sprite);
        Assert.True(flag.enabled);
        Assert.Equal(TileFlagColors.Movable, flag.color);
        Assert.False(play.Tile(9, 4).view!.actionFlag!.enabled); // beyond his three steps
        play.Click(2, 2);
        Assert.False(flag.enabled);
    }
}
