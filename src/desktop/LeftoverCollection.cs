using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// Clears up after a stage each time the scenes settle from loads and unloads. The GPU copies of textures not drawn
/// for a second go (the stage left behind its cover a while ago; anything still wanted is uploaded again when next
/// drawn), and a full collection is asked for in the background: what a stage held (its painted light and shadows,
/// its pictures, its labels) and what building the next one threw away are mostly large arrays, which only a full
/// collection frees, and left to its own budget the collector lets hundreds of megabytes of them pile up over a few
/// stages. In the background the game goes on drawing and the sound device keeps being fed while it runs.
/// </summary>
static class LeftoverCollection
{
    const int UnusedFrames = 60;

    public static void Attach(GameHost host, SdlRenderer renderer) => host.Scenes.Settled += () =>
    {
        renderer.ForgetTexturesUnusedFor(UnusedFrames);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    };
}
