namespace Tarnwick.Engine;

/// <summary>A stamp line: another frame drawn into this one, mirrored, turned and recoloured.</summary>
public sealed record FrameStamp(int line, string part, int x, int y, bool flip, bool turn, IReadOnlyDictionary<char, char> swap);

/// <summary>A frame as written: its header and, in order, its rows and stamps. Composed only when first needed.</summary>
public sealed class FrameSource
{
    public FrameSource(string name, string file, int line, int width, int height, char fill, (int x, int y)? anchor)
    {
        this.name = name;
        this.file = file;
        this.line = line;
        this.width = width;
        this.height = height;
        this.fill = fill;
        this.anchor = anchor;
    }

    public string name { get; }
    public string file { get; }
    public int line { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>The colour every cell starts as; '\0' for transparent.</summary>
    public char fill { get; }
    /// <summary>The foot point in frame pixels from the top left; null for the bottom centre.</summary>
    public (int x, int y)? anchor { get; }
    /// <summary>Borders kept unstretched when the frame is drawn 9-sliced: panels and buttons.</summary>
    public SliceBorder slice { get; init; }

    /// <summary>Each entry is a row of colours or a stamp, in the order written.</summary>
    public List<object> body { get; } = [];
    public int rowCount { get; internal set; }
    /// <summary>Faults found reading the frame's own lines; such a frame is not drawn.</summary>
    public List<ContentError> faults { get; } = [];

    public (int x, int y) foot => anchor ?? (width / 2, height);
}
