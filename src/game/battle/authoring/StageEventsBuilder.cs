using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Puts a stage file's events under an object of their own, after the units: each trigger on a scene object of its
/// name (the name of its story block and of its saved state), each of its effects on an object below it, so an
/// effect that also watches the rounds takes its turn right after its trigger. Tile areas given by two corners are
/// filled in here, as an editor would have baked them.
/// </summary>
public static class StageEventsBuilder
{
    public const string ObjectName = "Events";

    public static void Build(SceneObject root, StageFile file, IReadOnlyDictionary<(int x, int y), MapInteractiveTile> tiles)
    {
        if (file.events.Count == 0) return;
        var parent = new SceneObject(ObjectName, root.transform);
        var built = new Dictionary<IStageEventExecuter, SceneObject>(ReferenceEqualityComparer.Instance);
        foreach (var trigger in file.events)
        {
            var name = file.NameOf(trigger);
            var o = new SceneObject(name, parent.transform);
            o.AddComponent(trigger);
            for (var i = 0; i < trigger.executers.Count; i++)
            {
                var executer = trigger.executers[i];
                if (!built.TryGetValue(executer, out var holder) && executer is Component component)
                {
                    var own = file.NameOf(executer);
                    holder = new SceneObject(own.Length > 0 ? own : $"{name}_{i}", o.transform);
                    holder.AddComponent(component);
                    built[executer] = holder;
                }
                trigger.eventExecuterObjects.Add(holder);
            }
            if (trigger is StageEventTileTrigger { tilesOnTrigger.Count: 0 } onTiles)
                onTiles.tilesOnTrigger = Area(tiles, onTiles.startPoint, onTiles.endPoint);
        }
    }

    /// <summary>Every tile area of the stage's components (a rockfall's, a runner's way out) that lists no tiles takes
    /// those between its corners.</summary>
    public static void BakeAreas(SceneObject root, IReadOnlyDictionary<(int x, int y), MapInteractiveTile> tiles)
    {
        foreach (var component in root.GetComponentsInChildren<Component>(true))
            foreach (var field in component.GetType().GetFields().Where(f => f.FieldType == typeof(TileFetcher)))
                if (field.GetValue(component) is TileFetcher { tiles.Count: 0 } area)
                    area.tiles = Area(tiles, area.startPoint, area.endPoint);
    }

    /// <summary>What an editor would have refused: a trigger without a name or with another's, a picture changer whose
    /// lists do not pair up, a spot off the map.</summary>
    public static IEnumerable<string> Faults(StageFile file)
    {
        var map = file.Map();
        var names = new HashSet<string>();
        foreach (var trigger in file.events)
        {
            var name = file.NameOf(trigger);
            if (name.Length == 0) yield return $"a {trigger.GetType().Name} needs a name: its story block and its saved state go by it";
            else if (!names.Add(name)) yield return $"two events are named {name}";
        }
        foreach (var changer in file.events.SelectMany(e => e.executers).OfType<StageEventTileTextureChanger>())
            if (changer.dstTiles.Length != changer.originTilebases.Length || changer.dstTiles.Length != changer.tilebases.Length)
                yield return $"a StageEventTileTextureChanger's cells and pictures differ in length: {changer.dstTiles.Length} cells, "
                    + $"{changer.originTilebases.Length} before, {changer.tilebases.Length} after";
        foreach (var spot in file.spots)
        {
            var who = spot.name.Length > 0 ? "the spot " + spot.name : "a spot";
            if (spot.cell is not { } cell) yield return $"{who} needs 'at: [x, y]'";
            else if (!map.cells.ContainsKey(cell)) yield return $"{who} lies at [{cell.x}, {cell.y}], which is no tile";
        }
    }

    /// <summary>The tiles in the rectangle between two corner cells, corners included, in either order.</summary>
    public static List<MapInteractiveTile> Area(IReadOnlyDictionary<(int x, int y), MapInteractiveTile> tiles, Vector2 a, Vector2 b)
    {
        var (x0, x1) = ((int)MathF.Min(a.X, b.X), (int)MathF.Max(a.X, b.X));
        var (y0, y1) = ((int)MathF.Min(a.Y, b.Y), (int)MathF.Max(a.Y, b.Y));
        var area = new List<MapInteractiveTile>();
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                if (tiles.TryGetValue((x, y), out var tile)) area.Add(tile);
        return area;
    }
}
