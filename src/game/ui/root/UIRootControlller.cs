using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The main canvas's owner: every screen controller lives here for the whole run, each key press goes to the top
/// hotkey receiver, and the full-screen background covers the game for fades to black and story backdrops.
/// </summary>
public sealed partial class UIRootControlller : Component
{
    public Canvas? rootCanvas;
    public Image? uiBackgound;
    public Image? uiZombieTurn;
    public Image? uiZombieAttack;
    public AudioController? audioCtrl;

    public UIStageNotificationController? uiStageNotificationCtrl;
    public UIStageMenuController? uiStageMenuCtrl;
    public IMainMenuScreen? uiMainMenuCtrl;
    public ISaveSlotScreen? uiSaveGaemCtrl;
    public IDifficultyScreen? uiDifficultCtrl;
    public UITutorialController? uiTutorialCtrl;

    public readonly HotkeyInvoker hotkeyInvoker = new();

    protected override void Awake()
    {
        CreateControllers();
        CreateStoryControllers();
        uiBackgound?.transform.SetSiblingIndex(0);
        HideUIBg(0, null);
    }

    protected override void Update()
    {
        uiStorySpeedCtrl?.UpdateSystem();
        hotkeyInvoker.TickFrame();
    }

    /// <summary>Each screen's controller is made here, in the order of the fields, and kept for the whole run.</summary>
    void CreateControllers() => UIScreenSet.Install(this);

    public void InitForStage() => SwitchOffZombieOverlays();
    public void FreeForStage() => SwitchOffZombieOverlays();

    void SwitchOffZombieOverlays()
    {
        if (uiZombieTurn != null) uiZombieTurn.enabled = false;
        if (uiZombieAttack != null) uiZombieAttack.enabled = false;
    }
}
