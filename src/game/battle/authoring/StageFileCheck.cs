/*
 * Tests a bound stage file and yields each fault as a line of text, going on after a fault so that
 * one pass can report several. StageFile.CheckContent calls it without records while
 * StageBuilder.Check passes them, and a single fault there keeps the stage from being built. The
 * building code leans on this: it reads a unit's cell and looks up its record without testing
 * again. Conditions may nest in groups, so the checks on targets, camp tags and arrival areas go
 * through one flattening helper.
 */
namespace Tarnwick;

/// <summary>What an editor would have refused in a stage file, checked when it is loaded and by the content check.</summary>
public static class StageFileCheck
{
    static readonly string[] Tags = [SRTags.Camp_Hero, SRTags.Camp_Enemy, SRTags.Camp_Npc, SRTags.Camp_Item];

    /// <param name="records">The character records; null skips the checks that need them.</param>
    public static IEnumerable<string> Faults(StageFile file, IReadOnlyList<CharacterData>? records)
    {
        // Props are not applied to this map, so a cell closed only by a blocking prop counts as
        // open here; StageDressingCheck tests units against those.
        var map = file.Map();
        foreach (var f in map.faults) yield return f;
        foreach (var camp in file.camps)
        {
            if (!Tags.Contains(camp.tag)) yield return $"the camp '{camp.tag}' is not one of {string.Join(", ", Tags)}";
            if (camp.tag == SRTags.Camp_Item && !camp.skip) yield return "Camp_Item can't Execute Round";
        }
        if (!file.camps.Any(c => c.tag == SRTags.Camp_Hero && !c.skip)) yield return "the heroes' camp is missing or skipped";
        if (file.victory == null) yield return "the stage has no victory condition";
        if (file.lose == null) yield return "the stage has no lose condition";
        // Add returns false for a value already held, which is how repeats are found. The names
        // are read again after the loop, so the condition targets can only be checked once all
        // units have been seen.
        var keys = new HashSet<int>();
        var names = new HashSet<string>();
        var taken = new HashSet<(int, int)>();
        foreach (var unit in file.units)
        {
            var who = unit.name.Length > 0 ? unit.name : $"unit {unit.key}";
            if (unit.key < 0) yield return $"{who} has no key";
            else if (!keys.Add(unit.key)) yield return $"the key {unit.key} is used twice";
            if (unit.name.Length > 0 && !names.Add(unit.name)) yield return $"the name {unit.name} is used twice";
            // The order matters: only a unit on an open tile claims its cell, so two units on one
            // closed cell give two closed-tile faults and none for sharing.
            if (unit.cell is not { } cell) yield return $"{who} needs 'at: [x, y]'";
            else if (!map.IsPassable(cell)) yield return $"{who} stands at [{cell.x}, {cell.y}], which is no open tile";
            else if (!taken.Add(cell)) yield return $"two units stand at [{cell.x}, {cell.y}]";
            // Null when the record is unknown or no records were given; the camp check below is
            // then skipped.
            var tag = TagOf(unit, records);
            if (unit.isHeroSlot && unit.@is.Length > 0) yield return $"{who} is a hero slot, which takes no record";
            if (!unit.isHeroSlot && unit.@is.Length == 0) yield return $"{who} needs a record ('is')";
            // StageBuilder fetches the record with First, which throws when no name matches.
            if (records != null && unit.@is.Length > 0 && records.All(r => r.name != unit.@is)) yield return $"{who} names the unknown record {unit.@is}";
            if (tag != null && !file.camps.Any(c => c.tag == tag)) yield return $"{who} belongs to {tag}, which the stage has no camp for";
        }
        foreach (var target in Targets(file.victory).Concat(Targets(file.lose)))
            if (!names.Contains(target)) yield return $"the condition names {target}, which no unit is called";
        foreach (var script in file.scripts.OfType<StageTutorialScript>())
            if (script.TargetFault(file, map) is { } fault) yield return fault;
        foreach (var tag in CampTags(file.victory).Concat(CampTags(file.lose)))
            if (!file.camps.Any(c => c.tag == tag)) yield return "EnemyAllDie Validate Fail tag is not in the Stage.CampGroup: " + tag;
        foreach (var area in Areas(file))
            foreach (var fault in AreaFaults(area, map)) yield return fault;
    }

    /// <summary>Every arrival area of the stage: in its conditions and in its units' behaviours.</summary>
    static IEnumerable<ArrivalPosition> Areas(StageFile file) =>
        Flatten(file.victory).Concat(Flatten(file.lose)).OfType<ArrivalPosition>()
            .Concat(file.units.SelectMany(u => u.with).Select(c => c switch
            {
                AIDog d => d.arrivalPos,
                AIEscaper e => e.escapeTo,
                _ => null,
            }).OfType<ArrivalPosition>())
            .Distinct();

    /// <summary>
    /// Corners may come in either order and both count: [3, 1] and [1, 2] span x 1 to 3 and y 1 to
    /// 2, six cells, of which one open tile is enough.
    /// </summary>
    static IEnumerable<string> AreaFaults(ArrivalPosition area, StageMap map)
    {
        foreach (var tag in area.campTags)
            if (string.IsNullOrEmpty(tag)) yield return "ArrivalPosition fail, campTag is NullOrEmpty";
        var (a, b) = (area.startPoint, area.endPoint);
        var where = $"the arrival area [{a.X}, {a.Y}] to [{b.X}, {b.Y}]";
        // Tested before the casts below, which would cut a corner at 2.5 down to 2 and check a
        // different area.
        if (a.X != MathF.Floor(a.X) || a.Y != MathF.Floor(a.Y) || b.X != MathF.Floor(b.X) || b.Y != MathF.Floor(b.Y))
        {
            yield return $"{where} has a corner that is not a cell";
            yield break;
        }
        var cells = 0;
        for (var x = (int)MathF.Min(a.X, b.X); x <= (int)MathF.Max(a.X, b.X); x++)
            for (var y = (int)MathF.Min(a.Y, b.Y); y <= (int)MathF.Max(a.Y, b.Y); y++)
                if (map.IsPassable((x, y))) cells++;
        if (cells == 0) yield return $"{where} holds no open tile";
    }

    /// <summary>
    /// The unit's own camp wins, then the hero camp for a slot key (0 to 9), then the record's tag.
    /// </summary>
    public static string? TagOf(StageUnit unit, IReadOnlyList<CharacterData>? records) =>
        unit.camp.Length > 0 ? unit.camp
        : unit.isHeroSlot ? SRTags.Camp_Hero
        : records?.FirstOrDefault(r => r.name == unit.@is)?.tag;

    /// <summary>
    /// A group comes before its members, and nested groups are opened in turn; a missing condition
    /// gives an empty sequence.
    /// </summary>
    static IEnumerable<VictoryCondition> Flatten(VictoryCondition? c) => c switch
    {
        null => [],
        VictoryConditionGroup g => g.conditions.SelectMany(Flatten).Prepend(g),
        _ => [c],
    };

    static IEnumerable<string> Targets(VictoryCondition? c) => Flatten(c).OfType<KillTargets>().SelectMany(k => k.targets);

    /// <summary>
    /// Empty tags of an arrival area are left out because AreaFaults reports them.
    /// </summary>
    static IEnumerable<string> CampTags(VictoryCondition? c) =>
        Flatten(c).SelectMany(x => x switch
        {
            KillCamp k => [k.targetCampTag],
            SurviveRoundAndEscaped s => s.campTags,
            ArrivalPosition p => p.campTags.Where(t => t.Length > 0),
            _ => Enumerable.Empty<string>(),
        });
}
