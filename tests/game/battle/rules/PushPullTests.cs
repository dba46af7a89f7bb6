namespace Tarnwick.Tests.Game.Battle.Rules;

public class PushPullTests
{
    [Theory]
    [InlineData("B z .", "B . z", 'z', 1)] // room behind: the zombie slides
    [InlineData("B z ~", "B . z~", 'z', 1)] // into the water
    [InlineData("B z s", "B . zs", 'z', 1)] // and into slime
    [InlineData("B z #", "B z #", 'z', 1)] // a closed tile stops it
    [InlineData("B z", "B z", 'z', 1)] // so does the edge
    [InlineData("B z c", "B z c", 'c', 1)] // a crate stops it and takes the knock
    [InlineData("B z D", "B z D", 'D', 2)] // so does a hero
    [InlineData("B Z .", "B . Z", 'Z', 5)] // a punch moves even what a push cannot
    public void A_punch_pushes_its_target(string before, string after, char hurt, int hpLeft)
    {
        var board = new Board(before);
        board.Play(board.Attack(board['B'], board.Unit(before[2], 0)));
        Assert.Equal(after, board.Render());
        Assert.Equal(hpLeft, board[hurt].hp);
    }

    [Theory]
    [InlineData("M z .", "M . z", 2)]
    [InlineData("M z c", "M z c", 1)] // the crate behind still takes the knock
    public void A_support_push_moves_without_harm(string before, string after, int crateOrZombieHp)
    {
        var board = new Board(before);
        board.Play(board.Support('M', 'z'));
        Assert.Equal(after, board.Render());
        Assert.Equal(2, board['z'].hp);
        Assert.Equal(crateOrZombieHp, before.EndsWith('c') ? board['c'].hp : board['z'].hp);
        Assert.Same(board['M'], ((AIZombieBehaviour)board['z'].aiExecuter!).traceObject);
        Assert.Null(((AIZombieBehaviour)board['z'].aiExecuter!).huntObject);
    }

    [Fact]
    public void What_is_too_heavy_to_push_is_no_support_target()
    {
        var board = new Board("M Z . / M h .");
        Assert.False(board['M'].CanSupport(board['Z'], board['M'].locationMapTile));
        Assert.False(board.Unit('M', 1).CanSupport(board['h'], board.Unit('M', 1).locationMapTile));
        Assert.False(board['M'].CanPush(board['Z'], out _, out _));
    }

    [Theory]
    [InlineData(". G z", "G z .")] // the dog steps back and drags the zombie after it
    [InlineData("G z", "G z")] // nowhere to step back to
    [InlineData("# G z", "# G z")]
    [InlineData(". G Z", ". G Z")] // too heavy
    public void A_pull_steps_back_and_brings_the_target_along(string before, string after)
    {
        var board = new Board(before);
        var target = board.letters.Keys.First(u => u.IsZombie());
        var canPull = board['G'].CanPull(board['G'].locationMapTile, target, out _, out _);
        Assert.Equal(before != after, canPull);
        if (!canPull) return;
        board.Play(board.Support('G', board.letters[target]));
        Assert.Equal(after, board.Render());
        Assert.Equal([BattleSounds.DogAtt, BattleSounds.Pull], board.sounds);
    }

    [Fact]
    public void A_pull_is_judged_from_the_tile_the_puller_will_act_from()
    {
        // Phoebe may walk beside the zombie first; where she would stand decides whether she can pull.
        var board = new Board(". . z / P . .");
        var phoebe = board['P'];
        Assert.False(phoebe.CanPull(board.Tile(0, 0), board['z'], out _, out _)); // not a neighbour from here
        Assert.False(phoebe.CanPull(board.Tile(2, 0), board['z'], out _, out _)); // below it, nowhere to step back to
        Assert.True(phoebe.CanPull(board.Tile(1, 1), board['z'], out var dir, out var back));
        Assert.Equal((TileDirect.West, board.Tile(0, 1)), (dir, back));
    }

    [Fact]
    public void A_pull_that_cannot_happen_is_reported_and_plays_nothing()
    {
        var board = new Board("G z");
        var cmd = board.Support('G', 'z');
        Assert.Equal("[CharacterBase] Pull Fail", Assert.Single(board.errors));
        Assert.Single(cmd.visualActions);
        Assert.Equal("G z", board.Render());
    }
}
