/*
 * Shows one banner at a time by setting its text, choosing panels for its kind and fading a single
 * canvas group. UIStageNotificationController calls Show, waits, calls Hide, and switches the
 * object on and off around them. Show and Hide both kill the group's running tween first, so only
 * the latest fade writes the alpha. The enemy kind has a band of its own; the others share the
 * default band and differ by tint.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The banner: one text over panels that each kind switches on and tints.</summary>
public sealed class UIStageNotificationView : Component
{
    public CanvasGroup? canvasGroup;
    public Label? content;
    public SceneObject? defautPanel;
    public SceneObject? enemyPanel;
    public SceneObject? victoryPanel;
    public Image? defpanelBg;
    public Image? borderLine;
    public SceneObject? warningLine;
    public Color defColor = Color.Black;
    public Color defBorderColor = Color.Black;
    public Color heroColor = Color.White;
    public Color heroBorderColor = Color.White;
    public Color npcColor = Color.White;
    public Color npcBorderColor = Color.White;
    public Color loseColor = Color.White;
    public Color loseBorderColor = Color.White;

    /// <summary>
    /// Changes only in SetPanel, so it still names the last kind after the banner is hidden.
    /// </summary>
    public UIStageNotificationType shownType { get; private set; }

    /// <summary>Drawn above every screen, since a banner may open while a dialog is up.</summary>
    public void Show(IUIStageNotificationModel model, float duration)
    {
        if (content != null) content.text = model.content;
        SetPanel(model.stageNotiType);
        if (canvasGroup == null) return;
        canvasGroup.KillTweens();
        // Starts from zero even if the previous banner was still fading out.
        canvasGroup.alpha = 0;
        canvasGroup.TweenAlpha(1, duration);
        transform.SetSiblingIndex(int.MaxValue);
    }

    public void Hide(float duration)
    {
        if (canvasGroup == null) return;
        canvasGroup.KillTweens();
        // Zero takes effect at once, which Init relies on as it switches the object off straight
        // after.
        if (duration <= 0) canvasGroup.alpha = 0;
        else canvasGroup.TweenAlpha(0, duration);
    }

    public void SetPanel(UIStageNotificationType kind)
    {
        shownType = kind;
        // Everything goes off first, so each case names only what it needs; an enemy round after a
        // victory keeps no gold marks.
        defautPanel?.SetActive(false);
        enemyPanel?.SetActive(false);
        victoryPanel?.SetActive(false);
        warningLine?.SetActive(false);
        switch (kind)
        {
            case UIStageNotificationType.HERO:
                defautPanel?.SetActive(true);
                SetHeroColor();
                break;
            // No tint here: this band's colours were fixed when it was built.
            case UIStageNotificationType.ENEMY:
                enemyPanel?.SetActive(true);
                warningLine?.SetActive(true);
                break;
            case UIStageNotificationType.NPC:
                defautPanel?.SetActive(true);
                SetNPCColor();
                break;
            case UIStageNotificationType.VICTORY:
                defautPanel?.SetActive(true);
                victoryPanel?.SetActive(true);
                SetDefColor();
                break;
            case UIStageNotificationType.LOSE:
                defautPanel?.SetActive(true);
                SetLoseColor();
                break;
            // Takes DEFAULT and any kind without a case of its own.
            default:
                defautPanel?.SetActive(true);
                SetDefColor();
                break;
        }
    }

    public void SetDefColor() => Tint(defColor, defBorderColor);
    public void SetHeroColor() => Tint(heroColor, heroBorderColor);
    public void SetNPCColor() => Tint(npcColor, npcBorderColor);
    public void SetLoseColor() => Tint(loseColor, loseBorderColor);

    /// <summary>
    /// The tint stays on the shared band until the next call, so a case that shows defautPanel must
    /// also set its colours, or it would appear in those of the banner before.
    /// </summary>
    void Tint(Color bg, Color border)
    {
        if (defpanelBg != null) defpanelBg.color = bg;
        if (borderLine != null) borderLine.color = border;
    }
}
