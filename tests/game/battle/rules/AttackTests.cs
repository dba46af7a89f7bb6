/*
 * Plays single attacks on small boards and checks damage, deaths, sounds, effects and how zombies
 * react. Board.Attack applies the rules at once and returns a command; Board.Play then runs its
 * visual part, so hit points change before pips and sounds do. Board.Render gives the board back
 * in the notation it was built from, which makes moved and fallen units easy to compare. Where a
 * picture holds several zombies, Unit picks one by its place in reading order.
 */
namespace Tarnwick.Tests.Game.Battle.Rules;

public class AttackTests
{
    [Theory]
    [InlineData("M z", 'M', 'z', "M .", 0)] // the machete kills a townsfolk outright
    [InlineData("J z", 'J', 'z', "J z", 1)]
    [InlineData("G z", 'G', 'z', "G z", 1)]
    [InlineData("D . z", 'D', 'z', "D . z", 1)]
    [InlineData("D . k", 'D', 'k', "D . k", 3)] // a light round does nothing to the riot vest
    [InlineData("O . k", 'O', 'k', "O . k", 2)] // a heavy one still does 1
    [InlineData("O . Z", 'O', 'Z', "O . Z", 3)]
    [InlineData("B z .", 'B', 'z', "B . z", 1)] // the punch knocks it on
    [InlineData("z D", 'z', 'D', "z D", 3)] // a bite takes hold and does no harm yet
    [InlineData("z c", 'z', 'c', "z c", 1)] // an object cannot be held: it is bitten
    public void Each_attack_does_its_damage(string before, char attacker, char target, string after, int hpLeft)
    {
        var board = new Board(before);
        var victim = board[target];
        board.Play(board.Attack(attacker, target));
        Assert.Equal(after, board.Render());
        Assert.Equal(hpLeft, victim.hp);
        // And binds tighter than or, so the exception covers just the zombie's first bite on D,
        // which takes hold without counting as a hit.
        Assert.True(victim.isUnderAttacked || attacker == 'z' && target == 'D');
        Assert.Equal(hpLeft == 0, victim.isDead);
        Assert.Empty(board.errors);
    }

    [Fact]
    public void A_killing_blow_names_the_killer_and_queues_a_story_only_for_people()
    {
        // The second zombie in reading order stands in the lower row beside D, out of the way of
        // the first kill.
        var board = new Board("M z / z D");
        board.Play(board.Attack('M', 'z'));
        Assert.Same(board['M'], board['z'].killedBy);
        Assert.Empty(board.stories); // zombies have no death story
        var biter = board.Unit('z', 1);
        board.Play(board.Attack(biter, board['D'])); // takes hold
        // The first bite only holds, so hit points are lowered to 1 afterwards; the second bite
        // then does 1 damage and kills.
        board['D'].hp = 1;
        board.Play(board.Attack(biter, board['D'])); // bites for real
        Assert.True(board['D'].isDead);
        Assert.Equal([board['D'].name], board.stories);
        // The two references part at death: the tile forgets the unit and can be entered, while
        // the unit keeps its tile so the body has a place to be drawn.
        Assert.Null(board.Tile(1, 0).charaBase); // the body leaves its tile
        Assert.Same(board.Tile(1, 0), board['D'].locationMapTile); // but is still drawn where it fell
    }

    [Fact]
    public void Sounds_and_pips_come_when_the_sequence_plays_not_when_the_rule_runs()
    {
        var board = new Board("J z");
        var cmd = board.Attack('J', 'z');
        // The rule has already taken the zombie from 2 to 1, yet no sound has come and the pips
        // still show 2 until the command is played.
        Assert.Equal(1, board['z'].hp);
        Assert.Empty(board.sounds);
        Assert.Equal(new HpPips(2, 0, PipStyle.Break, false), board['z'].pips);
        board.Play(cmd);
        Assert.Equal([BattleSounds.Stick], board.sounds);
        Assert.Equal(new HpPips(1, 0, PipStyle.Break, false), board['z'].pips);
        Assert.Contains(board.effects, e => e.StartsWith("BloodSmall"));
    }

    [Fact]
    public void A_struck_zombie_turns_on_whoever_struck_it()
    {
        var board = new Board("D . z");
        board.Play(board.Attack('D', 'z'));
        var zombie = (AIZombieBehaviour)board['z'].aiExecuter!;
        // Being hurt sets both the trace and the hunt target; a zombie that merely hears a shot
        // gets the trace target alone.
        Assert.Same(board['D'], zombie.traceObject);
        Assert.Same(board['D'], zombie.huntObject);
        Assert.Equal(board['D'].characterKey, board['z'].GetAITraceCharKey());
    }

