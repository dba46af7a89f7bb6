using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A number drawn with digit sprites, one image a digit, units first. Counters show leading zeros; a gain hides them
/// and wears its sign just left of its first digit. It clamps to what its digits can hold. Gains play as a jump in
/// and a fade out.
/// </summary>
public sealed class ImageNumber : Component
{
    /// <summary>Finds a digit sprite by name; the kit's sprites unless a template sets another.</summary>
    public Func<string, Sprite?> atlas = UIKitSprites.Get;
    public ImageNumberType numberType = ImageNumberType.imgNumber_;
    public List<Image> views = [];
    /// <summary>Off for a gain: "+5", not "+005".</summary>
    public bool leadingZeros = true;
    /// <summary>Drawn left of the highest digit shown, when the number has one (the "+" of a gain).</summary>
    public Image? sign;
    CanvasGroup? group;
    public Vector2 prePos = new(100, 0);
    public Vector2 fromPos = new(100, 0);
    public Vector2 toPos = Vector2.Zero;

    public int shownNumber { get; private set; }

    public CanvasGroup canvasGroup
    {
        get
        {
            group ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
            group.blocksRaycasts = false;
            return group;
        }
    }

    RectTransform rect => GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    public void SetNum(int num)
    {
        int max = (int)Math.Min(int.MaxValue, Math.Pow(10, views.Count) - 1);
        num = Math.Clamp(num, 0, max);
        shownNumber = num;
        int shown = leadingZeros ? views.Count : Math.Max(1, num.ToString().Length);
        int rest = num;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            int digit = rest % 10;
            rest /= 10;
            view.sceneObject.SetActive(i < shown);
            var sprite = atlas(numberType.ToString() + digit);
            view.sprite = sprite;
            // Before the digit art exists, a label on the image stands in for the sprite.
            view.enabled = sprite != null;
            var stand = view.transform.Find("Digit")?.sceneObject.GetComponent<Label>();
            if (sprite == null && stand == null)
            {
                // Sized to its digit's box, so it reads at its own size rather than shrunk from a larger one.
                float height = view.rectTransform.sizeDelta.Y;
                stand = UIKit.Text("Digit", view, "", height > 0 ? MathF.Min(40, height * 0.8f) : 40);
                stand.rectTransform.Stretch();
            }
            if (stand != null)
            {
                stand.sceneObject.SetActive(sprite == null);
                stand.text = digit.ToString();
                stand.color = view.color;
            }
        }
        PlaceSign(shown);
    }

    void PlaceSign(int shown)
    {
        if (sign == null || views.Count == 0) return;
        var top = views[Math.Min(shown, views.Count) - 1].rectTransform;
        sign.rectTransform.anchoredPosition = top.anchoredPosition - new Vector2(top.sizeDelta.X, 0);
    }

    public void SetColor(Color color)
    {
        foreach (var view in sign == null ? views : views.Append(sign))
        {
            view.color = color;
            if (view.transform.Find("Digit")?.sceneObject.GetComponent<Label>() is { } stand) stand.color = color;
        }
    }

    public void ShowNums() => canvasGroup.alpha = 1;
    public void HideNums() => canvasGroup.alpha = 0;

    public IEnumerator PlayEffectNum(int num, float duration, float afterJumpWait)
    {
        rect.KillTweens();
        canvasGroup.KillTweens();
        SetNum(num);
        rect.anchoredPosition = prePos;
        yield return PlayJumpFrom(fromPos, duration / 2);
        yield return new WaitForSeconds(afterJumpWait);
        yield return PlayFadeOut(toPos, duration / 2);
    }

    public IEnumerator PlayJumpFrom(Vector2 pos, float duration)
    {
        canvasGroup.TweenAlpha(1, duration);
        var r = rect;
        var jump = Tween.Jump(() => r.anchoredPosition, v => r.anchoredPosition = v, pos, 10, 1, duration).SetTarget(r);
        yield return jump;
    }

    public IEnumerator PlayFadeOut(Vector2 pos, float duration)
    {
        canvasGroup.TweenAlpha(0, duration);
        var r = rect;
        var move = Tween.To(() => r.anchoredPosition, v => r.anchoredPosition = v, pos, duration).SetTarget(r);
        yield return move;
    }
}
