namespace Tarnwick;

/// <summary>
/// The map text read into cells: "." floor, "#" a closed tile, "~" water (cost 2), "s" slime (cost 3), "_" or a
/// space no tile at all. The last line is row 0.
/// </summary>
public sealed class StageMap
{
    public readonly Dictionary<(int x, int y), char> cells = [];
    public readonly List<string> faults = [];
    public int width, height;

    public static StageMap Parse(string text)
    {
        var map = new StageMap();
        var lines = text.Replace("\r", "").Split('\n').Select(l => l.TrimEnd()).Where(l => l.Length > 0).ToList();
        map.height = lines.Count;
        map.width = lines.Count == 0 ? 0 : lines.Max(l => l.Length);
        for (var row = 0; row < lines.Count; row++)
            for (var x = 0; x < lines[row].Length; x++)
            {
                var c = lines[row][x];
                if (c is '_' or ' ') continue;
                if (c is not ('.' or '#' or '~' or 's')) map.faults.Add($"the map has an unknown cell '{c}' at [{x}, {lines.Count - 1 - row}]");
                map.cells[(x, lines.Count - 1 - row)] = c;
            }
        if (map.cells.Count == 0) map.faults.Add("the map has no tiles");
        return map;
    }

    public bool IsPassable((int x, int y) cell) => cells.TryGetValue(cell, out var c) && c != '#';
}
