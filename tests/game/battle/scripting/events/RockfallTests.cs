/*
 * Drops rocks on the far zombie's tile and follows the event's saved text through warning, fall
 * and restore. The text holds a countdown, followed by the indexes of the picked tiles once a
 * warning is out. A round trigger starts the event in round 1, so its first state is visible as
 * soon as play begins.
 */
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Events;

public class RockfallTests
{
    /// <summary>From the first round, one rock every <paramref name="interval"/> rounds on the far zombie's tile.</summary>
    static StagePlay Play(int interval, int count = 1) => new(Yaml, built: stage =>
    {
        var trigger = Add<StageEventRoundCntTrigger>(stage, "Quake");
        trigger.executeRound = 1;
        var rocks = Add<StageEventRockfall>(stage, "Rocks");
        rocks.executableTiles.tiles = [Tile(stage, 6, 2)];
        (rocks.intervalRound, rocks.executeCount) = (interval, count);
        trigger.eventExecuterObjects = [rocks.sceneObject];
    });

    static StageEventRockfall Rocks(StagePlay play) => play.stage.sceneObject.GetComponentInChildren<StageEventRockfall>()!;

    [Fact]
    public void Rocks_fall_in_the_zombies_round_on_the_tiles_warned_before()
    {
        using var play = Play(interval: 1);
        var far = play.Unit("Far");
        var hp = far.hp;
        // With an interval of 1 the countdown is already 0, and the second 0 is the index of the
        // only tile.
        Assert.Equal("0,0", Rocks(play).param);
        Assert.Single(Rocks(play).warnings.usedSymbols);

        play.EndRound();
        // Health stops at 0 when the damage exceeds what is left.
        Assert.Equal(Math.Max(0, hp - ConstValue.ROCKFALL_DAMAGE), far.hp);
        Assert.Equal("0,0", Rocks(play).param);
    }

    [Fact]
    public void A_longer_interval_warns_a_round_ahead_and_a_saved_countdown_alone_restores_without_warning()
    {
        using var play = Play(interval: 3);
        var far = play.Unit("Far");
        var hp = far.hp;
        // An interval of 3 starts at "2" with no pick. The next round gives "1,0" and its warning,
        // but no rock has fallen yet.
        Assert.Equal("2", Rocks(play).param);
        play.EndRound();
        Assert.Equal("1,0", Rocks(play).param);
        Assert.Single(Rocks(play).warnings.usedSymbols);
        Assert.Equal(hp, far.hp);

        Rocks(play).ResetExecutedEvent("2");
        Assert.Empty(Rocks(play).warnings.usedSymbols);
        Assert.Equal("2", Rocks(play).param);
        Rocks(play).OnPlayerRoundPreEnter();
        Assert.Equal("1,0", Rocks(play).param);

        // The expected error is announced before the call that logs it. "1," promises a pick but
        // names none, so the event switches off and returns to its full interval of 3.
        play.host.ExpectError("[StageEventRockfall] param error: 1,");
        Rocks(play).ResetExecutedEvent("1,");
        Assert.False(Rocks(play).isActive);
        Assert.Equal("3", Rocks(play).param);
    }

    [Fact]
    public void No_rocks_are_picked_when_none_fall()
    {
        using var play = Play(interval: 1, count: 0);
        play.EndRound();
        // With a count of 0 no index follows the countdown.
        Assert.Equal("0", Rocks(play).param);
        Assert.Empty(Rocks(play).warnings.usedSymbols);
    }
}
