/*
 * Runs the title menu from Show to Free. Show builds the view if there is none, then sets labels
 * and visible buttons from the saved data. Each button handler goes through Pass, which closes the
 * gate before the action starts; the gate opens again when the options close, or when loading,
 * reset or quitting is called off. Free drops the game and the view, so a later Show builds a new
 * one.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The title menu. Its view comes and goes without a fade, and its gate stays closed once a button has started a
/// change of place: the menu is freed by that change, not reopened.
/// </summary>
public sealed class UIMainMenuController(IUIRoot uiRootCtrl) : IMainMenuScreen
{
    const string Tag = "[UIMainMenuCtrl] ";
    public const string VersionFile = "_version";

    public IUIGame? mainCtrl;
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UIMainMenuView? view;
    public readonly AccessControl accessCtrl = new(false);
    readonly ScreenHotkey hotkey = new("UIMainMenu", "QuitGame");

    public ZarnUtil.HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;

    /// <summary>
    /// The argument is not used; the game comes from the UI root, typed as the interface this class
    /// works with.
    /// </summary>
    void IMainMenuScreen.Show(MainController main) => Show(uiRootCtrl.mainCtrl);

    public void Show(IUIGame mainCtrl)
    {
        this.mainCtrl = mainCtrl;
        if (view == null) CreateView();
        // Paired with the Pop in Free.
        hotkey.Push(uiRootCtrl.hotkeyInvoker, OnExitHotKey);
        ShowBuildVersion();
        view?.btnLoad?.sceneObject.SetActive(!mainCtrl.saveMgr.optionInfo.isFirstPlay);
        UpdateButtons();
        accessCtrl.Resume();
    }

    void CreateView()
    {
        view = uiRootCtrl.CreateView(UIMainMenuTemplate.Name)?.GetComponent<UIMainMenuView>();
        if (view == null) return;
        view.btnStart?.SetOnClick(_ => OnStartClick());
        view.btnLoad?.SetOnClick(_ => OnLoadClick());
        view.btnOption?.SetOnClick(_ => OnOptionClick());
        view.btnReset?.SetOnClick(_ => OnResetClick());
        view.btnCredit?.SetOnClick(_ => OnCreditClick());
        view.btnExit?.SetOnClick(_ => OnExitClick());
    }

    void ShowBuildVersion()
    {
        // A missing version file costs only a warning and an empty label; the menu still opens.
        var text = GameHost.Current.Platform.Data.ReadText(VersionFile);
        if (text == null)
        {
            Log.Warning("[UIMainMenu] ShowBuildVersion Fail, no find version file");
            return;
        }
        text = text.Trim();
        if (view?.versionText != null) view.versionText.text = text;
        Log.Info("[UIMainMenu] ShowBuildVersion Done, version: " + text);
    }

    /// <summary>
    /// Also runs after the options close. A new player sees "start" and no reset button; anyone
    /// else sees "continue" with reset. Credits appear only once the game has been completed.
    /// </summary>
    public void UpdateButtons()
    {
        if (view == null || mainCtrl == null) return;
        bool isNewPlayer = mainCtrl.saveMgr.playerInfo.isNewPlayer;
        view.btnStart?.SetText(UIText.Key(isNewPlayer ? "UI_MainMenu_StartGame" : "UI_MainMenu_ContinueGame"));
        view.btnReset?.sceneObject.SetActive(!isNewPlayer);
        view.btnCredit?.sceneObject.SetActive(mainCtrl.saveMgr.optionInfo.isCompleteGame);
    }

    /// <summary>Asks the gate and, when it lets the click through, closes it and plays the confirm sound.</summary>
    bool Pass(string handler)
    {
        if (mainCtrl == null || !accessCtrl.CanPassAccess(Tag + handler)) return false;
        // Closed before the action runs, so a second click or the exit hotkey cannot start another
        // action on top of it.
        accessCtrl.Pause();
        uiRootCtrl.audioCtrl.PlaySFXUI(UISfx.Confirm);
        return true;
    }

    public void OnStartClick()
    {
        // Reported before the gate is asked, so a click that the gate refuses is reported too.
        mainCtrl?.ReportFirstInteraction("StartGame");
        if (Pass(nameof(OnStartClick))) mainCtrl!.StartGame();
    }

    public void OnLoadClick()
    {
        // True means the load leads to another scene, and the gate stays closed until the menu is
        // freed; false means the player came back, and the buttons must work again.
        if (Pass(nameof(OnLoadClick))) mainCtrl!.OpenLoadGame(changesScene => { if (!changesScene) accessCtrl.Resume(); });
    }

    public void OnOptionClick()
    {
        if (!Pass(nameof(OnOptionClick))) return;
        uiRootCtrl.uiOptionCtrl.Show(null, () =>
        {
            UpdateButtons();
            accessCtrl.Resume();
        });
    }

    public void OnResetClick()
    {
        if (!Pass(nameof(OnResetClick))) return;
        uiRootCtrl.uiNotificationCtrl.ShowResetGame(confirm =>
        {
            // Free may have cleared mainCtrl by the time the answer arrives, hence the null check.
            if (confirm) mainCtrl?.ResetAndStartGame();
            else accessCtrl.Resume();
        });
    }

    public void OnCreditClick()
    {
        if (Pass(nameof(OnCreditClick))) mainCtrl!.EnterCreditsFromTitle();
    }

    public void OnExitClick() => AskQuit(nameof(OnExitClick));
    public void OnExitHotKey() => AskQuit(nameof(OnExitHotKey));

    void AskQuit(string handler)
    {
        if (!Pass(handler)) return;
        uiRootCtrl.uiNotificationCtrl.ShowQuitGame(confirm =>
        {
            if (confirm) mainCtrl?.QuitGame();
            else accessCtrl.Resume();
        });
    }

    public void Free()
    {
        // With no game set, Pass refuses any click that still arrives.
        mainCtrl = null;
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        // The view may already have been destroyed elsewhere, so only a living one is hidden and
        // destroyed.
        if (view != null && view.IsAlive)
        {
            view.sceneObject.SetActive(false);
            view.sceneObject.Destroy();
        }
        view = null;
    }
}
