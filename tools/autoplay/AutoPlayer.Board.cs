using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tools.Autoplay;

/// <summary>
/// Clicks on the board as a player gives them: only on a tile the screen shows in the open. A tile off the screen,
/// under a button of the HUD or in the top strip whose taps count towards the developer overlay is dragged towards
/// the middle first; a click there would miss the tile, or press the button over it instead.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>Tiles that stayed covered however the board was dragged, counted for the run's report.</summary>
    public int coveredTiles;

    /// <summary>False, with nothing clicked, when the tile cannot be brought into the open.</summary>
    bool ClickTile(MapInteractiveTile tile, int framesAfter = 2)
    {
        // Strokes that begin and end on the screen, as a hand drags the board; a long way takes several.
        for (var strokes = 0; !InTheOpen(tile); strokes++)
        {
            if (strokes == MaxStrokes || CentreOf(tile) is not { } at)
            {
                coveredTiles++;
                trace?.Invoke($"the tile {tile.name} stays covered or out of view");
                return false;
            }
            var centre = new Vector2(host.ScreenSize.Width / 2f, host.ScreenSize.Height / 2f);
            var move = centre - at;
            // One that lies near the middle already, under something there, is drawn past it.
            if (move.Length() < 40) move = new Vector2(0, 120);
            var start = centre - new Vector2(0, 60);
            var fits = MathF.Min(MathF.Min(1, 560 / MathF.Abs(move.X)), MathF.Min(1, 240 / MathF.Abs(move.Y)));
            host.Drag(start, start + move * fits, frames: 20);
            host.Step(10);
        }
        ClickOn(tile, framesAfter);
        return true;
    }

    const int MaxStrokes = 8;

    Vector2? CentreOf(MapInteractiveTile tile) =>
        tile.sceneObject.GetComponents<IHasScreenRect>().Select(r => r.GetScreenRect()).FirstOrDefault(r => r != null)?.center;

    bool InTheOpen(MapInteractiveTile tile)
    {
        if (CentreOf(tile) is not { } at) return false;
        var (width, height) = (host.ScreenSize.Width, host.ScreenSize.Height);
        // A margin in from the edges: the middle of a tile cut off by the edge is not where the screen shows it.
        if (at.X < 8 || at.X > width - 8 || at.Y < 8 || at.Y > height - 8) return false;
        if (at.Y <= DebugToolBase.TapZoneHeight + 8 && MathF.Abs(at.X - width / 2f) <= DebugToolBase.TapZoneHalfWidth + 8) return false;
        return host.Host.Pointer.RaycastAll(at)?.GetComponentInParent<MapInteractiveTile>() == tile;
    }
}
