/*
 * Builds a warning map for one camp and checks which tiles it marks as within reach of a threat,
 * and which of that camp's people stand on them. ResetMap recomputes everything from the current
 * camp groups, so a change to a unit or tile shows only after the next call.
 */
namespace Tarnwick.Tests.Game.Battle.Rules;

public class WarningMapTests
{
    [Fact]
    public void The_warning_is_every_zombies_reach_and_marks_the_people_in_it()
    {
        // The zombie is at x 0 of the middle row, M three tiles away and R four, which puts the
        // edge of its reach between them.
        var board = new Board(". . . . . . / z . . M R . / . . . . . . ");
        var warning = new WarningMap(board.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        warning.ResetMap(board.campGroups);
        // The comparison covers order as well as content, so the warning must list tiles just as
        // the zombie's own action map does.
        Assert.Equal(new ActionMap(board['z']).tileUnits.Select(u => u.tile), warning.tiles);
        Assert.Contains(board['M'].locationMapTile!, warning.tiles);
        Assert.DoesNotContain(board['R'].locationMapTile!, warning.tiles); // the neutral stands just out of reach
        Assert.Equal([board['M'].locationMapTile!], warning.GetSymbolWarningList());
    }

    [Fact]
    public void Friends_objects_the_dead_and_units_off_the_board_give_no_warning()
    {
        var board = new Board("R . . / x . . / z . M");
        board['z'].locationMapTile!.DisableInteractive();
        var warning = new WarningMap(board.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        warning.ResetMap(board.campGroups);
        Assert.Empty(warning.tiles);

        // With the tile open again, the dead flag alone has to keep the second result empty.
        board['z'].locationMapTile!.EnableInteractive();
        board['z'].isDead = true;
        warning.ResetMap(board.campGroups);
        Assert.Empty(warning.tiles);
    }

    [Fact]
    public void Neutral_characters_are_warned_of_zombies_not_of_heroes()
    {
        // M stands right beside R but must not count as a threat to the neutral camp.
        var board = new Board("M R . z");
        var warning = new WarningMap(board.campGroups.GetCampGroup(SRTags.Camp_Npc)!);
        warning.ResetMap(board.campGroups);
        Assert.Contains(board['R'].locationMapTile!, warning.GetSymbolWarningList());
        Assert.DoesNotContain(board['M'].locationMapTile!, warning.tiles);
    }

    [Fact]
    public void The_drawn_area_follows_each_rebuild()
    {
        var board = new Board(". . . . / z . . M");
        var warning = new WarningMap(board.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        warning.ResetMap(board.campGroups);
        Assert.Equal<IMapUnitDrawable>(warning.tiles, warning.units);
        board['z'].isDead = true;
        warning.ResetMap(board.campGroups);
        Assert.Empty(warning.units);
    }
}
