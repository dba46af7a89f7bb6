/*
 * Plays the application, the interface root and the audio all at once, so the screen controllers
 * can run without the real game. The constructor prepares the saved data and then hands this
 * object to each controller, and both audioCtrl and mainCtrl lead back to it. Requests to the game
 * and the mixer are written to calls as text in the order they come, and interface sounds go to
 * sounds; the tests compare those two lists. Opening the load screen or the store finishes nothing
 * by itself: the callback is kept until a test invokes it.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Game.UI;

/// <summary>The application root and the interface root as the screens see them, writing down what they are asked.</summary>
sealed class FakeGame : IUIRoot, IUIGame, IUIAudio
{
    public readonly List<string> calls = [];
    public readonly List<string> sounds = [];
    readonly Canvas canvas;

    public FakeGame(Canvas canvas, ResolutionHelper resolution)
    {
        this.canvas = canvas;
        resolutionHelper = resolution;
        saveMgr = new SaveManager();
        saveMgr.Init();
        // The canvas, resolution helper and save manager are set by now, but the controllers
        // further down are still null to anyone who reads them through the root.
        uiNotificationCtrl = new UINotificationController(this);
        uiOwnCoinCtrl = new UIOwnCoinController(this);
        uiOptionCtrl = new UIOptionController(this);
        uiLanguageCtrl = new UILanguageController(this);
        uiResolutionCtrl = new UIResolutionController(this);
        uiDifficultCtrl = new UIDifficultController(this);
        uiMainMenuCtrl = new UIMainMenuController(this);
    }

    public Transform rootCanvas => canvas.transform;
    public HotkeyInvoker hotkeyInvoker { get; } = new();
    public IUIAudio audioCtrl => this;
    public IUIGame mainCtrl => this;
    public SceneObject? CreateView(string template) => ScreenTemplates.All[template](rootCanvas);

    public UINotificationController uiNotificationCtrl { get; }
    public UIOwnCoinController uiOwnCoinCtrl { get; }
    public UIOptionController uiOptionCtrl { get; }
    public UILanguageController uiLanguageCtrl { get; }
    public UIResolutionController uiResolutionCtrl { get; }
    public UIDifficultController uiDifficultCtrl { get; }
    public UIMainMenuController uiMainMenuCtrl { get; }

    public SaveManager saveMgr { get; }
    public ResolutionHelper resolutionHelper { get; }
    public int originResolutionHeight => 960;
    public bool enableStoreSystem { get; set; } = true;

    public void SetCurrentLanguage(string language, object? storyModel)
    {
        // A change to DE without a story model is written as "SetCurrentLanguage DE none". The
        // language is then really switched, so labels read afterwards follow it.
        calls.Add($"SetCurrentLanguage {language} {storyModel ?? "none"}");
        LocalizationController.instance?.SetLanguage(language);
    }

    public void ApplyCameraSwitches(bool borderCtrlActive, bool campBloomActive) => calls.Add($"Camera {borderCtrlActive} {campBloomActive}");
    public void ReportFirstInteraction(string eventName) => calls.Add("Analytics " + eventName);
    public void StartGame() => calls.Add("StartGame");
    /// <summary>
    /// Null until OpenLoadGame is called, and overwritten by the next call. A test passes true for
    /// a load that changes the scene, false for one that does not.
    /// </summary>
    public Action<bool>? loadGameEnd;
    public void OpenLoadGame(Action<bool> onEnd) { calls.Add("OpenLoadGame"); loadGameEnd = onEnd; }
    public void ResetAndStartGame() => calls.Add("ResetAndStartGame");
    public void EnterCreditsFromTitle() => calls.Add("Credits");
    public void QuitGame() => calls.Add("QuitGame");
    public Action? storeEnd;
    public void OpenStore(Action onEnd) { calls.Add("OpenStore"); storeEnd = onEnd; }

    public void PlaySFXUI(string key) => sounds.Add(key);
    public void TransitionToSnapshot(string snapshot, float timeToReach) => calls.Add($"Snapshot {snapshot} {timeToReach}");
    /// <summary>
    /// Whole values carry no decimals: -20 is written as "BGM -20", the text the option tests look
    /// for.
    /// </summary>
    public void SetBGMValue(float decibels) => calls.Add($"BGM {decibels}");
    public void SetSFXValue(float decibels) => calls.Add($"SFX {decibels}");
}
