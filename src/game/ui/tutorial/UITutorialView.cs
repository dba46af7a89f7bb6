using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The tutorial cards, one canvas group each. The hunger and death halves live inside the hungry-dead card and the
/// push half inside the gun card: those three only fade, while the outer cards also take every click while shown.
/// </summary>
public sealed class UITutorialView : Component
{
    public CanvasGroup? panelTuteSelectChar;
    public CanvasGroup? panelTuteBinding;
    public CanvasGroup? panelTuteBindingAttack;
    public CanvasGroup? panelTuteAttackBinder;
    public CanvasGroup? panelTuteHungryDead;
    public CanvasGroup? panelTuteHungry;
    public CanvasGroup? panelTuteDead;
    public CanvasGroup? panelTuteBindingGun;
    public CanvasGroup? panelTutePush;
    public CanvasGroup? panelTuteWarningLine;
    public CanvasGroup? panelTuteEscape;

    public IEnumerable<CanvasGroup> outerPanels =>
        new[] { panelTuteSelectChar, panelTuteBinding, panelTuteBindingAttack, panelTuteAttackBinder, panelTuteHungryDead,
            panelTuteBindingGun, panelTuteWarningLine, panelTuteEscape }.OfType<CanvasGroup>();

    public IEnumerable<CanvasGroup> innerPanels => new[] { panelTuteHungry, panelTuteDead, panelTutePush }.OfType<CanvasGroup>();

    /// <summary>Every card transparent at once, and none of them in the way of a click.</summary>
    public void HideAll()
    {
        foreach (var panel in outerPanels.Concat(innerPanels))
        {
            panel.KillTweens();
            panel.alpha = 0;
            panel.blocksRaycasts = false;
        }
        if (panelTuteDead != null)
        {
            panelTuteDead.transform.KillTweens();
            panelTuteDead.transform.localScale = new(1, 1);
        }
    }
}
