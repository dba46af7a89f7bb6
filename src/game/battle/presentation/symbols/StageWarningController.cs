namespace Tarnwick;

/// <summary>
/// Keeps the heroes' warning map of hostile reach current and marks every hero or neutral standing in danger. The
/// outline flashes exactly when more units have come into danger than before.
/// </summary>
public sealed class StageWarningController
{
    public SymbolController? symbolCtrl;
    public WarningMap? warningMap;
    public int symbolWarningEnableCnt;

    public void Init(SymbolController? symbols, CampGroup heroCampGroup)
    {
        symbolCtrl = symbols;
        warningMap = new WarningMap(heroCampGroup);
        symbolWarningEnableCnt = 0;
        symbolCtrl?.HideAllSymbolWarning();
    }

    public void ReShowMap(IEnumerable<CampGroup> campGroups)
    {
        if (warningMap == null) return;
        warningMap.ResetMap(campGroups);
        symbolCtrl?.ShowWarningMap(warningMap);
    }

    /// <summary>Marks the units in danger now; answers how many were marked before.</summary>
    public int ReShowSymbols()
    {
        var last = symbolWarningEnableCnt;
        if (warningMap == null) return last;
        var tiles = warningMap.GetSymbolWarningList();
        symbolCtrl?.HideAllSymbolWarning();
        symbolCtrl?.ShowAllSymbolWarnings(tiles);
        symbolWarningEnableCnt = tiles.Count;
        return last;
    }

    public void ResetMapAndSymbols(IEnumerable<CampGroup> campGroups)
    {
        ReShowMap(campGroups);
        ReShowSymbols();
    }

    public void TryShineLine(int lastSymbolWarningCnt)
    {
        if (symbolWarningEnableCnt > lastSymbolWarningCnt) symbolCtrl?.ShineWarningLine();
    }

    public void HideMap() => symbolCtrl?.HideWarningMap();

    public bool ContainsInWarningMap(MapInteractiveTile tile) => warningMap?.Contains(tile) ?? false;
}
