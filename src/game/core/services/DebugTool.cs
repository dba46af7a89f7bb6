using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The game's developer overlay: it registers the run's pages and, while its window is open, keeps the pointer
/// from reaching the game behind it.
/// </summary>
public sealed class DebugTool : DebugToolBase
{
    public PointerDispatcher? eventSystem;
    public MainDebugPage? mainPage;
    public ResolutionDebugPage? resolutionPage;
    public SaveDebugPage? savePage;

    protected override void Awake()
    {
        answerPassword = DebugAccessCode.FromBuild();
        base.Awake();
    }

    public void Init(MainController mainCtrl)
    {
        Log.Info("[DebugTool] Init");
        eventSystem = host.Pointer;
        RegisterDebugDrawer(mainPage = new MainDebugPage(mainCtrl), false);
        if (mainCtrl.resolutionHelper != null) RegisterDebugDrawer(resolutionPage = new ResolutionDebugPage(mainCtrl.resolutionHelper), false);
        // The stage manager's page is the one shown first; until it has one, the root's page is.
        if ((object?)mainCtrl.stageManager is IDebugDrawable stagePage) RegisterDebugDrawer(stagePage, true);
        else currentDrawer = mainPage;
        if ((object?)mainCtrl.symbolCtrl is IDebugDrawable symbolPage) RegisterDebugDrawer(symbolPage, false);
        RegisterDebugDrawer(savePage = new SaveDebugPage(mainCtrl.saveManager), false);
        if (mainCtrl.socialCtrl != null) RegisterDebugDrawer(mainCtrl.socialCtrl, false);
        if (mainCtrl.iapCtrl != null) RegisterDebugDrawer(mainCtrl.iapCtrl, false);
    }

    protected override void TickFrame()
    {
        base.TickFrame();
        BlockGameClicks();
    }

    /// <summary>Also right after the window opens or closes, so the next frame's clicks already go the right way.</summary>
    protected override void DrawGui(Gui gui)
    {
        base.DrawGui(gui);
        BlockGameClicks();
    }

    void BlockGameClicks()
    {
        if (eventSystem != null) eventSystem.enabled = !showWindow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (eventSystem != null) eventSystem.enabled = true;
    }
}
