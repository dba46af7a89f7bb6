namespace Tarnwick;

/// <summary>
/// What one save slot shows. Built from whatever the slot's record holds: a stage, a date or a hero the game does not
/// know is left out of the summary instead of failing it.
/// </summary>
public sealed class SaveGameItemModel
{
    public readonly record struct SurviverInfo(CharacterDataKey iconKey, bool isStrave, bool isJoined, bool isDie);

    public string fileFormat = UIText.Get("UI_SaveGame_File");
    public string completeStage = UIText.Get("UI_SaveGame_NoData");
    public string saveDate = "";
    public int foodCnt;
    public int survivalDays;
    public List<SurviverInfo> surviverInfos = [];
    public bool isTheNew;

    /// <summary>An empty slot.</summary>
    public SaveGameItemModel() { }

    /// <summary>The summary as the running game knows it: stages from its table, times in the host's local time.</summary>
    public SaveGameItemModel(PlayerInfo? playerInfo, bool isTheNew)
        : this(playerInfo, isTheNew, name => GoogleDataController.instance?.stageSettingDB.GetData(name), LocalTime) { }

    static DateTime LocalTime(DateTime utc)
    {
        var clock = Tarnwick.Engine.GameHost.Current.Clock;
        return utc + (clock.Now - clock.UtcNow);
    }

    /// <param name="stages">Finds a stage's row by scene name; null when the table has none.</param>
    /// <param name="toLocal">Turns a UTC time into the player's local time.</param>
    public SaveGameItemModel(PlayerInfo? playerInfo, bool isTheNew, Func<string, StageSettingData?> stages,
        Func<DateTime, DateTime> toLocal)
    {
        this.isTheNew = isTheNew;
        if (playerInfo == null) return;
        if (!string.IsNullOrEmpty(playerInfo.lastCompleteStage) && stages(playerInfo.lastCompleteStage) is { } stage)
            completeStage = UIText.Get(stage.titleLocalKey);
        saveDate = FormatDate(playerInfo.saveDateFileTime, toLocal);
        foodCnt = Math.Max(0, playerInfo.GetFoodCount());
        survivalDays = Math.Max(0, playerInfo.survivalDay);
        foreach (var key in Enum.GetValues<CharacterDataKey>())
        {
            var info = playerInfo.characters?.GetValueOrDefault(key.ToString());
            surviverInfos.Add(info == null ? new(key, false, false, false) : new(key, info.isHungry, true, info.isDie));
        }
    }

    /// <summary>"MM/dd/yyyy, HH:mm" in local time; a time no calendar holds shows as nothing.</summary>
    public static string FormatDate(long fileTimeUtc, Func<DateTime, DateTime> toLocal)
    {
        if (fileTimeUtc <= 0 || fileTimeUtc > DateTime.MaxValue.ToFileTimeUtc()) return "";
        try
        {
            var local = toLocal(DateTime.FromFileTimeUtc(fileTimeUtc));
            return local.ToString("MM/dd/yyyy, HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (ArgumentOutOfRangeException)
        {
            return "";
        }
    }
}
