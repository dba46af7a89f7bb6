using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Keeps a figure lit by the light at its feet as it walks: warm under a lamp, cool in the far corner. The light
/// is looked up again only when the feet move onto another art pixel.
/// </summary>
public sealed class FigureLight : Component
{
    /// <summary>Figures keep most of their own colour so they read in the dark.</summary>
    public const float Share = 0.3f;

    public CharacterView? view;
    public DuskLight? light;
    public StagePixels pixels;
    (int x, int y)? lastPixel;

    protected override void LateUpdate()
    {
        if (view?.characterRender is not { } picture || light == null) return;
        var p = pixels.Pixels(picture.transform.position);
        var pixel = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
        if (pixel == lastPixel) return;
        lastPixel = pixel;
        view.SetLightTint(light.Tint(p, Share));
    }
}
