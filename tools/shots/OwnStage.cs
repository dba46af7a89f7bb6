using Tarnwick.Desktop;

namespace Tarnwick.Tools;

static class OwnStage
{
    /// <summary>
    /// The stage this game has up, if any. The current stage is kept per thread, and the pictures and timings start a
    /// new game for each on the same thread: until the new game's stage is built, the one left up by the game before
    /// is still the current one, and waiting on it would take its player round for this game's.
    /// </summary>
    public static StageController? Stage(this WindowlessHost game) =>
        StageController.currentStageCtrl is { } s && s.host == game.Host ? s : null;
}
