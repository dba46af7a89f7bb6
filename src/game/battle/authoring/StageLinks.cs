using System.Globalization;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The names a stage file uses for what exists only once the stage is built: a unit by its name, a tile by its cell
/// [x, y], a scene object by the name of a unit or a spot, or by a cell, and a ground picture by its name in the art.
/// </summary>
public static class StageLinks
{
    public static void Register(ContentBinder binder) =>
        binder.AddLink<CharacterBase>().AddLink<MapInteractiveTile>().AddLink<SceneObject>().AddLink<Tile>();

    /// <summary>Every link that would find nothing on the built stage, at the line that wrote it.</summary>
    public static IEnumerable<ContentError> Faults(StageFile file)
    {
        var units = file.units.Select(UnitName).Where(n => n.Length > 0).ToHashSet();
        var spots = file.spots.Select(s => s.name).Where(n => n.Length > 0).ToHashSet();
        var cells = file.Map().cells;
        foreach (var link in file.links.Where(l => l.type != typeof(Tile)))
        {
            var cell = Cell(link.text);
            var found = link.type == typeof(CharacterBase) ? units.Contains(link.text)
                : link.type == typeof(MapInteractiveTile) ? cell is { } c && cells.ContainsKey(c)
                : units.Contains(link.text) || spots.Contains(link.text) || cell is { } d && cells.ContainsKey(d);
            if (found) continue;
            yield return link.Fault(cell != null ? $"[{link.text.Replace(",", ", ")}] is no tile of the map, for {link.what}"
                : link.type == typeof(MapInteractiveTile) ? $"{link.what} takes a cell [x, y], not '{link.text}'"
                : $"nothing on the stage is called '{link.text}', for {link.what}");
        }
    }

    /// <summary>Every ground picture the file names that the art does not have; data without art has none to check.</summary>
    public static IEnumerable<ContentError> PictureFaults(StageFile file, Func<SpriteAtlas?> art)
    {
        var pictures = file.links.Where(l => l.type == typeof(Tile)).ToList();
        if (pictures.Count == 0 || art() is not { } atlas) yield break;
        foreach (var link in pictures)
            if (!SceneryPainter.HasGroundTile(atlas, link.text))
                yield return link.Fault($"there is no ground picture '{link.text}' ({link.text}.0 in the art), for {link.what}");
    }

    /// <summary>
    /// Fills every link from the built stage; one that finds nothing is logged and left empty. Ground pictures come
    /// from the run's art, and a run without art (a test) leaves them empty, as it paints no ground.
    /// </summary>
    public static void Resolve(StageFile file, IReadOnlyDictionary<string, CharacterBase> units,
        IReadOnlyDictionary<string, SceneObject> spots, IReadOnlyDictionary<(int x, int y), MapInteractiveTile> tiles)
    {
        var pictures = new Dictionary<string, Tile?>();
        foreach (var link in file.links)
        {
            if (link.type == typeof(Tile))
            {
                if (!pictures.TryGetValue(link.text, out var picture))
                {
                    var atlas = BattleArt.Atlas(GameHost.Current);
                    if (atlas != null && !SceneryPainter.HasGroundTile(atlas, link.text))
                        Log.Error("[StageBuilder] " + link.Fault($"there is no ground picture '{link.text}', for {link.what}"));
                    picture = pictures[link.text] = atlas != null && SceneryPainter.HasGroundTile(atlas, link.text)
                        ? SceneryPainter.GroundTile(atlas, link.text) : null;
                }
                link.Resolve(picture);
                continue;
            }
            var tile = Cell(link.text) is { } cell ? tiles.GetValueOrDefault(cell) : null;
            var unit = units.GetValueOrDefault(link.text);
            object? value = link.type == typeof(CharacterBase) ? unit
                : link.type == typeof(MapInteractiveTile) ? tile
                : unit?.sceneObject ?? spots.GetValueOrDefault(link.text) ?? tile?.sceneObject;
            if (value == null) Log.Error("[StageBuilder] " + link.Fault($"nothing on the stage is called '{link.text}', for {link.what}"));
            link.Resolve(value);
        }
    }

    /// <summary>The name a unit is known by in the file: its own, or a hero slot's "Hero_" and key.</summary>
    public static string UnitName(StageUnit unit) =>
        unit.name.Length > 0 ? unit.name : unit.isHeroSlot ? "Hero_" + unit.key : "";

    static (int x, int y)? Cell(string text)
    {
        var parts = text.Split(',');
        return parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y) ? (x, y) : null;
    }
}
