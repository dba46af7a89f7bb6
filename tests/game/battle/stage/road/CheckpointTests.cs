namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class CheckpointTests
{
    /// <summary>The party in three: two to each bay, a gun at the gate.</summary>
    static readonly (CharacterDataKey hero, string winch)[] Split =
    [
        (CharacterDataKey.CharData_HeroMaxson, "WinchWest"), (CharacterDataKey.CharData_HeroBob, "WinchWest"),
        (CharacterDataKey.CharData_HeroDoc, "WinchGate"), (CharacterDataKey.CharData_HeroJill, "WinchEast"),
        (CharacterDataKey.CharData_HeroLeo, "WinchEast"),
    ];

    /// <summary>
    /// Each group works its own winch, which lifts one shutter and rings its alarm, bringing more of them, then helps
    /// with the others; when the three are lifted everyone goes through the passage into the yard.
    /// </summary>
    [Fact]
    public void Three_groups_work_the_three_winches_and_everyone_passes_the_shutters()
    {
        using var road = new RoadPlay("Stage_Entrance", Split.Select(s => s.hero).ToArray());
        // The bays run out under the HUD's panels on the left.
        road.play.dragTilesIntoView = true;
        var heroes = Split.Select(s => (unit: road.Hero(s.hero), winch: road.Unit(s.winch))).ToList();
        var shutters = new[] { "ShutterA1", "ShutterB1", "ShutterC1" }.Select(road.Unit).ToList();
        var alarmed = new[] { "ToWestA", "ToGateB", "ToEastA" }.Select(road.Unit).ToList();
        var log = new List<string>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "not through in ten rounds:\n" + string.Join("\n", log));
            foreach (var ((hero, winch), i) in heroes.Select((h, i) => (h, i)))
            {
                if (road.Over || hero.isDead) continue;
                var winchToWork = !winch.isDead ? winch
                    : heroes.Select(h => h.winch).Where(w => !w.isDead).OrderBy(w => RoadPlay.Steps(hero.tile!, w.tile!)).FirstOrDefault();
                if (hero.bindTarget is { isDead: false } holder) road.Act(hero, RoadPlay.Cell(holder));
                else if (road.Prey(hero) is { } prey) road.Act(hero, RoadPlay.Cell(prey));
                // Whoever's winch is done goes for the nearest one still to work.
                else if (winchToWork != null) road.Act(hero, RoadPlay.Cell(winchToWork));
                else road.Act(hero, (6 + i, 11 - i % 2));
            }
            // A winch lifts its own shutter and rings its own alarm at once.
            foreach (var ((winch, shutter), called) in new[] { "WinchWest", "WinchGate", "WinchEast" }.Select(road.Unit).Zip(shutters).Zip(alarmed))
                Assert.True(winch.isDead == shutter.isDead && winch.isDead == (called.isValid || called.isDead),
                    $"{winch.name} {winch.isDead}, {shutter.name} {shutter.isDead}, {called.name} {called.isValid}");
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.True(heroes.Count(h => !h.unit.isDead) >= 3, "more than two died:\n" + string.Join("\n", log));
    }
}
