using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The application root as the screens see it. Screens that other parts of the game build (the save slots, the
/// store) are asked for through the UI root.
/// </summary>
public sealed partial class UIScreenSet : IUIGame, IRateUsNotification
{
    public IUIGame mainCtrl => this;

    public SaveManager saveMgr => Main.saveManager;
    public ResolutionHelper resolutionHelper => Main.resolutionHelper ?? throw new InvalidOperationException("no resolution helper");
    public int originResolutionHeight => Main.originResolutionHeight;
    public bool enableStoreSystem => UIStoreController.EnableStoreSystem();

    /// <summary>The running story, when one is given, shows its lines in the new language too.</summary>
    public void SetCurrentLanguage(string language, object? storyModel) =>
        Main.SetCurrentLanguage(language, storyModel as IStoryModel);

    /// <summary>The camera reads both switches from the options record, which holds them by now.</summary>
    public void ApplyCameraSwitches(bool borderCtrlActive, bool campBloomActive) =>
        Log.Info($"[UIOptionCtrl] edge scroll {borderCtrlActive}, camp bloom {campBloomActive}");

    public void ReportFirstInteraction(string eventName) => AnalyticsController.instance?.SendFirstInteraction(eventName);

    public void StartGame() => Main.StartGame();

    public void OpenLoadGame(Action<bool> onEnd) => uiSaveGameCtrl.ShowLoadGame(onEnd);

    public void ResetAndStartGame()
    {
        var main = Main;
        main.saveManager.ResetGame();
        main.saveManager.ReloadAllInfos();
        main.saveManager.optionInfo.isSpeedAITimeScale = false;
        main.StartGame();
    }

    public void EnterCreditsFromTitle()
    {
        var main = Main;
        main.isEnterCreditFromMainMenu = true;
        main.LoadingStage(ConstValue.CREDIT_SCENE);
    }

    public void QuitGame() => GameHost.Current.Quit();

    public void OpenStore(Action onEnd) => uiStoreCtrl.Show(onEnd);

    public void ShowRateUs(string text, Action<bool> onEnd) => uiNotificationCtrl.ShowRateUs(text, isConfirm => onEnd(isConfirm));
}
