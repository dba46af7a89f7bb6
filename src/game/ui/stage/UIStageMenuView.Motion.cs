using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The HUD's moving parts: the top-right swap, the rule panels, the mode switch and the backpack's gains.</summary>
public sealed partial class UIStageMenuView
{
    /// <summary>
    /// The leaving button rises by half its height above the top edge, the arriving one settles half its height below
    /// it; a new swap stops the one running.
    /// </summary>
    public void SwapTopRight(bool showSpeed, float duration)
    {
        swapMenuTimeSeq?.Kill();
        swapMenuTimeSeq = null;
        var (leaving, arriving) = showSpeed ? (btnMenu?.Rect(), btnSpeedTime?.Rect()) : (btnSpeedTime?.Rect(), btnMenu?.Rect());
        if (duration <= 0)
        {
            if (leaving != null) leaving.anchoredPosition = leaving.anchoredPosition with { Y = leaving.sizeDelta.Y / 2 };
            if (arriving != null) arriving.anchoredPosition = arriving.anchoredPosition with { Y = -arriving.sizeDelta.Y / 2 };
            return;
        }
        var seq = Tween.Sequence();
        if (leaving != null) seq.Join(MoveY(leaving, leaving.sizeDelta.Y / 2, duration));
        if (arriving != null) seq.Join(MoveY(arriving, -arriving.sizeDelta.Y / 2, duration));
        swapMenuTimeSeq = seq;
    }

    /// <summary>Both buttons above the top edge at once, as a stage's HUD starts.</summary>
    public void MoveTopRightOut()
    {
        swapMenuTimeSeq?.Kill();
        swapMenuTimeSeq = null;
        foreach (var b in new[] { btnMenu, btnSpeedTime })
            if (b?.Rect() is { } r) r.anchoredPosition = r.anchoredPosition with { Y = r.sizeDelta.Y / 2 };
    }

    static Tweener<float> MoveY(RectTransform rect, float y, float duration) =>
        Tween.To(() => rect.anchoredPosition.Y, v => rect.anchoredPosition = rect.anchoredPosition with { Y = v }, y, duration)
            .SetEase(Ease.OutQuart).SetTarget(rect);

    static Tweener<float> MoveX(RectTransform rect, float x, float duration) =>
        Tween.To(() => rect.anchoredPosition.X, v => rect.anchoredPosition = rect.anchoredPosition with { X = v }, x, duration)
            .SetTarget(rect);

    /// <summary>A stopped sequence would leave panels half faded, so every panel is made opaque again.</summary>
    public void StopVictoryLoseSeq()
    {
        launchVictoryLoseSeq?.Kill();
        launchVictoryLoseSeq = null;
        foreach (var panel in panelVictoryConditions)
            if (panel.GetComponent<CanvasGroup>() is { } g) g.alpha = 1;
    }

    /// <summary>Panel after panel, each slides from half its width further left to just right of the centre.</summary>
    public void StartVictoryAndLoseInfo()
    {
        StopVictoryLoseSeq();
        var seq = Tween.Sequence();
        float centre = CentreX;
        foreach (var panel in panelVictoryConditions)
        {
            float width = panel.sizeDelta.X;
            float to = centre + width / 2;
            var group = panel.GetComponent<CanvasGroup>() ?? panel.AddComponent<CanvasGroup>();
            // Every panel waits clear at its starting place until its turn.
            panel.anchoredPosition = panel.anchoredPosition with { X = to - width / 2 };
            group.alpha = 0;
            seq.Append(MoveX(panel, to, 0.3f).SetEase(Ease.OutQuart)).Join(group.TweenAlpha(1, 0.3f).SetEase(Ease.OutQuart));
        }
        launchVictoryLoseSeq = seq;
    }

    /// <summary>The centre anchor's place measured from the left edge, where the rule panels are anchored.</summary>
    float CentreX
    {
        get
        {
            if (centerAnchor == null) return 0;
            // Asking for its place on screen lays the canvas out, so the parent's width is this frame's.
            centerAnchor.GetScreenRect();
            return centerAnchor.anchorMin.X * (centerAnchor.parentRect?.rect.width ?? 0) + centerAnchor.anchoredPosition.X;
        }
    }

    public void EndVictoryAndLoseInfo()
    {
        StopVictoryLoseSeq();
        var seq = Tween.Sequence();
        foreach (var panel in panelVictoryConditions)
            seq.Append(MoveX(panel, 0, 0.15f).SetDelay(0.03f).SetEase(Ease.InQuart));
        launchVictoryLoseSeq = seq;
    }

    /// <summary>The knob sits right for attack and left for support; with the hint, its arrow bobs until hidden.</summary>
    public void ShowActType(bool isSupport, bool withHint)
    {
        var color = isSupport ? supportTypeColor : attackTypeColor;
        if (actTypeBg != null)
        {
            actTypeBg.KillTweens();
            Tween.To(() => actTypeBg.color, c => actTypeBg.color = c, color, 0.2f).SetTarget(actTypeBg);
        }
        if (actTypeIcon != null)
        {
            actTypeIcon.KillTweens();
            if ((isSupport ? supportTypeSprite : attackTypeSprite) is { } sprite) actTypeIcon.sprite = sprite;
            Tween.To(() => actTypeIcon.color, c => actTypeIcon.color = c, color, 0.2f).SetTarget(actTypeIcon);
        }
        if (actTypeBall != null)
        {
            actTypeBall.KillTweens();
            MoveX(actTypeBall, isSupport ? -18 : 18, 0.2f);
        }
        if (!withHint) return;
        actTypeTute?.SetActive(true);
        if (actTypeTuteArrow == null) return;
        actTypeTuteArrow.sceneObject.SetActive(true);
        var arrow = actTypeTuteArrow.rectTransform;
        arrow.KillTweens();
        arrow.anchoredPosition = arrow.anchoredPosition with { Y = arrowOriginAnchoredY };
        MoveY(arrow, -20, 0.5f).SetRelative().SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>One plus-one number every 0.2 s until <paramref name="playCnt"/> have started.</summary>
    public IEnumerator PlayBackpackGetItemEffect(int playCnt)
    {
        for (int i = 0; i < playCnt; i++)
        {
            StartRoutine(PlayOneGain());
            if (i < playCnt - 1) yield return new WaitForSeconds(0.2f);
        }
    }

    IEnumerator PlayOneGain()
    {
        var number = backpackAddNumPool?.GetPoolObject<ImageNumber>();
        if (number == null) yield break;
        yield return number.PlayEffectNum(1, 0.5f, 0.3f);
        backpackAddNumPool!.RecyclePoolObject(number.sceneObject);
        if (backpackImg == null) yield break;
        var t = backpackImg.transform;
        t.KillTweens();
        t.localScale = Vector2.One;
        t.TweenPunchScale(new Vector2(0.5f, 0.5f), 0.5f, 8, 0.5f);
    }
}
