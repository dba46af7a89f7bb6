using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// Measures and rasterises text with the system's fonts. Each character is drawn with the first family of the
/// language's list that has it, else with the face the system suggests for that character in that language.
/// </summary>
public sealed class SkiaFontService : IFontService, IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<(string family, bool bold), SKTypeface?> families = [];
    readonly Dictionary<(int codepoint, string language, bool bold), SKTypeface> faces = [];
    readonly List<SKTypeface> suggested = [];
    readonly Dictionary<TextStyle, float> lineHeights = [];
    readonly Dictionary<(int codepoint, string language, bool bold), bool> drawable = [];
    readonly SKFontManager manager = SKFontManager.Default;

    /// <summary>Finds the system's fonts and the default families, which takes a while on a first start; the program
    /// does it on a worker while the window's renderer starts, so the first frame does not wait for it.</summary>
    public void Warm()
    {
        Measure("Tarnwick", new TextStyle(24));
        Measure("Tarnwick", new TextStyle(24, Bold: true));
    }

    /// <summary>Asked by every label each frame, so remembered for each style.</summary>
    public float LineHeight(TextStyle style)
    {
        lock (gate)
        {
            if (lineHeights.TryGetValue(style, out var known)) return known;
            using var font = Font(Primary(style), style);
            return lineHeights[style] = font.Spacing;
        }
    }

    public Vector2 Measure(string text, TextStyle style)
    {
        lock (gate)
        {
            float width = 0;
            foreach (var (face, run) in Runs(text, style))
            {
                using var font = Font(face, style);
                width += font.MeasureText(run);
            }
            using var primary = Font(Primary(style), style);
            return new Vector2(width, primary.Spacing);
        }
    }

    public TextImage Render(string text, TextStyle style)
    {
        // The interface keeps what it draws (see TextCache), so every call here rasterises afresh.
        lock (gate) return Rasterise(text, style);
    }

    TextImage Rasterise(string text, TextStyle style)
    {
        var runs = Runs(text, style);
        using var primary = Font(Primary(style), style);
        var metrics = primary.Metrics;
        float ascent = -metrics.Ascent, lineHeight = primary.Spacing;
        float width = 0;
        foreach (var (face, run) in runs)
        {
            using var font = Font(face, style);
            width += font.MeasureText(run);
        }
        // A pixel of margin keeps antialiased edges and italic overhangs inside the texture.
        int w = Math.Max(1, (int)MathF.Ceiling(width) + 2), h = Math.Max(1, (int)MathF.Ceiling(lineHeight) + 2);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            float x = 1;
            foreach (var (face, run) in runs)
            {
                using var font = Font(face, style);
                canvas.DrawText(run, x, 1 + ascent, SKTextAlign.Left, font, paint);
                x += font.MeasureText(run);
            }
        }
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        var texture = new Texture($"text:{text}", w, h, pixels, smooth: true);
        return new TextImage(texture, ascent + 1, width, lineHeight);
    }

    static SKFont Font(SKTypeface face, TextStyle style) =>
        new(face, style.SizePx) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };

    SKTypeface Primary(TextStyle style)
    {
        foreach (var family in FontFamilies.For(style.Language))
            if (Family(family, style.Bold) is { } face) return face;
        return SKTypeface.Default;
    }

    SKTypeface? Family(string family, bool bold)
    {
        if (families.TryGetValue((family, bold), out var face)) return face;
        var found = manager.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        // Some systems answer any family name with their default face; only an exact match counts here.
        if (found != null && !string.Equals(found.FamilyName, family, StringComparison.OrdinalIgnoreCase))
        {
            found.Dispose();
            found = null;
        }
        families[(family, bold)] = found;
        return found;
    }

    SKTypeface FaceFor(int codepoint, TextStyle style)
    {
        var key = (codepoint, style.Language, style.Bold);
        if (faces.TryGetValue(key, out var known)) return known;
        SKTypeface? chosen = null;
        foreach (var family in FontFamilies.For(style.Language))
            if (Family(family, style.Bold) is { } face && HasGlyph(face, codepoint))
            {
                chosen = face;
                break;
            }
        if (chosen == null)
        {
            chosen = manager.MatchCharacter(null, style.Bold ? SKFontStyle.Bold : SKFontStyle.Normal,
                [FontFamilies.FallbackTag(style.Language)], codepoint);
            if (chosen != null) suggested.Add(chosen);
        }
        return faces[key] = chosen ?? Primary(style);
    }

    /// <summary>The characters of <paramref name="text"/> that no face on this system draws in the style's language
    /// and weight, each once: they would show as empty boxes. Blanks, controls and joiners draw nothing anyway.</summary>
    public IReadOnlyList<Rune> Lacking(string text, TextStyle style)
    {
        lock (gate)
        {
            var lacking = new List<Rune>();
            foreach (var rune in text.EnumerateRunes())
            {
                if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || lacking.Contains(rune)
                    || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format) continue;
                var key = (rune.Value, style.Language, style.Bold);
                if (!drawable.TryGetValue(key, out var has))
                    drawable[key] = has = HasGlyph(FaceFor(rune.Value, style), rune.Value);
                if (!has) lacking.Add(rune);
            }
            return lacking;
        }
    }

    static bool HasGlyph(SKTypeface face, int codepoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codepoint);
    }

    /// <summary>The text cut where the face changes.</summary>
    List<(SKTypeface face, string run)> Runs(string text, TextStyle style)
    {
        var runs = new List<(SKTypeface, string)>();
        var current = new StringBuilder();
        SKTypeface? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var next = FaceFor(rune.Value, style);
            if (face != null && next != face)
            {
                runs.Add((face, current.ToString()));
                current.Clear();
            }
            face = next;
            current.Append(rune.ToString());
        }
        if (face != null) runs.Add((face, current.ToString()));
        return runs;
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var face in families.Values.OfType<SKTypeface>().Concat(suggested)) face.Dispose();
            families.Clear();
            faces.Clear();
            drawable.Clear();
            suggested.Clear();
        }
    }
}
