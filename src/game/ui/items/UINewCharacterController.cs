/*
 * Shows an introduction card and reports once when it is done with. Show stores the callback,
 * looks up the text by the character's name, creates or reuses the view and lets ShowCard fill and
 * animate it. A click fades the card out and calls End straight away, so the caller continues
 * while the old card is still fading. A missing text row or view also leads to End, so a caller
 * waiting on the callback is not left hanging.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Introduces a hero or a zombie kind met for the first time. Any click on the card, even during its entry, closes it;
/// the caller hears of it through the callback, also when the kind has no card.
/// </summary>
public sealed class UINewCharacterController(IUIRoot uiRootCtrl) : INewCharacterCard
{
    public const float FadeSeconds = 0.5f;
    public const float CaptionSeconds = 0.3f;

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UINewCharacterView? view;
    public Action? onEndCallback;

    public void Show(CharacterData charData, Action? callback)
    {
        onEndCallback = callback;
        // With no data controller instance the row is null too, and takes the same path as a name
        // without a row.
        var row = GoogleDataController.instance?.uiNewCharDB.GetData(charData.name);
        if (row == null)
        {
            Log.Error("[UINewCharacterController] Fetch Database fail: " + charData.name);
            End();
            return;
        }
        if (!TryCreateView())
        {
            End();
            return;
        }
        // Only the hero camp tag gives the hero card; any other tag gets the zombie one.
        var type = charData.tag == SRTags.Camp_Hero ? UINewCharacterType.NewHero : UINewCharacterType.NewZombie;
        uiRootCtrl.audioCtrl.PlaySFXUI(type == UINewCharacterType.NewHero
            ? nameof(AudioSFXUI.NewCharacterEnter) : nameof(AudioSFXUI.NewZombieEnter));
        ShowCard(view!, charData, UIText.Get(row.localKey), type);
    }

    void INewCharacterCard.Show(CharacterData data, Action onEnd) => Show(data, onEnd);

    public bool TryCreateView()
    {
        // The reference can outlive its scene object, so a dead view is replaced; a live one
        // already has its click handler.
        if (view != null && view.IsAlive) return true;
        view = uiRootCtrl.CreateView(UINewCharacterTemplate.Name)?.GetComponent<UINewCharacterView>();
        if (view == null)
        {
            Log.Error("[UINewCharacterController] no view could be built");
            return false;
        }
        EventTriggerListener.Get(view.sceneObject).onPointerClick = (_, _) => OnRootPanelClick();
        return true;
    }

    static void ShowCard(UINewCharacterView v, CharacterData data, string desc, UINewCharacterType type)
    {
        v.transform.SetSiblingIndex(int.MaxValue);
        // A reused view may still show the other side, so both figures and titles go off before
        // one pair is switched on.
        foreach (var part in new[] { v.zombieImg?.sceneObject, v.zombieTitle, v.heroImg?.sceneObject, v.heroTitle })
            part?.SetActive(false);
        if (v.descTxt != null) v.descTxt.text = desc;
        v.sequence?.Kill();
        var seq = Tween.Sequence().SetTarget(v);
        v.sequence = seq;
        if (v.rootCanvasGroup is { } group)
        {
            group.KillTweens();
            group.alpha = 0;
            // Input is on from the first frame of the fade, which lets a click close the card
            // during its entry.
            ScreenFade.SetTakesInput(group, true);
            seq.Append(group.TweenAlpha(1, FadeSeconds).SetEase(Ease.OutSine));
        }
        var hero = type == UINewCharacterType.NewHero;
        var (image, title) = hero ? (v.heroImg, v.heroTitle) : (v.zombieImg, v.zombieTitle);
        if (image != null)
        {
            image.sprite = FigureOf(data);
            image.sceneObject.SetActive(true);
        }
        title?.SetActive(true);
        if (v.borderImg != null) v.borderImg.color = hero ? v.heroColor : v.zombieColor;
        if (hero && title != null)
        {
            // Scaled to zero now but grown only after the fade: a hero card takes 0.5 + 0.3 = 0.8
            // seconds, a zombie card 0.5.
            var t = title.transform;
            t.localScale = System.Numerics.Vector2.Zero;
            seq.Append(t.TweenScale(1, CaptionSeconds).SetEase(v.newTitleEntryCurve));
        }
    }

    /// <summary>A hero's portrait; any other kind stands as it does on the grid, in its first skin.</summary>
    static Sprite? FigureOf(CharacterData data)
    {
        if (data.TryGetCharacterDataKey(out var key) && UIKitSprites.Get(HeroFaces.PortraitOf(key)) is { } portrait) return portrait;
        // Also reached by a hero without a portrait. For an avatar "x" it tries "x.idle.0", then
        // "x.a.idle.0"; the result is null if neither exists.
        return UIKitSprites.Get(data.avatar + ".idle.0") ?? UIKitSprites.Get(data.avatar + ".a.idle.0");
    }

    public void OnRootPanelClick()
    {
        if (view != null)
        {
            // The fade's callback runs after the view field is cleared, so it needs its own
            // reference to the card it destroys.
            var leaving = view;
            leaving.sequence?.Kill();
            leaving.sequence = null;
            if (leaving.IsAlive && leaving.rootCanvasGroup is { } group)
            {
                group.KillTweens();
                group.blocksRaycasts = false;
                group.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutSine).OnKill(() =>
                {
                    if (leaving.IsAlive) leaving.sceneObject.Destroy();
                });
            }
            else if (leaving.IsAlive) leaving.sceneObject.Destroy();
        }
        // Cleared before End, so a callback that calls Show at once builds a new card instead of
        // reusing the one fading out.
        view = null;
        End();
    }

    void End()
    {
        // Taken out and cleared before the call: a second End does nothing, and a callback set by
        // a nested Show is not wiped.
        var end = onEndCallback;
        onEndCallback = null;
        end?.Invoke();
    }
}
