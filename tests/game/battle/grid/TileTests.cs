/*
 * Checks single tiles and the controller that finds them: names, neighbours, movement cost,
 * occupation, flags, clicks, lookup by point or rectangle, and sorting. Boards come from a picture
 * whose last row is y = 0 and where "_" leaves a hole. Most tests call a tile directly; the flag
 * test first gives it a view, and the lookup test goes through static methods of MapTileController
 * that find the tiles of the current board.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Grid;

public class TileTests
{
    /// <summary>
    /// Each coordinate is padded to at least three digits and a minus sign becomes "a", so -12
    /// reads a012; 1234 keeps its four digits and is not cut.
    /// </summary>
    [Theory]
    [InlineData(3, -12, "003_a012")]
    [InlineData(-1, 0, "a001_000")]
    [InlineData(1234, 5, "1234_005")]
    [InlineData(0, 0, "000_000")]
    public void Tiles_are_named_after_their_cell(int x, int y, string name) =>
        Assert.Equal(name, MapInteractiveTile.CreateTileName(x, y));

    [Fact]
    public void Neighbours_are_baked_both_ways_and_the_border_has_none()
    {
        var board = new Board(". . / . _");
        var (corner, top, right) = (board.Tile(0, 0), board.Tile(0, 1), board.Tile(1, 1));
        Assert.Equal(top, corner.GetNearlyTile(TileDirect.North));
        Assert.Equal(corner, top.GetNearlyTile(TileDirect.South));
        Assert.Null(corner.GetNearlyTile(TileDirect.East)); // the hole
        Assert.Null(corner.GetNearlyTile(TileDirect.West)); // the edge
        Assert.Equal(TileDirect.East, top.GetNearlyTileDirect(right));
        Assert.Null(corner.GetNearlyTileDirect(right)); // diagonal: not a neighbour
        Assert.Equal(board.Tile(0, 1), board.tiles.GetTile("000_001"));
        // An unknown name gives null, so callers have to check the result.
        Assert.Null(board.tiles.GetTile("009_009"));
    }

    [Fact]
    public void A_cost_only_rises_until_a_reset()
    {
        var tile = new Board("s").Tile(0, 0);
        // Slime starts at 3, so setting 1 changes nothing and setting 5 raises it. The reset goes
        // back to the tile's own 3, not to zero.
        tile.SetMovableCost(1);
        Assert.Equal(3, tile.movableCost);
        tile.SetMovableCost(5);
        Assert.Equal(5, tile.movableCost);
        tile.ResetMovableCost();
        Assert.Equal(3, tile.movableCost);
    }

    [Fact]
    public void An_occupied_tile_cannot_be_entered_or_traced()
    {
        var board = new Board("B . #");
        Assert.False(board.Tile(0, 0).CanMoveTo());
        Assert.False(board.Tile(0, 0).canTrace);
        Assert.True(board.Tile(1, 0).CanMoveTo());
        Assert.True(board.Tile(1, 0).canTrace);
        Assert.False(board.Tile(2, 0).CanMoveTo());
        Assert.Same(board['B'], board.Tile(0, 0).charaBase);
    }

    [Fact]
    public void Flags_show_only_on_interactive_tiles_but_always_hide()
    {
        // The flags are drawn by two renderers of the view, so the test attaches a view with both
        // before any flag is shown.
        var tile = new Board(".").Tile(0, 0);
        var view = tile.sceneObject.AddComponent<MapInteractiveView>();
        (view.actionFlag, view.pathFlag) = (tile.sceneObject.AddComponent<SpriteRenderer>(), tile.sceneObject.AddComponent<SpriteRenderer>());
        tile.view = view;
        tile.ShowMovableFlag();
        tile.ShowAttackableFlag(); // a later flag retints the square
        tile.ShowPathFlag();
        Assert.True(view.actionFlag.enabled && view.pathFlag.enabled);
        Assert.Equal(TileFlagColors.Attackable, view.actionFlag.color);
        // Switched off while both flags are still up: hiding must work in this state or they would
        // stay on screen, while the two show calls after it must do nothing.
        tile.DisableInteractive();
        tile.HideAllFlags();
        tile.ShowSupportFlag();
        tile.ShowPathFlag();
        Assert.False(view.actionFlag.enabled || view.pathFlag.enabled);
    }

    [Theory]
    [InlineData(MouseButton.Left, true, 1)]
    [InlineData(MouseButton.Right, true, 0)]
    [InlineData(MouseButton.Left, false, 0)]
    public void Only_a_left_click_on_an_interactive_tile_counts(MouseButton button, bool interactive, int clicks)
    {
        var board = new Board(".");
        var tile = board.Tile(0, 0);
        var count = 0;
        tile.Init(_ => count++);
        if (!interactive) tile.DisableInteractive();
        // The handler is called directly, so the button and the interactive state alone decide
        // whether the callback passed to Init runs.
        tile.OnClick(tile.sceneObject, new PointerEventData { button = button });
        Assert.Equal(clicks, count);
    }

    [Fact]
    public void A_point_finds_its_tile_and_a_rectangle_its_tiles()
    {
        var board = new Board(". . . / . . . / . . .");
        // Each coordinate is rounded down to its cell: (2.9, 1.2) lies in (2, 1), though 2.9 is
        // nearer to 3.
        Assert.Same(board.Tile(2, 1), MapTileController.GetLocationMapTileByOverlap(new Vector2(2.9f, 1.2f)));
        // Both corners are included, so (1,0) to (2,1) gives 2 × 2 = 4 tiles and two equal corners
        // give one. The names are sorted before the comparison, which leaves the order of the
        // result open.
        var fetched = MapTileController.FetchTiles(null, new Vector2(1, 0), new Vector2(2, 1));
        Assert.Equal(["002_002"], MapTileController.FetchTiles(null, new Vector2(2, 2), new Vector2(2, 2)).Select(t => t.name));
        Assert.Equal(["001_000", "001_001", "002_000", "002_001"], fetched.Select(t => t.name).Order());
        // Asserted before the miss below, so the single error found afterwards can only come from
        // that miss.
        Assert.Empty(board.errors);
        Assert.Null(MapTileController.GetLocationMapTileByOverlap(new Vector2(7, 7)));
        Assert.StartsWith("GetLocationMapTile fail no raycast anything: ", Assert.Single(board.errors));
    }

    [Fact]
    public void Sorting_runs_column_by_column()
    {
        var board = new Board(". . / . .");
        var helper = board.Tile(0, 0).sceneObject.GetComponentInParent<UpdateInteractiveTileHelper>()!;
        helper.SortMapInteractiveTile();
        // The sort changes the order of the children in the hierarchy, so the result is read back
        // from there: x first, then y within a column.
        var order = helper.sceneObject.GetComponentsInChildren<MapInteractiveTile>().Select(t => t.name);
        Assert.Equal(["000_000", "000_001", "001_000", "001_001"], order);
    }
}
