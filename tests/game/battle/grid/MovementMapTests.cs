namespace Tarnwick.Tests.Game.Battle.Grid;

public class MovementMapTests
{
    /// <summary>The map drawn over the board: points left where the unit may stop, "r" where it may only pass.</summary>
    static string Reach(Board board, CharacterBase unit, int? points = null)
    {
        var map = new MovableMap(unit, points ?? unit.data!.movablePoint);
        return Draw(board, t => map.FindTileUnit(t) is { } u
            ? u.HasUnitType(MapTileUnitType.MoveRange) ? "r" : u.point.ToString()
            : null);
    }

    static string Draw(Board board, Func<MapInteractiveTile, string?> mark)
    {
        var height = board.cells.Keys.Max(c => c.y) + 1;
        var width = board.cells.Keys.Max(c => c.x) + 1;
        var rows = new List<string>();
        for (var y = height - 1; y >= 0; y--)
            rows.Add(string.Join(' ', Enumerable.Range(0, width).Select(x =>
                board.cells.TryGetValue((x, y), out var t) ? mark(t) ?? "." : "_")));
        return string.Join(" / ", rows);
    }

    [Theory]
    [InlineData("B . . . .", "3 2 1 0 .")]
    [InlineData("B s . .", "3 0 . .")] // slime costs 3: entered with what is left, and the move ends there
    [InlineData("B ~ . .", "3 1 0 .")] // water costs 2
    [InlineData("B # . .", "3 . . .")]
    [InlineData("B _ . .", "3 _ . .")]
    [InlineData("B D . .", "3 r 1 0")] // a friend is passed, not stood on
    [InlineData("B R . .", "3 r 1 0")] // so is a neutral
    [InlineData("B z . .", "3 . . .")] // an enemy blocks
    [InlineData("B c . .", "3 . . .")] // so does an object
    [InlineData("J z . . .", "4 r 2 1 0")] // Jill slips through
    [InlineData("z B . .", "3 . . .")] // and zombies do not pass heroes
    [InlineData("z r . .", "3 r 1 0")]
    public void A_unit_reaches_as_far_as_its_points_go(string board, string reach)
    {
        var b = new Board(board);
        Assert.Equal(reach, Reach(b, b.Unit(board[0], 0)));
    }

    [Fact]
    public void One_point_always_gets_a_unit_onto_a_passable_neighbour_and_none_keeps_it_home()
    {
        var b = new Board("B s");
        Assert.Equal("1 0", Reach(b, b['B'], 1));
        Assert.Equal("0 .", Reach(b, b['B'], 0));
    }

    [Fact]
    public void A_shorter_way_found_later_raises_the_points_but_keeps_the_first_place_in_the_list()
    {
        // North first: (1,0) is first reached the long way round, with 0 points, and later straight from B with 2.
        var b = new Board(". . . / B . .");
        var map = new MovableMap(b['B'], 3);
        Assert.Equal("2 1 0 / 3 2 1", Draw(b, t => map.FindTileUnit(t)?.point.ToString()));
        var names = map.tileUnits.Select(u => u.tile.name).ToList();
        Assert.Equal(["000_000", "000_001", "001_001", "002_001", "001_000", "002_000"], names);
        Assert.Equal(2, b.Tile(1, 0).lastMovablePoint);
    }

    [Theory]
    [InlineData(1, 1, "000_000 001_000 001_001")] // equal points north and south of the climb: South comes before West
    [InlineData(2, 1, "000_000 001_000 002_000 002_001")]
    [InlineData(0, 0, "000_000")]
    public void A_path_climbs_to_the_most_points_first_in_compass_order(int x, int y, string path)
    {
        var b = new Board(". . . / B . .");
        var finder = new MovablePath(new MovableMap(b['B'], 3).tileUnits);
        Assert.True(finder.ResetPath(b.Tile(x, y)));
        Assert.Equal(path, string.Join(' ', finder.GetPath().Select(t => t.name)));
    }

    [Fact]
    public void A_path_may_cross_a_friend_and_refuses_a_tile_outside_its_map()
    {
        var b = new Board("B D . . z");
        var finder = new MovablePath(new MovableMap(b['B'], 3).tileUnits);
        Assert.True(finder.ResetPath(b.Tile(2, 0)));
        Assert.Equal(["000_000", "001_000", "002_000"], finder.path.Select(t => t.name));
        Assert.False(finder.ResetPath(b.Tile(4, 0)));
        Assert.Equal(3, finder.path.Count); // left as it was
        Assert.Equal("ResetPath Fail targetTile no Contain in movableMap", Assert.Single(b.errors));
    }
}
