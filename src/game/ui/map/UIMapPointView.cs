using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One stage on the map, named after the stage's scene: a pin coloured by its state and the stage's title.</summary>
public sealed class UIMapPointView : Component
{
    public UIButton? btn;
    public Label? title;
    /// <summary>The title's chip, faded with it.</summary>
    public CanvasGroup? titleGroup;
    public RectTransform? labelRect;
    public Image? image;
    public Image? selectRing;
    public GameStageType cacheStageType;
    public bool isNoUnderAttacked;
    public Action<UIMapPointView>? onClick;

    public bool IsShown => sceneObject.activeSelfValue;

    public void Bind() => btn?.SetOnClick(_ => onClick?.Invoke(this));

    public void Hide() => sceneObject.SetActive(false);

    public void Show(string titleText, GameStageType type, bool noUnderAttacked, Color color)
    {
        sceneObject.SetActive(true);
        if (title != null) title.text = titleText;
        // The chip fits its title as the title's script sets it, with room for the label's inset; the label shrinks a
        // title that is still too long for the widest chip.
        if (labelRect != null && title != null)
            labelRect.sizeDelta = labelRect.sizeDelta with { X = Math.Clamp(title.PreferredWidth() + 18, 60, 230) };
        isNoUnderAttacked = noUnderAttacked;
        SetType(type, color);
        SetSelected(false);
    }

    public void SetType(GameStageType type, Color color)
    {
        cacheStageType = type;
        if (image != null) image.color = color;
    }

    public void SetSelected(bool selected) { if (selectRing != null) selectRing.enabled = selected; }

    /// <summary>The title fades in while the pin springs up from nothing.</summary>
    public Sequence PopIn(float seconds)
    {
        var seq = Tween.Sequence();
        if (titleGroup != null)
        {
            titleGroup.alpha = 0;
            seq.Join(titleGroup.TweenAlpha(1, seconds));
        }
        if (image != null)
        {
            image.transform.localScale = System.Numerics.Vector2.Zero;
            seq.Join(image.transform.TweenScale(1, seconds).SetEase(Ease.OutElastic));
        }
        return seq;
    }
}
