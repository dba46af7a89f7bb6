namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class LastFuelTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    static readonly string[] Drums = ["DrumWW", "DrumWE", "DrumEW", "DrumEE"];

    /// <summary>
    /// The party holds the kiosk side of the forecourt, a step back from the drums, where Rosa runs. Whoever can
    /// reach a zombie that has hold of her strikes it; a gun hand sets off a bloated one, or a drum with zombies beside
    /// it, whenever neither Rosa nor a hero stands beside it; otherwise each strikes the weakest zombie near their post, or goes back to it. Both waves go down, the drums take some of them, and Rosa lives.
    /// </summary>
    [Fact]
    public void Setting_off_drums_and_bloated_ones_among_them_clears_both_waves_and_Rosa_lives()
    {
        using var road = new RoadPlay("Stage_GasStation", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var rosa = road.Unit("Rosa");
        var slip = road.stage.sceneObject.GetComponentsInChildren<StageEventOnAllDeadAtRound>(true).Single();
        (int x, int y)[] posts = [(6, 7), (7, 8), (3, 7), (9, 8), (8, 7)];
        var log = new List<string>();
        var caught = new List<CharacterBase>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "the forecourt was not cleared in ten rounds:\n" + string.Join("\n", log));
            foreach (var (hero, i) in heroes.Select((h, i) => (h, i)))
            {
                if (road.Over || hero.isDead) continue;
                if (hero.bindTarget is { isDead: false } holder) { road.Act(hero, RoadPlay.Cell(holder)); continue; }
                // Whoever can reach the zombie that has hold of Rosa strikes it first.
                if (rosa.bindTarget is { isDead: false } seizer && road.Act(hero, RoadPlay.Cell(seizer))) continue;
                if (hero.data?.attackRange > 1 && DrumAmongThem(road) is { } drum)
                {
                    var around = Beside(drum).Where(u => u.IsZombie() && u.hp <= ConstValue.EXPLOSION_DAMAGE).ToList();
                    if (road.Act(hero, RoadPlay.Cell(drum))) caught.AddRange(around);
                    continue;
                }
                HoldNear(road, hero, posts[i]);
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.InRange(road.stage.currentRound, 4, 10);
        Assert.False(rosa.isDead);
        Assert.True(slip.isGot, "the second wave never came");
        Assert.True(heroes.Count(h => !h.isDead) >= 4, "more than one died on the forecourt:\n" + string.Join("\n", log));
        Assert.True(caught.Count > 0, "no drum went up among them:\n" + string.Join("\n", log));
        Assert.All(caught, z => Assert.True(z.isDead, $"{z.name} stood beside a drum that went up and lived"));
    }

    /// <summary>Strikes the weakest zombie in reach that has come within three steps of the post; else goes back to it.</summary>
    static void HoldNear(RoadPlay road, CharacterBase hero, (int x, int y) post)
    {
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        if (!road.stage.IsControlAccess() || road.stage.charAct?.actionMap is not { } map) return;
        var at = road.play.Tile(post.x, post.y);
        var melee = hero.data?.attackRange <= 1;
        var prey = map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile.charaBase).OfType<CharacterBase>()
            .Where(u => u.IsZombie() && !(melee && u.HasFlag(CharacterFlagType.Bombo)) && RoadPlay.Steps(at, u.tile!) <= 3)
            .OrderBy(u => u.hp).FirstOrDefault();
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        road.Act(hero, prey != null ? RoadPlay.Cell(prey) : post, stayOut: prey == null);
    }

    /// <summary>Something that goes up, with neither Rosa nor a hero beside it: a bloated zombie, or a drum with a zombie beside it.</summary>
    static CharacterBase? DrumAmongThem(RoadPlay road) => Drums.Select(road.Unit)
        .Where(d => !d.isDead && d.tile != null && Beside(d).Any(u => u.IsZombie()))
        .Concat(road.stage.AllUnits.Where(u => u.IsZombie() && u.isActive && !u.isDead && u.tile != null && u.HasFlag(CharacterFlagType.Bombo)))
        .FirstOrDefault(d => !Beside(d).Any(u => u.IsHero() || u.name == "Rosa"));

    static IEnumerable<CharacterBase> Beside(CharacterBase unit) =>
        unit.tile!.nearlyTiles.Select(t => t?.charaBase).OfType<CharacterBase>().Where(u => !u.isDead);
}
