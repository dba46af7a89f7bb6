using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Map;

/// <summary>
/// The real map with every stage found, in each language and at the narrow, usual and wide window: the stage
/// titles' chips keep apart from each other and from the open stage card. Two chips that touch read as one long
/// name even though their letters never meet, which the screen-wide text check does not see.
/// </summary>
public class MapTitleRoomTests
{
    const float Gap = 6;

    public static TheoryData<string, int, int> Windows => new()
    {
        { ConstValue.LANGUAGE_TW, 1280, 720 }, { ConstValue.LANGUAGE_EN, 1280, 720 }, { ConstValue.LANGUAGE_CN, 1280, 720 },
        { ConstValue.LANGUAGE_ES, 1280, 720 }, { ConstValue.LANGUAGE_JP, 1280, 720 }, { ConstValue.LANGUAGE_RU, 1280, 720 },
        { ConstValue.LANGUAGE_DE, 1280, 720 }, { ConstValue.LANGUAGE_ES, 1024, 768 }, { ConstValue.LANGUAGE_DE, 1680, 720 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Stage_titles_keep_apart_from_each_other_and_from_the_card(string language, int width, int height)
    {
        using var game = new WindowlessHost(host =>
        {
            ((WindowlessPlatform)host.Platform).SystemLanguage = MainController.LocaleOf(language)!;
            GameEntry.Boot(host);
        }, width: width, height: height);
        game.Step(2);
        var main = MainController.instance!;
        main.uiRootCtrl!.uiMainMenuCtrl!.Free();
        var player = new PlayerInfo();
        player.InitPlayerInfo();
        foreach (var point in UIMapLayout.Points) player.AddFoundStage(point.sceneName);
        player.CompleteStage(ConstValue.STAGE_TUTORIAL, false);
        player.SetAllStageNotNew();
        main.saveManager.playerInfo = player;
        var screens = (UIScreenSet)((UIMainMenuController)main.uiRootCtrl.uiMainMenuCtrl).uiRootCtrl;
        screens.uiMapCtrl.Show(main.stageManager!.stageSettingDB!, null);
        game.Step(200);
        game.Click("Stage_Store", 30);

        var view = screens.uiMapCtrl.view!;
        var chips = view.mapPoints.Where(p => p.IsShown)
            .Select(p => (p.name, rect: p.labelRect!.GetScreenRect()!.Value)).ToList();
        Assert.Equal(UIMapLayout.Points.Length, chips.Count);
        var card = view.infoViewRight!.GetComponent<RectTransform>()!.GetScreenRect()!.Value;
        var crowded = new List<string>();
        for (int i = 0; i < chips.Count; i++)
        {
            if (Near(chips[i].rect, card)) crowded.Add($"{chips[i].name} and the card");
            for (int j = i + 1; j < chips.Count; j++)
                if (Near(chips[i].rect, chips[j].rect)) crowded.Add($"{chips[i].name} and {chips[j].name}");
        }
        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    static bool Near(ScreenRect a, ScreenRect b) =>
        a.x - Gap < b.x + b.width && b.x - Gap < a.x + a.width && a.y - Gap < b.y + b.height && b.y - Gap < a.y + a.height;
}
