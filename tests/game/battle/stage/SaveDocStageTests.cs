/*
 * Plays the content folder's own stage file in the tutorial's place through StagePlay. The first
 * test varies Maxson's opening move and expects the same outcome; the second goes on from that
 * outcome, pushes the seizer away and ends another round.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.Data;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>Mill Street as written: Doc is taken in the first zombie round whatever Maxson does, and a push frees her.</summary>
public class SaveDocStageTests
{
    static readonly string Yaml = File.ReadAllText(Path.Combine(ContentFolder.Root, StageBuilder.PathOf(ConstValue.STAGE_SAVE_DOC)));

    static StagePlay Play(bool canSwitchToPush = false) => new(Yaml, save =>
    {
        // StagePlay calls this before it saves the player and starts the game, so the checkpoint
        // is already there when the stage loads.
        if (canSwitchToPush) save.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE]);
    });

    [Theory]
    [InlineData(3, 3)] // stays put
    [InlineData(5, 4)] // runs to her as far as he can
    [InlineData(6, 3)]
    [InlineData(1, 2)] // backs off
    public void Doc_is_held_in_the_first_zombie_round_whatever_Maxson_does(int toX, int toY)
    {
        using var play = Play();
        var (doc, seizer) = (play.Unit("Doc"), play.Unit("Seizer"));
        // Maxson starts on 3,3, so the row that names this tile gives no order at all.
        if ((toX, toY) != (3, 3)) play.Act(3, 3, toX, toY);
        play.EndRound();

        Assert.Equal(2, play.stage.currentRound);
        Assert.Same(seizer, doc.bindTarget);
        Assert.True(seizer.hp > 0);
    }

    [Fact]
    public void A_push_frees_her_and_she_finishes_the_zombie_before_it_can_come_back()
    {
        using var play = Play(canSwitchToPush: true);
        var (doc, seizer) = (play.Unit("Doc"), play.Unit("Seizer"));
        play.Act(3, 3, 5, 4);
        play.EndRound();
        Assert.Same(seizer, doc.bindTarget);

        // Lets the new round settle before clicking, as EndRound does before its first key.
        play.host.Step(40);
        play.Click(5, 4);
        Assert.NotNull(play.stage.charAct);
        // The right click changes the action of the unit selected just above, here to Support,
        // which the next two clicks then ready and confirm.
        play.host.ClickAt(play.host.CentreOf(StagePlay.TileName(5, 4)), 2, MouseButton.Right);
        Assert.True(play.stage.charAct is { currentActType: ActionMapType.Support });
        play.Click(7, 4);
        play.Click(7, 4);
        play.host.StepUntil(() => play.stage.visualCmdInvoker is { Count: 0, IsPlaying: false }, 600, "the push");

        Assert.Null(doc.bindTarget);
        Assert.Null(seizer.bindTarget);
        // The seizer ends one column beyond the clicked tile 7,4, so it was moved and not only
        // released.
        Assert.Same(seizer, play.Tile(8, 4).charaBase);
        play.EndRound();
        Assert.True(seizer.isDead, "Doc did not shoot the zombie she was freed from");
    }
}
