namespace Tarnwick.Engine;

/// <summary>
/// Places pictures on shelves of square pixel-art pages, opening a page when the last is full. A one-pixel gap keeps
/// neighbours from showing at the edges of a frame.
/// </summary>
public sealed class AtlasPacker(string name, int pageSize = 1024)
{
    readonly List<Texture> pages = [];
    int x, y, shelfHeight;

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>Copies the pixels (row-major from the top) onto a page; returns the page and the rectangle used.</summary>
    public (Texture page, RectInt rect) Add(int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (width + 1 > pageSize || height + 1 > pageSize)
            throw new ArgumentException($"A {width}x{height} picture does not fit on a {pageSize} page");
        if (pages.Count == 0 || x + width + 1 > pageSize)
        {
            x = 0;
            y += shelfHeight;
            shelfHeight = 0;
        }
        if (pages.Count == 0 || y + height + 1 > pageSize)
        {
            pages.Add(new Texture($"{name}.{pages.Count}", pageSize, pageSize));
            x = y = shelfHeight = 0;
        }
        var page = pages[^1];
        for (int row = 0; row < height; row++)
            pixels.Slice(row * width, width).CopyTo(page.pixels.AsSpan((y + row) * pageSize + x, width));
        page.MarkChanged();
        var rect = new RectInt(x, y, width, height);
        x += width + 1;
        shelfHeight = Math.Max(shelfHeight, height + 1);
        return (page, rect);
    }
}
