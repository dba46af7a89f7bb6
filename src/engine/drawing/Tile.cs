namespace Tarnwick.Engine;

/// <summary>
/// What a tilemap cell shows: one of a few variants, picked and perhaps mirrored by a hash of the cell, so that
/// ground looks varied yet the same every run.
/// </summary>
public sealed class Tile(params Sprite[] variants)
{
    public IReadOnlyList<Sprite> variants { get; } = variants;
    /// <summary>Half the cells, by the hash, show the variant mirrored.</summary>
    public bool mirror = true;
    public Color color = Color.White;

    public (Sprite sprite, bool mirrored) For(Cell cell)
    {
        uint h = Hash(cell);
        return (variants[(int)(h % (uint)variants.Count)], mirror && (h >> 16 & 1) == 1);
    }

    /// <summary>A well-mixed hash of the cell's coordinates; stable across runs and machines.</summary>
    public static uint Hash(Cell cell)
    {
        uint h = (uint)cell.x * 0x9E3779B1u ^ (uint)cell.y * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        return h ^ h >> 15;
    }
}
