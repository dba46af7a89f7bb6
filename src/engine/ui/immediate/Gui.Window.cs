namespace Tarnwick.Engine;

public sealed partial class Gui
{
    /// <summary>
    /// A window: a panel with its title on top, whose content is drawn by the callback, laid out top to bottom and
    /// clipped to the panel. The id tells the window apart from others drawn in the same frame.
    /// </summary>
    public void Window(int id, ScreenRect r, string title, Action<int> content)
    {
        DrawRect(r, PanelColor);
        float titleHeight = LineHeight + Padding;
        DrawRect(r with { height = titleHeight }, new Color(0.16f, 0.18f, 0.22f, 0.95f));
        DrawText(r with { height = titleHeight }, title, Color.White, true);
        var inner = new ScreenRect(r.x + Padding, r.y + titleHeight + Padding, r.width - Padding * 2, r.height - titleHeight - Padding * 2);
        PushClip(inner);
        BeginArea(inner);
        int depth = layouts.Count;
        try { content(id); }
        finally
        {
            while (layouts.Count >= depth && layouts.Count > 0) EndLayout();
            PopClip();
        }
    }
}
