namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class HotelTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroJill,
    ];

    static readonly string[] Doors = ["Door1", "Door2", "Door3", "Door4", "Door5"];
    /// <summary>The sister's wardrobe, with her hair clip.</summary>
    static readonly string[] Lockers = ["Wardrobe"];

    /// <summary>
    /// The party works down the corridor from the lobby: each hero strikes what is in reach, and otherwise goes to
    /// the nearest shut door and opens it, or searches the wardrobe once its room is open, or, with all that done, goes after the
    /// nearest zombie. The guns take the
    /// swollen one in the third room.
    /// </summary>
    [Fact]
    public void Opening_every_door_and_clearing_the_rooms_wins_it_with_Phoebe_alive()
    {
        using var road = new RoadPlay("Stage_Hotel", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var doors = Doors.Select(road.Unit).ToList();
        var lockers = Lockers.Select(road.Unit).ToList();
        var log = road.PlayRounds(heroes, hero =>
        {
            if (Errand(road, hero, doors, lockers) is { } errand) road.Hold(hero, errand);
        });

        Assert.True(road.stage.isVictory, string.Join("\n", log));
        // The opening, closing and event scenes found every place and cut they name.
        Assert.Empty(road.StoryFaults);
        Assert.InRange(road.stage.currentRound, 4, 10);
        Assert.All(doors.Concat(lockers), d => Assert.True(d.isDead, d.name + " was never opened"));
        // Her scene is told when her door opens.
        Assert.True(road.host.Log.Contains("Event Story: Room4"), "Phoebe's scene was not told");
        Assert.True(road.stage.rewardsCtrl.GetCharacterAliveRewards()[CharacterDataKey.CharData_HeroPhoebe], "Phoebe did not live to join");
        Assert.Equal(1, road.stage.rewardsCtrl.GetGotMapRewardsDictionary()[CollectionType.HairClip]);
    }

    /// <summary>The nearest shut door, else the nearest unsearched locker in an open room, else the nearest zombie
    /// that this hero may strike.</summary>
    static (int x, int y)? Errand(RoadPlay road, CharacterBase hero, List<CharacterBase> doors, List<CharacterBase> lockers)
    {
        var from = hero.tile!;
        var melee = hero.data?.attackRange <= 1;
        var target = doors.Concat(lockers.Where(l => l.isActive)).Where(d => !d.isDead).OrderBy(d => RoadPlay.Steps(from, d.tile!)).FirstOrDefault()
            ?? road.stage.AllUnits.Where(u => u.IsZombie() && !u.isDead && u.tile != null && u.isActive && !(melee && u.HasFlag(CharacterFlagType.Bombo)))
                .OrderBy(u => RoadPlay.Steps(from, u.tile!)).FirstOrDefault();
        return target == null ? null : RoadPlay.Cell(target);
    }
}
