/*
 * Tests what StageReachCheck says the heroes can and cannot get to, using small stages written as
 * YAML. Yard draws the map and joins in the pieces that Unit and Opens write, and Check builds the
 * stage before it asks for faults. Most cases look only at reach; one test adds a row of the stage
 * table to compare its food counts with the places for food, and the last runs the check over the
 * game's own stages.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.Data;
using Tarnwick.Tools;

namespace Tarnwick.Tests.Tools.Check;

public class StageReachCheckTests
{
    /// <summary>
    /// Two halves of a yard with a wall between them wider than any hero shoots; the hero starts in the west half.
    /// Row 1 of the wall is the case's own: shut, or a way through that an object or an event may stop at [3, 1].
    /// </summary>
    static string Yard(string gap, string more = "", string victory = "!KillCamp { targetCampTag: Camp_Enemy }", params string[] units) => $$"""
        scenery: street
        map: |
          ..######..
          ..{{gap}}..
          ..######..
        units:
          - { key: 0, at: [0, 1] }
          - { key: 10, name: Biter, is: CharData_ZombieGereral, at: [1, 2] }
        {{string.Join("\n", units.Select((u, i) => $"  - {{ key: {20 + i}, {u} }}"))}}
        victory: {{victory}}
        lose: !KillCamp { targetCampTag: Camp_Hero }
        {{more}}
        """;

    /// <summary>
    /// These fill x 2 to 7 of the middle row, between the two open columns at either side, so x 0
    /// and 1 are the west half and x 8 and 9 the east half.
    /// </summary>
    const string Shut = "######", Open = "......";
    /// <summary>
    /// This is a whole top-level spots section, so a case that also needs events has to add them
    /// after a line break.
    /// </summary>
    const string TinEast = "spots:\n  - { name: Tin, at: [9, 1], with: [!MapCollectionBase { collectionType: Can, isSeedField: true }] }";
    const string KillAll = "!KillCamp { targetCampTag: Camp_Enemy }";
    /// <summary>
    /// Goes into a unit's with list, so that the can is had by striking the unit down and not by
    /// walking to a spot.
    /// </summary>
    const string Carries = "[!MapRewardCharacterDie { rewardTypeField: Can, isSeedField: true }]";
    /// <summary>
    /// The area from [8, 0] to [9, 2] is the whole east half, two columns by three rows, so with
    /// the gap shut no tile of it can be walked to.
    /// </summary>
    const string GoalEast = "!ArrivalPosition { campTags: [Camp_Hero], startPoint: [8, 0], endPoint: [9, 2] }";

    /// <summary>
    /// The last value is a part of the expected fault, or null where the stage must pass.
    /// Neighbouring cases differ in one detail: a locker at [3, 1] stands in the only way through
    /// and stays there when broken, so the tin at [9, 1] is out of reach, but the same locker
    /// brought in by an event of round 2 leaves the gap free until then. In the gun case "....#."
    /// puts a single wall at x 6, with the locker just behind it at x 7.
    /// </summary>
    public static TheoryData<string, string, string?> Stages => new()
    {
        { "a can behind a wall", Yard(Shut, TinEast), "no hero can get to the Can at the spot Tin [9, 1]" },
        { "a can in the open", Yard(Open, TinEast), null },
        { "a can behind a door, which breaks", Yard(Open, TinEast, KillAll, Unit("Door", "CharData_ItemDoor", 3)), null },
        { "a can behind a shutter, which nothing hurts", Yard(Open, TinEast, KillAll, Unit("Shutter", "CharData_ItemShutter", 3)),
            "no hero can get to the Can at the spot Tin" },
        { "a can behind a shutter that a winch in reach brings down", Yard(Open, TinEast, KillAll,
            Unit("Shutter", "CharData_ItemShutter", 3), Unit("Winch", "CharData_ItemWinch", 0, 0, "[!MapTileKillerOnDead { killTargets: [Shutter] }]")), null },
        { "a can behind a locker, which breaks but stays", Yard(Open, TinEast, KillAll, Unit("Box", "CharData_ItemLocker", 3)),
            "no hero can get to the Can at the spot Tin" },
        { "a can behind a locker that only comes in the second round", Yard(Open, TinEast + "\nevents:\n  - !StageEventRoundCntTrigger { name: Later, "
            + "executeRound: 2, executers: [!StageEventCharactersSwitcher { destinations: [Box] }] }", KillAll, Unit("Box", "CharData_ItemLocker", 3)), null },
        { "a can behind a crate, which is pushed aside", Yard(Open, TinEast, KillAll, Unit("Crate", "CharData_ItemCrate", 3)), null },
        { "a gap that opens from the second round", Yard(Open, TinEast + "\n" + Opens("!StageEventRoundCntTrigger { name: Later, executeRound: 2")), null },
        { "a gap that opens when a post dies that never dies", Yard(Open, TinEast + "\n" + Opens("!StageEventOnCharacterDead { name: Alarm, triggerTarget: Post"),
            KillAll, Unit("Post", "CharData_ItemAlarmPost", 0, 0)), "no hero can get to the Can at the spot Tin" },
        { "a gap that opens when a hero stands in the shut half", Yard(Open, TinEast + "\n"
            + Opens("!StageEventTileTrigger { name: There, startPoint: [8, 0], endPoint: [9, 2]")), "no hero can get to the Can" },
        { "a locker holding a can out of every hero's reach", Yard(Shut, "", KillAll, Unit("Box", "CharData_ItemLocker", 9, 1, Carries)),
            "no hero can strike down Box, who carries the Can" },
        { "a locker holding a can that a gun reaches over a wall", Yard("....#.", "", KillAll, Unit("Box", "CharData_ItemLocker", 7, 1, Carries)), null },
        { "a zombie holding a can shut in the other half", Yard(Shut, "", KillAll, Unit("Carrier", "CharData_ZombieGereral", 9, 1, Carries)),
            "no hero can strike down Carrier" },
        { "a zombie holding a can that a spawner brings in on the open side", Yard(Shut, "events:\n  - !StageEventRoundCntTrigger { name: Later, executeRound: 2, "
            + "executers: [!StageEventEnemySpawner { childrens: [Carrier], destinationTiles: [[1, 0]], spawnCount: 1, intervalRound: 1 }] }",
            KillAll, Unit("Carrier", "CharData_ZombieGereral", 9, 1, Carries)), null },
        { "a goal behind a wall", Yard(Shut, "", GoalEast), "Hero_0 cannot get to the goal [8, 0] to [9, 2]" },
        { "a goal behind a wall, or the zombies killed", Yard(Shut, "",
            $"!VictoryConditionGroup {{ vicotryType: OR, conditions: [{KillAll}, {GoalEast}] }}"), null },
        { "a target that never dies", Yard(Shut, "", "!KillTargets { targets: [Post] }", Unit("Post", "CharData_ItemAlarmPost", 0, 0)),
            "the heroes cannot bring down Post" },
    };

    /// <summary>
    /// The default y of 1 is the row of the gap, so a unit given only x 3 stands in the way
    /// through. The text has no braces and no key; Yard adds both, counting keys from 20 to keep
    /// clear of the hero's 0 and the zombie's 10.
    /// </summary>
    static string Unit(string name, string record, int x, int y = 1, string with = "[]") =>
        $"name: {name}, is: {record}, at: [{x}, {y}], with: {with}";

    /// <summary>
    /// The trigger is passed with its brace still open, as in "!StageEventTileTrigger { name:
    /// There", because the executers are added inside it and the brace is closed here. The event
    /// switches the tile [3, 1], which lies in the gap.
    /// </summary>
    static string Opens(string trigger) =>
        $"events:\n  - {trigger}, executers: [!StageEventInteractiveTilesSwitcher {{ destinations: [[3, 1]] }}] }}";

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_check_finds_what_no_hero_can_get_to_and_passes_what_one_can(string what, string yaml, string? fault)
    {
        var faults = Check(yaml, null);
        // A stage that should pass must have no faults at all, while a faulty one may have others
        // beside the one looked for.
        if (fault == null) Assert.True(faults.Count == 0, $"{what}: {string.Join("; ", faults)}");
        else Assert.True(faults.Any(f => f.Contains(fault)), $"{what}: expected '{fault}', found: {string.Join("; ", faults)}");
    }

    [Fact]
    public void A_table_that_lays_more_cans_than_the_stage_has_food_spots_for_is_a_fault()
    {
        // The stage has one food spot, the tin, and one unit that can carry food, the box. The gap
        // is open and the box stands in the hero's half, so no reach fault mixes with those of the
        // table.
        var yaml = Yard(Open, TinEast, KillAll, Unit("Box", "CharData_ItemLocker", 0, 2, Carries));
        // One can for each place is the most that fits; below, 2 cans for one spot and 3 for one
        // unit each give a fault, in that order.
        Assert.Empty(Check(yaml, new StageSettingData { colleFoodCnt = 1, charaFoodCnt = 1 }));
        Assert.Equal(
            ["the stage table lays 2 cans on spots (colleFoodCnt), but the stage has 1 food spots",
             "the stage table gives 3 cans to units (charaFoodCnt), but 1 units can carry food"],
            Check(yaml, new StageSettingData { colleFoodCnt = 2, charaFoodCnt = 3 }));
    }

    [Fact]
    public void Every_stage_of_the_game_passes()
    {
        using var game = new WindowlessHost();
        Assert.Empty(new StageReachCheck().Run(game.Platform).Select(e => e.ToString()));
    }

    static List<string> Check(string yaml, StageSettingData? row)
    {
        // The host is here to supply the fonts; the platform that is checked has its own
        // preferences in memory and its own content, in which Stage_Test is the case's YAML.
        using var game = new WindowlessHost();
        var platform = new WindowlessPlatform(new MemoryPreferenceStore(), new ContentWith("Stage_Test", yaml), game.Platform.Fonts);
        // The stage must build without errors first, so that a slip in a case's YAML fails here
        // with its own message and is not taken for a finding about reach.
        var built = StageBuilder.Check(platform.Data, "Stage_Test", out _, out _);
        Assert.True(built.Count == 0, string.Join("; ", built));
        return StageReachCheck.Faults(platform, "Stage_Test", row);
    }
}
