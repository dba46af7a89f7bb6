using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Battle.Presentation.Scenery;

public class PropCellTests
{
    /// <summary>
    /// A prop on a floor cell shuts the cell to the units while the scenery still paints that cell as floor; a prop
    /// let through with blocks off leaves the cell open.
    /// </summary>
    [Fact]
    public void A_blocking_prop_closes_its_cells_but_the_ground_under_it_stays_as_drawn()
    {
        using var play = new StagePlay("""
            scenery: depot
            map: |
              ......
              ......
            units:
              - { key: 0, at: [0, 0] }
              - { key: 10, is: CharData_ZombieGereral, at: [5, 1] }
            victory: !KillCamp { targetCampTag: Camp_Enemy }
            lose: !KillCamp { targetCampTag: Camp_Hero }
            props:
              - { s: works.cans, at: [2, 1] }
              - { s: works.conveyor, at: [3, 0], wide: true }
              - { s: depot.jack, at: [1, 1], blocks: false }
            """);
        var ground = play.stage.sceneObject.GetComponent<StageScenery>()!.map!;
        foreach (var (x, y) in new[] { (2, 1), (3, 0), (4, 0) })
        {
            Assert.False(play.Tile(x, y).canPass, $"[{x}, {y}] is open under its prop");
            Assert.Equal('.', ground.cells[(x, y)]);
        }
        Assert.True(play.Tile(1, 1).canPass);
        Assert.True(play.Tile(5, 0).canPass);
    }
}
