namespace Tarnwick.Engine;

/// <summary>Each label and each measured piece of text is rasterised or measured once; the oldest are let go.</summary>
sealed class TextCache(IFontService fonts)
{
    const int Capacity = 4096;
    readonly Dictionary<(string, TextStyle), LinkedListNode<(string, TextStyle, TextImage)>> images = [];
    readonly LinkedList<(string, TextStyle, TextImage)> order = new();
    readonly Dictionary<(string, TextStyle), float> widths = [];

    public TextImage Get(string text, TextStyle style)
    {
        var key = (text, style);
        if (images.TryGetValue(key, out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            return node.Value.Item3;
        }
        var image = fonts.Render(text, style);
        images[key] = order.AddFirst((text, style, image));
        if (images.Count > Capacity)
        {
            var last = order.Last!;
            order.RemoveLast();
            images.Remove((last.Value.Item1, last.Value.Item2));
        }
        return image;
    }

    public float Measure(string text, TextStyle style)
    {
        var key = (text, style);
        if (widths.TryGetValue(key, out var w)) return w;
        if (widths.Count > Capacity * 4) widths.Clear();
        return widths[key] = fonts.Measure(text, style).X;
    }
}
