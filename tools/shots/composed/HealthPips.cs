using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// A unit's health as a row of pips on a dark bar just under its feet: lit pips in its side's colours, spent
/// ones dim. Drawn in whole art pixels.
/// </summary>
sealed class HealthPips : Renderer
{
    public int health, full;
    public Color bar = Color.Hex("#14111f"), spent = Color.Hex("#525167");
    public Color upper = Color.Hex("#d2e0a8"), lower = Color.Hex("#849a52");

    public static (Color upper, Color lower) Hero => (Color.Hex("#d2e0a8"), Color.Hex("#849a52"));
    public static (Color upper, Color lower) Enemy => (Color.Hex("#ec7a62"), Color.Hex("#c43c3c"));

    protected override void Draw(RenderContext context)
    {
        if (full <= 0) return;
        float px = MathF.Max(1, PixelView.Round(context.view.artScale));
        var foot = context.view.Snap(transform.position);
        // Four art pixels a pip, centred on the feet, the bar's top one pixel below them.
        float x = foot.X - full * 2 * px, y = foot.Y + px;
        context.ScreenRect(x - px, y, (full * 4 + 1) * px, 4 * px, bar);
        for (int i = 0; i < full; i++)
        {
            bool lit = i < health;
            context.ScreenRect(x + i * 4 * px, y + px, 3 * px, px, lit ? upper : spent);
            context.ScreenRect(x + i * 4 * px, y + 2 * px, 3 * px, px, lit ? lower : spent);
        }
    }
}
