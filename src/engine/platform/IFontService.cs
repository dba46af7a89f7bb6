using System.Numerics;

namespace Tarnwick.Engine;

public readonly record struct TextStyle(float SizePx, bool Bold = false, string Language = "en");

/// <summary>A label rasterised into a white-on-transparent texture, tinted when drawn.</summary>
public sealed record TextImage(Texture Texture, float Ascent, float Width, float Height);

/// <summary>System fonts: measuring and rasterising text at the window's own resolution.</summary>
public interface IFontService
{
    Vector2 Measure(string text, TextStyle style);
    float LineHeight(TextStyle style);
    /// <summary>Rasterises one line of text. Callers cache the result: each label is drawn into a texture once.</summary>
    TextImage Render(string text, TextStyle style);
}
