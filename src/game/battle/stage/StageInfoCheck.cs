namespace Tarnwick;

/// <summary>
/// What stops a snapshot from being restored on this stage: a unit or tile it names that the stage lacks, or two
/// living units on one tile. A stored snapshot may come from an older build of the stage.
/// </summary>
public static class StageInfoCheck
{
    public static IEnumerable<string> Faults(StageController stage, StageInfo info)
    {
        if (info.stageKey != stage.stageName) yield return $"it belongs to {info.stageKey}";
        var keys = (stage.charaCtrl?.allCharacters ?? []).Select(u => u.characterKey).ToHashSet();
        var standing = new HashSet<string>();
        foreach (var unit in info.characterInfos ?? [])
        {
            if (unit == null)
            {
                yield return "a unit is empty";
                continue;
            }
            if (!keys.Contains(unit.characterKey)) yield return $"no unit has the key {unit.characterKey}";
            if (!string.IsNullOrEmpty(unit.tileKey) && stage.mapTileCtrl?.GetTile(unit.tileKey) == null) yield return $"no tile is named {unit.tileKey}";
            foreach (var other in new[] { unit.bindTargetCharKey, unit.aiTraceCharKey, unit.aiHuntCharKey, unit.killedByCharKey })
                if (other >= 0 && !keys.Contains(other)) yield return $"unit {unit.characterKey} names the missing unit {other}";
            if (unit.isActive && !unit.isDead && !unit.isEscaped && !string.IsNullOrEmpty(unit.tileKey) && !standing.Add(unit.tileKey))
                yield return $"two units stand on {unit.tileKey}";
        }
    }
}
