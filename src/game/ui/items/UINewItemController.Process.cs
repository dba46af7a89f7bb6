using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The run of cards for items new to the player, each held until the player clicks.</summary>
public sealed partial class UINewItemController
{
    public const float CaptionFadeSeconds = 0.15f;

    public bool HasNewItemProcess(List<CollectionType>? gotColles) => gotColles is { Count: > 0 };

    IEnumerator IStoryItemCards.PlayNewItemProcess(List<CollectionType> items, float delay) =>
        PlayNewItemProcess(items, delay, null);

    /// <summary>
    /// A card for each item of the list the player has never held, in list order; items already held or without a
    /// table row are passed over. The card's own gate stays closed throughout, so only a click heard through the
    /// camera moves on, and Escape does nothing. The player record is saved once, when something was new.
    /// </summary>
    public IEnumerator PlayNewItemProcess(List<CollectionType>? gotColles, float delay, Action? callback,
        CameraController? camCtrl = null)
    {
        if (!HasNewItemProcess(gotColles))
        {
            callback?.Invoke();
            yield break;
        }
        onEnd = null;
        accessCtrl.Pause();
        var save = uiRootCtrl.mainCtrl.saveMgr;
        camCtrl ??= MainController.instance?.camCtrl;
        var table = GoogleDataController.instance?.collectionDB;
        bool changed = false, first = true;
        foreach (var type in gotColles!)
        {
            if (!save.playerInfo.IsNewGotCollection(type) || table?.GetData(type) is not { } row) continue;
            if (first && delay > 0) yield return new WaitForSeconds(delay);
            first = false;
            uiRootCtrl.audioCtrl.PlaySFXUI(nameof(AudioSFXUI.NewItemEnter));
            if (!InitView()) break;
            ShowCard(row);
            yield return new WaitForSeconds(FadeSeconds);
            PlayCaptionEntry();
            yield return new WaitForSeconds(FadeSeconds);
            yield return WaitNextInput(camCtrl);
            yield return new WaitForSeconds(FadeSeconds);
            save.playerInfo.AddOwnCollections(type, 0);
            changed = true;
        }
        if (changed) save.SavePlayerInfo();
        Free();
        callback?.Invoke();
    }

    void PlayCaptionEntry()
    {
        if (view?.newTitleCanvasGroup is not { } caption || view.newTitle is not { } rect) return;
        caption.KillTweens();
        caption.alpha = 0;
        caption.TweenAlpha(1, CaptionFadeSeconds);
        rect.transform.KillTweens();
        rect.transform.localScale = System.Numerics.Vector2.Zero;
        rect.transform.TweenScale(1, FadeSeconds).SetEase(view.newTitleEntryCurve);
    }

    /// <summary>The stage's camera hears the click; without one, the left button is read straight from the input.</summary>
    static IEnumerator WaitNextInput(CameraController? camCtrl)
    {
        if (camCtrl != null && camCtrl.IsAlive)
        {
            yield return camCtrl.WaitNextInputRoutine();
            yield break;
        }
        var host = GameHost.Current;
        while (!host.Input.GetMouseButtonUp(MouseButton.Left)) yield return null;
        yield return WaitForEndOfFrame.Instance;
    }
}
