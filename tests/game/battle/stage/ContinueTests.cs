/*
 * Leaves a stage part way and enters it again with Restart, which goes on from the saved progress.
 * A good snapshot must bring back the same board and round; one that cannot be read or does not
 * fit the stage must be logged and dropped for a fresh start.
 */
namespace Tarnwick.Tests.Game.Battle.Stage;

public class ContinueTests
{
    [Fact]
    public void A_stage_left_mid_round_goes_on_from_the_last_action_as_it_was()
    {
        using var play = new StagePlay();
        play.Act(2, 2, 4, 2);
        play.EndRound();
        play.Act(4, 2, 5, 3);
        var taken = play.Snapshot();
        play.Restart();
        Assert.Equal(taken, play.Snapshot());
        Assert.Equal(2, play.stage.currentRound);
        // The round can still be undone from the menu; the action before the program closed cannot.
        Assert.True(play.stage.hud!.canUndoThisRound);
        Assert.False(play.stage.hud.canUndoAction);
        play.EndRound();
        Assert.Equal(3, play.stage.currentRound);
    }

    /// <summary>
    /// Progress is kept under two keys, one for the last action and one for the round, and damage
    /// to either must lead to a fresh start.
    /// </summary>
    [Theory]
    [InlineData(SaveManager.ACTION_PROGRESS_KEY)]
    [InlineData(SaveManager.ROUND_PROGRESS_KEY)]
    public void An_unreadable_snapshot_is_logged_and_the_stage_starts_afresh(string key)
    {
        using var play = new StagePlay(player: _ => { });
        play.host.ExpectError("LoadFile ERROR");
        play.Act(2, 2, 4, 2);
        play.host.Store.SetString(key, "{ not a snapshot");
        play.Restart();
        Assert.Equal(1, play.stage.currentRound);
        Assert.Same(play.Tile(2, 2), play.Maxson.tile);
    }

    [Theory]
    [InlineData("tile", false)]
    [InlineData("unit", false)]
    [InlineData("stack", false)]
    [InlineData("tile", true)]
    public void A_snapshot_naming_what_the_stage_lacks_is_logged_and_the_stage_starts_afresh(string fault, bool roundStart)
    {
        using var play = new StagePlay();
        play.Act(2, 2, 4, 2);
        var info = play.stage.CreateStageInfo();
        var maxson = info.characterInfos.First(c => c.characterKey == 0);
        // The snapshot stays readable here and only Maxson's entry is changed, so the fault shows
        // when the stage is restored, not when the file is loaded.
        switch (fault)
        {
            case "tile": maxson.tileKey = "099_099"; break;
            case "unit": maxson.bindTargetCharKey = 77; break;
            case "stack": maxson.tileKey = StagePlay.TileName(8, 2); break;
        }
        if (roundStart) play.save.SaveRoundProgress(info);
        else play.save.SaveActionProgress(info);
        play.Restart();
        Assert.True(play.host.Log.Contains("the saved stage cannot be restored"));
        Assert.Equal(1, play.stage.currentRound);
        // Maxson had walked to (4, 2), so finding him on (2, 2) shows that nothing of the rejected
        // snapshot was kept for him.
        Assert.Same(play.Tile(2, 2), play.Maxson.tile);
    }
}