    [Fact]
    public void A_gun_of_power_one_on_armour_does_nothing_but_still_counts_as_a_hit()
    {
        var board = new Board("D . k");
        board.Play(board.Attack('D', 'k'));
        Assert.Equal(3, board['k'].hp);
        // Damage of zero still sets the attacked flag, so code that needs to know whether harm was
        // done must look at hit points instead; blood is likewise left out.
        Assert.True(board['k'].isUnderAttacked);
        Assert.DoesNotContain(board.effects, e => e.StartsWith("Blood"));
    }

    [Fact]
    public void The_shotgun_spreads_behind_its_target_and_hurts_a_hero_there()
    {
        // L fires to the right: the target takes 2 and dies, D on the tile beyond drops from 3 to
        // 2, and the zombie above D, first in reading order, drops from 2 to 1. Friends in the
        // spread are hurt too, and the feat counts the single kill.
        var board = new Board(". . z / L z D / . . .");
        board.Play(board.Attack(board['L'], board.Unit('z', 1)));
        Assert.True(board.Unit('z', 1).isDead); // full power on the target
        Assert.Equal(2, board['D'].hp); // 1 on the tile beyond
        Assert.Equal(1, board.Unit('z', 0).hp); // and 1 beside it
        Assert.Contains((BattleFeat.ShotgunKills, 1), board.feats);
    }

    [Fact]
    public void The_pike_runs_through_an_adjacent_target_but_not_a_distant_one()
    {
        // Next to the attacker the pike takes in the tile behind, so both zombies die; from two
        // tiles away only the target falls and the one behind keeps its 2 points.
        var near = new Board("P z z");
        near.Play(near.Attack(near['P'], near.Unit('z', 0)));
        Assert.Equal("P . .", near.Render());

        var far = new Board("P . z z");
        far.Play(far.Attack(far['P'], far.Unit('z', 0)));
        Assert.Equal("P . . z", far.Render());
        Assert.Equal(2, far.Unit('z', 1).hp);
    }

    [Fact]
    public void A_shot_wakes_the_zombies_within_its_noise()
    {
        // D shoots an object, so neither zombie is hurt and any reaction comes from the noise. The
        // one two tiles from D hears it, the one five tiles away does not.
        var board = new Board("D c z . . z");
        board.Play(board.Attack('D', 'c'));
        var (near, far) = ((AIZombieBehaviour)board.Unit('z', 0).aiExecuter!, (AIZombieBehaviour)board.Unit('z', 1).aiExecuter!);
        Assert.Same(board['D'], near.traceObject);
        Assert.Null(near.huntObject); // heard, not hurt: it follows but does not hunt
        Assert.Null(far.traceObject);
        // The shooter is also put on the blackboard the zombies share, apart from what each zombie
        // follows itself.
        Assert.Same(board['D'], AISharedBlackboardController.GetGlobalTraceObject());
        Assert.Single(board.effects, e => e.StartsWith("Noise"));
    }

    [Fact]
    public void Objects_are_used_up_by_use_and_searched_ones_stay_on_their_tile()
    {
        var board = new Board("l d");
        var cmd = new VisualActionsCommand();
        board['l'].ExecuteInteractive(cmd);
        board['d'].ExecuteInteractive(cmd);
        Assert.True(board['l'].isDead && board['d'].isDead);
        // A used object counts as dead and names itself as its killer. The searched l is still
        // drawn on its tile, while d leaves its own empty.
        Assert.Same(board['l'], board['l'].killedBy);
        Assert.Equal("l .", board.Render());
    }

    [Fact]
    public void A_rock_fall_crushes_without_a_killer_and_sets_off_a_bomb()
    {
        var board = new Board("b z");
        var cmd = new VisualActionsCommand();
        // A rock fall has no attacker, so killedBy stays null, but the bomb's death still triggers
        // its blast, which kills the neighbour. The command must then ask for a wait before the
        // next one.
        board['b'].ExecuteRockfallDamage(cmd);
        Assert.True(board['b'].isDead);
        Assert.Null(board['b'].killedBy);
        Assert.True(board['z'].isDead); // the blast
        Assert.Equal(CommandWaitRate.Wait, cmd.nextCmdWaitRate);
    }

    [Fact]
    public void A_kind_the_rules_do_not_know_is_reported_and_does_nothing()
    {
        var board = new Board("M z");
        // The cast makes an attack type outside those the rules handle. The caller still gets a
        // command, an empty one that is harmless to play, and the problem shows up as a single
        // logged error.
        board['M'].data = new CharacterData { name = "odd", attackType = (AttackType)42 };
        var cmd = board.Attack('M', 'z');
        Assert.Empty(cmd.visualActions);
        Assert.Equal(2, board['z'].hp);
        Assert.Equal("ExecuteAttack Fail type no Define: 42", Assert.Single(board.errors));
    }
}
