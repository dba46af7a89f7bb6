/*
 * Drives the language screen: Show opens it and marks the current language, and Bind fills the
 * list and wires the background. A choice goes to the main controller at once, together with the
 * story model given to Show, and then moves the mark. Closing by background or hotkey ends in
 * Free.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The language list. A choice applies at once and the screen stays open.</summary>
public sealed class UILanguageController(IUIRoot uiRootCtrl)
    : UIModalScreen<UILanguageView>(uiRootCtrl, UILanguageTemplate.Name, "UILanguage")
{
    public string currentLanguage = "";
    public object? storyModel;

    public void Show(string currentLanguage, object? storyModel, Action? onEnd)
    {
        this.currentLanguage = currentLanguage;
        this.storyModel = storyModel;
        if (Open(onEnd)) view?.Mark(currentLanguage);
    }

    protected override CanvasGroup? GroupOf(UILanguageView v) => v.rootCanvasGroup;

    protected override void Bind(UILanguageView v)
    {
        // Without a localization controller the list is empty and the screen still opens.
        var languages = LocalizationController.instance?.GetSupportLanguages() ?? [];
        v.Fill(languages, OnSelectLanguageBtn);
        if (v.bg != null) v.bg.onPointerClick = (_, _) => OnBgClick();
    }

    public void OnSelectLanguageBtn(string language)
    {
        audio.PlaySFXUI(UISfx.Confirm);
        currentLanguage = language;
        // The language is applied first, and the mark then moves to the new key.
        uiRootCtrl.mainCtrl.SetCurrentLanguage(language, storyModel);
        view?.Mark(currentLanguage);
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
        // The story model belongs to one opening only; Show sets it again.
        storyModel = null;
        Close();
    }
}
