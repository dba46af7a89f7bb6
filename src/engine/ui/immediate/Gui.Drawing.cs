/*
 * Turns drawing calls in virtual units into draw commands in window coordinates, appended to one
 * list in call order. Rectangles go through ToWindow, while text is rasterised by the host's
 * UISystem at its scaled size and placed on whole pixels. Each command takes the current tint and
 * the top of the clip stack as they are at that moment, so both must be set before the call, and
 * each PushClip needs its PopClip.
 */
using System.Numerics;

namespace Tarnwick.Engine;

public sealed partial class Gui
{
    public static readonly Color PanelColor = new(0.08f, 0.09f, 0.11f, 0.92f);
    public static readonly Color ButtonColor = new(0.26f, 0.28f, 0.33f);
    public static readonly Color HoverColor = new(0.36f, 0.39f, 0.45f);
    public static readonly Color PressedColor = new(0.46f, 0.5f, 0.58f);
    public static readonly Color FieldColor = new(0.03f, 0.035f, 0.04f);
    const float Padding = 6;

    /// <summary>A filled rectangle, tinted by <see cref="color"/>.</summary>
    public void DrawRect(ScreenRect r, Color fill)
    {
        var w = ToWindow(r);
        commands.Add(new DrawCommand(Texture.WhitePixel, w, Vector2.Zero, Vector2.One, fill * color, CurrentClip));
    }

    /// <summary>
    /// The dark rectangle is added first, so that the fill, one unit smaller on each side, leaves
    /// it showing as a border.
    /// </summary>
    void Frame(ScreenRect r, Color fill)
    {
        DrawRect(r, new Color(0, 0, 0, 0.6f));
        DrawRect(new ScreenRect(r.x + 1, r.y + 1, r.width - 2, r.height - 2), fill);
    }

    RectInt? CurrentClip
    {
        get
        {
            if (clips.Count == 0) return null;
            var c = clips.Peek();
            return new RectInt((int)MathF.Floor(c.x), (int)MathF.Floor(c.y), (int)MathF.Ceiling(c.width), (int)MathF.Ceiling(c.height));
        }
    }

    /// <summary>
    /// The size is in window pixels, so text is rasterised as large as it appears: 16 at a scale of
    /// 1.5 gives 24. Measured results must be divided by the scale to return to virtual units.
    /// </summary>
    TextStyle Style => new(MathF.Max(6, MathF.Round(fontSize * scale.Y)), false, UISystem.For(host).language);

    /// <summary>Height of one line of text in virtual units.</summary>
    public float LineHeight => host.Platform.Fonts.LineHeight(Style) / scale.Y;

    /// <summary>Width of the widest line of the text in virtual units.</summary>
    public float MeasureText(string text)
    {
        var system = UISystem.For(host);
        var style = Style;
        float widest = 0;
        foreach (var line in text.Split('\n')) widest = MathF.Max(widest, line.Length == 0 ? 0 : system.Measure(line, style));
        return widest / scale.X;
    }

    float MeasureLine(string line) => line.Length == 0 ? 0 : UISystem.For(host).Measure(line, Style) / scale.X;

    /// <summary>Lines of text from the top left of the rectangle, or centred in it; only lines inside the clip are drawn.</summary>
    void DrawText(ScreenRect r, string text, Color tint, bool centre, float scrollX = 0)
    {
        if (text.Length == 0) return;
        // Recorded before any clipping, so text scrolled out of sight is still listed; empty text
        // is not.
        texts.Add(text);
        var system = UISystem.For(host);
        var style = Style;
        var lines = text.Split('\n');
        float lineHeight = LineHeight;
        // Centred text taller than the rectangle overflows equally at top and bottom: two lines of
        // 20 in a height of 32 start 4 above it.
        float top = centre ? r.y + (r.height - lineHeight * lines.Length) / 2 : r.y + Padding / 2;
        var clip = clips.Count > 0 ? clips.Peek() : (ScreenRect?)null;
        for (int i = 0; i < lines.Length; i++)
        {
            float y = top + i * lineHeight;
            if (lines[i].Length == 0) continue;
            // The clip is in window coordinates, hence the scaling. Testing before the text is
            // fetched avoids rasterising lines that cannot show; a line partly inside is kept and
            // cut by the clip.
            if (clip is { } c && ((y + lineHeight) * scale.Y < c.y || y * scale.Y > c.y + c.height)) continue;
            var image = system.Text(lines[i], style);
            float width = image.Width / scale.X;
            float x = centre ? r.x + (r.width - width) / 2 : r.x + Padding - scrollX;
            // The size comes straight from the texture, unscaled, because the glyphs were already
            // rendered at window size.
            var at = new ScreenRect(MathF.Round(x * scale.X), MathF.Round(y * scale.Y), image.Texture.width, image.Texture.height);
            commands.Add(new DrawCommand(image.Texture, at, Vector2.Zero, Vector2.One, tint * color, CurrentClip));
        }
    }

    /// <summary>Keeps later drawing inside the rectangle (and inside any clip already set).</summary>
    public void PushClip(ScreenRect r)
    {
        var w = ToWindow(r);
        if (clips.Count > 0) w = Intersect(clips.Peek(), w);
        clips.Push(w);
    }

    /// <summary>
    /// Does nothing when no clip is set.
    /// </summary>
    public void PopClip() => clips.TryPop(out _);

    static ScreenRect Intersect(ScreenRect a, ScreenRect b)
    {
        float x = MathF.Max(a.x, b.x), y = MathF.Max(a.y, b.y);
        float right = MathF.Min(a.x + a.width, b.x + b.width), bottom = MathF.Min(a.y + a.height, b.y + b.height);
        // Rectangles that do not meet give a size of zero, never a negative one.
        return new ScreenRect(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }
}
