/*
 * Holds the handlers that CreateView attaches to the options controls. Those that open a
 * sub-screen follow one pattern: ask the gate, play the sound, call PauseAccess, and pass on a
 * callback that ends in ResumeAccess. Sliders act on the audio at once, while switches only make a
 * sound here and are read when the screen closes.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>What each control of the options screen does.</summary>
public sealed partial class UIOptionController
{
    /// <summary>
    /// Only asks the gate and leaves it open; a handler that must block further input calls
    /// PauseAccess itself.
    /// </summary>
    bool Pass(string handler) => view != null && accessCtrl.CanPassAccess(Tag + handler);

    public void OnBgClick()
    {
        if (!Pass(nameof(OnBgClick))) return;
        audio.PlaySFXUI(UISfx.Close);
        Free();
    }

    void OnBGMChanged(float value) => audio.SetBGMValue(value);

    void OnSFXChanged(float value)
    {
        audio.SetSFXValue(value);
        // Dragging raises many changes; the volume follows each one, but the sample sound waits
        // until the view's timer allows another.
        if (view == null || !view.CanPlaySFX()) return;
        view.ResetSFXTimer();
        audio.PlaySFXUI(UISfx.Add);
    }

    void OnToggleClick(string toggle)
    {
        if (Pass(toggle)) audio.PlaySFXUI(UISfx.Click);
    }

    public void OnResetClick()
    {
        audio.PlaySFXUI(UISfx.Confirm);
        ResetOptionInfoToDefault();
    }

    public void OnLanguageClick()
    {
        if (!Pass(nameof(OnLanguageClick))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        PauseAccess();
        var current = ZarnUtil.LocalizationController.instance?.GetCurrentLanguage() ?? saveMgr.optionInfo.language;
        uiRootCtrl.uiLanguageCtrl.Show(current, storyModel, () =>
        {
            // The language may have changed in the sub-screen, so the label is read again before
            // input returns.
            view?.languageBtn?.SetText(GetCurrentLanguageStr());
            ResumeAccess();
        });
    }

    public void OnResolutionClick()
    {
        if (!Pass(nameof(OnResolutionClick))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        PauseAccess();
        uiRootCtrl.uiResolutionCtrl.Show(ResumeAccess);
    }

    /// <summary>Opened in a stage or the camp, a change of difficulty is announced; from the title it is not.</summary>
    public void OnDifficultClick()
    {
        if (!Pass(nameof(OnDifficultClick))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        PauseAccess();
        uiRootCtrl.uiDifficultCtrl.Show(storyModel != null, false, ResumeAccess);
    }

    public void OnStoreClick()
    {
        if (!Pass(nameof(OnStoreClick))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        PauseAccess();
        uiRootCtrl.mainCtrl.OpenStore(ResumeAccess);
    }

    void OnPageClick(string service)
    {
        // A service without an address ends here, with no sound and nothing opened.
        if (!Pass("OnPageClick " + service) || pages.UrlOf(service) is not { } url) return;
        audio.PlaySFXUI(UISfx.Confirm);
        GameHost.Current.Platform.OpenUrl(url);
    }
}
