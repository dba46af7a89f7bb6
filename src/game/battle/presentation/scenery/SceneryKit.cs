using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// How one kind of place is drawn, from content/scenery/&lt;name&gt;.yaml, which a stage names with <c>scenery:</c>:
/// the ground for each map character, what stands on closed cells, the wall along the far edge and what hangs on
/// it, the ground and line in front of the map, the marks strewn on the floor, and the evening's colours. Everything
/// runs on past the map so that no window shape shows a void.
/// </summary>
public sealed class SceneryKit : IContentChecked
{
    public const string Folder = "scenery";

    /// <summary>Ground tile names by map character: '.', '#', '~', and '_' for the cells the map leaves empty.</summary>
    public Dictionary<string, string> ground = [];
    /// <summary>Ground past the map's sides and far edge.</summary>
    public string beyond = "";
    /// <summary>Ground in front of the map, below its near edge.</summary>
    public string front = "";
    /// <summary>The face of the far wall: stands on the far edge's closed cells and repeats sideways and up.</summary>
    public string wall = "";
    public List<KitRepeat> onWall = [];
    /// <summary>Pictures standing on the closed cells of each edge, picked by a hash of the cell, and run on past the map.</summary>
    public List<string> near = [], sides = [];
    /// <summary>Pictures standing on closed cells away from the edges, such as shelving.</summary>
    public List<string> inside = [];
    /// <summary>Standing things repeated in front of the near edge, a cell further out.</summary>
    public List<KitRepeat> inFront = [];
    /// <summary>A strip along the map's near edge, such as a kerb.</summary>
    public List<string> kerb = [];
    public List<KitStrew> strew = [];
    public List<float> warm = [], cool = [];
    public Color background = Color.Hex("#14111f");

    public static string PathOf(string name) => $"{Folder}/{name}.yaml";

    public static ContentResult<SceneryKit> Load(IDataFolder data, string name) =>
        new ContentBinder().BindFile<SceneryKit>(data, PathOf(name));

    /// <summary>Every sprite the kit names, for checking against the art.</summary>
    public IEnumerable<string> Sprites =>
        new[] { wall }.Concat(near).Concat(sides).Concat(inside).Concat(kerb).Concat(onWall.Select(r => r.s))
            .Concat(inFront.Select(r => r.s)).Concat(strew.Select(s => s.s)).Where(s => s.Length > 0);

    /// <summary>Every ground tile the kit names; each needs at least its first variant, name.0.</summary>
    public IEnumerable<string> Grounds => ground.Values.Append(beyond).Append(front).Where(s => s.Length > 0);

    public void CheckContent(ContentReport report)
    {
        foreach (var key in ground.Keys)
            if (key is not ("." or "#" or "~" or "_")) report.Error($"ground for '{key}': a map has only '.', '#', '~' and '_'");
        foreach (var key in new[] { ".", "#", "~", "_" })
            if (!ground.ContainsKey(key)) report.Error($"the kit has no ground for '{key}'");
        if (beyond.Length == 0 || front.Length == 0) report.Error("the kit needs a 'beyond' and a 'front' ground");
        foreach (var (colours, name) in new[] { (warm, "warm"), (cool, "cool") })
            if (colours.Count != 3) report.Error($"'{name}' is a colour multiplier [r, g, b], not {colours.Count} numbers");
        foreach (var r in onWall.Concat(inFront))
            if (r.every < 1) report.Error($"'{r.s}' repeats every {r.every} cells; it needs 1 or more");
    }
}

/// <summary>A picture repeated along a line every so many cells from a first cell; <c>up</c> lifts it in art pixels.</summary>
public sealed class KitRepeat
{
    public string s = "";
    public int every = 1;
    public int from;
    public int up;
    public bool flip;
}

/// <summary>A decal strewn on cells of the given map character, on about one cell in <c>one</c>.</summary>
public sealed class KitStrew
{
    public string s = "";
    public string on = ".";
    public int one = 6;
}
