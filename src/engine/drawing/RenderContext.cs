using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>What a renderer draws with: the frame's list, the camera's pixel view and the stage light.</summary>
public sealed class RenderContext(DrawList list, PixelView view, Color ambient)
{
    public DrawList list { get; } = list;
    public PixelView view { get; } = view;
    public Color ambient { get; } = ambient;

    /// <summary>The tint after the share of ambient light that the renderer takes.</summary>
    public Color Lit(Renderer r, Color tint)
    {
        var light = Color.Lerp(Color.White, ambient with { a = 1 }, r.lightShare);
        return tint * light;
    }

    /// <summary>A quad given by world corners (clockwise from the top left), each snapped to a window pixel.</summary>
    public void Quad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft,
        Vector2 uvMin, Vector2 uvMax, Color tint, BlendMode blend = BlendMode.Alpha) =>
        list.AddQuad(texture, view.Snap(topLeft), view.Snap(topRight), view.Snap(bottomRight), view.Snap(bottomLeft),
            uvMin, uvMax, tint, blend);

    /// <summary>
    /// Part of a sprite (rows and columns in its own pixels) with the sprite's pivot at a point of the transform's
    /// local space; flips mirror about the pivot.
    /// </summary>
    public void Sprite(Sprite sprite, Transform transform, Vector2 localPivot, Color tint, bool flipX = false,
        bool flipY = false, BlendMode blend = BlendMode.Alpha, RectInt? part = null)
    {
        var r = part ?? new RectInt(0, 0, sprite.rect.width, sprite.rect.height);
        if (r.width <= 0 || r.height <= 0) return;
        float ppu = sprite.pixelsPerUnit;
        var p = sprite.pivotPixels;
        float left = r.x - p.X, right = r.x + r.width - p.X, top = p.Y - r.y, bottom = p.Y - r.y - r.height;
        if (flipX) (left, right) = (-right, -left);
        if (flipY) (top, bottom) = (-bottom, -top);
        Vector2 Corner(float x, float y) => transform.TransformPoint(localPivot + new Vector2(x, y) / ppu);

        var tex = sprite.texture;
        var uvMin = new Vector2((float)(sprite.rect.x + r.x) / tex.width, (float)(sprite.rect.y + r.y) / tex.height);
        var uvMax = new Vector2((float)(sprite.rect.x + r.x + r.width) / tex.width,
            (float)(sprite.rect.y + r.y + r.height) / tex.height);
        if (flipX) (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        if (flipY) (uvMin.Y, uvMax.Y) = (uvMax.Y, uvMin.Y);
        Quad(tex, Corner(left, top), Corner(right, top), Corner(right, bottom), Corner(left, bottom), uvMin, uvMax, tint, blend);
    }

    /// <summary>A filled axis-aligned box in window pixels, e.g. a line of an outline.</summary>
    public void ScreenRect(float x, float y, float w, float h, Color tint, BlendMode blend = BlendMode.Alpha) =>
        list.AddRect(Texture.WhitePixel, x, y, w, h, new(0.5f), new(0.5f), tint, blend);
}
