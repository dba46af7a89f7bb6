/*
 * Tests the danger area shown around zombies: the rebuilt tile map, the warning symbols and the
 * shine of the outline. Make draws a board from a picture and initialises the controller with the
 * hero camp before any map is shown. The shine is read from a tween on the outline's material.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Presentation;

public class StageWarningControllerTests
{
    static (Board board, SymbolController symbols, StageWarningController warnings) Make(string picture)
    {
        var board = new Board(picture);
        var symbols = SymbolTemplates.Build(null);
        var warnings = new StageWarningController();
        warnings.Init(symbols, board.campGroups.First(c => c.tag == SRTags.Camp_Hero));
        return (board, symbols, warnings);
    }

    static bool Shining(SymbolController symbols) => Tween.IsTweening(symbols.warningCtrl!.warningLineMat);

    [Fact]
    public void The_outline_shines_only_when_more_units_come_into_danger()
    {
        var (board, symbols, warnings) = Make("M . . z");
        warnings.ResetMapAndSymbols(board.campGroups);
        Assert.Equal(1, symbols.warningCtrl!.shownWarnings);

        warnings.ReShowMap(board.campGroups);
        warnings.TryShineLine(warnings.ReShowSymbols());
        Assert.False(Shining(symbols)); // still one

        // No unit really moves, so the rise is imitated: passing one less than the returned count
        // makes the present number look like an increase.
        board['M'].ResetLocationMapTile(board.Tile(0, 0)); // stays put: the count does not rise
        var before = warnings.ReShowSymbols();
        warnings.TryShineLine(before - 1);
        Assert.True(Shining(symbols));
    }

    [Fact]
    public void With_the_outline_switched_off_the_area_is_still_rebuilt()
    {
        var (board, symbols, warnings) = Make("M . . z");
        symbols.warningCtrl!.enableWarningMap = false;
        warnings.ReShowMap(board.campGroups);
        var drawer = symbols.warningCtrl.warningMapDrawer!;
        Assert.False(drawer.meshFilter!.enabled);
        // Four vertices for each warning tile prove the mesh was filled although its renderer is
        // off; the pooled outline pieces must stay inactive too.
        Assert.Equal(4 * warnings.warningMap!.tiles.Count, drawer.meshFilter.Vertices.Count);
        Assert.True(warnings.warningMap.tiles.Count > 0);
        Assert.All(drawer.lineRendererPool!.objPool, o => Assert.False(o.activeSelfValue));
    }
}
