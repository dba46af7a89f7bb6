namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class OrchardTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    /// <summary>
    /// The party runs with the pickers. Whoever can reach a zombie that has hold of a picker strikes it; otherwise each
    /// strikes whatever has come within three steps of a picker, and the rest keep a step ahead of the picker furthest
    /// back on the way to the top gate.
    /// </summary>
    [Fact]
    public void Running_with_the_pickers_and_striking_what_comes_near_them_gets_both_through_the_top_gate()
    {
        using var road = new RoadPlay("Stage_Foothills", Team);
        var heroes = Team.Select(road.Hero).ToList();
        CharacterBase[] pickers = [road.Unit("PickerA"), road.Unit("PickerB")];
        var log = road.PlayRounds(heroes, hero =>
        {
            var living = pickers.Where(p => !p.isDead && p.tile != null).ToList();
            if (living.Count == 0) return;
            var seizer = living.Select(p => p.bindTarget).FirstOrDefault(z => z is { isDead: false } && road.InReach(hero, z));
            if (seizer != null)
            {
                road.Act(hero, RoadPlay.Cell(seizer));
                return;
            }
            var threat = Threats(road, living, 3).FirstOrDefault(z => road.InReach(hero, z));
            if (threat != null)
            {
                road.Act(hero, RoadPlay.Cell(threat));
                return;
            }
            // A step ahead of the picker furthest back, towards the gate.
            var picker = living.OrderBy(p => p.tile!.pos.Y).First();
            var at = RoadPlay.Cell(picker);
            road.Act(hero, (Math.Clamp(at.x + (at.x < 18 ? 1 : 0), 1, 20), Math.Min(at.y + 2, 8)));
        }, maxRounds: 20);
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.Empty(road.StoryFaults);
        Assert.InRange(road.stage.currentRound, 4, 10);
        Assert.All(pickers, p => Assert.False(p.isDead, p.name + " died on the way"));
        Assert.True(heroes.Count(h => !h.isDead) >= 4, "more than one died in the orchard:\n" + string.Join("\n", log));
    }

    /// <summary>
    /// Left to themselves the pickers do not wait for anyone: they are off up the alleys in the first round, and the
    /// first of them the dead bring down loses the stage.
    /// </summary>
    [Fact]
    public void Left_alone_the_pickers_run_for_the_gate_and_the_first_one_lost_loses_the_stage()
    {
        using var road = new RoadPlay("Stage_Foothills", Team);
        CharacterBase[] pickers = [road.Unit("PickerA"), road.Unit("PickerB")];
        var heroes = Team.Select(road.Hero).ToList();
        var gate = road.play.Tile(18, 9);
        var start = pickers.Select(p => RoadPlay.Steps(p.tile!, gate)).ToList();
        var log = new List<string>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "the pickers neither got through nor fell:\n" + string.Join("\n", log));
            road.EndRound();
            log.Add(road.Board());
            if (round == 1) Assert.All(pickers, p => Assert.True(RoadPlay.Steps(p.tile!, gate) < start[Array.IndexOf(pickers, p)], p.name + " waited:\n" + log[0]));
        }
        Assert.False(road.stage.isVictory, string.Join("\n", log));
        Assert.Contains(pickers, p => p.isDead);
        // The party still stands: it was the picker that lost it.
        Assert.Contains(heroes, h => !h.isDead);
    }

    /// <summary>The zombies within so many steps of a picker, nearest first.</summary>
    static IEnumerable<CharacterBase> Threats(RoadPlay road, List<CharacterBase> pickers, int steps) => road.stage.AllUnits
        .Where(u => u.IsZombie() && u.isActive && !u.isDead && u.tile != null)
        .Select(u => (u, d: pickers.Min(p => RoadPlay.Steps(p.tile!, u.tile!))))
        .Where(t => t.d <= steps).OrderBy(t => t.d).Select(t => t.u).ToList();
}
