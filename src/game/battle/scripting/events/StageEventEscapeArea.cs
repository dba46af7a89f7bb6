using System.Collections;
using System.Globalization;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Tiles through which a few units a round may leave the stage. Whoever ends an action on an open escape tile is
/// gone at once, whatever its camp; the area closes when the round's allowance is used up and opens anew every
/// player round.
/// </summary>
public sealed class StageEventEscapeArea : Component, IStageEventExecuter, IStageObserverPlayerActionFinish,
    IStageObserverPlayerActionFinishProcess, IStageObserverPlayerRoundEnter, IMapDrawable
{
    public bool isActive;
    public List<MapInteractiveTile?> destinationTiles = [];
    public SymbolController? symbolCtrl;
    public readonly List<CharacterBase> escapingCharacters = [];
    public List<IMapUnitDrawable> mapDrawables = [];
    public int escapedCountOfRound = 2;
    public int leftEscapeCnt;

    public IReadOnlyList<IMapUnitDrawable> units => mapDrawables;
    public string param => leftEscapeCnt.ToString(CultureInfo.InvariantCulture);

    public void Init(StageController stageCtrl)
    {
        (isActive, leftEscapeCnt) = (false, escapedCountOfRound);
        symbolCtrl = MainController.instance?.symbolCtrl;
        mapDrawables = destinationTiles.OfType<IMapUnitDrawable>().ToList();
        Close();
    }

    public void ResetEvent()
    {
        (isActive, leftEscapeCnt) = (false, escapedCountOfRound);
        Close();
    }

    public void ExecuteEvent()
    {
        (isActive, leftEscapeCnt) = (true, escapedCountOfRound);
        ShowOrClose();
    }

    public void ResetExecutedEvent(string? text)
    {
        isActive = true;
        if (!string.IsNullOrEmpty(text))
        {
            if (int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var left)) leftEscapeCnt = left;
            else Log.Error("[StageEventEscapeArea] param error: " + text);
        }
        ShowOrClose();
    }

    public void OnPlayerRoundPreEnter()
    {
        if (!isActive)
        {
            Close();
            return;
        }
        leftEscapeCnt = escapedCountOfRound;
        ShowOrClose();
    }

    public IEnumerator OnPlayerRoundEnter()
    {
        yield return null;
    }

    /// <summary>Everyone standing on the area escapes in one pass, even past the allowance.</summary>
    public void OnPlayerActionFinish(CharacterAction charAct)
    {
        if (!isActive || leftEscapeCnt <= 0) return;
        escapingCharacters.Clear();
        foreach (var tile in destinationTiles)
        {
            if (tile?.charaBase is not { isValid: true, isDead: false, isEscaped: false } unit) continue;
            Escape(unit);
            escapingCharacters.Add(unit);
            leftEscapeCnt--;
        }
    }

    /// <summary>Whoever held or was held by the leaver is set free: nobody stays bound to a unit off the grid.</summary>
    static void Escape(CharacterBase unit)
    {
        if (unit.bindTarget is { } partner)
        {
            partner.CleanBindStatus();
            partner.ResetVisual(partner.isDoneAct, false, partner.viewFlip, partner.isDead);
        }
        unit.CleanBindStatus();
        unit.SetIsEscaped();
    }

    public bool HasActionFinishProcess() => isActive && escapingCharacters.Count > 0;

    public IEnumerator OnActionFinishProcess()
    {
        if (!HasActionFinishProcess()) yield break;
        foreach (var unit in escapingCharacters) unit.PlayEscapingProcess();
        yield return null;
        escapingCharacters.Clear();
        ShowOrClose();
    }

    void ShowOrClose()
    {
        if (leftEscapeCnt > 0) Show();
        else Close();
    }

    void Show()
    {
        symbolCtrl?.ShowArrivalMap(this);
        SetPassable(true);
    }

    void Close()
    {
        symbolCtrl?.HideArrivalMap();
        SetPassable(false);
    }

    void SetPassable(bool on)
    {
        foreach (var tile in destinationTiles)
            if (tile != null) tile.canPass = on;
    }
}
