/*
 * Plays single strikes on prepared boards and compares the achievements reported to the platform
 * with the expected ones. Each row of Strikes pairs a unit layout with the hero who strikes; Board
 * wraps the layout in a map with its victory and lose conditions, and a RecordingLinker collects
 * what is reported. A separate test covers StageStoreAchiChecker, through which the stage tells
 * whether all its listed store items are dead.
 */
using Tarnwick.Tests.Game.Core.Services;
using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>The battle's achievements earned by playing one strike on a small board, with a platform that records.</summary>
public class AchievementPlayTests
{
    /// <summary>A five by three board with the team's hero in slot 0, the units given, and one zombie out of reach.</summary>
    static string Board(string units) => $$"""
        map: |
          .....
          .....
          .....
        units:
        {{units}}
          - { key: 19, is: CharData_ZombieBig, at: [4, 2] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    /// <summary>
    /// The struck zombie at (1, 1) has three more in the column behind it, at (2, 0), (2, 1) and
    /// (2, 2), where a shot that widens with distance can reach them.
    /// </summary>
    const string ShotgunFan = """
          - { key: 0, at: [0, 1] }
          - { key: 10, is: CharData_ZombieSpeed, at: [1, 1] }
          - { key: 11, is: CharData_ZombieSpeed, at: [2, 1] }
          - { key: 12, is: CharData_ZombieSpeed, at: [2, 2] }
          - { key: 13, is: CharData_ZombieSpeed, at: [2, 0] }
        """;

    /// <summary>
    /// Two zombies stand one behind the other on the hero's row, so a single thrust at (1, 0) has
    /// to reach (2, 0) as well for the double kill.
    /// </summary>
    const string PikeRow = """
          - { key: 0, at: [0, 0] }
          - { key: 10, is: CharData_ZombieGereral, at: [1, 0] }
          - { key: 11, is: CharData_ZombieGereral, at: [2, 0] }
        """;

    /// <summary>The struck bomb takes two zombies and a second bomb with it, and that one two more.</summary>
    const string BombChain = """
          - { key: 0, at: [0, 1] }
          - { key: 10, is: CharData_ZombieBomb, at: [1, 1] }
          - { key: 11, is: CharData_ZombieSpeed, at: [1, 2] }
          - { key: 12, is: CharData_ZombieSpeed, at: [1, 0] }
          - { key: 13, is: CharData_ZombieBomb, at: [2, 1] }
          - { key: 14, is: CharData_ZombieSpeed, at: [3, 1] }
          - { key: 15, is: CharData_ZombieSpeed, at: [2, 2] }
        """;

    /// <summary>Three bombs in a row, each with a zombie on either side: striking the first sets off all three.</summary>
    const string BombRow = """
          - { key: 0, at: [0, 1] }
          - { key: 10, is: CharData_ZombieBomb, at: [1, 1] }
          - { key: 11, is: CharData_ZombieBomb, at: [2, 1] }
          - { key: 12, is: CharData_ZombieBomb, at: [3, 1] }
          - { key: 13, is: CharData_ZombieSpeed, at: [1, 0] }
          - { key: 14, is: CharData_ZombieSpeed, at: [1, 2] }
          - { key: 15, is: CharData_ZombieSpeed, at: [2, 0] }
          - { key: 16, is: CharData_ZombieSpeed, at: [2, 2] }
          - { key: 17, is: CharData_ZombieSpeed, at: [3, 0] }
          - { key: 18, is: CharData_ZombieSpeed, at: [3, 2] }
        """;

    /// <summary>
    /// The second zombie stands right behind the first, so a punch from the left drives one into
    /// the other.
    /// </summary>
    const string PunchIntoZombie = """
          - { key: 0, at: [0, 1] }
          - { key: 10, is: CharData_ZombieGereral, at: [1, 1] }
          - { key: 11, is: CharData_ZombieSpeed, at: [2, 1] }
        """;

    /// <summary>The punched bomb knocks into a second one; both go off and take three zombies with them.</summary>
    const string PunchedBomb = """
          - { key: 0, at: [0, 1] }
          - { key: 10, is: CharData_ZombieBomb, at: [1, 1] }
          - { key: 11, is: CharData_ZombieBomb, at: [2, 1] }
          - { key: 12, is: CharData_ZombieSpeed, at: [1, 2] }
          - { key: 13, is: CharData_ZombieSpeed, at: [1, 0] }
          - { key: 14, is: CharData_ZombieSpeed, at: [2, 2] }
        """;

    /// <summary>
    /// Each row holds a label, the layout, the hero, his cell and the achievements in the order
    /// they are reported, parted by spaces. The cell must match that of key 0 in the layout,
    /// because the strike goes from there to the next cell on the right. The two bomb cases mark a
    /// limit: the chain fells 4 zombies and 2 bombs and earns only ACH_EXPLOSION, while the row
    /// fells 6 and 3 and earns ACH_BIG_EXPLOSION too.
    /// </summary>
    public static TheoryData<string, string, CharacterDataKey, int, int, string> Strikes => new()
    {
        { "shotgun fan", ShotgunFan, CharData_HeroLeo, 0, 1, "ACH_SHOTGUN" },
        { "pike row", PikeRow, CharData_HeroPhoebe, 0, 0, "ACH_PIKE_DOUBLE_KILL" },
        { "bomb chain", BombChain, CharData_HeroMaxson, 0, 1, "ACH_EXPLOSION" },
        { "bomb row", BombRow, CharData_HeroMaxson, 0, 1, "ACH_EXPLOSION ACH_BIG_EXPLOSION" },
        { "punch into a zombie", PunchIntoZombie, CharData_HeroBob, 0, 1, "ACH_PUSH_TO_HIT_KILL" },
        { "punched bomb", PunchedBomb, CharData_HeroBob, 0, 1, "ACH_PUSH_TO_HIT_KILL ACH_PUSH_BOMB_KILL" },
    };

    [Theory]
    [MemberData(nameof(Strikes))]
    public void One_strike_that_fells_enough_earns_its_achievement(string what, string units, CharacterDataKey hero, int x, int y, string earned)
    {
        var linker = new RecordingLinker();
        var host = new Tarnwick.Desktop.WindowlessHost();
        // The recorder is set on the host before the play is built on it, so reports made while
        // the stage starts are caught as well.
        OutsideServices.For(host.Host).socialLinker = linker;
        using var play = new StagePlay(Board(units), reuse: host, player: s =>
        {
            s.playerInfo.AddCharacter(hero);
            // The layouts name no character for key 0, so the hero under test must be the only
            // explorer to take that slot.
            s.playerInfo.explorers = [hero.ToString()];
        });
        Assert.Empty(linker.reported);
        play.Act(x, y, x + 1, y);
        // The whole list is compared, so an extra, missing or reordered achievement fails. The
        // label stands on both sides only to name the case in the failure message.
        Assert.Equal(what + ": " + earned, what + ": " + string.Join(" ", linker.reported));
    }

    [Fact]
    public void The_stage_answers_for_its_shelves_only_once_every_listed_item_is_dead()
    {
        StageStoreAchiChecker? checker = null;
        using var play = new StagePlay(Board("""
              - { key: 0, at: [0, 1] }
              - { key: 10, name: Shelf, is: CharData_ZombieSpeed, at: [1, 1] }
            """), built: stage =>
        {
            checker = stage.AddComponent<StageStoreAchiChecker>();
            // An ordinary zombie serves as the store item here, since what the answer turns on is
            // whether the listed unit is dead.
            checker.needCheckItems = [stage.sceneObject.GetComponentsInChildren<CharacterBase>(true).First(u => u.name == "Shelf").sceneObject];
        });
        Assert.False(play.stage.IsCheckAllStoreItems());
        play.Act(0, 1, 1, 1);
        Assert.True(play.stage.IsCheckAllStoreItems());
        // Without a list the answer is no, although nothing is left to kill; a stage with no items
        // named must not count as cleared.
        checker!.needCheckItems = null;
        Assert.False(play.stage.IsCheckAllStoreItems());
    }
}
