using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class AreaAndLineTests
{
    [Theory]
    [InlineData("#", 4)]
    [InlineData("###", 8)] // inner edges between the cells drop out
    [InlineData("###\n#.#\n###", 16)] // the hole has a border of its own
    [InlineData("#.\n.#", 8)] // touching at a corner only
    public void The_border_is_the_edges_one_square_uses(string cells, int edges)
    {
        TestPlatform.Host();
        var area = new SceneObject("area").AddComponent<AreaMesh>();
        var rows = cells.Split('\n');
        area.SetCells(rows.SelectMany((row, y) => row.Select((c, x) => (c, x)).Where(t => t.c == '#').Select(t => new Cell(t.x, -y))));
        Assert.Equal(edges, area.Border.Count);
        Assert.Equal(edges * 1f, area.Border.Sum(e => Vector2.Distance(e.a, e.b)), 3);
    }

    [Fact]
    public void An_area_is_filled_with_its_border_fading_inwards()
    {
        var (host, camera) = TestPlatform.HostWithCamera(320, 240);
        camera.backgroundColor = Color.Black;
        Draw.Put<AreaMesh>("danger", Vector2.Zero, a =>
        {
            a.SetCells([new Cell(0, 0), new Cell(1, 0)]);
            (a.fillColor, a.outlineColor, a.outlineFade) = (new Color(0, 0, 1, 0.5f), new Color(1, 0, 0), [1f, 0.5f]);
        });
        var p = Draw.Picture(host);
        // The area covers window pixels x 160..207, y 96..119.
        Assert.Equal(1f, p[160, 100].X, 2); // outer ring, full
        Assert.Equal(0.5f, p[161, 100].X, 2); // next ring, half
        Assert.Equal(0f, p[170, 110].X, 2); // inside: only the fill
        Assert.Equal(0.5f, p[170, 110].Z, 2);
        Assert.Equal(0f, p[184, 96 + 12].X, 2); // no line where the two cells meet
        Assert.Equal(0f, p[159, 100].Z, 2); // nothing outside
    }

    [Fact]
    public void Cells_drawn_apart_each_get_an_inset_frame()
    {
        var (host, camera) = TestPlatform.HostWithCamera(320, 240);
        Draw.Put<AreaMesh>("moves", Vector2.Zero, a =>
        {
            a.SetCells([new Cell(0, 0), new Cell(1, 0)]);
            (a.cellInset, a.fillColor, a.outlineColor) = (1, new Color(0, 0, 1), new Color(0, 1, 0));
        });
        var p = Draw.Picture(host);
        Color green = new(0, 1, 0), blue = new(0, 0, 1), clear = Color.Black;
        // Along one row: inset, rim, fill ... rim, inset, inset, rim of the next cell.
        Assert.True(Draw.Near(p[160, 108], clear) && Draw.Near(p[161, 108], green) && Draw.Near(p[162, 108], blue));
        Assert.True(Draw.Near(p[182, 108], green) && Draw.Near(p[183, 108], clear) && Draw.Near(p[184, 108], clear));
        Assert.True(Draw.Near(p[185, 108], green));
    }

    [Fact]
    public void A_dotted_line_puts_a_dot_every_period()
    {
        var (host, _) = TestPlatform.HostWithCamera(320, 240);
        var line = Draw.Put<LineRenderer>("route", Vector2.Zero, l => (l.dotted, l.dash, l.gap, l.width) = (true, 2, 4, 2));
        line.SetPositions([new(0, 0), new(1, 0), new(1, -1)]);
        var dots = Draw.QuadTints(Draw.Frame(host)).Count;
        Assert.Equal(8, dots); // 48 pixels of line, one dot each 6
        line.dotted = false;
        var p = Draw.Picture(host);
        Assert.True(Draw.Near(p[171, 120], Color.White) && Draw.Near(p[184, 119], Color.White), "the corner is closed");
    }
}
