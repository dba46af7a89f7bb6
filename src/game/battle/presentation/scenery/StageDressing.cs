namespace Tarnwick;

/// <summary>
/// A picture standing on a cell of a stage, for decoration only (a crate that can be pushed is a unit). It blocks
/// the cell it stands on, or two cells side by side when wide, unless <c>blocks</c> is off.
/// </summary>
public sealed class StageProp
{
    public string s = "";
    public List<int> at = [];
    public bool flip, wide;
    public bool blocks = true;
    /// <summary>An outline, for what should read as a thing rather than as scenery.</summary>
    public bool outline;

    public IEnumerable<(int x, int y)> Cells =>
        at.Count == 2 ? Enumerable.Range(0, wide ? 2 : 1).Select(i => (at[0] + i, at[1])) : [];
}

/// <summary>A flat mark on the ground centred on a point given in cells (fractions allowed).</summary>
public sealed class StageDecal
{
    public string s = "";
    public List<float> at = [];
    public bool flip;
}

/// <summary>
/// A lamp: a pool of light centred on a point in cells, <c>size</c> its half-width and half-height in cells,
/// <c>power</c> in percent; with a <c>head</c> point, the lamp's head glows there and a cone of light falls to
/// the pool.
/// </summary>
public sealed class StageLamp
{
    public List<float> at = [];
    public List<float> size = [3, 2];
    public float power = 75;
    public List<float> head = [];
}

/// <summary>
/// A band of low sun on the ground between buildings: it leaves the map's far edge at cell column <c>at</c>,
/// <c>width</c> cells wide there, and slants down to the right, away from the sun.
/// </summary>
public sealed class StageSun
{
    public float at;
    public float width = 1;
}
