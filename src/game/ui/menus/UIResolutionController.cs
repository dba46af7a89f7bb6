using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The window-size list. A choice applies at once and goes into the options record, which the options screen
/// stores when it closes; the reset and the full-screen switch apply without being stored.
/// </summary>
public sealed class UIResolutionController(IUIRoot uiRootCtrl)
    : UIModalScreen<UIResolutionView>(uiRootCtrl, UIResolutionTemplate.Name, "UIResolution")
{
    public const int HeightStep = 240;
    /// <summary>The smallest height offered besides the display's own modes; one step is too small to play on.</summary>
    public const int SmallestOfferedHeight = 480;

    public ResolutionHelper? resolutionHelper;
    public SaveManager? saveMgr;
    public List<Resolution> resolutions = [];

    public void Show(Action? onEnd)
    {
        resolutionHelper = uiRootCtrl.mainCtrl.resolutionHelper;
        saveMgr = uiRootCtrl.mainCtrl.saveMgr;
        resolutions = BuildList(resolutionHelper, GameHost.Current.Platform.Display);
        if (Open(onEnd)) ReShowSelectedResolutionItem(saveMgr.optionInfo.resolution);
    }

    /// <summary>
    /// Each display mode taken to the size the rule gives for its height, and every whole step from
    /// <see cref="SmallestOfferedHeight"/> that fits on the display; each size once, the smallest first.
    /// </summary>
    public static List<Resolution> BuildList(ResolutionHelper rule, IDisplay display)
    {
        var sizes = display.Supported.Select(m => rule.GetDestinationResolution(m)).ToList();
        for (int h = SmallestOfferedHeight; h <= rule.originResolution.Height; h += HeightStep)
        {
            var size = rule.GetDestinationResolution(rule.originResolution, h);
            if (rule.FitsDisplay(size)) sizes.Add(size);
        }
        return sizes.DistinctBy(s => (s.x, s.y)).OrderBy(s => s.y).ThenBy(s => s.x).ToList();
    }

    protected override CanvasGroup? GroupOf(UIResolutionView v) => v.rootCanvasGroup;

    protected override void Bind(UIResolutionView v)
    {
        v.Fill(resolutions, OnSelectableClick);
        if (v.bg != null) v.bg.onPointerClick = (_, _) => OnBgClick();
        if (v.fullscreenToggle != null)
        {
            v.fullscreenToggle.SetIsOnWithoutNotify(GameHost.Current.Platform.Display.FullScreen);
            v.fullscreenToggle.onValueChanged += OnFullscreenToggleChanged;
        }
        v.btnReset?.SetOnClick(_ => OnResetClick());
    }

    public void OnSelectableClick(int index)
    {
        audio.PlaySFXUI(UISfx.Confirm);
        if (index < 0 || index >= resolutions.Count)
        {
            Log.Warning("[UIResolution] OnSelectableClick index error: " + index);
            return;
        }
        var size = resolutions[index];
        if (resolutionHelper == null || saveMgr == null) return;
        if (!resolutionHelper.ValidateResolution(size))
        {
            Log.Warning($"[UIResolution] OnSelectableClick index No Support: ({size.x}, {size.y})");
            return;
        }
        saveMgr.optionInfo.resolution = size;
        resolutionHelper.SetResolution(size.x, size.y);
        view?.UpdateSelected(index);
    }

    public void OnResetClick()
    {
        audio.PlaySFXUI(UISfx.Confirm);
        if (resolutionHelper == null) return;
        ReShowSelectedResolutionItem(resolutionHelper.ResetOriginResolution(uiRootCtrl.mainCtrl.originResolutionHeight));
    }

    public void OnFullscreenToggleChanged(bool on)
    {
        audio.PlaySFXUI(UISfx.Click);
        // The window keeps the size it has now, whichever way it got it.
        var window = GameHost.Current.Screen;
        resolutionHelper?.SetFullScreen(on, new Resolution(window.Width, window.Height));
    }

    /// <summary>Marks the first entry of that size; with none, nothing is marked.</summary>
    public void ReShowSelectedResolutionItem(Resolution size)
    {
        int index = resolutions.FindIndex(r => r.x == size.x && r.y == size.y);
        if (index >= 0) view?.UpdateSelected(index);
    }

    public void OnBgClick()
    {
        if (view == null) return;
        audio.PlaySFXUI(UISfx.Close);
        Free();
    }

    public override void OnHotkeyExit() => OnBgClick();

    public void Free()
    {
        Close();
        saveMgr = null;
        resolutionHelper = null;
        resolutions = [];
    }
}
