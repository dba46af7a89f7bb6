using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The root of the "Main" scene, which stays loaded for the whole run: every part of the game reaches the save
/// manager, the records and the run's controllers through it. It starts the game and runs every change of place.
/// </summary>
public sealed partial class MainController : Component
{
    public const string MOBILE_PLATFORM = "Mobile";

    // Per thread, like the engine's current host, so tests running side by side keep their own root.
    [ThreadStatic] static MainController? current;

    public static MainController? instance => current;

    public DebugTool? debugTool;
    public ResolutionHelper? resolutionHelper;
    public StageManager? stageManager;
    public ResourceController? resourceCtrl;
    public FPSDrawer? fPSDrawer;
    public UIRootControlller? uiRootCtrl;
    public AudioController? audioCtrl;
    public SocialController? socialCtrl;
    public IAPController? iapCtrl;
    public LocalizationController? localizationCtrl;
    public MultiPlatformController? multiPlatformCtrl;
    public ScreenFader? screenFader;
    public EffectController? effectCtrl;
    public CameraController? camCtrl;
    public SymbolController? symbolCtrl;
    public readonly SaveManager saveManager = new();
    public readonly DieStorysController dieStorysCtrl = new();
    public StoryLocalizationHelper? storyLocalizationHelper;
    public bool isFastTestMode;
    public bool isTestModeSkipStory;
    public bool simulateLowHp;
    public bool simulateLowFood;
    public bool isEnterCreditFromMainMenu;
    public int originResolutionHeight = 960;
    public string camSeedStr = "0.03";

    protected override void Awake()
    {
        current = this;
        AnalyticsController.instance?.Init();
        using (StartTimeline.Time("death stories"))
        {
            dieStorysCtrl.Init(host.Find<IStoryCamera>());
            dieStorysCtrl.StartLoading();
        }
        using (StartTimeline.Time("localization")) localizationCtrl?.Init();
        using (StartTimeline.Time("records")) saveManager.Init();
        InitResolution();
        GoogleDataController? tables;
        using (StartTimeline.Time("tables' rows")) tables = FindTables();
        if (saveManager.optionInfo.isFirstPlay) InitSystemLanguageOnFirstGame();
        using (StartTimeline.Time("language")) SetCurrentLanguage(saveManager.optionInfo.language);
        multiPlatformCtrl?.Init(MOBILE_PLATFORM);
        socialCtrl?.Initialize();
        iapCtrl?.Init();
        isFastTestMode = isTestModeSkipStory = simulateLowHp = simulateLowFood = false;
        using (StartTimeline.Time("title menu"))
        {
            if (tables != null && stageManager != null && stageManager.Init(tables.stageSettingDB)) ShowMainMenu(true);
            else Log.Error("[MainCtrl] the stage table could not be used; the title menu stays hidden");
        }
        debugTool?.Init(this);
        host.ApplicationPaused += OnApplicationPause;
    }

    /// <summary>Whether the first stage's one-time work is done ahead while the title waits (the desktop program).</summary>
    public bool warmUpStages;
    /// <summary>That work, once begun.</summary>
    public Task? stageWarmUp;

    protected override void Start()
    {
        if (warmUpStages && stageManager?.stageSettingDB?.datas is { } stages)
            stageWarmUp = StageWarmUp.Start(host.Platform.Data, saveManager.jsonConvertor, [.. stages.Select(s => s.sceneName)], host.Platform.Fonts);
        if (audioCtrl == null) return;
        audioCtrl.TransitionToSnapshot(AudioSnapshot.General, 0.5f);
        audioCtrl.SetBGMValue(saveManager.optionInfo.bgmValue);
        audioCtrl.SetSFXValue(saveManager.optionInfo.sfxValue);
    }

    /// <summary>The window's size is kept with the options and checked against the display at every start.</summary>
    void InitResolution()
    {
        if (resolutionHelper == null) return;
        resolutionHelper.Init();
        var options = saveManager.optionInfo;
        if (options.isInitResolution)
        {
            if (!resolutionHelper.ValidateResolution(options.resolution) || !resolutionHelper.FitsDisplay(options.resolution))
                options.resolution = resolutionHelper.ResetDestinationResolution();
            resolutionHelper.SetResolution(options.resolution.x, options.resolution.y);
            return;
        }
        options.resolution = resolutionHelper.ResetDestinationResolution();
        // A display that reports no size gives none; the next start tries again.
        options.isInitResolution = options.resolution is { x: > 0, y: > 0 };
    }

    GoogleDataController? FindTables()
    {
        var tables = host.Find<GoogleDataController>();
        if (tables == null)
        {
            Log.Error("[MainCtrl] no table holder in the scene");
            return null;
        }
        tables.Init();
        return tables;
    }

    public void ShowMainMenu(bool playMainBGM)
    {
        Log.Info("[MainCtrl] ShowMainMenu");
        if (uiRootCtrl?.uiMainMenuCtrl is { } menu) menu.Show(this);
        else Log.Warning("[MainCtrl] there is no title menu screen to show");
        if (playMainBGM) audioCtrl?.PlayBGM(AudioBGM.Main, 2, 2, true, false);
        socialCtrl?.CheckRateUsOnComplete();
    }

    public bool IsNeedSafeArea() => false;

    public void SetFastTestModeSpeed()
    {
        if (isFastTestMode) host.Time.timeScale = 5;
    }

    void OnApplicationPause(bool paused)
    {
        if (paused) saveManager.SaveOptionInfo();
    }

    protected override void OnDestroy()
    {
        host.ApplicationPaused -= OnApplicationPause;
        if (current == this) current = null;
    }
}
