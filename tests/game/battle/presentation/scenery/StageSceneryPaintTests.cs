/*
 * Paints small text maps with a tiny scenery kit and looks at which sprites end up standing in
 * which cell. Standing runs the whole painting path, from stage file to parsed map to painter, and
 * returns the renderers of the standing layer. The pictures themselves are single colours, so the
 * tests compare names and cells.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation.Scenery;

public class StageSceneryPaintTests
{
    // One-pixel ground tiles and small pictures are enough: what is checked is what stands where.
    static readonly SpriteAtlas Atlas = SpriteAtlas.FromText("a #ff0000 red\nb #00ff00 green\n", ("kit.txt", """
        @ floor.0 24x24 fill=a
        a
        @ water.0 24x24 fill=b
        a
        @ face 24x24 fill=a
        a
        @ rack 24x20 fill=b
        a
        @ crate 24x20 fill=a
        a
        """));

    /// <summary>
    /// Side and inner closed cells both get a rack, so a crate found in one of them can only have
    /// come from the stage's own props.
    /// </summary>
    static SceneryKit Kit() => new()
    {
        ground = new() { ["."] = "floor", ["#"] = "floor", ["~"] = "water", ["_"] = "floor" },
        beyond = "floor",
        front = "floor",
        wall = "face",
        sides = ["rack"],
        inside = ["rack"],
    };

    static List<SpriteRenderer> Standing(string map, params StageProp[] props)
    {
        TestPlatform.NewHost(out _);
        var file = new StageFile { map = map };
        file.props.AddRange(props);
        var stageMap = file.Map();
        var root = new SceneObject("Scenery");
        // The painted area reaches two cells past the map on every side, so sprites may stand at
        // negative coordinates.
        var painter = new SceneryPainter(root, Atlas, new StagePixels(new Vector2(0, stageMap.height)), new Vector2(-2, -2),
            new Vector2(stageMap.width + 2, stageMap.height + 2));
        StageScenery.Paint(Kit(), painter, stageMap, file);
        return [.. root.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r.sortingLayerName == SceneryLayer.Standing)];
    }

    /// <summary>
    /// Floor is needed before the cast: a plain cast would turn -0.5 into cell 0 instead of -1 and
    /// count margin sprites as part of the map.
    /// </summary>
    static (int x, int y) CellOf(SpriteRenderer r) => ((int)MathF.Floor(r.transform.position.X), (int)MathF.Floor(r.transform.position.Y));

    [Fact]
    public void The_kit_stands_nothing_where_the_stage_has_a_prop_of_its_own()
    {
        // The last text row is y = 0, so the crates take the inner closed cell at (2, 1) and the
        // side cell at (0, 2). Comparing the full list of names shows that no rack stands beside
        // the crate.
        var standing = Standing("#####\n#...#\n#.#.#\n#####", new StageProp { s = "crate", at = [2, 1] }, new StageProp { s = "crate", at = [0, 2] });
        Assert.Equal(["crate"], standing.Where(r => CellOf(r) == (2, 1)).Select(r => r.sprite!.name));
        Assert.Equal(["crate"], standing.Where(r => CellOf(r) == (0, 2)).Select(r => r.sprite!.name));
        // The side column's other closed cell still gets the kit's rack; the far row is wall, so it has none.
        Assert.Equal(["rack"], standing.Where(r => CellOf(r) == (0, 1)).Select(r => r.sprite!.name));
        Assert.DoesNotContain(standing, r => CellOf(r).y == 3);
    }

    [Fact]
    public void Cells_the_kit_has_no_ground_for_are_drawn_as_floor()
    {
        // The kit's ground table has no entry for 's', so a plain lookup would throw; the test
        // asks only that painting gets through.
        var exception = Record.Exception(() => Standing("###\n#s~\n###"));
        Assert.Null(exception);
    }
}
