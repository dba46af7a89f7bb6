using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

/// <summary>Small scenes for drawing tests: plain sprites, renderers on new objects, and one frame drawn.</summary>
static class Draw
{
    /// <summary>A sprite of one colour, pivot at the bottom centre unless given.</summary>
    public static Sprite Solid(int w, int h, Color colour, Vector2? pivot = null)
    {
        var texture = new Texture("solid", w, h, Enumerable.Repeat(colour.ToRgba32(), w * h).ToArray());
        return new Sprite("solid", texture, new RectInt(0, 0, w, h), pivot ?? new Vector2(w / 2, h));
    }

    /// <summary>A sprite from rows of '#' (white) and '.' (clear).</summary>
    public static Sprite Shape(params string[] rows)
    {
        int w = rows[0].Length, h = rows.Length;
        var pixels = rows.SelectMany(r => r.Select(c => c == '#' ? 0xFFFFFFFFu : 0u)).ToArray();
        return new Sprite("shape", new Texture("shape", w, h, pixels), new RectInt(0, 0, w, h), new Vector2(w / 2, h));
    }

    public static T Put<T>(string name, Vector2 at, Action<T>? setup = null, int layer = 0) where T : Component, new()
    {
        var o = new SceneObject(name) { layer = layer };
        o.transform.position = at;
        var c = o.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    public static DrawList Frame(GameHost host, SortingLayers? layers = null)
    {
        var list = new DrawList();
        new WorldDrawPass(host, layers ?? new SortingLayers()).Draw(list, host.Screen);
        return list;
    }

    public static Raster Picture(GameHost host, SortingLayers? layers = null) =>
        Raster.Of(Frame(host, layers), host.Screen.Width, host.Screen.Height);

    /// <summary>The tint of every quad drawn, in painter's order.</summary>
    public static List<Color> QuadTints(DrawList list) =>
        list.Batches.SelectMany(b => b.vertices.Where((_, i) => i % 4 == 0).Select(v => v.color)).ToList();

    public static bool Near(Vector4 pixel, Color c, float tolerance = 0.02f) =>
        MathF.Abs(pixel.X - c.r) < tolerance && MathF.Abs(pixel.Y - c.g) < tolerance && MathF.Abs(pixel.Z - c.b) < tolerance;
}
