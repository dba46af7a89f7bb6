/*
 * Starts a spawner in round 2 with a pool of two zombies and two candidate tiles, and follows its
 * countdown, warnings and undo. The first unit appears unannounced when the trigger fires; later
 * picks are shown a round ahead and stored in the saved text. Tests accept either tile as the pick
 * and read the chosen index from the spawner.
 */
using static Tarnwick.StageController;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Events;

public class SpawnerTests
{
    /// <summary>A round trigger at round 2 starting a spawner of one unit every two rounds, on two candidate tiles.</summary>
    static StagePlay Play() => new(Yaml, built: stage =>
    {
        var trigger = Add<StageEventRoundCntTrigger>(stage, "SpawnAtTwo");
        trigger.executeRound = 2;
        var spawner = Add<StageEventEnemySpawner>(stage, "Spawner");
        spawner.destinationTiles = [Tile(stage, 3, 1), Tile(stage, 4, 1)];
        // Pool units are part of the stage from the start but stay switched off until spawned.
        spawner.childrens = [Unit(stage, "P1"), Unit(stage, "P2")];
        spawner.intervalRound = 2;
        trigger.eventExecuterObjects = [spawner.sceneObject];
    });

    static StageEventEnemySpawner Spawner(StagePlay play) => play.stage.sceneObject.GetComponentInChildren<StageEventEnemySpawner>()!;
    /// <summary>
    /// Counts a unit only if it is active and its tile points back to it, so a half-placed unit
    /// does not pass.
    /// </summary>
    static List<CharacterBase> OnGrid(StagePlay play) =>
        [.. new[] { play.Unit("P1"), play.Unit("P2") }.Where(u => u.isActive && u.tile?.charaBase == u)];

    [Fact]
    public void Spawns_without_warning_when_fired_then_on_tiles_warned_a_round_ahead()
    {
        using var play = Play();
        Assert.Empty(OnGrid(play));
        Assert.False(play.Unit("P1").sceneObject.activeSelfValue);

        play.EndRound();
        Assert.Equal(2, play.stage.currentRound);
        Assert.Single(OnGrid(play));
        Assert.Empty(Spawner(play).warnings.usedSymbols);
        // The interval is 2, so the text is "2" in round 2, "1," plus the pick in round 3, and the
        // next spawn comes with round 4.
        Assert.Equal("2", Spawner(play).param);

        play.EndRound();
        var spawner = Spawner(play);
        var pick = Assert.Single(spawner.readySpawnIdx!);
        Assert.Equal("1," + pick, spawner.param);
        var symbol = Assert.Single(spawner.warnings.usedSymbols);
        Assert.Equal(spawner.destinationTiles[pick]!.pos, symbol.transform.position);

        // A warned tile that is taken when the spawn comes stays as it is.
        var first = OnGrid(play)[0];
        var warned = spawner.destinationTiles[pick]!;
        // Worked out before the round ends, since that changes the board. If the first zombie
        // stands on the warned tile, the count stays 1; otherwise it becomes 2.
        var taken = first.tile == warned;
        play.EndRound();
        Assert.Equal(taken ? 1 : 2, OnGrid(play).Count);
        if (!taken) Assert.NotSame(first, warned.charaBase);
        Assert.Empty(spawner.warnings.usedSymbols);
    }

    [Fact]
    public void Undo_brings_back_the_warned_picks_and_undo_to_before_the_trigger_switches_the_pool_off()
    {
        using var play = Play();
        play.EndRound();
        play.EndRound();
        var saved = Spawner(play).param;
        var roundStart = StagePlay.Json(play.stage.progressCtrl.currentRoundProgress!);

        play.Act(0, 0, 1, 0);
        play.UndoRound(lastRound: false);
        // Undo must restore the stored pick. A fresh one could land on the other tile and break
        // the promise of the warning.
        Assert.Equal(saved, Spawner(play).param);
        Assert.Single(Spawner(play).warnings.usedSymbols);
        Assert.Equal(roundStart, play.Snapshot());

        // The coins are set before stepping back whole rounds, from 3 to 2 and then to 1. The undo
        // within the round above ran without this.
        play.save.iapInfo.coinCount = 99;
        play.UndoRound(lastRound: true);
        Assert.Equal(2, play.stage.currentRound);
        play.UndoRound(lastRound: true);
        Assert.Equal(1, play.stage.currentRound);
        // Round 1 lies before the trigger, so the spawner must be off, both units gone from the
        // grid and the trigger no longer recorded as fired.
        Assert.False(Spawner(play).isActive);
        Assert.Empty(Spawner(play).warnings.usedSymbols);
        Assert.Empty(OnGrid(play));
        Assert.Empty(play.stage.eventsCtrl.GetGotEvents());
    }
}
