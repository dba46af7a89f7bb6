using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// What the board shows for the selected hero: the cells it can walk to, the zombies it can reach, the zone the
/// zombies threaten, the planned route with its arrow head, the aimed-at cell and the marker over the hero.
/// Cells are board cells (column, row from the top).
/// </summary>
static class Tactics
{
    const string Area = "MapTileActionFlag", Marks = "MapSymbolFront";

    public static void Show(Stage stage, Cell hero, int steps, Cell[] route, Cell aim, int cols = 18, int firstRow = 2)
    {
        var blocked = new HashSet<Cell>(stage.solid.Concat(stage.units.Keys));
        var moves = Reach(hero, steps, blocked, cols, firstRow);
        var zombies = stage.units.Where(u => u.Value == Side.Enemy).Select(u => u.Key).ToList();
        var targets = zombies.Where(z => Neighbours(z).Any(moves.Contains)).ToList();
        moves.Remove(hero);

        Cells(stage, "MoveArea", moves, Rgba(36, 132, 255, 78), Rgba(130, 200, 255, 125));
        Cells(stage, "Targets", targets, Rgba(240, 44, 44, 140), Rgba(255, 130, 110, 230));
        Cells(stage, "Selected", [hero], Rgba(255, 214, 130, 60), Rgba(255, 226, 150, 220));

        var danger = new HashSet<Cell>(zombies.SelectMany(z => Reach(z, 2, stage.solid, cols, firstRow)));
        danger.UnionWith(stage.solid.Where(s => Neighbours(s).Count(danger.Contains) >= 3).ToList());
        var zone = stage.Add<AreaMesh>("Danger", Area, 1);
        zone.SetCells(danger.Select(c => Board.CellOf(c.x, c.y)));
        zone.fillColor = Color.Clear;
        zone.outlineColor = Rgba(236, 62, 62, 215);
        // A line that fades inwards shows which side of it is unsafe.
        zone.outlineFade = [1f, 60 / 215f, 36 / 215f, 18 / 215f];

        var line = stage.Add<LineRenderer>("Route", Area, 2);
        line.SetPositions(route.Select(c => Board.CellOf(c.x, c.y).centre));
        (line.dotted, line.width, line.dash, line.gap) = (true, 2, 2, 4);
        line.color = Color.Hex("#fbf5e4");
        var end = stage.Add<SpriteRenderer>("RouteEnd", Area, 3);
        end.sprite = stage.Sprite("flag.path.end");
        var tip = Board.Pixels(Board.CellOf(route[^1].x, route[^1].y).centre);
        end.transform.position = Board.TopLeft(end.sprite, tip.X - 3, tip.Y - 4);

        var corners = stage.Add<TargetCorners>("Aim", Marks);
        corners.corner = stage.Sprite("symbol.cursor.corner");
        corners.cell = Board.CellOf(aim.x, aim.y);

        var marker = stage.Add<SpriteRenderer>("Selection", Marks);
        marker.sprite = stage.Sprite("symbol.select");
        marker.look = SpriteLook.Outline;
        marker.lookColor = Color.Hex("#33202a");
        var top = Board.Pixels(new Vector2(Board.CellOf(hero.x, hero.y).x, Board.CellOf(hero.x, hero.y).y + 1));
        marker.transform.position = Board.TopLeft(marker.sprite, top.X + 9, top.Y - 17);
    }

    static void Cells(Stage stage, string name, IEnumerable<Cell> cells, Color fill, Color rim)
    {
        var area = stage.Add<AreaMesh>(name, Area);
        area.SetCells(cells.Select(c => Board.CellOf(c.x, c.y)));
        area.cellInset = 1;
        area.fillColor = fill;
        area.outlineColor = rim;
    }

    static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    static IEnumerable<Cell> Neighbours(Cell c) => [new(c.x, c.y - 1), new(c.x + 1, c.y), new(c.x, c.y + 1), new(c.x - 1, c.y)];

    /// <summary>Cells within so many steps, not through blocked ones, inside the board.</summary>
    public static HashSet<Cell> Reach(Cell start, int steps, ISet<Cell> blocked, int cols, int firstRow)
    {
        var cells = new HashSet<Cell> { start };
        for (int i = 0; i < steps; i++)
            cells.UnionWith(cells.SelectMany(Neighbours).Where(n => !blocked.Contains(n) && n.x >= 0 && n.x < cols &&
                                                                   n.y >= firstRow && n.y < Board.Rows).ToList());
        return cells;
    }
}
