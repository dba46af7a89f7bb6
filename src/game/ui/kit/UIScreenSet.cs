using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The screens of the game on the UI root of the "Main" scene: makes their controllers once, hands the root the
/// ones it drives, and answers the screens through the root, the application root and the audio controller.
/// The application root is looked up when first needed, since the UI root wakes before it.
/// </summary>
public sealed partial class UIScreenSet : IUIRoot, IUIAudio
{
    readonly UIRootControlller root;
    bool templatesRegistered;

    UIScreenSet(UIRootControlller root)
    {
        this.root = root;
        uiStageNotificationCtrl = new UIStageNotificationController(this);
        uiStageMenuCtrl = new UIStageMenuController(this);
        uiNotificationCtrl = new UINotificationController(this);
        uiMainMenuCtrl = new UIMainMenuController(this);
        uiLanguageCtrl = new UILanguageController(this);
        uiOwnCoinCtrl = new UIOwnCoinController(this);
        uiOptionCtrl = new UIOptionController(this);
        uiResolutionCtrl = new UIResolutionController(this);
        uiDifficultCtrl = new UIDifficultController(this);
        uiTutorialCtrl = new UITutorialController(this);
        uiStoreCtrl = new UIStoreController(this, () => MainController.instance?.iapCtrl);
    }

    /// <summary>Called by the UI root as it wakes; also points the kit at the game's sprites.</summary>
    public static UIScreenSet Install(UIRootControlller root)
    {
        var set = new UIScreenSet(root);
        root.uiStageNotificationCtrl = set.uiStageNotificationCtrl;
        root.uiStageMenuCtrl = set.uiStageMenuCtrl;
        root.uiMainMenuCtrl = set.uiMainMenuCtrl;
        root.uiDifficultCtrl = set.uiDifficultCtrl;
        root.uiSaveGaemCtrl = set.uiSaveGameCtrl;
        root.uiTutorialCtrl = set.uiTutorialCtrl;
        root.uiScreens = set;
        set.InstallCampScreens(root);
        set.InstallItemScreens(root);
        var sprites = UIKitSprites.For(root.host);
        sprites.source ??= GameArt.Atlas(root.host).TryGet;
        return set;
    }

    public UIStageNotificationController uiStageNotificationCtrl { get; }
    public UIStageMenuController uiStageMenuCtrl { get; }
    public UINotificationController uiNotificationCtrl { get; }
    public UIMainMenuController uiMainMenuCtrl { get; }
    public UILanguageController uiLanguageCtrl { get; }
    public UIOwnCoinController uiOwnCoinCtrl { get; }
    public UIOptionController uiOptionCtrl { get; }
    public UIResolutionController uiResolutionCtrl { get; }
    public UIDifficultController uiDifficultCtrl { get; }
    public UITutorialController uiTutorialCtrl { get; }
    public UIStoreController uiStoreCtrl { get; }

    public Transform rootCanvas => (root.rootCanvas ?? (Component)root).transform;
    public HotkeyInvoker hotkeyInvoker => root.hotkeyInvoker;
    public IUIAudio audioCtrl => this;

    MainController Main => MainController.instance ?? throw new InvalidOperationException("the application root is not awake");

    /// <summary>Built through the resource registry, where every screen template of this folder is registered.</summary>
    public SceneObject? CreateView(string template)
    {
        if (!Enum.TryParse<DefaultGRB>(template, out var key) || Main.resourceCtrl is not { } resources)
            return ScreenTemplates.All.TryGetValue(template, out var build) ? build(rootCanvas) : null;
        if (!templatesRegistered)
        {
            foreach (var (name, builder) in ScreenTemplates.All) resources.defaultGRB.Register(Enum.Parse<DefaultGRB>(name), builder);
            templatesRegistered = true;
        }
        return resources.LoadDefaultResource(key, rootCanvas);
    }

    public void PlaySFXUI(string key)
    {
        if (Enum.TryParse<AudioSFXUI>(key, out var sound)) root.audioCtrl?.PlaySFXUI(sound);
    }

    public void TransitionToSnapshot(string snapshot, float timeToReach)
    {
        if (Enum.TryParse<AudioSnapshot>(snapshot, out var s)) root.audioCtrl?.TransitionToSnapshot(s, timeToReach);
    }

    public void SetBGMValue(float decibels) => root.audioCtrl?.SetBGMValue(decibels);
    public void SetSFXValue(float decibels) => root.audioCtrl?.SetSFXValue(decibels);
}
