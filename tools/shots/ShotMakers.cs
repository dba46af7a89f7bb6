using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// One picture for ./dev shots: how to start the game for it, what to do before taking it (open a screen, play to
/// a stage), and how many frames to let pass so that openings have finished.
/// </summary>
public sealed record Shot(string Name, Action<GameHost> Boot, Action<WindowlessHost>? Prepare = null, int Frames = 60);

/// <summary>Each area that has screens or stages adds a class implementing this under tools/.</summary>
public interface IShotMaker
{
    IEnumerable<Shot> Shots();
}
