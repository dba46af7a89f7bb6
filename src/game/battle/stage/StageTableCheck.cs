namespace Tarnwick;

/// <summary>
/// What must hold across the rows of the stage table for a game never to be stranded: one row per scene, a camp
/// row, every named next or reward stage a row, and no type rewarded twice by one stage.
/// </summary>
public static class StageTableCheck
{
    public static IEnumerable<string> Faults(IReadOnlyList<StageSettingData> rows)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
            if (!names.Add(row.sceneName)) yield return $"{row.sceneName} has two rows";
        if (!names.Contains(ConstValue.STAGE_CAMP)) yield return $"there is no {ConstValue.STAGE_CAMP} row";
        foreach (var row in rows)
        {
            if (row.nextScene.Length > 0 && !names.Contains(row.nextScene))
                yield return $"{row.sceneName}: next stage {row.nextScene} has no row";
            foreach (var reward in row.rewardScenes.Where(s => !names.Contains(s)))
                yield return $"{row.sceneName}: reward stage {reward} has no row";
            foreach (var twice in row.rewardItems.GroupBy(i => i.colleType).Where(g => g.Count() > 1))
                yield return $"{row.sceneName}: {twice.Key} is rewarded twice";
        }
    }
}
