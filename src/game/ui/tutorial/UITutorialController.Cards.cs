using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The cards, each a routine its caller waits for.</summary>
public sealed partial class UITutorialController
{
    public IEnumerator PlayTutorialSelectCharacter(CameraController? camCtrl, Vector2 eventToPos) =>
        PlayZoomCard(v => v.panelTuteSelectChar, camCtrl, eventToPos, unblockOnFade: false);

    public IEnumerator PlayTutorialBindingAttack(CameraController? camCtrl, Vector2 eventToPos) =>
        PlayZoomCard(v => v.panelTuteBindingAttack, camCtrl, eventToPos, unblockOnFade: false);

    public IEnumerator PlayTutorialBinding(CameraController? camCtrl, Vector2 eventToPos) =>
        PlayZoomCard(v => v.panelTuteBinding, camCtrl, eventToPos, unblockOnFade: false);

    public IEnumerator PlayTutorialAttackBinder(CameraController? camCtrl, Vector2 eventToPos) =>
        PlayZoomCard(v => v.panelTuteAttackBinder, camCtrl, eventToPos, unblockOnFade: false);

    public IEnumerator PlayTutorialWarningLine(CameraController? camCtrl, Vector2 eventToPos) =>
        PlayZoomCard(v => v.panelTuteWarningLine, camCtrl, eventToPos, unblockOnFade: true);

    public IEnumerator PlayTutorialEscape(CameraController? camCtrl, Vector2 eventToPos) =>
        PlayZoomCard(v => v.panelTuteEscape, camCtrl, eventToPos, unblockOnFade: true);

    /// <summary>
    /// Zooms onto the place, shows the card, and after the unskippable wait takes the next click. Most cards keep
    /// taking clicks until they are gone; the ones that lead straight into play let go as they start to fade.
    /// </summary>
    IEnumerator PlayZoomCard(Func<UITutorialView, CanvasGroup?> pick, CameraController? camCtrl, Vector2 eventToPos, bool unblockOnFade)
    {
        ZoomCamera(camCtrl, eventToPos);
        GeneralEntry();
        var panel = view != null ? pick(view) : null;
        if (panel != null) FadeIn(panel, blocks: true);
        yield return Wait(UnskippableSeconds);
        yield return WaitClick(camCtrl);
        if (panel != null) FadeOut(panel, unblockOnFade);
        ReleaseCamera();
        GeneralExit();
        yield return Wait(FadeSeconds);
        HideView();
    }

    /// <summary>Two clicks: the first brings in the push half beside the gun half, the second puts both away.</summary>
    public IEnumerator PlayTutorialGunAndPush(CameraController? camCtrl, Vector2 eventToPos)
    {
        ZoomCamera(camCtrl, eventToPos);
        GeneralEntry();
        var gun = view?.panelTuteBindingGun;
        if (gun != null) FadeIn(gun, blocks: true);
        yield return Wait(UnskippableSeconds);
        yield return WaitClick(camCtrl);
        audio.PlaySFXUI(nameof(AudioSFXUI.TutorialEnter));
        if (view?.panelTutePush is { } push) FadeIn(push, blocks: false);
        // A double click must not put away the half it has just brought in.
        yield return Wait(FadeSeconds);
        yield return WaitClick(camCtrl);
        if (gun != null) FadeOut(gun, unblock: true);
        ReleaseCamera();
        GeneralExit();
        yield return Wait(FadeSeconds);
        // The push half would otherwise still be lit the next time the gun half fades in.
        HideView();
    }

    /// <summary>The camp's evening card: hunger first, then death comes in over it with a bounce while hunger dims.</summary>
    public IEnumerator PlayTutorialHungryDead(CameraController? camCtrl)
    {
        GeneralEntry();
        var outer = view?.panelTuteHungryDead;
        if (view?.panelTuteHungry is { } hungry)
        {
            hungry.KillTweens();
            hungry.alpha = 1;
        }
        if (outer != null) FadeIn(outer, blocks: true);
        // The evening's clicks that skip the hunger pictures must not skip the card unread.
        yield return Wait(UnskippableSeconds);
        yield return WaitClick(camCtrl);
        if (view?.panelTuteHungry is { } dimmed)
        {
            dimmed.KillTweens();
            dimmed.TweenAlpha(0.5f, FadeSeconds).SetUpdate(true);
        }
        if (view?.panelTuteDead is { } dead)
        {
            dead.KillTweens();
            dead.transform.KillTweens();
            dead.transform.localScale = new(1.2f, 1.2f);
            dead.transform.TweenScale(1, FadeSeconds).SetEase(Ease.OutElastic).SetUpdate(true);
            dead.alpha = 0;
            dead.TweenAlpha(1, FadeSeconds).SetUpdate(true);
        }
        audio.PlaySFXUI(nameof(AudioSFXUI.TutorailDead));
        yield return Wait(FadeSeconds);
        yield return WaitClick(camCtrl);
        if (outer != null) FadeOut(outer, unblock: true);
        GeneralExit();
        yield return Wait(FadeSeconds);
        HideView();
    }
}
