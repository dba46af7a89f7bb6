/*
 * Runs a repeating countdown that moves units from a pool onto the map. ExecuteEvent only arms it;
 * the work happens in OnPlayerRoundPreEnter, which counts down, spawns on the picked tiles and
 * picks the next ones. Countdown and pick belong together: param writes both as text and
 * ResetExecutedEvent reads them back. Init comes first, since it finds the symbol controller and
 * settles whether the easy numbers apply.
 */
using System.Collections;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Once its trigger fired, brings units of its pool onto free tiles every few rounds. The first spawn comes without
/// warning; each later one falls on tiles picked and marked a round ahead. Fewer survivors may ease the schedule.
/// </summary>
public sealed class StageEventEnemySpawner : Component, IStageEventExecuter, IStageObserverPlayerRoundEnter
{
    const string Tag = "[StageEventEnemySpawner]";

    public List<MapInteractiveTile?> destinationTiles = [];
    public List<CharacterBase> childrens = [];
    public int spawnCount = 1;
    public int intervalRound = 1;
    public int nextSpawnRound;
    /// <summary>
    /// Indexes into destinationTiles for the coming spawn, or null while no pick is pending;
    /// reordering that list would make a saved pick mean other tiles.
    /// </summary>
    public int[]? readySpawnIdx;
    public bool isActive;
    public SymbolController? symbolCtrl;
    public readonly EventWarnings warnings = new();
    public bool isUseEasyMode;
    public int enableEasyModeSurvivorCnt;
    public bool enableEasyMode;
    public int spawnCountOnEasy = 1;
    public int intervalRoundOnEasy = 1;

    int countInForce => enableEasyMode ? spawnCountOnEasy : spawnCount;
    int intervalInForce => enableEasyMode ? intervalRoundOnEasy : intervalRound;

    public string param => ScheduleText.Write(nextSpawnRound, readySpawnIdx);

    public void OnValidate()
    {
        if (isUseEasyMode && enableEasyModeSurvivorCnt <= 0)
            Log.Error($"[Validate] isUseEasyMode is true, but rule is zero: {sceneObject.scene?.name}, {name}");
    }

    public void Init(StageController stageCtrl)
    {
        (nextSpawnRound, readySpawnIdx, isActive) = (0, null, false);
        symbolCtrl = MainController.instance?.symbolCtrl;
        var player = MainController.instance?.saveManager.playerInfo;
        // With a threshold of 3, a player with 3 or fewer survivors gets the easy numbers even
        // outside an easy game.
        enableEasyMode = isUseEasyMode && player != null
            && (player.isEasyMode || enableEasyModeSurvivorCnt >= player.GetSurvivorCnt());
        DisablePool();
    }

    public void ResetEvent()
    {
        (nextSpawnRound, readySpawnIdx, isActive) = (0, null, false);
        DisablePool();
        warnings.Recycle();
    }

    /// <summary>
    /// A countdown of 0 falls to -1 at the next pre-enter, so the first spawn comes there whatever
    /// the interval.
    /// </summary>
    public void ExecuteEvent() => (nextSpawnRound, readySpawnIdx, isActive) = (0, null, true);

    public void ResetExecutedEvent(string? text)
    {
        DisablePool();
        warnings.Recycle();
        // Empty text keeps the countdown and pick already held; unreadable text leaves the event
        // switched off.
        if (!string.IsNullOrEmpty(text))
        {
            if (!ScheduleText.TryRead(text, out var countdown, out var picks))
            {
                Log.Error($"{Tag} param error: {text}");
                (nextSpawnRound, readySpawnIdx, isActive) = (0, null, false);
                return;
            }
            (nextSpawnRound, readySpawnIdx) = (countdown, picks);
        }
        ShowWarnings();
        isActive = true;
    }

    public void OnPlayerRoundPreEnter()
    {
        if (!isActive) return;
        nextSpawnRound--;
        if (nextSpawnRound < 1)
        {
            nextSpawnRound = intervalInForce;
            if (readySpawnIdx == null) Pick();
            Spawn();
            readySpawnIdx = null;
            warnings.Recycle();
        }
        // With an interval of 3 the pick falls two rounds after a spawn, when the countdown is 1.
        // With an interval of 1 it falls in the same call as the spawn, so it must follow the
        // recycling above or its marks would be lost.
        if (nextSpawnRound <= 1 && readySpawnIdx == null) Pick();
    }

    public IEnumerator OnPlayerRoundEnter()
    {
        yield return null;
    }

    void Pick()
    {
        readySpawnIdx = destinationTiles.GetUniqueIndexes(countInForce);
        ShowWarnings();
    }

    void ShowWarnings() => warnings.Show(symbolCtrl, destinationTiles, readySpawnIdx, EventSymbol.EnemySpawn);

    /// <summary>A warned tile that is taken or gone stays empty; an exhausted pool ends this round's spawning.</summary>
    void Spawn()
    {
        foreach (var i in readySpawnIdx ?? [])
        {
            if (EventWarnings.TileAt(destinationTiles, i) is not { charaBase: null } tile) continue;
            // Inactive units go first, and a dead one is reused only when none is left; a living
            // unit in play is not taken.
            var unit = childrens.FirstOrDefault(c => !c.isActive) ?? childrens.FirstOrDefault(c => c.isDead);
            if (unit == null) return;
            unit.EnableActive();
            unit.ResetCharacterInfo(null, tile, null);
            unit.PlaySpawnedEffect();
        }
    }

    void DisablePool()
    {
        foreach (var unit in childrens) unit.DisableActive();
    }
}
