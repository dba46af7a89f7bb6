namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class NorthFreewayTests
{
    /// <summary>
    /// The party walks east through the jams without stopping, the guns shooting the holders off whoever is caught,
    /// and reaches the bus with the horde still coming up behind; the last stage opens on them as they came in,
    /// wounds and all.
    /// </summary>
    [Fact]
    public void Walking_on_through_the_jams_gets_the_party_to_the_bus_with_their_wounds()
    {
        using var road = new RoadPlay("Stage_Freeway", RoadPlay.MainRoad);
        // The bus end lies off the first screen.
        road.play.dragTilesIntoView = true;
        var heroes = RoadPlay.MainRoad.Select(road.Hero).ToList();
        var log = road.PlayRounds(heroes, h => road.Advance(h, heroes, Goal(heroes.IndexOf(h))));
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.Empty(road.StoryFaults);
        Assert.InRange(road.stage.currentRound, 5, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= 5, "more than one was left on the freeway:\n" + string.Join("\n", log));
        Assert.Contains(road.stage.AllUnits, u => u.name.StartsWith("Behind", StringComparison.Ordinal) && u.isActive && !u.isDead);
        Assert.Contains(heroes, h => !h.isDead && h.hp < h.data!.hpMax);
        var wounds = heroes.Where(h => !h.isDead).ToDictionary(h => h.data!.name, h => h.hp);

        road.host.StepUntil(() =>
        {
            road.play.ClickThroughStory();
            return StageController.currentStageCtrl?.stageName == "Stage_Bus";
        }, 60 * 120, "the last stage to open");
        road.play.WaitForControls();
        var bus = StageController.currentStageCtrl!;
        Assert.All(wounds, w => Assert.Equal(w.Value, bus.AllUnits.First(u => u.data?.name == w.Key).hp));
    }

    /// <summary>Each hero's own place by the bus, the first at the middle of the lanes.</summary>
    static (int x, int y) Goal(int i) => (20 - i % 2, 4 + Rows[i / 2]);

    static readonly int[] Rows = [0, 1, -1, 2];
}
