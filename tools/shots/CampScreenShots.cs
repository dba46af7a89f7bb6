/*
 * Lists pictures of the saved-game, camp, map and credits screens, each a Shot that pairs a boot
 * step with one that plays the new game on to the wanted screen. Most shots boot the plain game
 * and then change the player inside its save manager. The camp shots go the other way: BootCamp
 * stores a player in the preferences before booting, and ToCamp then starts play and waits for the
 * camp. SampleGame makes the player for the slots, the camp and one of the credits shots, while
 * Journey makes the one for the full map.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The save slots, the camp menu and talk chooser, the world map, team selection and the credits.</summary>
sealed class CampScreenShots : IShotMaker
{
    /// <summary>
    /// Read afresh at each use, because each shot boots a game of its own and a kept reference
    /// would still point at the one before. Use it only after the boot.
    /// </summary>
    static MainController Main => MainController.instance!;
    static GameHost Host => GameHost.Current;
    static UISaveGameController Slots => (UISaveGameController)Main.uiRootCtrl!.uiSaveGaemCtrl!;

    public IEnumerable<Shot> Shots()
    {
        // Through the title's Load button, as a player opens it.
        yield return new Shot("screen-save-slots-load", GameEntry.Boot, g =>
        {
            // The slots are written before the menu is shown, and one step runs between showing
            // the menu and the click on it.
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
        foreach (var shot in MapShots()) yield return shot;
        foreach (var shot in CampShots()) yield return shot;
        yield return new Shot("screen-credits-row", GameEntry.Boot, g =>
        {
            Main.saveManager.optionInfo.isCompleteGame = true;
            Main.uiRootCtrl!.uiMainMenuCtrl!.Show(Main);
            g.Step();
            g.Click("Credit");
            // A missing controller, view or group makes the comparison false, so the wait also
            // covers the time before they exist. The limit of 60 * 20 = 1200 steps is 20 seconds
            // at 60 steps a second.
            g.StepUntil(() => Host.Find<CreditController>()?.uiCreditCtrl?.view?.creditCanvasGroup?.alpha > 0.99f, 60 * 20, "the first row");
        }, 60);
        yield return new Shot("screen-credits-ending", GameEntry.Boot, g =>
        {
            Main.saveManager.playerInfo = SampleGame("Stage_Bus", 12, 5);
            Main.LoadingStage(ConstValue.CREDIT_SCENE);
            var dialog = Main.uiRootCtrl!.uiDialogView!;
            for (int line = 0; line < 3; line++)
            {
                g.StepUntil(() => dialog.isSpeaking && dialog.dialogWriter!.isWaitingForInput, 60 * 20, "a line of the ending");
                // Two clicks for three lines: the third, at index 2, is waited for but not tapped
                // away, so it is still in the box for the picture.
                if (line < 2) g.Click("NextArea");
            }
        }, 30);
        yield return new Shot("screen-credits-leaving", GameEntry.Boot, g =>
        {
            Main.LoadingStage(ConstValue.CREDIT_SCENE);
            // The pattern is false while no CreditController is found, so a scene that is still
            // loading is not taken for a bus that has left.
            ReadThrough(g, () => Host.Find<CreditController>() is { isUpdateTerrainLoop: false }, "the bus leaving");
        }, 50);
        yield return new Shot("screen-credits-the-end", GameEntry.Boot, g =>
        {
            Main.LoadingStage(ConstValue.CREDIT_SCENE);
            ReadThrough(g, () => Host.Find<CreditController>()?.uiCreditCtrl?.view?.theEndCanvasGroup?.alpha > 0.99f, "the end card");
            // ReadThrough returns once the card's alpha passes 0.99. The 480 steps hold the card
            // for eight seconds before the click, which then gets two seconds to take effect.
            g.Step(60 * 8);
            g.ClickAt(640, 400);
            g.Step(60 * 2);
        }, 10);
    }

    /// <summary>Plays the credits on as a player does: a tap for each line of the stories, and a click now and then
    /// to shorten the rows, until <paramref name="done"/>.</summary>
    static void ReadThrough(WindowlessHost g, Func<bool> done, string what)
    {
        var dialog = Main.uiRootCtrl!.uiDialogView!;
        int frame = 0;
        g.StepUntil(() =>
        {
            if (dialog.isSpeaking && dialog.dialogWriter!.isWaitingForInput)
            {
                // Tested before the click, so that the line on which the goal is reached stays in
                // the box instead of being tapped away.
                if (done()) return true;
                g.Click("NextArea");
                return false;
            }
            // The counter moves only on checks where no line waits for input, so a click falls on
            // every 180th of those and never takes the place of a tap on a line.
            if (++frame % 180 == 0) g.ClickAt(640, 400);
            // While a line is still being written the goal does not count; it is tested again when
            // the line waits for input or the talk is over.
            return !dialog.isSpeaking && done();
        }, 60 * 120, what);
    }

    /// <summary>The camp at night on day four, six survivors, Bob hungry; the tutorials done unless asked for.</summary>
    static void BootCamp(GameHost host, bool newDay, bool tutorials)
    {
        var player = SampleGame(ConstValue.STAGE_CAMP, 4, 5);
        player.currentStageName = ConstValue.STAGE_CAMP;
        player.isANewDay = newDay;
        // Radio and Msg01 are also the items that the made-up stories of TalkIds require, so
        // change both places together.
        player.AddOwnCollections(CollectionType.Radio, 1);
        player.AddOwnCollections(CollectionType.Msg01, 1);
        foreach (var s in new[] { "Stage_Tutorial", "Stage_SaveDoc", "Stage_PushBox", "Stage_Leo", "Stage_CrossRoad" }) { player.AddFoundStage(s); player.CompleteStage(s, false); }
        player.AddFoundStage("Stage_Station");
        player.AddFoundStage("Stage_Hotel");
        // Comes after the last AddFoundStage, so that it covers the station and the hotel as well
        // as the completed stages.
        player.SetAllStageNotNew();
        var checkPoints = new CheckPointInfo();
        if (!tutorials)
            foreach (var done in new[] { GameCheckPoint.TUTE_ASSIGN_FOOD_DONE, GameCheckPoint.TUTE_CAMP_TALK_DONE, GameCheckPoint.TUTE_MAP_DONE })
                checkPoints.AddCheckPoint(done);
        // The player, checkpoints and options are all stored before Boot, so the game finds them
        // in the preferences when it starts.
        host.Platform.Preferences.SetString(SaveManager.PLAYERINFO_KEY, RecordJson.Write(player));
        host.Platform.Preferences.SetString(SaveManager.CHECKPOINTINFO_KEY, RecordJson.Write(checkPoints));
        host.Platform.Preferences.SetString(SaveManager.OPTIONINFO_KEY, RecordJson.Write(new OptionInfo { isFirstPlay = false, campBloomActive = true }));
        GameEntry.Boot(host);
    }

    /// <summary>
    /// Starts play from the booted title and counts the seconds only from when the camp controller
    /// exists, so loading time does not shift the picture. Three seconds are 180 steps.
    /// </summary>
    static void ToCamp(WindowlessHost g, float seconds)
    {
        Main.StartGame();
        g.StepUntil(() => g.Host.Find<CampController>() != null, 600, "the camp");
        g.Step((int)(seconds * 60));
    }

    static IEnumerable<Shot> CampShots()
    {
        yield return new Shot("screen-camp-menu-side", h => BootCamp(h, false, false), g =>
        {
            ToCamp(g, 3);
            g.Click("Menu");
        }, 30);
        yield return new Shot("screen-camp-menu-map-hint", h => BootCamp(h, false, false), g =>
        {
            ToCamp(g, 3);
            Screens.uiCampMenuCtrl.ShowHintClickMap();
        }, 40);
        yield return new Shot("screen-camp-map", h => BootCamp(h, false, false), g =>
        {
            ToCamp(g, 3);
            g.Click("Map");
            g.Step(60);
            // BootCamp leaves the station found but not completed. The 60 steps before this click
            // give the map a second to open.
            g.Click("Stage_Station");
        }, 30);
        yield return new Shot("screen-camp-new-day", h => BootCamp(h, true, false), g => ToCamp(g, 3.6f), 1);
        yield return new Shot("screen-talk-chooser", h => BootCamp(h, false, false), g =>
        {
            ToCamp(g, 3);
            Screens.uiTalkCtrl.Show(TalkIds(), null);
        }, 40);
        yield return new Shot("screen-team", h => BootCamp(h, false, false), g =>
        {
            ToCamp(g, 3);
            // SampleGame adds only the first three keys for day 4, so every key is added here
            // before the team screen is shown.
            foreach (var key in Enum.GetValues<CharacterDataKey>()) Main.saveManager.playerInfo.AddCharacter(key);
            Screens.uiTeamCtrl.Show(4, null);
        }, 40);
        yield return new Shot("screen-new-map-point", h => BootCamp(h, false, false), g =>
        {
            ToCamp(g, 3);
            Screens.uiNewMapPointCtrl.Show(UIText.Get("LK_Title_Stage_Hotel"), null);
        }, 50);
    }

    /// <summary>Two stories about items: the table's own, or two made up for the picture while it has none.</summary>
    static List<string> TalkIds()
    {
        var stories = GoogleDataController.instance!.storyDB;
        stories.datas ??= [];
        // Takes one or two ids if the table has any story with a required item. The made-up
        // stories have one too, so a second call on the same table would find them here and not
        // add them again.
        var ids = stories.datas.Where(d => d.requiredItem.Length > 0).Take(2).Select(d => d.id).ToList();
        if (ids.Count > 0) return ids;
        stories.datas.Add(new StoryData { id = "Shot_Radio", requiredItem = nameof(CollectionType.Radio) });
        stories.datas.Add(new StoryData { id = "Shot_Note", requiredItem = nameof(CollectionType.Msg01) });
        return ["Shot_Radio", "Shot_Note"];
    }

    static IEnumerable<Shot> MapShots()
    {
        yield return new Shot("screen-world-map", GameEntry.Boot, _ => OpenMap(Journey()), 200);
        yield return new Shot("screen-world-map-card", GameEntry.Boot, g =>
        {
            OpenMap(Journey());
            g.Step(200);
            g.Click("Stage_Hotel");
        }, 30);
        yield return new Shot("screen-world-map-first-camp", GameEntry.Boot, _ =>
        {
            var p = new PlayerInfo();
            p.InitPlayerInfo();
            p.CompleteStage(ConstValue.STAGE_TUTORIAL, false);
            p.AddFoundStage(ConstValue.STAGE_SAVE_DOC);
            p.CompleteStage(ConstValue.STAGE_SAVE_DOC, true);
            p.AddFoundStage("Stage_PushBox");
            p.AddFoundStage(ConstValue.STAGE_NORTH_CITY);
            // Without keepNew, OpenMap would call SetAllStageNotNew and the stages found above
            // would no longer count as new.
            OpenMap(p, keepNew: true);
        }, 40);
    }

    /// <summary>Half way up the road: the station done, the jam and two side roads open, the pass known.</summary>
    static PlayerInfo Journey()
    {
        var p = new PlayerInfo();
        p.InitPlayerInfo();
        string[] done = ["Stage_Tutorial", "Stage_SaveDoc", "Stage_PushBox", "Stage_Leo", "Stage_CrossRoad", "Stage_Station", "Stage_Hotel"];
        string[] found = ["Stage_NorthCity", "Stage_Highway", "Stage_Store", "Stage_Pharmacy", "Stage_Foothills"];
        foreach (var s in done) { p.AddFoundStage(s); p.CompleteStage(s, s == "Stage_Hotel"); }
        foreach (var s in found) p.AddFoundStage(s);
        p.SetAllStageNotNew();
        return p;
    }

    static void OpenMap(PlayerInfo player, bool keepNew = false)
    {
        var main = Main;
        // The title menu goes before the map opens. Screens is still reached through
        // uiMainMenuCtrl afterwards, so Free has to leave that reference in place.
        main.uiRootCtrl!.uiMainMenuCtrl!.Free();
        main.saveManager.playerInfo = player;
        if (!keepNew) player.SetAllStageNotNew();
        Screens.uiMapCtrl.Show(main.stageManager!.stageSettingDB!, null);
    }

    /// <summary>
    /// The casts tie this to the concrete menu controller and screen set; another type behind
    /// either one throws here.
    /// </summary>
    static UIScreenSet Screens => (UIScreenSet)((UIMainMenuController)Main.uiRootCtrl!.uiMainMenuCtrl!).uiRootCtrl;

    /// <summary>Three saved games along the road, the newest in slot 2.</summary>
    static void FillSlots()
    {
        var save = Main.saveManager;
        // Saving to a slot writes whatever player the save manager holds, so each sample is put
        // there in turn and the game's own player is set back at the end.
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
        // One character on day 1 and one more for every two days, up to eight: day 7 gives 1 + 3 =
        // 4 and day 12 gives 1 + 6 = 7. They come in the order of the enum's values, so
        // renumbering the keys changes who appears.
        var met = Enum.GetValues<CharacterDataKey>().Take(Math.Min(8, 1 + day / 2)).ToList();
        foreach (var key in met) p.AddCharacter(key);
        if (day > 3) p.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);
        // Two cans or fewer set the hunger flag; three clear it.
        p.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroMaxson, food < 3);
        p.AddOwnCollections(CollectionType.Can, food);
        p.survivalDay = day;
        p.lastCompleteStage = p.currentStageName = stage;
        // A fixed time rather than the clock keeps the date the same from run to run. The day of
        // the month is 2 + day, so a day above 29 would make the constructor throw.
        p.saveDateFileTime = new DateTime(2026, 10, 2 + day, 21, 40, 0, DateTimeKind.Utc).ToFileTimeUtc();
        return p;
    }
}
