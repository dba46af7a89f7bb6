using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Scenarios;

/// <summary>What the careless players check after their moves, and how they put away what is open on screen.</summary>
static class BoardChecks
{
    public static void AssertOneUnitPerTile(StagePlay play)
    {
        var standing = play.stage.AllUnits.Where(u => u.isValid && !u.isDead && !u.isEscaped).ToList();
        foreach (var group in standing.GroupBy(u => u.tile))
            Assert.True(group.Key != null && group.Count() == 1, $"{string.Join(", ", group)} share {group.Key}");
        foreach (var unit in standing) Assert.Same(unit, unit.tile!.charaBase);
    }

    /// <summary>The player round comes back, and with it, once the queue is done, every unit on its tile. A question
    /// is said no to and a story line read on.</summary>
    public static void AssertControlsComeBack(StagePlay play)
    {
        play.host.StepUntil(() =>
        {
            if (play.OpenQuestion != null) play.host.Press(Key.Escape, 2);
            else if (LineWaiting(play)) play.host.Click("NextArea", 2);
            return play.Ready && Quiet(play);
        }, 60 * 60, "the controls");
        AssertOneUnitPerTile(play);
        AssertDrawnOnTiles(play);
    }

    /// <summary>Nothing is being shown: no queued or playing pictures, no unit on the move, no reload.</summary>
    public static bool Quiet(StagePlay play)
    {
        if (StageController.currentStageCtrl is not { } s || s.host != play.host.Host || s.isReloading
            || s.visualCmdInvoker is not { Count: 0, IsPlaying: false }) return false;
        var units = s.AllUnits.Select(u => (object)u.transform).ToHashSet();
        return !Tweens.Of(play.host.Host).Active.Any(t => t.target != null && units.Contains(t.target));
    }

    public static void AssertDrawnOnTiles(StagePlay play)
    {
        foreach (var unit in play.stage.AllUnits.Where(u => u.isValid && !u.isDead && !u.isEscaped))
            Assert.True(Vector2.Distance(unit.transform.position, unit.tile!.pos) < 1e-3f, $"{unit} is drawn away from {unit.tile}");
    }

    /// <summary>A story line (a death scene's, an event's) written out and waiting for its tap.</summary>
    public static bool LineWaiting(StagePlay play) =>
        play.main.uiRootCtrl?.uiDialogView is { isSpeaking: true, dialogWriter.isWaitingForInput: true };

    /// <summary>
    /// Puts away, as a player would, whatever stands between the player and the board: a question (no), the side
    /// menu (E again), a tutorial card, a story line, and the cards of new kinds and items, which the closer clicks.
    /// Answers whether the board is free and quiet within the frames given.
    /// </summary>
    public static bool CloseScreens(StagePlay play, int frames = 60 * 10)
    {
        for (var i = 0; i < frames; i++)
        {
            if (play.stage.state == StageState.End) return false;
            if (play.OpenQuestion != null) play.host.Press(Key.Escape, 2);
            else if (play.stage.hud?.isShowedHiddenPanel ?? false) play.host.Press(Key.E, 20);
            else if (play.CardUp) play.host.ClickAt(StagePlay.IntroClickPoint, 20);
            else if (LineWaiting(play)) play.host.Click("NextArea", 2);
            else if (play.Ready && Quiet(play)) return true;
            else play.host.Step();
        }
        return false;
    }
}
