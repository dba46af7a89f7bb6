namespace Tarnwick.Engine;

/// <summary>The named sorting layers, back to front. "Default" is always there; it goes first unless placed.</summary>
public sealed class SortingLayers
{
    readonly List<string> names = ["Default"];
    readonly HashSet<string> warned = [];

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
        if (!names.Contains(name)) names.Add(name);
    }

    /// <summary>An unknown name sorts with "Default" and is reported once.</summary>
    public int IndexOf(string name)
    {
        int i = names.IndexOf(name);
        if (i >= 0) return i;
        if (warned.Add(name)) Log.Warning($"Sorting layer '{name}' is not defined; drawn with Default");
        return names.IndexOf("Default");
    }
}
