namespace Tarnwick.Engine;

/// <summary>
/// The mood of a stage: an ambient tint that everything takes its share of, a vignette, and the bloom settings
/// the renderer applies to the world (the camp switches bloom on).
/// </summary>
public class WorldLight : Component
{
    /// <summary>Multiplies colours; white leaves them as drawn.</summary>
    public Color ambient = Color.White;
    public Color vignetteColor = new(0.08f, 0.06f, 0.19f);
    /// <summary>0 for none; at 1 the corners lose about two fifths of their light.</summary>
    public float vignette = 1f;
    public BloomSettings bloom;

    internal void DrawVignette(DrawList list, PixelView view)
    {
        if (vignette <= 0) return;
        list.AddRect(SoftTextures.Vignette(), 0, 0, view.width, view.height, new(0, 0), new(1, 1),
            vignetteColor with { a = Math.Clamp(vignette, 0, 1) });
    }
}
