using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The save slots, the camp menu and talk chooser, the world map, team selection and the credits.</summary>
sealed class CampScreenShots : IShotMaker
{
    static MainController Main => MainController.instance!;
    static UISaveGameController Slots => (UISaveGameController)Main.uiRootCtrl!.uiSaveGaemCtrl!;

    public IEnumerable<Shot> Shots()
    {
        // Through the title's Load button, as a player opens it.
        yield return new Shot("screen-save-slots-load", GameEntry.Boot, g =>
        {
            FillSlots();
            var main = Main;
            main.saveManager.optionInfo.isFirstPlay = false;
            main.uiRootCtrl!.uiMainMenuCtrl!.Show(main);
            g.Step();
            g.Click("Load");
        });
        yield return new Shot("screen-save-slots-save", GameEntry.Boot, _ =>
        {
            FillSlots();
            Main.saveManager.playerInfo = SampleGame("Stage_Station", 7, 3);
            Slots.ShowSaveGame(null);
        });
    }

    /// <summary>Three saved games along the road, the newest in slot 2.</summary>
    static void FillSlots()
    {
        var save = Main.saveManager;
        var keep = save.playerInfo;
        (int slot, string stage, int day, int food)[] games =
            [(0, "Stage_SaveDoc", 1, 2), (1, "Stage_CrossRoad", 4, 1), (3, "Stage_Foothills", 11, 5)];
        foreach (var (slot, stage, day, food) in games)
        {
            save.playerInfo = SampleGame(stage, day, food);
            save.SavePlayerInfoToFile(slot);
            save.SaveCheckPointInfoToFile(slot);
        }
        save.optionInfo.lastSaveIndex = 1;
        save.playerInfo = keep;
    }

    static PlayerInfo SampleGame(string stage, int day, int food)
    {
        var p = new PlayerInfo();
        p.InitPlayerInfo();
        var met = Enum.GetValues<CharacterDataKey>().Take(Math.Min(8, 1 + day / 2)).ToList();
        foreach (var key in met) p.AddCharacter(key);
        if (day > 3) p.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);
        p.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroMaxson, food < 3);
        p.AddOwnCollections(CollectionType.Can, food);
        p.survivalDay = day;
        p.lastCompleteStage = p.currentStageName = stage;
        p.saveDateFileTime = new DateTime(2026, 10, 2 + day, 21, 40, 0, DateTimeKind.Utc).ToFileTimeUtc();
        return p;
    }
}
