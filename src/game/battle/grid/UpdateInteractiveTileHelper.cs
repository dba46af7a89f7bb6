using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Bakes the grid: links each tile to the tiles in the four cells around it, and orders tiles column by column.
/// Run when a stage is built, never during play. Cells are one unit square in the layout's space.
/// </summary>
public sealed class UpdateInteractiveTileHelper : Component
{
    public void UpdateNearlyInteractiveTile()
    {
        var tiles = sceneObject.GetComponentsInChildren<MapInteractiveTile>(true);
        foreach (var tile in tiles) tile.nearlyTiles = new MapInteractiveTile?[4];
        foreach (var tile in tiles)
        {
            var around = GetNearlyTiles(transform, tile.cell);
            for (var d = 0; d < 4; d++)
            {
                if (around[d]?.GetComponent<MapInteractiveTile>() is not { } other) continue;
                tile.RegisterNearlyTile(other, (TileDirect)d);
                other.RegisterNearlyTile(tile, MapInteractiveTile.GetReverseNearlyType((TileDirect)d));
            }
        }
    }

    /// <summary>The objects in the cells North, East, South and West of <paramref name="cell"/>.</summary>
    public static SceneObject?[] GetNearlyTiles(Transform layout, (int x, int y) cell)
    {
        var found = new SceneObject?[4];
        for (var d = 0; d < 4; d++)
        {
            var (dx, dy) = MapInteractiveTile.Offset((TileDirect)d);
            found[d] = GetObjectInCell(layout, (cell.x + dx, cell.y + dy));
        }
        return found;
    }

    /// <summary>The first direct child of the layout standing inside the cell.</summary>
    public static SceneObject? GetObjectInCell(Transform layout, (int x, int y) cell)
    {
        var a = layout.TransformPoint(new Vector2(cell.x, cell.y));
        var b = layout.TransformPoint(new Vector2(cell.x + 1, cell.y + 1));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        foreach (var child in layout.Children)
        {
            var p = child.position;
            if (p.X >= min.X && p.X < max.X && p.Y >= min.Y && p.Y < max.Y) return child.sceneObject;
        }
        return null;
    }

    public void SortMapInteractiveTile()
    {
        var tiles = sceneObject.GetComponentsInChildren<MapInteractiveTile>(true);
        tiles.Sort(CompareMapInteractiveTile);
        foreach (var tile in tiles) tile.transform.SetSiblingIndex(int.MaxValue);
    }

    /// <summary>Column by column, bottom up; never "equal", so the order is total.</summary>
    public static int CompareMapInteractiveTile(MapInteractiveTile a, MapInteractiveTile b)
    {
        var (pa, pb) = (a.transform.localPosition, b.transform.localPosition);
        if (pa.X < pb.X) return -1;
        if (MathF.Abs(pa.X - pb.X) > 1e-5f) return 1;
        return pa.Y < pb.Y ? -1 : 1;
    }
}
