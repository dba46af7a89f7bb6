namespace Tarnwick;

/// <summary>The event symbols a scheduled event has put on its picked tiles, in pick order.</summary>
public sealed class EventWarnings
{
    public readonly List<SymbolEventSymbol> usedSymbols = [];

    /// <summary>Picks outside the list (a text from another layout) or on a missing tile get no symbol.</summary>
    public void Show(SymbolController? symbols, IReadOnlyList<MapInteractiveTile?> tiles, int[]? picks, EventSymbol kind)
    {
        foreach (var i in picks ?? [])
            if (TileAt(tiles, i) is { } tile && symbols?.ShowEventSymbol(tile.pos, kind) is { } symbol)
                usedSymbols.Add(symbol);
    }

    public void Recycle()
    {
        foreach (var symbol in usedSymbols)
            if (symbol.IsAlive) symbol.Recycle();
        usedSymbols.Clear();
    }

    public static MapInteractiveTile? TileAt(IReadOnlyList<MapInteractiveTile?> tiles, int index) =>
        index >= 0 && index < tiles.Count ? tiles[index] : null;
}
