using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Text in an element's rectangle: wrapped, aligned, and with <see cref="shrinkToFit"/> made smaller until it fits.
/// Each line is rasterised once at the window's own resolution and drawn smooth.
/// </summary>
public sealed class Label : Graphic
{
    string textValue = "";
    public float fontSize = 24;
    public bool bold;
    public TextAnchor alignment = TextAnchor.MiddleLeft;
    public bool wrap = true;
    public bool shrinkToFit;
    public float minFontSize = 10;
    public float lineSpacing = 1f;
    /// <summary>Overrides the interface language for this label (a language's own name in a list of languages).</summary>
    public string? language;
    /// <summary>How many characters show, for a typewriter; negative shows all.</summary>
    public int maxVisibleCharacters = -1;
    public Color shadowColor = Color.Clear;
    public Vector2 shadowOffset = new(0, -2);

    public Label() => raycastTarget = false;

    public string text
    {
        get => textValue;
        set => textValue = value ?? "";
    }

    /// <summary>The font size last used, after shrinking.</summary>
    public float usedFontSize { get; private set; }

    public override void Draw(UIDrawContext ctx)
    {
        if (textValue.Length == 0 || maxVisibleCharacters == 0) return;
        var system = UISystem.For(host);
        var lang = language ?? system.language;
        float scale = ctx.pixelsPerUnit;
        var rect = ctx.rect;
        var (lines, style) = Layout(system, lang, scale, rect);
        float lineHeight = host.Platform.Fonts.LineHeight(style) * lineSpacing / scale;
        float blockHeight = lineHeight * lines.Count;
        int row = (int)alignment / 3, col = (int)alignment % 3;
        float top = row switch
        {
            0 => rect.yMax,
            1 => rect.y + (rect.height + blockHeight) / 2,
            _ => rect.y + blockHeight,
        };
        int budget = maxVisibleCharacters < 0 ? int.MaxValue : maxVisibleCharacters;
        foreach (var line in lines)
        {
            float w = line.width / scale;
            float x = col switch { 0 => rect.x, 1 => rect.x + (rect.width - w) / 2, _ => rect.xMax - w };
            foreach (var run in line.runs)
            {
                if (budget <= 0) return;
                var shown = run.text.Length > budget ? run.text[..budget] : run.text;
                budget -= shown.Length;
                var image = system.Text(shown, style);
                float rw = image.Width / scale;
                DrawRun(ctx, image, x, top, scale, run.color ?? color);
                x += rw;
            }
            top -= lineHeight;
        }
    }

    void DrawRun(UIDrawContext ctx, TextImage image, float x, float top, float scale, Color tint)
    {
        var tex = image.Texture;
        var r = new RectF(x, top - tex.height / scale, tex.width / scale, tex.height / scale);
        if (shadowColor.a > 0)
            ctx.Quad(tex, r with { x = r.x + shadowOffset.X, y = r.y + shadowOffset.Y }, Vector2.Zero, Vector2.One,
                shadowColor with { a = shadowColor.a * tint.a });
        ctx.Quad(tex, r, Vector2.Zero, Vector2.One, tint);
    }

    /// <summary>What the last layout was made for, and the layout: a label is drawn each frame but seldom changes.
    /// Keyed on the box's size, not its place, so that measuring a label and drawing it share one layout.</summary>
    (string text, string lang, float scale, Vector2 size, float fontSize, bool bold, bool wrap, bool shrink, float minSize, float spacing) laidOutFor;
    (List<TextLine> lines, TextStyle style, float usedSize)? laidOut;

    (List<TextLine> lines, TextStyle style) Layout(UISystem system, string lang, float scale, RectF rect)
    {
        var key = (textValue, lang, scale, new Vector2(rect.width, rect.height), fontSize, bold, wrap, shrinkToFit, minFontSize, lineSpacing);
        if (laidOut is { } known && key == laidOutFor)
        {
            usedFontSize = known.usedSize;
            return (known.lines, known.style);
        }
        var (lines, style) = LayoutNow(system, lang, scale, rect);
        (laidOutFor, laidOut) = (key, (lines, style, usedFontSize));
        return (lines, style);
    }

    (List<TextLine> lines, TextStyle style) LayoutNow(UISystem system, string lang, float scale, RectF rect)
    {
        var runs = TextLayout.ParseRuns(textValue);
        float size = fontSize;
        while (true)
        {
            var style = new TextStyle(MathF.Round(size * scale), bold, lang);
            var lines = TextLayout.Wrap(runs, s => system.Measure(s, style), rect.width * scale, wrap);
            usedFontSize = size;
            if (!shrinkToFit || size <= minFontSize || Fits(lines, style, scale, rect)) return (lines, style);
            size = Math.Max(minFontSize, size - 1);
        }
    }

    bool Fits(List<TextLine> lines, TextStyle style, float scale, RectF rect)
    {
        float height = host.Platform.Fonts.LineHeight(style) * lineSpacing * lines.Count / scale;
        return height <= rect.height + 0.5f && lines.All(l => l.width / scale <= rect.width + 0.5f);
    }

    /// <summary>
    /// The block of lines as it is drawn in a rectangle of <paramref name="size"/> canvas units, after any shrinking:
    /// its width and height in canvas units, and whether it stays inside the rectangle.
    /// </summary>
    public (Vector2 block, bool fits) MeasureLaidOut(Vector2 size, float pixelsPerUnit)
    {
        var system = UISystem.For(host);
        var rect = new RectF(0, 0, size.X, size.Y);
        var (lines, style) = Layout(system, language ?? system.language, pixelsPerUnit, rect);
        float width = lines.Count == 0 ? 0 : lines.Max(l => l.width) / pixelsPerUnit;
        float height = host.Platform.Fonts.LineHeight(style) * lineSpacing * lines.Count / pixelsPerUnit;
        return (new Vector2(width, height), Fits(lines, style, pixelsPerUnit, rect));
    }

    /// <summary>
    /// Lays the text out in a box of <paramref name="size"/> canvas units and rasterises each of its runs, as drawing
    /// it would, without drawing: done ahead for texts that will show on a later click.
    /// </summary>
    public void Prepare(Vector2 size, float pixelsPerUnit)
    {
        if (textValue.Length == 0) return;
        var system = UISystem.For(host);
        var (lines, style) = Layout(system, language ?? system.language, pixelsPerUnit, new RectF(0, 0, size.X, size.Y));
        foreach (var line in lines)
            foreach (var run in line.runs) system.Text(run.text, style);
    }

    /// <summary>The width of the text's longest line at its full size, unwrapped, in canvas units: for boxes that
    /// grow to fit their text, whose letters are far wider in some scripts than in others.</summary>
    public float PreferredWidth()
    {
        var system = UISystem.For(host);
        var style = new TextStyle(MathF.Round(fontSize), bold, language ?? system.language);
        return TextLayout.Wrap(TextLayout.ParseRuns(textValue), s => system.Measure(s, style), 0, false).Max(l => l.width);
    }

    /// <summary>The height the text needs at its full size in a given width, in canvas units.</summary>
    public float PreferredHeight(float width, float canvasScale)
    {
        var system = UISystem.For(host);
        var style = new TextStyle(MathF.Round(fontSize * canvasScale), bold, language ?? system.language);
        var lines = TextLayout.Wrap(TextLayout.ParseRuns(textValue), s => system.Measure(s, style), width * canvasScale, wrap);
        return host.Platform.Fonts.LineHeight(style) * lineSpacing * lines.Count / canvasScale;
    }
}
