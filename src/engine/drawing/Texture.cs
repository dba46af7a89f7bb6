namespace Tarnwick.Engine;

/// <summary>
/// Pixels kept on the CPU; the renderer uploads a texture when it first sees it and again whenever its
/// version changes. Pixel art is drawn with nearest-neighbour sampling, text and soft shapes smoothly.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, uint[]? pixels = null, bool smooth = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture {name} has no size");
        this.name = name;
        this.width = width;
        this.height = height;
        this.pixels = pixels ?? new uint[width * height];
        if (this.pixels.Length != width * height) throw new ArgumentException($"Texture {name} has the wrong pixel count");
        this.smooth = smooth;
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>Row-major from the top, each the bytes R, G, B, A (straight alpha).</summary>
    public uint[] pixels { get; }
    public bool smooth { get; }
    public int version { get; private set; }

    /// <summary>Identity for renderer caches that must not keep the texture alive.</summary>
    public int id { get; } = Interlocked.Increment(ref nextId);
    static int nextId;

    public void MarkChanged() => version++;

    public uint this[int x, int y]
    {
        get => pixels[y * width + x];
        set => pixels[y * width + x] = value;
    }

    public static readonly Texture WhitePixel = new("white", 1, 1, [0xFFFFFFFF]);
}
