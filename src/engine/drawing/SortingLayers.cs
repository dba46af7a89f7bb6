namespace Tarnwick.Engine;

/// <summary>The named sorting layers, back to front. "Default" is always there; it goes first unless placed.</summary>
public sealed class SortingLayers
{
    readonly List<string> names = ["Default"];
    readonly HashSet<string> warned = [];
    readonly Dictionary<string, int> indexOf = [];

    public SortingLayers(params string[] backToFront)
    {
        if (backToFront.Length == 0) return;
        names.Clear();
        foreach (var n in backToFront)
            if (!names.Contains(n)) names.Add(n);
        if (!names.Contains("Default")) names.Insert(0, "Default");
    }

    public IReadOnlyList<string> Names => names;

    public void Add(string name)
    {
        if (names.Contains(name)) return;
        names.Add(name);
        indexOf.Clear();
    }

    /// <summary>An unknown name sorts with "Default" and is reported once. Asked for every renderer each frame, so remembered.</summary>
    public int IndexOf(string name)
    {
        if (indexOf.TryGetValue(name, out var known)) return known;
        int i = names.IndexOf(name);
        if (i < 0)
        {
            if (warned.Add(name)) Log.Warning($"Sorting layer '{name}' is not defined; drawn with Default");
            i = names.IndexOf("Default");
        }
        indexOf[name] = i;
        return i;
    }
}
