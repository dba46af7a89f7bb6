/*
 * Shows one dialog at a time and is used again for later ones, so ShowView has to overwrite
 * whatever the last showing left behind before it plays the entry. Awake keeps the resting layout
 * that later showings return to. Button presses and Escape go through the two click handlers to
 * the callbacks given in Init, which the controller turns into an answer. The controller sets
 * isPooled when it frees the view and ShowView clears it; in between, the handlers do nothing.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>A pooled yes/no dialog. It fills itself from a model and hands its button presses to the controller.</summary>
public sealed class UINotificationView : Component
{
    public Image? rootPanel;
    public CanvasGroup? rootCanvasGroup;
    public Image? rootBg;
    public Label? textContent;
    public UIButton? btnDismiss;
    public UIButton? btnConfirm;
    public SceneObject? panelFree;
    public ImageNumber? costCoinCnt;
    /// <summary>What the price is drawn on; shown and hidden with it.</summary>
    public SceneObject? costPanel;
    public Color defaultColor = Color.White;
    /// <summary>
    /// The same white as defaultColor, so a highlight shows only by the other button's icon turning
    /// grey.
    /// </summary>
    public Color priorityColor = Color.White;
    public Color nonPriorityColor = UIKitColors.Grey;
    public Action<UINotificationView>? onConfirmClick;
    public Action<UINotificationView>? onDismissClick;
    public UINotificationController.OnEnd? onEnd;
    /// <summary>
    /// When false, the dialog stays open after an answer until FreeView is called.
    /// </summary>
    public bool autoFree;
    public bool btnConfirmUseConfirmSFX = true;
    public bool btnDismissUseConfirmSFX = true;
    public readonly HotkeyReceiver hotkeyReceiver = new("UINoti");
    public bool isShowUIOwnCoinCauseMe;
    /// <summary>Idle in the controller's pool: transparent, deaf to buttons and keys.</summary>
    public bool isPooled { get; internal set; }
    /// <summary>
    /// Read once in Awake, because the entry tween changes the card's height and a later reading
    /// could catch it half grown.
    /// </summary>
    float restingHeight;
    float confirmX, dismissX;

    protected override void Awake()
    {
        btnConfirm?.SetOnClick(_ => OnConfirmClick());
        btnDismiss?.SetOnClick(_ => OnDismissClick());
        // Bound to the handler and not to the button, so Escape answers false even when dismiss is
        // hidden or disabled.
        hotkeyReceiver.SetHotkeyCommand("Dismiss", new HotkeyCommand(Key.Escape, HotkeyCmdType.Up, OnDismissClick));
        if (rootBg != null) restingHeight = rootBg.rectTransform.sizeDelta.Y;
        if (btnConfirm != null) confirmX = btnConfirm.Rect().anchoredPosition.X;
        if (btnDismiss != null) dismissX = btnDismiss.Rect().anchoredPosition.X;
    }

    public void Init(Action<UINotificationView> onConfirmClick, Action<UINotificationView> onDismissClick)
    {
        this.onConfirmClick = onConfirmClick;
        this.onDismissClick = onDismissClick;
    }

    /// <summary>
    /// Only lets go of the caller's callback; the fade and the pooled flag are separate steps in
    /// FreeView.
    /// </summary>
    public void Free() => onEnd = null;

    /// <summary>
    /// HideView leaves the object active, so a late call can still arrive here; the check stops a
    /// freed dialog from answering again.
    /// </summary>
    void OnConfirmClick() { if (!isPooled) onConfirmClick?.Invoke(this); }
    void OnDismissClick() { if (!isPooled) onDismissClick?.Invoke(this); }

    public void ShowView(IUINotificationViewModel model, UINotificationController.OnEnd? onEnd, bool autoFree)
    {
        isPooled = false;
        this.onEnd = onEnd;
        this.autoFree = autoFree;
        if (textContent != null) textContent.text = model.content;
        // Has to run before SetPayPanel, which hides, replaces or recolours the confirm text that
        // is set here.
        SetButtons(model);
        SetPayPanel(model);
        PlayEntry();
    }

    void SetButtons(IUINotificationViewModel model)
    {
        btnConfirmUseConfirmSFX = model.confirmUseConfirmSFX;
        btnDismissUseConfirmSFX = model.dismissUseConfirmSFX;
        // Undoes an earlier priced showing, which hid the text, or a free one, which turned it
        // yellow.
        btnConfirm?.ShowText();
        btnConfirm?.SetTextColor(Color.White);
        btnConfirm?.SetText(model.confirmTxt);
        btnDismiss?.SetText(model.dismissTxt);
        SetButton(btnConfirm, model.confirmVisible, model.confirmInteractable);
        SetButton(btnDismiss, model.dismissVisible, model.dismissInteractable);
        // A lone button sits in the middle of the card.
        bool both = model.confirmVisible && model.dismissVisible;
        // Uses the X kept in Awake, since a showing with a lone button leaves the current one at
        // 0.
        if (btnConfirm != null) btnConfirm.Rect().anchoredPosition = btnConfirm.Rect().anchoredPosition with { X = both ? confirmX : 0 };
        if (btnDismiss != null) btnDismiss.Rect().anchoredPosition = btnDismiss.Rect().anchoredPosition with { X = both ? dismissX : 0 };
        // With priorityConfirm false, for example, confirm's icon turns grey and dismiss's stays
        // white.
        var (confirmTint, dismissTint) = !model.hasPriorityBtn ? (defaultColor, defaultColor)
            : model.priorityConfirm ? (priorityColor, nonPriorityColor) : (nonPriorityColor, priorityColor);
        btnConfirm?.SetIconColor(confirmTint);
        btnDismiss?.SetIconColor(dismissTint);
    }

    static void SetButton(UIButton? button, bool visible, bool interactable)
    {
        if (button == null) return;
        button.sceneObject.SetActive(visible);
        // A hidden button keeps its old interactable state, which is set again the next time it is
        // visible.
        if (!visible) return;
        if (interactable) button.EnableInteractable();
        else button.DisableInteractable();
    }

    void SetPayPanel(IUINotificationViewModel model)
    {
        // There are three cases: no price at all, a price drawn in place of the confirm text, and
        // a free use with its own panel and a yellow confirm text. Each sets the panel, the number
        // and the chip, as the last showing may have been another case.
        bool priced = model.hasPanelPay && !model.isOnceFree;
        costPanel?.SetActive(priced);
        if (!model.hasPanelPay)
        {
            panelFree?.SetActive(false);
            costCoinCnt?.HideNums();
        }
        else if (priced)
        {
            panelFree?.SetActive(false);
            btnConfirm?.HideText();
            costCoinCnt?.ShowNums();
            costCoinCnt?.SetNum(model.costCoinCnt);
            UpdateCoinColor(model.ownCoinCnt, model.costCoinCnt);
        }
        else
        {
            panelFree?.SetActive(true);
            btnConfirm?.SetText(UIText.Key("UI_Noti_FreeConfirm"));
            btnConfirm?.SetTextColor(UIKitColors.Yellow);
            costCoinCnt?.HideNums();
        }
    }

    /// <summary>
    /// Owning exactly the price is enough: 3 coins for a price of 3 show yellow, 2 show red.
    /// </summary>
    public void UpdateCoinColor(int ownCoin, int costCoin) =>
        costCoinCnt?.SetColor(ownCoin < costCoin ? UIKitColors.Red : UIKitColors.Yellow);

    void PlayEntry()
    {
        if (rootCanvasGroup != null) ScreenFade.FadeIn(rootCanvasGroup, 0.3f, Ease.OutSine);
        if (rootBg == null) return;
        var rt = rootBg.rectTransform;
        // A view taken again soon after its last entry may still be growing, and two tweens would
        // then both write the height.
        rt.KillTweens();
        rt.sizeDelta = rt.sizeDelta with { Y = 50 };
        Tween.To(() => rt.sizeDelta.Y, h => rt.sizeDelta = rt.sizeDelta with { Y = h }, restingHeight, 0.3f)
            .SetEase(Ease.OutQuint).SetTarget(rt);
    }

    public void HideView()
    {
        if (rootCanvasGroup == null) return;
        // Stops an entry fade still under way, which would otherwise write the alpha against this
        // one.
        rootCanvasGroup.KillTweens();
        // Switched off at once, so the fading dialog does not block what lies under it.
        rootCanvasGroup.blocksRaycasts = false;
        rootCanvasGroup.TweenAlpha(0, 0.3f).SetEase(Ease.OutSine);
    }
}
