using System.Text.Json;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Core.Services;

public class AnalyticsTests
{
    [Fact]
    public void Events_go_to_the_analytics_file_with_their_names_and_data()
    {
        using var host = GameStart.Boot();
        var analytics = AnalyticsController.instance!;
        var player = host.Root().saveManager.playerInfo;
        player.lastCompleteStage = ConstValue.STAGE_TUTORIAL;
        player.survivalDay = 3;
        player.playingTime = 5_000_000_000L;
        player.AddOwnCollections(CollectionType.Can, 4);
        foreach (var hero in new[] { CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo })
            player.AddCharacter(hero);
        player.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroDoc, true);
        player.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroLeo, true);
        player.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);

        analytics.SendStageStart("Stage_SaveDoc");
        analytics.SendUndoThisRound("Stage_SaveDoc");
        analytics.SendCampStart();
        player.lastCompleteStage = "";
        analytics.SendCampEnd();

        var lines = host.Platform.AppendedFiles.Lines("analytics.jsonl").Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(["level_start", "UndoThisRound", "CaS_Stage_Tutorial", "CaE_"], lines.Select(l => l.GetProperty("event").GetString()));
        Assert.Equal("Stage_SaveDoc", lines[0].GetProperty("data").GetProperty("level_name").GetString());
        Assert.Equal("Stage_SaveDoc", lines[1].GetProperty("data").GetProperty("stageName").GetString());
        var camp = lines[2].GetProperty("data");
        Assert.Equal(2, camp.GetProperty("LIFE").GetInt32());
        Assert.Equal(1, camp.GetProperty("HUNG").GetInt32());
        Assert.Equal(4, camp.GetProperty("FOOD").GetInt32());
        Assert.Equal(3, camp.GetProperty("DAY").GetInt32());
        Assert.Equal(5_000_000_000L, camp.GetProperty("TIME").GetInt64());
        Assert.True(host.Log.Contains("[Analytics] SendStageStart: Stage_SaveDoc"));
        Assert.True(host.IndexOf("[Analytics] Init") < host.IndexOf("LoadFile: PlayerInfo"));
    }
}
