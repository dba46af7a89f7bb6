/*
 * Places controls automatically by keeping a stack of layout groups, each with a cursor that moves
 * down a column or along a row. The overloads without a rectangle work out their size, take a
 * place through Reserve and pass it to the overload that draws. A row borrows its position from
 * its parent when it begins and claims its height there only when it ends, so Begin and End calls
 * must be paired.
 */
namespace Tarnwick.Engine;

public sealed partial class Gui
{
    sealed class LayoutGroup
    {
        public ScreenRect area;
        public bool horizontal;
        /// <summary>
        /// The cursor is the distance used so far, including the gap after the last control; extent
        /// is the tallest height and is kept for rows only.
        /// </summary>
        public float cursor, extent;
    }

    const float Spacing = 4;
    readonly Stack<LayoutGroup> layouts = new();

    /// <summary>Height of a row of laid-out controls.</summary>
    public float rowHeight = 32;

    /// <summary>Lays the following controls out top to bottom inside the rectangle.</summary>
    public void BeginArea(ScreenRect r) => BeginLayout(r, horizontal: false);
    public void EndArea() => EndLayout();

    /// <summary>Lays the following controls out left to right on one row.</summary>
    public void BeginHorizontal()
    {
        var parent = layouts.Count > 0 ? layouts.Peek() : null;
        // Peeking leaves the parent's cursor alone, as the height of the row is not known until
        // its controls are laid out.
        var area = parent == null ? new ScreenRect(0, 0, float.MaxValue, rowHeight) : Next(parent, 0, 0, peek: true);
        BeginLayout(area with { height = 0 }, horizontal: true);
    }

    public void EndHorizontal()
    {
        if (layouts.Count == 0 || !layouts.Peek().horizontal) return;
        float height = EndLayout();
        if (layouts.Count > 0) Next(layouts.Peek(), 0, height, peek: false);
    }

    public void Space(float pixels)
    {
        if (layouts.Count > 0) Next(layouts.Peek(), pixels, pixels, peek: false);
    }

    void BeginLayout(ScreenRect area, bool horizontal) => layouts.Push(new LayoutGroup { area = area, horizontal = horizontal });

    /// <summary>Closes the innermost group and gives the length it filled (its height, for a row its tallest control).</summary>
    float EndLayout()
    {
        if (layouts.Count == 0) return 0;
        var g = layouts.Pop();
        // Drops the gap after the last control: two controls of 32 leave the cursor at 72 and give
        // 68. An empty column gives 0.
        return g.horizontal ? g.extent : MathF.Max(0, g.cursor - Spacing);
    }

    /// <summary>The next rectangle of the layout: a width of 0 fills the rest of the row.</summary>
    ScreenRect Reserve(float width, float height)
    {
        if (layouts.Count == 0) return new ScreenRect(0, 0, width, height);
        return Next(layouts.Peek(), width, height, peek: false);
    }

    static ScreenRect Next(LayoutGroup g, float width, float height, bool peek)
    {
        ScreenRect r;
        if (g.horizontal)
        {
            // In a row 200 wide, a control of 60 moves the cursor to 64, so a width of 0 then gets
            // 136.
            float w = width > 0 ? width : MathF.Max(0, g.area.width - g.cursor);
            r = new ScreenRect(g.area.x + g.cursor, g.area.y, w, height);
            if (peek) return r;
            g.cursor += w + Spacing;
            g.extent = MathF.Max(g.extent, height);
            return r;
        }
        r = new ScreenRect(g.area.x, g.area.y + g.cursor, width > 0 ? width : g.area.width, height);
        if (!peek) g.cursor += height + Spacing;
        return r;
    }

    float TextWidth(string text) => MeasureText(text) + Padding * 3;

    /// <summary>
    /// One line more than there are line breaks, but never lower than a row: with lines of 20, one
    /// gives 32 and three give 66.
    /// </summary>
    float TextHeight(string text) => MathF.Max(rowHeight, text.Count(c => c == '\n') * LineHeight + LineHeight + Padding);

    /// <summary>
    /// In a row the label takes only its text's width, since 0 would use up the rest.
    /// </summary>
    public void Label(string text) => Label(Reserve(InRow ? TextWidth(text) : 0, TextHeight(text)), text);

    /// <summary>
    /// A negative width means fit the text, while 0 fills.
    /// </summary>
    public bool Button(string text, float width = -1) => Button(Reserve(width < 0 ? TextWidth(text) : width, rowHeight), text);

    public bool Toggle(bool value, string text, float width = -1) =>
        Toggle(Reserve(width < 0 ? TextWidth(text) + 26 : width, rowHeight), value, text);

    public string TextField(string text, float width = 0) => TextField(Reserve(width, rowHeight), text);

    public string TextArea(string text, float height) => TextArea(Reserve(0, height), text);

    public int Tabs(int selected, IReadOnlyList<string> labels, int perRow)
    {
        // Rounds up, so 7 labels at 3 per row take 3 rows. It must agree with the count in the
        // overload called below for each row to be rowHeight high.
        int rows = Math.Max(1, (labels.Count + Math.Max(1, perRow) - 1) / Math.Max(1, perRow));
        return Tabs(Reserve(0, rows * rowHeight), selected, labels, perRow);
    }

    bool InRow => layouts.Count > 0 && layouts.Peek().horizontal;
}
