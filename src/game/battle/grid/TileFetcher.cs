using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A rectangle of tiles named by two corner cells, resolved when the stage is built.</summary>
public sealed class TileFetcher
{
    public Vector2 startPoint;
    public Vector2 endPoint;
    public Color gizmosColor = new(1, 0.92f, 0.016f);
    public List<MapInteractiveTile> tiles = [];

    public void FetchDestinationTiles() => tiles = MapTileController.FetchTiles(null, startPoint, endPoint);
}
