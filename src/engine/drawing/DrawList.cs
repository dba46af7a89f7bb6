using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

public enum BlendMode { Alpha, Additive, Multiply }

/// <summary>A corner of a drawn triangle: window pixels (y down), texture coordinates in 0..1, and a tint.</summary>
public record struct DrawVertex(Vector2 position, Vector2 uv, Color color);

/// <summary>Triangles that share a texture, a blend mode and a clip rectangle, drawn in order.</summary>
public sealed class DrawBatch
{
    public Texture texture = Texture.WhitePixel;
    public BlendMode blend;
    /// <summary>Window pixels; null draws everywhere.</summary>
    public RectInt? clip;
    public readonly List<DrawVertex> vertices = [];
    public readonly List<int> indices = [];
}

public readonly record struct RectInt(int x, int y, int width, int height);

/// <summary>Settings of the soft glow pass that the renderer applies over the world, when switched on.</summary>
public record struct BloomSettings(bool enabled, float threshold, float intensity);

/// <summary>
/// One frame's picture as the engine hands it to a renderer: a clear colour, batches in painter's order, and
/// the bloom settings. The engine never draws pixels itself.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawBatch> batches = [];
    readonly Stack<RectInt?> clips = new();
    int used;

    public Color clearColor = Color.Black;
    public BloomSettings bloom;
    /// <summary>Batches before this index belong to the world, and get the bloom; the rest is interface.</summary>
    public int worldBatchCount;

    public IReadOnlyList<DrawBatch> Batches => batches.GetRange(0, used);
    public int BatchCount => used;
    public DrawBatch BatchAt(int i) => batches[i];

    public void Clear()
    {
        for (int i = 0; i < used; i++)
        {
            batches[i].vertices.Clear();
            batches[i].indices.Clear();
        }
        used = 0;
        clips.Clear();
        worldBatchCount = 0;
        bloom = default;
    }

    public void PushClip(RectInt rect) => clips.Push(rect);
    public void PopClip() => clips.TryPop(out _);
    RectInt? CurrentClip => clips.Count > 0 ? clips.Peek() : null;

    /// <summary>Marks everything drawn so far as the world layer.</summary>
    public void EndWorld() => worldBatchCount = used;

    DrawBatch Batch(Texture texture, BlendMode blend)
    {
        var clip = CurrentClip;
        // The world's last batch is closed by EndWorld, so that nothing drawn after it gets the glow.
        if (used > 0 && used != worldBatchCount)
        {
            var last = batches[used - 1];
            if (last.texture == texture && last.blend == blend && last.clip == clip && last.vertices.Count < 60000) return last;
        }
        if (used == batches.Count) batches.Add(new DrawBatch());
        var b = batches[used++];
        b.texture = texture;
        b.blend = blend;
        b.clip = clip;
        return b;
    }

    /// <summary>A textured quad; corners clockwise from the top left, texture rectangle in 0..1.</summary>
    public void AddQuad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft,
        Vector2 uvMin, Vector2 uvMax, Color tint, BlendMode blend = BlendMode.Alpha)
    {
        var b = Batch(texture, blend);
        int start = b.vertices.Count;
        b.vertices.Add(new(topLeft, uvMin, tint));
        b.vertices.Add(new(topRight, new(uvMax.X, uvMin.Y), tint));
        b.vertices.Add(new(bottomRight, uvMax, tint));
        b.vertices.Add(new(bottomLeft, new(uvMin.X, uvMax.Y), tint));
        b.indices.Add(start);
        b.indices.Add(start + 1);
        b.indices.Add(start + 2);
        b.indices.Add(start);
        b.indices.Add(start + 2);
        b.indices.Add(start + 3);
    }

    /// <summary>An axis-aligned quad in window pixels.</summary>
    public void AddRect(Texture texture, float x, float y, float w, float h, Vector2 uvMin, Vector2 uvMax, Color tint,
        BlendMode blend = BlendMode.Alpha) =>
        AddQuad(texture, new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h), uvMin, uvMax, tint, blend);

    // Meshes of many corners every frame: compiled for speed at its first call (see WorldDrawPass.Sort).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangles(Texture texture, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices,
        BlendMode blend = BlendMode.Alpha)
    {
        var b = Batch(texture, blend);
        int start = b.vertices.Count;
        foreach (var v in vertices) b.vertices.Add(v);
        foreach (var i in indices) b.indices.Add(start + i);
    }
}
