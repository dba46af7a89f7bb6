using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Every stage, the camp and the credits, one row each, in the order of the sheet.
/// The game reads content/tables/stages.csv: a header of the row's field names, one stage per line, lists
/// (rewardScenes, rewardItems, rewardCheckPoints) in one cell split by ';', rewards as "Type,count", check points by
/// name, empty cells at the field's default. A sheet's JSON export still loads through <see cref="SetDatas"/>.
/// </summary>
public sealed class StageSettingDatabase : GoogleDataBase<StageSettingData>
{
    static readonly string[] Columns =
    [
        "sceneName", "titleLocalKey", "descLocalKey", "nextScene", "difficulty", "foodLv", "colleFoodCnt", "charaFoodCnt",
        "rewardScenes", "rewardItems", "rewardCheckPoints", "isGameStage",
    ];

    static readonly JsonSerializerOptions FetchJson = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public StageSettingDatabase()
    {
        sheetName = "StageSetting";
        jsonConvert = new JsonSerializerLinker(FetchJson);
    }

    public StageSettingData? GetData(string sceneName) => datas?.FirstOrDefault(d => d.sceneName == sceneName);

    /// <summary>Rows read before a fault stay; the fault is logged and ends the reading.</summary>
    public override void SetDatas(string json)
    {
        var rows = new List<StageSettingData>();
        datas = rows;
        try
        {
            var fetched = jsonConvert.DeserializeObject<StageSettingFetchData[]>(json)
                ?? throw new FormatException("the text is not an array of rows");
            foreach (var row in fetched) rows.Add(StageSettingData.From(row));
        }
        catch (Exception e) when (e is JsonException or FormatException or NotSupportedException or ArgumentException)
        {
            Log.Error("[GoogleDataBase] JsonConvert error:" + e);
        }
    }

    public bool LoadCsv(string? text, string source)
    {
        var ok = TableCsvLoader.Load(this, text, source, Columns, Read);
        foreach (var fault in StageTableCheck.Faults(datas ?? []))
        {
            Log.Error($"[StageSettingDatabase] {source}: {fault}");
            ok = false;
        }
        return ok;
    }

    static StageSettingData Read(TableCsvRow r) => new()
    {
        sceneName = r.Text("sceneName") is { Length: > 0 } name ? name : throw r.Fault("sceneName", "the row has no scene"),
        titleLocalKey = r.Text("titleLocalKey"),
        descLocalKey = r.Text("descLocalKey"),
        nextScene = r.Text("nextScene"),
        difficulty = r.Int("difficulty", 1),
        foodLv = r.Int("foodLv", 1),
        colleFoodCnt = r.Int("colleFoodCnt", 0),
        charaFoodCnt = r.Int("charaFoodCnt", 0),
        rewardScenes = r.List("rewardScenes"),
        rewardItems = r.List("rewardItems").Select(t => ReadReward(r, t)).ToArray(),
        rewardCheckPoints = r.List("rewardCheckPoints")
            .Select(c => c.TryEnum(out GameCheckPoint p) ? p : throw r.Fault("rewardCheckPoints", $"'{c}' is no check point"))
            .ToArray(),
        isGameStage = r.Bool("isGameStage", false),
    };

    static StageRewardItem ReadReward(TableCsvRow r, string text)
    {
        try { return StageRewardItem.Parse(text); }
        catch (FormatException e) { throw r.Fault("rewardItems", e.Message); }
    }
}
