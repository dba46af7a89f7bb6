using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Every goal, collectable and food spot of a stage is one the heroes can get to, and the stage table places no
/// more cans than the stage has spots for. A stage that does not build is left to the stage check.
/// </summary>
public sealed class StageReachCheck : IContentCheck
{
    public string Name => "reach";

    public IEnumerable<ContentError> Run(IPlatform platform)
    {
        var table = new StageSettingDatabase();
        table.LoadCsv(platform.Data.ReadText(GoogleDataController.StagesFile), GoogleDataController.StagesFile);
        var errors = new List<ContentError>();
        foreach (var path in platform.Data.List(StageBuilder.Folder, ".yaml"))
        {
            var scene = System.IO.Path.GetFileNameWithoutExtension(path);
            foreach (var fault in Faults(platform, scene, table.GetData(scene)))
                errors.Add(new ContentError(path, 0, 0, fault));
        }
        return errors;
    }

    /// <param name="row">The stage's row of the stage table; none places no cans.</param>
    public static List<string> Faults(IPlatform platform, string scene, StageSettingData? row)
    {
        if (StageBuilder.Check(platform.Data, scene, out var file, out var records).Count > 0 || file == null) return [];
        var faults = FoodFaults(file, row).ToList();
        // Each stage is built on a host of its own, which is never run, so that no stage meets another.
        var before = GameHost.HasCurrent ? GameHost.Current : null;
        var host = new GameHost(platform, 1, new FixedClock(DateTime.UnixEpoch));
        host.MakeCurrent();
        StageController? stage = null;
        try
        {
            stage = StageBuilder.Build(file, scene, records);
            faults.AddRange(ReachFaults(file, stage, records));
        }
        finally
        {
            // Put away unstarted, so that no stage stays registered behind the check.
            stage?.sceneObject.SetActive(false);
            stage?.sceneObject.Destroy();
            host.Step();
            before?.MakeCurrent();
        }
        return faults;
    }

    /// <summary>The cans the table lays on the spots and gives the units must each find a food spot of their own.</summary>
    static IEnumerable<string> FoodFaults(StageFile file, StageSettingData? row)
    {
        int spots = file.spots.Count(s => s.with.OfType<IMapReward>().Any(r => r.isSeed));
        int carriers = file.units.Count(u => u.with.OfType<IMapReward>().Any(r => r.isSeed));
        if (row == null) yield break;
        if (row.colleFoodCnt > spots)
            yield return $"the stage table lays {row.colleFoodCnt} cans on spots (colleFoodCnt), but the stage has {spots} food spots";
        if (row.charaFoodCnt > carriers)
            yield return $"the stage table gives {row.charaFoodCnt} cans to units (charaFoodCnt), but {carriers} units can carry food";
    }

    static IEnumerable<string> ReachFaults(StageFile file, StageController stage, List<CharacterData> records)
    {
        var reach = new StageReach(stage, records);
        var root = stage.sceneObject;
        foreach (var spot in root.GetComponentsInChildren<MapCollectionBase>(true))
        {
            var cell = Cell(spot.transform.position);
            if (!reach.Walkable(cell))
                yield return $"no hero can get to the {spot.rewardType} at the spot {spot.name} [{cell.x}, {cell.y}]";
        }
        foreach (var carrier in root.GetComponentsInChildren<MapRewardCharacterDie>(true))
            if (carrier.GetComponent<CharacterBase>() is { } unit && !reach.CanBeStruckDown(unit))
                yield return $"no hero can strike down {unit.name}, who carries the {carrier.rewardType}";
        foreach (var fault in GoalFaults(file, stage, reach)) yield return fault;
    }

    static IEnumerable<string> GoalFaults(StageFile file, StageController stage, StageReach reach)
    {
        var units = stage.sceneObject.GetComponentsInChildren<CharacterBase>(true);
        foreach (var fault in Goal(file.victory, units, reach)) yield return fault;
        foreach (var unit in units)
            if (unit.GetComponent<AIEscaper>()?.escapeTo is { } to && !reach.Ways(unit).Any(c => Inside(to, c)))
                yield return $"{unit.name} cannot get to its way out {Area(to)}";
    }

    /// <summary>Why the condition cannot be met; of a group where one will do, only when none of them can be.</summary>
    static List<string> Goal(VictoryCondition? condition, IReadOnlyList<CharacterBase> units, StageReach reach)
    {
        switch (condition)
        {
            case VictoryConditionGroup group:
                var each = group.conditions.Select(c => Goal(c, units, reach)).ToList();
                return group.vicotryType == VicotryType.OR && each.Any(f => f.Count == 0) ? [] : [.. each.SelectMany(f => f)];
            case ArrivalPosition area:
                return [.. area.campTags.Where(t => t.Length > 0).SelectMany(tag => units.Where(u => u.sceneObject.tag == tag))
                    .Where(u => !reach.Ways(u).Any(c => Inside(area, c)))
                    .Select(u => $"{u.name} cannot get to the goal {Area(area)}")];
            case SurviveRoundAndEscaped { stageEventEscape: { } way }
                when !way.destinationTiles.OfType<MapInteractiveTile>().Any(t => reach.Walkable(t.cell)):
                return [$"no hero can get to the way out {way.name}"];
            case KillTargets kill:
                return [.. kill.targets.Select(n => units.FirstOrDefault(u => u.name == n)).OfType<CharacterBase>()
                    .Where(t => !reach.CanDie(t)).Select(t => $"the heroes cannot bring down {t.name}, whom the victory asks for")];
            default:
                return [];
        }
    }

    static string Area(ArrivalPosition a) => $"[{a.startPoint.X}, {a.startPoint.Y}] to [{a.endPoint.X}, {a.endPoint.Y}]";

    static bool Inside(ArrivalPosition area, (int x, int y) c) =>
        c.x >= MathF.Min(area.startPoint.X, area.endPoint.X) && c.x <= MathF.Max(area.startPoint.X, area.endPoint.X)
        && c.y >= MathF.Min(area.startPoint.Y, area.endPoint.Y) && c.y <= MathF.Max(area.startPoint.Y, area.endPoint.Y);

    static (int x, int y) Cell(System.Numerics.Vector2 p) => ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
}
