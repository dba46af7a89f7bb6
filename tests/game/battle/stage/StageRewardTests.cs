/*
 * Covers stage rewards from text to payout: parsing one reward, reading rows from JSON and CSV,
 * and the casual mode's extra cans from GetResetStageRewards. The payout tests hand the manager a
 * row built by Row, so their scene names need no entry in StageHost's table.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class StageRewardTests
{
    [Fact]
    public void A_reward_text_is_a_type_name_a_comma_and_a_count()
    {
        var item = StageRewardItem.Parse("Can,2");
        Assert.Equal((CollectionType.Can, 2), (item.colleType, item.count));
        // Spaces around either part are trimmed.
        var spaced = StageRewardItem.Parse(" Msg04 , 1 ");
        Assert.Equal((CollectionType.Msg04, 1), (spaced.colleType, spaced.count));
    }

    /// <summary>
    /// In turn: no count, wrong case, unknown name, a number for the type, a word for the count, a
    /// third part and a fraction. The number needs a refusal of its own, because .NET's enum
    /// parsing accepts numeric text.
    /// </summary>
    [Theory]
    [InlineData("Can")]
    [InlineData("can,2")]
    [InlineData("Cans,2")]
    [InlineData("2,2")]
    [InlineData("Can,two")]
    [InlineData("Can,2,3")]
    [InlineData("Can,2.5")]
    public void Anything_else_is_refused(string text) =>
        Assert.Throws<FormatException>(() => StageRewardItem.Parse(text));

    [Fact]
    public void Json_rows_are_read_until_the_first_bad_one()
    {
        using var log = new LogCapture();
        var table = new StageSettingDatabase();
        table.SetDatas("""
            [
              {"sceneName":"Stage_Camp"},
              {"sceneName":"Stage_SaveDoc","nextScene":"","rewardItems":["Coin,3","Can,2"],
               "rewardCheckPoints":["TUTE_ACTION_TYPE"],"rewardScenes":["Stage_PushBox"],"isGameStage":true,"difficulty":2},
              {"sceneName":"Stage_Bad","rewardItems":["Bread,1"]},
              {"sceneName":"Stage_After"}
            ]
            """);
        // Bread is no reward type, so reading stops at Stage_Bad: the two rows before it are kept,
        // and Stage_After is lost although it is well formed.
        Assert.Equal(["Stage_Camp", "Stage_SaveDoc"], table.datas?.Select(d => d.sceneName));
        Assert.Single(log.At(LogLevel.Error), e => e.StartsWith("[GoogleDataBase] JsonConvert error:", StringComparison.Ordinal));

        var camp = table.GetData("Stage_Camp");
        // Fields left out of a row take defaults: difficulty 1, foodLv 1, an empty reward array
        // and not a game stage.
        Assert.Equal((1, 1, 0, false), (camp?.difficulty, camp?.foodLv, camp?.rewardItems.Length, camp?.isGameStage));
        var saveDoc = table.GetData("Stage_SaveDoc");
        Assert.Equal(new Dictionary<CollectionType, int> { [CollectionType.Coin] = 3, [CollectionType.Can] = 2 }, saveDoc?.GetRewardItems());
        Assert.Equal([GameCheckPoint.TUTE_ACTION_TYPE], saveDoc?.rewardCheckPoints);
        // The fallback holds a coin, so a missing camp row fails the check instead of passing as
        // empty.
        Assert.Empty(camp?.GetRewardItems() ?? new() { [CollectionType.Coin] = 1 });
    }

    [Fact]
    public void A_type_written_twice_in_one_row_is_summed_and_the_table_check_reports_it()
    {
        using var log = new LogCapture();
        var table = new StageSettingDatabase();
        // LoadCsv answers false for a table with faults yet keeps its rows, so the sum 1 + 2 = 3
        // can still be read below.
        Assert.False(table.LoadCsv("sceneName,rewardItems,nextScene\nStage_Camp,\"Can,1;Can,2\",Stage_Lost\n", "stages.csv"));
        Assert.Equal(3, table.GetData("Stage_Camp")?.GetRewardItems()[CollectionType.Can]);
        Assert.Equal(
        [
            "[StageSettingDatabase] stages.csv: Stage_Camp: next stage Stage_Lost has no row",
            "[StageSettingDatabase] stages.csv: Stage_Camp: Can is rewarded twice",
        ], log.At(LogLevel.Error));
    }

    static StageSettingData Row(string scene, params StageRewardItem[] rewards) => new() { sceneName = scene, rewardItems = rewards };

    [Theory]
    //          casual  owned reward got  hungry  => cans  extra
    [InlineData(false, 0, 0, 0, 5, 0, null)] // expert: the row's rewards whatever the food
    [InlineData(true, 9, 0, 0, 0, 1, null)] // casual: one can more
    [InlineData(true, 0, 2, 0, 4, 4, 1)] // 0 + 3 + 0 < 4 hungry: one more
    [InlineData(true, 2, 0, 1, 5, 2, 1)] // the worked example: 2 owned + 2 rewarded + 1 collected = 5
    [InlineData(true, 3, 0, 1, 5, 1, null)] // 3 + 1 + 1 is enough
    public void Casual_tops_up_food_so_that_every_hungry_survivor_can_eat(bool casual, int owned, int rewardCans, int gotCans,
        int hungry, int expectedCans, int? extraLogged)
    {
        var s = new StageHost();
        using var log = new LogCapture();
        // The coins are there to show that the food rule leaves other rewards alone.
        var rewards = new List<StageRewardItem> { new(CollectionType.Coin, 3) };
        if (rewardCans > 0) rewards.Add(new(CollectionType.Can, rewardCans));
        var got = new Dictionary<CollectionType, int> { [CollectionType.Can] = gotCans };

        var result = s.manager.GetResetStageRewards(Row("Stage_Store", [.. rewards]), casual, owned, got, hungry);

        Assert.Equal(3, result[CollectionType.Coin]);
        // The expert case has no can entry in its result, which reads as 0 here.
        Assert.Equal(expectedCans, result.GetValueOrDefault(CollectionType.Can));
        var extra = log.At(LogLevel.Info).Where(l => l.StartsWith("[StageMgr] GetResetStageRewards Give Extra Can: ", StringComparison.Ordinal));
        // A null in the row means that no extra line may be logged; the plain casual can is not
        // logged as extra.
        Assert.Equal(extraLogged is { } n ? ["[StageMgr] GetResetStageRewards Give Extra Can: " + n] : [], extra);
    }

    [Theory]
    [InlineData("Stage_Tutorial")]
    [InlineData("Stage_SaveDoc")]
    [InlineData("Stage_Freeway")]
    public void Casual_gives_nothing_extra_on_the_stages_that_set_the_pace(string scene)
    {
        var s = new StageHost();
        // With nothing owned or collected and four hungry, another stage would add cans. Here the
        // result must hold the coin alone, without even the usual casual can.
        var result = s.manager.GetResetStageRewards(Row(scene, new StageRewardItem(CollectionType.Coin, 1)), true, 0, null, 4);
        Assert.Equal(new Dictionary<CollectionType, int> { [CollectionType.Coin] = 1 }, result);
    }
}
