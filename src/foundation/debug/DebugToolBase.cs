using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// The developer overlay. Five taps (or left clicks) in the middle of the top edge show a row of three switches:
/// one opens a full-screen window whose tabs are the registered pages, one shows every page's static line. Outside
/// a development build the window stays locked until its access code is entered on a shuffled keypad.
/// </summary>
public partial class DebugToolBase : Component, IImmediateGui
{
    public const int TapZoneHalfWidth = 50, TapZoneHeight = 50, TapsToShow = 5;

    public int viewResolutionX = 1280;
    public int viewResolutionY = 720;
    public bool showSwitch;
    public bool showWindow;
    public bool showStatic;
    public bool needPassword;
    public int debugDrawerTabRowCnt = 5;
    public Color defColor = Color.White;
    public int turnOnSwitchCnt;
    public ScreenRect winRect;
    public IDebugDrawable? currentDrawer;
    public readonly List<IDebugDrawable> debugDrawers = [];
    public string inputPassword = "";
    public int passwordSeed;
    /// <summary>Six digits from 1 to 9; empty leaves the window locked for good.</summary>
    public string answerPassword = "";
    public float autoHideTimeSet = 10;
    public float autoHideTimer;

    public int guiDepth => -1001;

    protected override void Awake()
    {
        if (!host.Platform.IsDevelopmentBuild)
        {
            showSwitch = showWindow = showStatic = false;
            needPassword = true;
            inputPassword = "";
        }
        autoHideTimer = autoHideTimeSet;
        ResetPasswordSeed();
    }

    protected override void OnEnable() => ImmediateGuiSystem.For(host).Add(this);
    protected override void OnDisable() => ImmediateGuiSystem.For(host).Remove(this);
    protected override void Update() => TickFrame();

    public void OnGui(Gui gui) => DrawGui(gui);

    /// <summary>Counts taps in the zone; the fifth shows the switch row. Taps elsewhere neither count nor reset.</summary>
    protected virtual void TickFrame()
    {
        var input = host.Input;
        if (!input.GetMouseButtonDown(MouseButton.Left) || !InTapZone(input.mousePosition)) return;
        if (++turnOnSwitchCnt < TapsToShow) return;
        showSwitch = true;
        turnOnSwitchCnt = 0;
        ResetAutoHideSwichTimer();
    }

    /// <summary>The top strip of the window, 50 pixels either side of its middle, edges included.</summary>
    bool InTapZone(System.Numerics.Vector2 at)
    {
        int middle = host.Screen.Width / 2;
        return at.X >= middle - TapZoneHalfWidth && at.X <= middle + TapZoneHalfWidth && at.Y <= TapZoneHeight;
    }

    public virtual void RegisterDebugDrawer(IDebugDrawable drawer, bool isOriginDrawer)
    {
        if (!debugDrawers.Contains(drawer)) debugDrawers.Add(drawer);
        if (isOriginDrawer) currentDrawer = drawer;
    }

    public virtual void UnregisterDebugDrawer(IDebugDrawable drawer)
    {
        debugDrawers.Remove(drawer);
        if (currentDrawer == drawer) currentDrawer = null;
    }

    public virtual void ShowWindow() => showWindow = true;

    public void ResetAutoHideSwichTimer() => autoHideTimer = autoHideTimeSet;

    public void ResetPasswordSeed() => passwordSeed = host.Chance.Range(1, 10);
}
