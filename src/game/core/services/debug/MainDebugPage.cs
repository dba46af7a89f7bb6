/*
 * Gives the tester quick controls over the whole run, writing straight into the main controller's
 * fields and services. The toggles take effect as soon as they are drawn with a new value, whereas
 * the camera speed is kept as raw text until its button is pressed. Starting the fast test mode
 * replaces the current game and returns true; otherwise drawing returns false.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The root's page: the frame meter, time scale, achievement tests, camera speed and fast test mode.</summary>
public sealed class MainDebugPage(MainController main) : IDebugDrawable
{
    public string tab => "Main";

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        main.fPSDrawer?.DrawDebugContent(gui);
        gui.BeginHorizontal();
        if (gui.Button("Seed x 1")) main.host.Time.timeScale = 1;
        if (gui.Button("Seed x 3")) main.host.Time.timeScale = 3;
        gui.EndHorizontal();
        gui.BeginHorizontal();
        if (gui.Button("Reset Archievement")) main.socialCtrl?.ResetAchievements();
        if (gui.Button("Test Achi")) main.socialCtrl?.achievementCtrl.CheckArriveNorthCity();
        gui.EndHorizontal();
        gui.BeginHorizontal();
        main.camSeedStr = gui.TextField(main.camSeedStr, 160);
        if (gui.Button("Set Camera Speed")) SetCameraSpeed();
        gui.EndHorizontal();
        main.isFastTestMode = gui.Toggle(main.isFastTestMode, "isFastTestMode");
        main.isTestModeSkipStory = gui.Toggle(main.isTestModeSkipStory, "isTestModeSkipStory");
        main.simulateLowHp = gui.Toggle(main.simulateLowHp, "Simulate Low Hp(玩家技術不好，每場都剩一血)");
        main.simulateLowFood = gui.Toggle(main.simulateLowFood, "Simulate Low Food(只找到50%的Seed食物)");
        if (!gui.Button("Play Fast Test Mode")) return false;
        PlayFastTestMode();
        return true;
    }

    void SetCameraSpeed()
    {
        // Reading ignores the system's language: "2.5" is accepted, while "2,5", an empty text and
        // infinity are refused and leave the camera as it is.
        if (!DebugNumberField.TryRead(main.camSeedStr, out var speed))
        {
            Log.Warning($"[MainCtrl] camera speed '{main.camSeedStr}' is not a number; nothing changes");
            return;
        }
        if (main.camCtrl != null) main.camCtrl.SetKeySeed(speed);
        else Log.Warning("[MainCtrl] there is no stage camera to set");
    }

    /// <summary>A new game with every check point reached, so no tutorial stops it, run at five times the speed.</summary>
    void PlayFastTestMode()
    {
        main.isFastTestMode = true;
        var save = main.saveManager;
        // The order matters: the reset and reload come first so that they cannot wipe the check
        // points added next, and the game starts only once those are in place.
        save.ResetGame();
        save.ReloadAllInfos();
        foreach (var checkPoint in Enum.GetValues<GameCheckPoint>()) save.AddGameCheckPoints([checkPoint]);
        main.StartGame();
    }
}
