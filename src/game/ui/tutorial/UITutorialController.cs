using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Plays the full-screen tutorial cards of the battle and the camp. A card zooms the stage camera onto the place it
/// talks about, fades in, waits for a click and puts the camera back. The stage scripts and the camp decide when a
/// card runs; no card sets a check point itself.
/// </summary>
public sealed partial class UITutorialController(IUIRoot uiRootCtrl)
{
    public const float FadeSeconds = 0.5f;
    /// <summary>Long enough that the click which brought the card up, or an impatient one, cannot skip it unread.</summary>
    public const float UnskippableSeconds = 1.3f;

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UITutorialView? view;
    /// <summary>What a card in progress holds: the camera it zoomed and the mixer it dipped, given back when it ends.</summary>
    CameraController? zoomedCamera;
    bool holdsMixer;

    IUIAudio audio => uiRootCtrl.audioCtrl;
    bool hasView => view != null && view.IsAlive;

    /// <summary>Builds the cards once, all hidden; a stage script calls it as the stage starts.</summary>
    public void InitView()
    {
        if (!hasView) view = uiRootCtrl.CreateView(UITutorialTemplate.Name)?.GetComponent<UITutorialView>();
        if (view == null) Log.Error("[UITutorialCtrl] no tutorial view could be built");
        HideView();
    }

    public void HideView()
    {
        if (hasView) view!.HideAll();
    }

    /// <summary>
    /// Called as a stage script is freed with its stage. A card cut short there, its routine gone with the stage, still
    /// gives back the camera and the mixer.
    /// </summary>
    public void FreeView()
    {
        ReleaseCamera();
        if (holdsMixer) GeneralExit();
        if (hasView) view!.sceneObject.Destroy();
        view = null;
    }

    /// <summary>The common start of a card: the mixer dips, the card sound plays, the cards lie over everything else.</summary>
    public void GeneralEntry()
    {
        holdsMixer = true;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        audio.PlaySFXUI(nameof(AudioSFXUI.TutorialEnter));
        if (!hasView) InitView();
        view?.transform.SetSiblingIndex(int.MaxValue);
    }

    public void GeneralExit()
    {
        holdsMixer = false;
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
    }

    void ZoomCamera(CameraController? camCtrl, Vector2 eventToPos)
    {
        if (camCtrl == null) return;
        camCtrl.UseEventVCM(eventToPos, ConstValue.ZOOMIN_ORTHOGRAPHIC_SIZE);
        zoomedCamera = camCtrl;
    }

    /// <summary>Back to the player's own camera.</summary>
    void ReleaseCamera()
    {
        if (zoomedCamera != null && zoomedCamera.IsAlive) zoomedCamera.DisableEventVCMs();
        zoomedCamera = null;
    }

    /// <summary>Cards run on real time, so a sped-up zombie round or a slow-motion blow does not rush or stretch them.</summary>
    static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
    }

    /// <summary>The stage camera's own wait for the next click; without a camera, the release of the left button.</summary>
    static IEnumerator WaitClick(CameraController? camCtrl)
    {
        if (camCtrl != null && camCtrl.IsAlive)
        {
            yield return camCtrl.WaitNextInputRoutine();
            yield break;
        }
        var input = GameHost.Current.Input;
        while (!input.GetMouseButtonUp(MouseButton.Left)) yield return null;
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
    }

    static void FadeIn(CanvasGroup panel, bool blocks)
    {
        panel.KillTweens();
        if (blocks) panel.blocksRaycasts = true;
        panel.TweenAlpha(1, FadeSeconds).SetUpdate(true);
    }

    static void FadeOut(CanvasGroup panel, bool unblock)
    {
        panel.KillTweens();
        panel.TweenAlpha(0, FadeSeconds).SetUpdate(true);
        if (unblock) panel.blocksRaycasts = false;
    }
}
