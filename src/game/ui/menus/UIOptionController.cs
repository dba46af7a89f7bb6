/*
 * Owns one opening of the options screen, from Show to Free. Show builds and fills the view,
 * pushes the exit hotkey and opens the gate; the handlers in the other part of the class then work
 * on the same view, gate and story model. Free saves the controls, applies the switches, removes
 * the view and finally calls onEnd. Sub-screens lie on top between PauseAccess and ResumeAccess,
 * so those two must stay paired.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The options screen. Volumes apply while the sliders move; the volumes and switches are saved, and the switches
/// handed to the camera, when it closes. It opens without a fade and closes with one.
/// </summary>
public sealed partial class UIOptionController(IUIRoot uiRootCtrl)
{
    const string Tag = "[UIOptionCtrl] ";

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UIOptionView? view;
    public Action? onEnd;
    public readonly AccessControl accessCtrl = new(false);
    public object? storyModel;
    readonly ScreenHotkey hotkey = new("UIOption", "CloseOption");
    OutsidePages pages = new();

    public HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;
    SaveManager saveMgr => uiRootCtrl.mainCtrl.saveMgr;
    IUIAudio audio => uiRootCtrl.audioCtrl;

    public void Show(object? storyModel, Action? onEnd)
    {
        this.storyModel = storyModel;
        this.onEnd = onEnd;
        // Closed while the view is filled in, so a switch event raised by setting a value passes
        // no gate and makes no click sound.
        accessCtrl.Pause();
        // Free clears the view, so each opening after it gets a new one and the event handlers are
        // not added twice to the same controls.
        if (view == null) CreateView();
        view?.Show(saveMgr.optionInfo, GetCurrentLanguageStr());
        hotkey.Push(uiRootCtrl.hotkeyInvoker, OnBgClick);
        accessCtrl.Resume();
    }

    void CreateView()
    {
        view = uiRootCtrl.CreateView(UIOptionTemplate.Name)?.GetComponent<UIOptionView>();
        if (view == null) return;
        if (view.bg != null) view.bg.onPointerClick = (_, _) => OnBgClick();
        view.closeBtn?.SetOnClick(_ => OnBgClick());
        view.languageBtn?.SetOnClick(_ => OnLanguageClick());
        view.resolutionBtn?.SetOnClick(_ => OnResolutionClick());
        view.difficultBtn?.SetOnClick(_ => OnDifficultClick());
        view.storeBtn?.SetOnClick(_ => OnStoreClick());
        view.resetBtn?.SetOnClick(_ => OnResetClick());
        if (view.bgmSlider != null) view.bgmSlider.onValueChanged += OnBGMChanged;
        if (view.sfxSlider != null) view.sfxSlider.onValueChanged += OnSFXChanged;
        if (view.borderCtrlToggle != null) view.borderCtrlToggle.onValueChanged += _ => OnToggleClick(nameof(view.borderCtrlToggle));
        if (view.campBloomToggle != null) view.campBloomToggle.onValueChanged += _ => OnToggleClick(nameof(view.campBloomToggle));
        // Must come before the BindPage calls, which ask these pages which buttons to show.
        // Reading here picks up a changed settings file at the next opening.
        pages = OutsidePages.Load(GameHost.Current.Platform.Data);
        BindPage(view.facebookBtn, "facebook");
        BindPage(view.twitterBtn, "twitter");
        BindPage(view.patreonBtn, "patreon");
        bool anyPage = new[] { "facebook", "twitter", "patreon" }.Any(pages.Has);
        view.socialPanel?.SetActive(anyPage);
        // With no page on offer the row is hidden and the card shrinks by its height: 620 - 70 =
        // 550.
        if (!anyPage && view.card != null) view.card.sizeDelta = view.card.sizeDelta with { Y = view.card.sizeDelta.Y - view.socialRowHeight };
    }

    void BindPage(UIButton? button, string service)
    {
        if (button == null) return;
        button.sceneObject.SetActive(pages.Has(service));
        button.SetOnClick(_ => OnPageClick(service));
    }

    /// <summary>The name the player sees for the current language; "Localization" when it is not offered.</summary>
    public string GetCurrentLanguageStr()
    {
        var localization = LocalizationController.instance;
        if (localization == null) return "Localization";
        var current = localization.GetCurrentLanguage();
        // Compared by key, while the player sees the description; a key that is not on the list
        // falls through to the fixed text.
        return localization.GetSupportLanguages().FirstOrDefault(l => l.langKey == current)?.desc ?? "Localization";
    }

    /// <summary>
    /// Two locks are needed. The canvas group stops the pointer, also for the sliders and reset,
    /// which ask no gate; the gate stops the exit hotkey, which does not come through the canvas.
    /// </summary>
    public void PauseAccess()
    {
        if (view?.rootCanvasGroup != null) ScreenFade.SetTakesInput(view.rootCanvasGroup, false);
        accessCtrl.Pause();
    }

    public void ResumeAccess()
    {
        if (view?.rootCanvasGroup != null) ScreenFade.SetTakesInput(view.rootCanvasGroup, true);
        accessCtrl.Resume();
    }

    public void SaveOptionInfo()
    {
        if (view == null) return;
        var info = saveMgr.optionInfo;
        // A control the view lacks leaves its stored value as it was.
        if (view.bgmSlider != null) info.bgmValue = view.bgmSlider.value;
        if (view.sfxSlider != null) info.sfxValue = view.sfxSlider.value;
        if (view.borderCtrlToggle != null) info.borderCtrlActive = view.borderCtrlToggle.isOn;
        if (view.campBloomToggle != null) info.campBloomActive = view.campBloomToggle.isOn;
        saveMgr.SaveOptionInfo();
    }

    /// <summary>
    /// Reads the stored options and not the controls, so SaveOptionInfo has to run first.
    /// </summary>
    public void UpdateChangeToGame()
    {
        var info = saveMgr.optionInfo;
        uiRootCtrl.mainCtrl.ApplyCameraSwitches(info.borderCtrlActive, info.campBloomActive);
    }

    /// <summary>Puts the controls back to the defaults; nothing is stored until the screen closes.</summary>
    public void ResetOptionInfoToDefault()
    {
        if (view == null) return;
        if (view.bgmSlider != null) view.bgmSlider.value = ConstValue.DEF_BGM_VALUE;
        if (view.sfxSlider != null) view.sfxSlider.value = ConstValue.DEF_SFX_VALUE;
        // Set without notice, so that a reset does not set off OnToggleClick and its sound for
        // each switch.
        view.borderCtrlToggle?.SetIsOnWithoutNotify(false);
        view.campBloomToggle?.SetIsOnWithoutNotify(false);
    }

    public void Free()
    {
        accessCtrl.Pause();
        // Must run while the view is still set, since the values are read from its controls.
        SaveOptionInfo();
        UpdateChangeToGame();
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        view?.Hide(null);
        view = null;
        // The callback is copied and the fields are cleared before it runs. If it opens this
        // screen again, the new onEnd and storyModel are then not wiped by this call.
        var end = onEnd;
        onEnd = null;
        storyModel = null;
        end?.Invoke();
    }
}
