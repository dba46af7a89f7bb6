namespace Tarnwick.Tests.Game.Battle.Presentation.Scenery;

public class WallFeetTests
{
    [Theory]
    // A shed closed all round: the wall stands on the far row, the side columns do not pull it down.
    [InlineData("#####\n#...#\n#...#\n#####", "3,3,3,3,3")]
    // Doorways in the far wall stay open: the wall steps back to the row past them, and the pier between stays wall.
    [InlineData("######\n##.#.#\n#....#\n######", "2,2,3,2,3,3")]
    // Columns standing two rows or more out of the wall on their own are shelving.
    [InlineData("#####\n#.#.#\n#.#.#\n.....", "3,3,3,3,3")]
    // A far edge mostly open: the wall stands just past the map, and on the edge's closed cells.
    [InlineData("#.#..\n.....\n.....", "2,3,2,3,3")]
    // A block two cells wide joined to the far wall is part of it, and so is a lone one-row step.
    [InlineData("#####\n.##.#\n.##..\n.....\n.#...", "4,2,2,4,3")]
    public void The_far_wall_stands_on_the_closed_cells_joined_to_the_far_edge(string map, string feet) =>
        Assert.Equal(feet, string.Join(",", StageScenery.WallFeet(StageMap.Parse(map))));
}
