/*
 * Checks the shipped stage table as data, without playing a stage. Load reads the CSV once into
 * the static Table, which the tests then only read. They compare its rows with the registered
 * scene names, follow its rewards from the tutorial onward, and pin which rows hand out check
 * points or are not game stages.
 */
using Tarnwick.Tests.Game.Core.Data;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>The shipped stage table against the campaign: every scene a row, and the main road open by stage rewards alone.</summary>
public class StageTableContentTests
{
    /// <summary>
    /// A failed load throws from this static initialiser, so every test here fails with it, not
    /// just one.
    /// </summary>
    static readonly StageSettingDatabase Table = Load();

    static StageSettingDatabase Load()
    {
        var table = new StageSettingDatabase();
        Assert.True(table.LoadCsv(new ContentFolder().ReadText(GoogleDataController.StagesFile), "stages.csv"));
        return table;
    }

    [Fact]
    public void Every_stage_scene_has_a_row_and_only_north_city_has_no_scene()
    {
        var scenes = SRScenes.All.Select(s => s.name).Where(n => n.StartsWith("Stage_", StringComparison.Ordinal)).ToHashSet();
        // The set counts distinct names. With 21 rows and only North City lacking a scene, 20
        // scenes must carry the Stage_ prefix.
        var rows = (Table.datas ?? []).Select(d => d.sceneName).ToHashSet();
        Assert.Equal(21, rows.Count);
        Assert.Empty(scenes.Except(rows));
        Assert.Equal([ConstValue.STAGE_NORTH_CITY], rows.Except(scenes));
    }

    [Fact]
    public void The_main_road_opens_from_the_tutorial_to_the_credits_through_stage_rewards()
    {
        string[] road =
        [
            "Tutorial", "SaveDoc", "PushBox", "Leo", "CrossRoad", "Station", "Highway", "Foothills", "MountainRoad",
            "GasStation", "Entrance", "Freeway", "Bus", "Credit",
        ];
        var open = new HashSet<string> { ConstValue.STAGE_TUTORIAL };
        var frontier = new Queue<string>(open);
        // Breadth-first walk over the rewards. Add returns false for a scene already open, so
        // loops in the table still end.
        while (frontier.TryDequeue(out var name))
        {
            var row = Table.GetData(name);
            // A scene without a row stays open but leads nowhere further.
            if (row == null) continue;
            // An empty nextScene counts as the camp, so finishing such a stage opens the camp.
            foreach (var next in row.rewardScenes.Append(row.nextScene.Length > 0 ? row.nextScene : ConstValue.STAGE_CAMP))
                if (open.Add(next)) frontier.Enqueue(next);
        }
        // Only reachability is checked, not the order of the road; the list names the stages left
        // closed.
        var closed = road.Select(s => "Stage_" + s).Where(s => !open.Contains(s)).ToList();
        Assert.Empty(closed);
        // Side stages open through camp stories, never by a stage alone.
        Assert.DoesNotContain("Stage_Hotel", open);
        Assert.DoesNotContain("Stage_Pharmacy", open);
        Assert.DoesNotContain("Stage_MountainHouse", open);
    }

    [Theory]
    [InlineData("Stage_SaveDoc", GameCheckPoint.TUTE_ACTION_TYPE)]
    [InlineData("Stage_PushBox", GameCheckPoint.DISABLE_HINT_MAP)]
    [InlineData("Stage_Leo", GameCheckPoint.TUTE_DEAD)]
    public void Three_stages_hand_out_a_check_point(string stage, GameCheckPoint point)
    {
        Assert.Equal([point], Table.GetData(stage)?.rewardCheckPoints);
        // The total makes a fourth row with check points fail, even if the three named ones are
        // right.
        Assert.Equal(3, (Table.datas ?? []).Count(d => d.rewardCheckPoints.Length > 0));
    }

    [Fact]
    public void Every_stage_but_the_tutorial_is_a_game_stage()
    {
        // Four rows are expected here: camp, credits, North City and the tutorial. Sorting both
        // sides makes row order irrelevant.
        var notGame = (Table.datas ?? []).Where(d => !d.isGameStage).Select(d => d.sceneName).Order();
        Assert.Equal(new[] { ConstValue.STAGE_CAMP, ConstValue.CREDIT_SCENE, ConstValue.STAGE_NORTH_CITY, ConstValue.STAGE_TUTORIAL }.Order(), notGame);
    }
}
