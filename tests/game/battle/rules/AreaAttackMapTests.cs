namespace Tarnwick.Tests.Game.Battle.Rules;

public class AreaAttackMapTests
{
    /// <summary>The hit tiles as "x,y:power" in the map's order.</summary>
    static string Hits(IAreaAttackMap map) =>
        string.Join(' ', map.units.Select(u => $"{u.tile.cell.x},{u.tile.cell.y}:{u.attackPower}"));

    [Theory]
    [InlineData(". . . . / L z . . / . . . .", "1,1:2 2,1:1 2,2:1 2,0:1")] // straight: the tile beyond and its sides
    [InlineData(". z . / . . . / . L .", "1,2:2")] // straight up with the edge right behind: the target only
    [InlineData(". . . . / . . z . / L . . .", "2,1:2 3,2:1 2,2:1 3,1:1")] // diagonal: beyond, then the two sides
    [InlineData(". _ . / . z . / L . .", "1,1:2 2,2:1 2,1:1")] // a hole drops out
    public void The_shotgun_fans_out_behind_its_target(string picture, string hits)
    {
        var board = new Board(picture);
        Assert.Equal(hits, Hits(new ShotgunMap(board['L'], board['z'])));
    }

    [Theory]
    [InlineData("P z . .", "1,0:2 2,0:2")] // adjacent: through to the tile behind
    [InlineData("P . z .", "2,0:2")] // two away: the target only
    [InlineData(". . . / . z . / P . .", "1,1:2 2,2:2")] // diagonal: the tile diagonally beyond
    public void The_pike_runs_through(string picture, string hits)
    {
        var board = new Board(picture);
        Assert.Equal(hits, Hits(new PikeMap(board['P'], board['z'])));
    }

    [Theory]
    [InlineData(2, 1, EightDirect.Right)]
    [InlineData(0, 1, EightDirect.Left)]
    [InlineData(1, 2, EightDirect.Top)]
    [InlineData(1, 0, EightDirect.Bottom)]
    [InlineData(2, 2, EightDirect.TopRight)]
    [InlineData(0, 2, EightDirect.TopLeft)]
    [InlineData(0, 0, EightDirect.BottomLeft)]
    [InlineData(2, 0, EightDirect.BottomRight)]
    public void Directions_come_in_eight(int x, int y, EightDirect direction)
    {
        var cells = new[] { ". . .", ". M .", ". . ." }.Select(r => r.Split(' ')).ToArray();
        cells[2 - y][x] = "z";
        var board = new Board(string.Join(" / ", cells.Select(r => string.Join(' ', r))));
        Assert.Equal(direction, new PikeMap(board['M'], board['z']).GetEightDirect(board['M'], board['z']));
    }
}
