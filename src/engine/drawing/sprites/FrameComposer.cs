namespace Tarnwick.Engine;

/// <summary>
/// Composes frames from their sources on first request and keeps the result, so a part stamped into many frames is
/// composed once. Stamps may name a frame of any file; a stamp that leads back to its own frame is an error.
/// </summary>
public sealed class FrameComposer(IReadOnlyDictionary<string, FrameSource> sources)
{
    readonly Dictionary<string, PixelFrame> done = [];
    readonly Dictionary<string, List<ContentError>> faults = [];
    readonly List<string> composing = [];

    public bool Has(string name) => sources.ContainsKey(name);

    /// <summary>The frame, or null when there is no such frame. Faults are collected, not thrown.</summary>
    public PixelFrame? Compose(string name)
    {
        if (done.TryGetValue(name, out var frame)) return frame;
        if (!sources.TryGetValue(name, out var source)) return null;
        composing.Add(name);
        foreach (var e in source.faults) Fault(name, e);
        frame = new PixelFrame(source.width, source.height, source.foot) { slice = source.slice };
        if (source.fill != '\0') Array.Fill(frame.cells, source.fill);
        int y = source.height - source.rowCount;
        foreach (var item in source.body)
        {
            if (item is string row)
            {
                for (int x = 0; x < row.Length; x++)
                    if (row[x] != '.') frame[x, y] = row[x];
                y++;
            }
            else if (item is FrameStamp stamp) Stamp(source, frame, stamp);
        }
        composing.RemoveAt(composing.Count - 1);
        done[name] = frame;
        return frame;
    }

    /// <summary>The faults found composing this frame, its own and its parts'.</summary>
    public IReadOnlyList<ContentError> FaultsOf(string name) =>
        faults.TryGetValue(name, out var list) ? list : [];

    void Stamp(FrameSource source, PixelFrame into, FrameStamp stamp)
    {
        if (composing.Contains(stamp.part))
        {
            var loop = composing.SkipWhile(n => n != stamp.part).Append(stamp.part);
            Fault(source.name, new ContentError(source.file, stamp.line, 0, $"stamps go round in a circle: {string.Join(" > ", loop)}"));
            return;
        }
        var part = Compose(stamp.part);
        if (part == null)
        {
            Fault(source.name, new ContentError(source.file, stamp.line, 0, $"no frame is called '{stamp.part}'"));
            return;
        }
        foreach (var e in FaultsOf(stamp.part)) Fault(source.name, e);
        for (int py = 0; py < part.height; py++)
            for (int px = 0; px < part.width; px++)
            {
                char c = part[px, py];
                if (c == '\0') continue;
                int x = stamp.flip ? part.width - 1 - px : px, y = py;
                // A quarter turn to the left: the top edge becomes the left edge.
                if (stamp.turn) (x, y) = (y, part.width - 1 - x);
                into[x + stamp.x, y + stamp.y] = stamp.swap.TryGetValue(c, out var to) ? to : c;
            }
    }

    void Fault(string frame, ContentError error)
    {
        if (!faults.TryGetValue(frame, out var list)) faults[frame] = list = [];
        if (!list.Contains(error)) list.Add(error);
    }
}
