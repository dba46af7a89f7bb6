using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Brings units into play when its trigger fires. A unit whose tile is taken by then cannot come and counts as dead;
/// in an easy game the skip-listed units never come.
/// </summary>
public sealed class StageEventCharactersSwitcher : Component, IStageEventExecuter
{
    public CharacterBase?[] destinations = [];
    public bool isUseEasyMode;
    public CharacterBase?[] skipArray = [];
    public bool enableEasyMode;

    public string param => "";

    public void OnValidate()
    {
        if (!isUseEasyMode) return;
        for (var i = 0; i < skipArray.Length; i++)
            if (!destinations.Contains(skipArray[i])) Log.Error("[StageEventTilesSwitcher] validate Fail, skipArray no include destinations: " + i);
    }

    public void Init(StageController stageCtrl)
    {
        enableEasyMode = isUseEasyMode && (MainController.instance?.saveManager.playerInfo.isEasyMode ?? false);
        ResetEvent();
    }

    public void ResetEvent()
    {
        foreach (var unit in destinations) unit?.DisableActive();
    }

    public void ExecuteEvent() => SwitchOn(fresh: true);

    /// <summary>The stage's unit restore, which follows, puts each unit in its saved state.</summary>
    public void ResetExecutedEvent(string? text) => SwitchOn(fresh: false);

    void SwitchOn(bool fresh)
    {
        foreach (var unit in destinations)
        {
            if (unit == null) continue;
            var tile = unit.locationMapTile ?? MapTileController.GetLocationMapTileByOverlap(unit.transform.position);
            if (tile?.charaBase is { } other && other != unit)
            {
                Log.Warning("[StageEventCharactersSwitcher] EnableDst Fail, Tile has Character can't switch ON: " + unit.name);
                unit.SetIsDead();
                continue;
            }
            if (enableEasyMode && skipArray.Contains(unit))
            {
                unit.SetIsDead();
                continue;
            }
            unit.EnableActive();
            if (fresh) unit.ResetCharacterInfo(null, tile, null);
        }
    }
}
