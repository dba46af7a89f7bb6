using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Cells of a grid in the object's space, each showing a tile's sprite with its pivot at the middle of the cell's
/// bottom edge. Rows are drawn from the top down, so a tall tile overlaps the row behind it.
/// </summary>
public class Tilemap : Renderer
{
    readonly Dictionary<Cell, Tile> cells = [];
    List<Cell>? ordered;

    public Color color = Color.White;

    public int count => cells.Count;
    public IEnumerable<Cell> Cells => cells.Keys;

    public void SetTile(Cell cell, Tile? tile)
    {
        if (tile == null || tile.variants.Count == 0) cells.Remove(cell);
        else cells[cell] = tile;
        ordered = null;
    }

    public Tile? GetTile(Cell cell) => cells.GetValueOrDefault(cell);
    public bool HasTile(Cell cell) => cells.ContainsKey(cell);

    public void ClearAllTiles()
    {
        cells.Clear();
        ordered = null;
    }

    /// <summary>The cell under a world point.</summary>
    public Cell WorldToCell(Vector2 world) => Cell.Containing(transform.InverseTransformPoint(world));

    public Vector2 CellToWorld(Cell cell) => transform.TransformPoint(new(cell.x, cell.y));

    public override (Vector2 min, Vector2 max)? WorldBounds => null;

    protected internal override void Draw(RenderContext context)
    {
        ordered ??= cells.Keys.OrderByDescending(c => c.y).ThenBy(c => c.x).ToList();
        var (min, max) = context.view.WorldRect;
        bool plain = transform.rotation == 0 && transform.lossyScale == Vector2.One;
        var origin = transform.position;
        foreach (var cell in ordered)
        {
            // Cheap culling for the usual unrotated map; tall tiles get two rows of slack.
            if (plain && (origin.X + cell.x > max.X + 1 || origin.X + cell.x + 1 < min.X - 1 ||
                          origin.Y + cell.y > max.Y + 1 || origin.Y + cell.y + 1 < min.Y - 3)) continue;
            var tile = cells[cell];
            var (sprite, mirrored) = tile.For(cell);
            context.Sprite(sprite, transform, new Vector2(cell.x + 0.5f, cell.y), context.Lit(this, color * tile.color), mirrored);
        }
    }
}
