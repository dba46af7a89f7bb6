/*
 * Schedules rockfalls across two phases of a turn. OnPlayerRoundPreEnter lowers the countdown and,
 * when it is low enough, picks and marks tiles; OnEnemyRoundEnter drops the rocks once it reaches
 * 0 and restarts it. Both phases share nextRound and readyRockTileIdx, which param saves as text
 * and ResetExecutedEvent restores. DropRocks splits each hit: damage at once, the picture as a
 * Fall routine in a queued command.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Once its trigger fired, drops rocks on tiles of its area every few rounds, in the zombies' round. The tiles are
/// picked and marked in the player round in which the countdown reaches 1, and a pick stands until its rocks fell.
/// </summary>
public sealed class StageEventRockfall : Component, IStageEventExecuter, IStageObserver, IStageObserverPlayerRoundEnter,
    IStageObserverEnemyRoundEnter
{
    const string Tag = "[StageEventRockfall]";
    public const float FallDuration = 0.15f;
    public const float FallImpactDelay = 0.3f;

    public StageController? stageCtrl;
    public SymbolController? symbolCtrl;
    public EffectController? effectCtrl;
    public AudioController? audioCtrl;
    public TileFetcher executableTiles = new();
    public int executeCount;
    public int intervalRound = 1;
    public int nextRound;
    public int[]? readyRockTileIdx;
    public bool isActive;
    public readonly EventWarnings warnings = new();

    public string param => ScheduleText.Write(nextRound, readyRockTileIdx);
    List<MapInteractiveTile> tiles => executableTiles.tiles;

    public void Init(StageController stageCtrl)
    {
        this.stageCtrl = stageCtrl;
        var main = MainController.instance;
        (symbolCtrl, effectCtrl, audioCtrl) = (main?.symbolCtrl, main?.effectCtrl, main?.audioCtrl);
        (readyRockTileIdx, nextRound) = (null, intervalRound);
    }

    public void ResetEvent()
    {
        (readyRockTileIdx, isActive, nextRound) = (null, false, intervalRound);
        warnings.Recycle();
    }

    public void ExecuteEvent() => (readyRockTileIdx, isActive, nextRound) = (null, true, intervalRound);

    public void ResetExecutedEvent(string? text)
    {
        warnings.Recycle();
        if (!string.IsNullOrEmpty(text))
        {
            if (!ScheduleText.TryRead(text, out var countdown, out var picks))
            {
                Log.Error($"{Tag} param error: {text}");
                (readyRockTileIdx, nextRound, isActive) = (null, intervalRound, false);
                return;
            }
            (nextRound, readyRockTileIdx) = (countdown, picks);
        }
        warnings.Show(symbolCtrl, tiles, readyRockTileIdx, EventSymbol.Danger);
        isActive = true;
    }

    /// <summary>
    /// Explicit, so that the public Init serves the effect interface alone; if it served both, the
    /// observer pass would run it too and reset the countdown and pick.
    /// </summary>
    void IStageObserver.Init(StageController stageCtrl) { }

    public void Free()
    {
        readyRockTileIdx = null;
        (stageCtrl, symbolCtrl, effectCtrl, audioCtrl) = (null, null, null, null);
    }

    public void OnPlayerRoundPreEnter()
    {
        if (!isActive) return;
        nextRound--;
        // With an interval of 3 the countdown goes 2, 1, 0: tiles are picked at 1 and that pick is
        // kept at 0. With an interval of 1 they are picked at 0, and the rocks fall in the
        // zombies' round that follows.
        if (nextRound > 1 || readyRockTileIdx != null) return;
        readyRockTileIdx = tiles.GetUniqueIndexes(executeCount);
        warnings.Show(symbolCtrl, tiles, readyRockTileIdx, EventSymbol.Danger);
    }

    public IEnumerator OnPlayerRoundEnter()
    {
        yield return null;
    }

    public void OnEnemyRoundEnter()
    {
        if (!isActive || nextRound > 0) return;
        nextRound = intervalRound;
        // Without a pick the countdown has still restarted, but nothing falls.
        if (readyRockTileIdx == null) return;
        DropRocks();
        readyRockTileIdx = null;
    }

    /// <summary>The damage is dealt now; each rock's picture plays in the queue and takes its own tile's warning away.</summary>
    void DropRocks()
    {
        var command = new VisualActionsCommand();
        var shown = 0;
        foreach (var i in readyRockTileIdx ?? [])
        {
            if (EventWarnings.TileAt(tiles, i) is not { } tile) continue;
            // Warnings were shown for exactly these tiles, in this order.
            var symbol = shown < warnings.usedSymbols.Count ? warnings.usedSymbols[shown] : null;
            // Counts only indexes that gave a tile: if the picks are 4, 9, 2 and 9 gives none,
            // tile 2 takes symbol 1, not symbol 2.
            shown++;
            command.Add(Fall(tile.pos, symbol), FallDuration, CommandWaitRate.Long);
            tile.charaBase?.ExecuteRockfallDamage(command);
        }
        // Each queued fall now holds its own symbol and recycles it on impact, so the list only
        // lets go of them; recycling here would remove the marks before the rocks land.
        warnings.usedSymbols.Clear();
        stageCtrl?.visualCmdInvoker?.AddCommand(command);
    }

    IEnumerator Fall(Vector2 position, SymbolEventSymbol? symbol)
    {
        effectCtrl?.ShowRockfall(position);
        yield return new WaitForSeconds(FallImpactDelay);
        audioCtrl?.PlaySFXBattle(AudioSFXBattle.Rockfall);
        // The symbol may already be gone by the time this routine has left the queue and waited.
        if (symbol != null && symbol.IsAlive) symbol.Recycle();
    }
}
