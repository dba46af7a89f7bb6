namespace Tarnwick.Engine;

/// <summary>
/// Each label is rasterised once and kept while it is among the most recently drawn: the cache holds at most
/// <see cref="CapacityBytes"/> of pixels, and the labels drawn longest ago are let go first. Labels differ a
/// hundredfold in size (a digit against a paragraph of a story), so a count of them says nothing of their memory.
/// Widths are small and kept by count.
/// </summary>
sealed class TextCache(IFontService fonts, long capacityBytes = TextCache.CapacityBytes)
{
    public const long CapacityBytes = 16L << 20;
    const int WidthCapacity = 16384;

    readonly Dictionary<(string, TextStyle), LinkedListNode<(string, TextStyle, TextImage)>> images = [];
    readonly LinkedList<(string, TextStyle, TextImage)> order = new();
    readonly Dictionary<(string, TextStyle), float> widths = [];

    public int Count => images.Count;
    /// <summary>The pixels of the kept labels, in bytes.</summary>
    public long Bytes { get; private set; }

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
        Bytes += SizeOf(image);
        // The label just made stays even when it alone is over the cap: it is about to be drawn.
        while (Bytes > capacityBytes && order.Count > 1)
        {
            var last = order.Last!.Value;
            order.RemoveLast();
            images.Remove((last.Item1, last.Item2));
            Bytes -= SizeOf(last.Item3);
        }
        return image;
    }

    public float Measure(string text, TextStyle style)
    {
        var key = (text, style);
        if (widths.TryGetValue(key, out var w)) return w;
        if (widths.Count > WidthCapacity) widths.Clear();
        return widths[key] = fonts.Measure(text, style).X;
    }

    static long SizeOf(TextImage image) => (long)image.Texture.width * image.Texture.height * 4;
}
