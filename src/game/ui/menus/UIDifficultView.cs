using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The two difficulties side by side, the chosen one lit, with its description below.</summary>
public sealed class UIDifficultView : Component
{
    public EventTriggerListener? bg;
    public CanvasGroup? rootCanvasGroup;
    public UIButton? exitBtn;
    public UIButton? casualBtn;
    public CanvasGroup? casualCanvasGroup;
    public Color casualColor = UIKitColors.Red;
    public UIButton? expertBtn;
    public CanvasGroup? expertCanvasGroup;
    public Color expertColor = UIKitColors.Red;
    public Label? descriptText;
    public Image? descriptBorder;
    public UIButton? confirmBtn;

    /// <summary>In confirm mode the screen is left only by confirming, so the exit gives way to the confirm button.</summary>
    public void Show(bool isNeedConfirm)
    {
        exitBtn?.sceneObject.SetActive(!isNeedConfirm);
        confirmBtn?.sceneObject.SetActive(isNeedConfirm);
        if (rootCanvasGroup != null) ScreenFade.FadeIn(rootCanvasGroup);
    }

    public void DrawMode(bool isCasual)
    {
        if (casualCanvasGroup != null) casualCanvasGroup.alpha = isCasual ? 1 : 0.6f;
        if (expertCanvasGroup != null) expertCanvasGroup.alpha = isCasual ? 0.6f : 1;
        UIText.Set(descriptText, UIText.Key(isCasual ? "UI_Difficult_CasualDesc" : "UI_Difficult_ExpertDesc"));
        if (descriptBorder != null) descriptBorder.color = isCasual ? casualColor : expertColor;
    }
}
