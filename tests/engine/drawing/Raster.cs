/*
 * Turns a draw list into an array of colours that tests can read pixel by pixel or save as a
 * picture. Of fills the picture with the clear colour and paints the batches in list order, which
 * matters because Blend mixes each pixel with what is already there. Paint cuts a batch into
 * triangles, and Triangle finds the covered pixels with Edge and Inside, then samples, tints and
 * blends them.
 */
using System.Numerics;
using SkiaSharp;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

/// <summary>
/// Paints a draw list on the CPU the way a renderer would: pixel centres, a top-left fill rule so shared edges are
/// painted once, nearest sampling, and the three blend modes. Slow, exact and only for tests.
/// </summary>
sealed class Raster
{
    public readonly int width, height;
    public readonly Vector4[] pixels;

    public Raster(int width, int height, Color clear)
    {
        this.width = width;
        this.height = height;
        // The clear colour's alpha is dropped: the picture is opaque from the start, and Blend
        // keeps it so by writing alpha 1.
        pixels = Enumerable.Repeat(new Vector4(clear.r, clear.g, clear.b, 1), width * height).ToArray();
    }

    public static Raster Of(DrawList list, int width, int height)
    {
        var raster = new Raster(width, height, list.clearColor);
        foreach (var batch in list.Batches) raster.Paint(batch);
        return raster;
    }

    /// <summary>
    /// Rows run from the top. x must stay below width, since width itself would address the first
    /// pixel of the next row.
    /// </summary>
    public Vector4 this[int x, int y] => pixels[y * width + x];

    /// <summary>As bytes R, G, B, A, for comparing against palette colours.</summary>
    public uint Rgba(int x, int y)
    {
        var p = this[x, y];
        return new Color(p.X, p.Y, p.Z).ToRgba32();
    }

    void Paint(DrawBatch batch)
    {
        // One or two indices left over at the end form no triangle and are passed over.
        for (int i = 0; i + 2 < batch.indices.Count; i += 3)
            Triangle(batch, batch.vertices[batch.indices[i]], batch.vertices[batch.indices[i + 1]], batch.vertices[batch.indices[i + 2]]);
    }

    void Triangle(DrawBatch batch, DrawVertex a, DrawVertex b, DrawVertex c)
    {
        float area = Edge(a.position, b.position, c.position);
        // Area is a divisor further down, so a triangle without extent has to leave here.
        if (MathF.Abs(area) < 1e-6f) return;
        // Inside expects positive weights, so a triangle wound the other way has two corners
        // exchanged. Whole vertices change places, which keeps colour and uv with their positions.
        if (area < 0) (b, c, area) = (c, b, -area);
        var clip = batch.clip ?? new RectInt(0, 0, width, height);
        int x0 = Math.Max(clip.x, (int)MathF.Floor(MathF.Min(a.position.X, MathF.Min(b.position.X, c.position.X))));
        int x1 = Math.Min(clip.x + clip.width, (int)MathF.Ceiling(MathF.Max(a.position.X, MathF.Max(b.position.X, c.position.X))));
        int y0 = Math.Max(clip.y, (int)MathF.Floor(MathF.Min(a.position.Y, MathF.Min(b.position.Y, c.position.Y))));
        int y1 = Math.Min(clip.y + clip.height, (int)MathF.Ceiling(MathF.Max(a.position.Y, MathF.Max(b.position.Y, c.position.Y))));
        // A batch's clip may reach past the picture, and this keeps the pixel index in range. The
        // upper bounds are exclusive, and an empty range paints nothing.
        x0 = Math.Max(x0, 0); y0 = Math.Max(y0, 0); x1 = Math.Min(x1, width); y1 = Math.Min(y1, height);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float wa = Edge(b.position, c.position, p), wb = Edge(c.position, a.position, p), wc = Edge(a.position, b.position, p);
                if (!Inside(wa, b.position, c.position) || !Inside(wb, c.position, a.position) || !Inside(wc, a.position, b.position)) continue;
                // The three edge values add up to area, so the weights add up to 1. For corners
                // (0,0), (4,0), (0,4) area is 16, and the pixel centre (0.5,0.5) gives 12, 2, 2,
                // or 0.75, 0.125, 0.125.
                wa /= area; wb /= area; wc /= area;
                var uv = a.uv * wa + b.uv * wb + c.uv * wc;
                var tint = Mix(a.color, wa) + Mix(b.color, wb) + Mix(c.color, wc);
                Blend(x, y, Sample(batch.texture, uv) * tint, batch.blend);
            }
    }

    static Vector4 Mix(Color c, float w) => new Vector4(c.r, c.g, c.b, c.a) * w;

    /// <summary>
    /// Twice the signed area of the triangle a, b, p; zero means that p lies on the line through a
    /// and b.
    /// </summary>
    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>On an edge a pixel belongs to the triangle only for top and left edges (y down, clockwise on screen).</summary>
    static bool Inside(float w, Vector2 from, Vector2 to)
    {
        if (w > 0) return true;
        if (w < 0) return false;
        var d = to - from;
        // Two triangles wound alike run along their shared edge in opposite directions, so just
        // one of them passes this test.
        return (d.Y == 0 && d.X > 0) || d.Y < 0;
    }

    static Vector4 Sample(Texture t, Vector2 uv)
    {
        // A uv of exactly 1 would fall one texel outside: with width 4 it gives 4, clamped to 3.
        int x = Math.Clamp((int)MathF.Floor(uv.X * t.width), 0, t.width - 1);
        int y = Math.Clamp((int)MathF.Floor(uv.Y * t.height), 0, t.height - 1);
        var c = Color.FromRgba32(t[x, y]);
        return new(c.r, c.g, c.b, c.a);
    }

    void Blend(int x, int y, Vector4 src, BlendMode mode)
    {
        ref var dst = ref pixels[y * width + x];
        var rgb = new Vector3(src.X, src.Y, src.Z);
        var under = new Vector3(dst.X, dst.Y, dst.Z);
        // Alpha 0 leaves the pixel as it was in the three modes. Multiply fades its factor towards
        // 1: 0.5 under a colour of 0.2 at alpha 0.5 becomes 0.5 * 0.6 = 0.3.
        var result = mode switch
        {
            BlendMode.Additive => under + rgb * src.W,
            BlendMode.Multiply => under * Vector3.Lerp(Vector3.One, rgb, src.W),
            _ => Vector3.Lerp(under, rgb, src.W),
        };
        result = Vector3.Clamp(result, Vector3.Zero, Vector3.One);
        dst = new Vector4(result, 1);
    }

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var p = this[x, y];
                // Adding 0.5 before the cast rounds to the nearest byte instead of cutting off:
                // 0.5 becomes 128.
                bitmap.SetPixel(x, y, new SKColor((byte)(p.X * 255 + 0.5f), (byte)(p.Y * 255 + 0.5f), (byte)(p.Z * 255 + 0.5f)));
            }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
