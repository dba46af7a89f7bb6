using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The announcement of a new place: a paper slip with the place's name drops in and a pin jumps onto it; on "EXIT"
/// the slip flies off towards the map in the corner. The two sound events play at the jump and the flight.
/// </summary>
public sealed class UINewMapPointView : Component
{
    public const float ExitSeconds = 1f;

    public Label? pointText;
    public CanvasGroup? group;
    public RectTransform? slip;
    public RectTransform? pin;
    public IUIAudio? audioCtrl;

    public void PlayEnter()
    {
        if (group == null || slip == null || pin == null) return;
        group.alpha = 0;
        group.TweenAlpha(1, 0.3f);
        slip.transform.localScale = new(0.6f);
        slip.transform.TweenScale(1, 0.35f).SetEase(Ease.OutBack);
        var rest = pin.anchoredPosition;
        pin.transform.localScale = System.Numerics.Vector2.Zero;
        Tween.Sequence().SetTarget(this)
            .AppendInterval(0.45f)
            .AppendCallback(PlayJumpPointSFX)
            .Append(pin.transform.TweenScale(1, 0.2f))
            .Join(Tween.Jump(() => pin.anchoredPosition, v => pin.anchoredPosition = v, rest, 40, 1, 0.45f).SetTarget(pin));
    }

    /// <summary>The animator's "EXIT": off to the map, within the time the pop-up allows.</summary>
    public void SetTriggerExit()
    {
        if (group == null || slip == null) return;
        Tween.KillTweensOf(this);
        PlayIntoMapSFX();
        var s = slip;
        Tween.To(() => s.anchoredPosition, v => s.anchoredPosition = v, new(520, 300), ExitSeconds).SetEase(Ease.InBack).SetTarget(s);
        s.transform.TweenScale(0.2f, ExitSeconds).SetEase(Ease.InQuad);
        group.TweenAlpha(0, ExitSeconds).SetEase(Ease.InQuart);
    }

    public void PlayJumpPointSFX() => audioCtrl?.PlaySFXUI(nameof(AudioSFXUI.UINewMapPointJump));
    public void PlayIntoMapSFX() => audioCtrl?.PlaySFXUI(nameof(AudioSFXUI.UINewMapPointGet));
}
