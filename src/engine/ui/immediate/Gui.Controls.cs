namespace Tarnwick.Engine;

public sealed partial class Gui
{
    /// <summary>A panel, with its text at the top when given.</summary>
    public void Box(ScreenRect r, string text = "")
    {
        DrawRect(r, PanelColor);
        DrawText(r with { height = LineHeight + Padding }, text, Color.White, true);
    }

    public void Label(ScreenRect r, string text) => DrawText(r, text, Color.White, false);

    /// <summary>True on the frame the pointer is released over the button it was pressed on.</summary>
    public bool Button(ScreenRect r, string text)
    {
        int id = NextId();
        if (TakePress(r)) hotControl = id;
        bool over = Hover(r);
        bool clicked = released && hotControl == id && over;
        Frame(r, hotControl == id && over ? PressedColor : over ? HoverColor : ButtonColor);
        DrawText(r, text, Color.White, true);
        Remember(text, r);
        return clicked;
    }

    /// <summary>A check box with its text; returns the value after this frame's click.</summary>
    public bool Toggle(ScreenRect r, bool value, string text)
    {
        int id = NextId();
        if (TakePress(r)) hotControl = id;
        bool over = Hover(r);
        if (released && hotControl == id && over)
        {
            value = !value;
            changed = true;
        }
        float side = MathF.Min(r.height - 4, 22);
        var box = new ScreenRect(r.x + 2, r.y + (r.height - side) / 2, side, side);
        Frame(box, over ? HoverColor : ButtonColor);
        if (value) DrawRect(new ScreenRect(box.x + 5, box.y + 5, side - 10, side - 10), new Color(0.85f, 0.9f, 0.95f));
        DrawText(new ScreenRect(box.x + side, r.y, r.width - side, r.height), text, Color.White, false);
        Remember(text, r);
        return value;
    }

    /// <summary>
    /// Buttons in rows of <paramref name="perRow"/>, the selected one highlighted yellow; returns the index clicked
    /// this frame, else <paramref name="selected"/>. An empty label gets no button but keeps its place in the row.
    /// </summary>
    public int Tabs(ScreenRect r, int selected, IReadOnlyList<string> labels, int perRow)
    {
        perRow = Math.Max(1, perRow);
        int rows = Math.Max(1, (labels.Count + perRow - 1) / perRow);
        float w = r.width / perRow, h = r.height / rows;
        var before = color;
        for (int i = 0; i < labels.Count; i++)
        {
            if (labels[i].Length == 0) continue;
            var cell = new ScreenRect(r.x + i % perRow * w, r.y + i / perRow * h, w - 2, h - 2);
            color = i == selected ? before * Yellow : before;
            if (Button(cell, labels[i])) selected = i;
            color = before;
        }
        return selected;
    }

    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Red = new(1f, 0.3f, 0.3f);
    public static readonly Color Green = new(0.3f, 1f, 0.4f);
}
