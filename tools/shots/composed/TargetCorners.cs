using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>Four corner brackets round a cell, one pixel outside it: the cell the pointer aims at.</summary>
sealed class TargetCorners : Renderer
{
    public Sprite? corner;
    public Cell cell;

    protected override void Draw(RenderContext context)
    {
        if (corner == null) return;
        int size = corner.rect.width;
        var topLeft = new Vector2(cell.x, cell.y + 1);
        foreach (var (right, down) in new[] { (false, false), (false, true), (true, true), (true, false) })
        {
            // Pixels from the cell's top left to the bracket's top left.
            float x = right ? Board.Tile + 1 - size : -1, y = down ? Board.Tile + 1 - size : -1;
            var pivot = corner.pivotPixels;
            float pivotX = right ? x + size - pivot.X : x + pivot.X, pivotY = down ? y + size - pivot.Y : y + pivot.Y;
            var at = topLeft + new Vector2(pivotX, -pivotY) / Board.Tile;
            context.Sprite(corner, transform, transform.InverseTransformPoint(at), Color.White, right, down);
        }
    }
}
