namespace Tarnwick.Engine;

/// <summary>A composed frame as palette characters, row-major from the top; '\0' is transparent.</summary>
public sealed class PixelFrame(int width, int height, (int x, int y) foot)
{
    public int width { get; } = width;
    public int height { get; } = height;
    public (int x, int y) foot { get; } = foot;
    public char[] cells { get; } = new char[width * height];
    public SliceBorder slice { get; init; }

    public char this[int x, int y]
    {
        get => cells[y * width + x];
        set
        {
            if (x >= 0 && y >= 0 && x < width && y < height) cells[y * width + x] = value;
        }
    }

    /// <summary>Rows as written in sprite text, for tests and error messages.</summary>
    public override string ToString() =>
        string.Join('\n', Enumerable.Range(0, height).Select(y =>
            new string(Enumerable.Range(0, width).Select(x => this[x, y] == '\0' ? '.' : this[x, y]).ToArray())));
}
