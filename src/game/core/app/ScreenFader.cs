using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A black cover over everything, screens included, that the changes of place fade in and out. While it is at all
/// visible it takes the clicks, so nothing behind a fade can be pressed.
/// </summary>
public sealed class ScreenFader : Component
{
    public Image? cover;

    public float alpha => cover?.color.a ?? 0;

    public void Fade(float dstAlpha, float duration, Action? callback)
    {
        if (cover is not { } image)
        {
            callback?.Invoke();
            return;
        }
        Tween.KillTweensOf(image);
        image.enabled = true;
        if (duration <= 0)
        {
            Set(image, dstAlpha);
            callback?.Invoke();
            return;
        }
        Tween.To(() => image.color.a, a => Set(image, a), dstAlpha, duration).SetEase(Ease.Linear).SetTarget(image)
            .OnComplete(() => callback?.Invoke());
    }

    static void Set(Image image, float a)
    {
        image.color = image.color with { a = a };
        image.enabled = a > 0;
    }

    public static ScreenFader Build()
    {
        var canvas = UIBuild.Canvas("ScreenFader", sortingOrder: 1000);
        var cover = UIBuild.Image("Cover", canvas, color: Color.Clear);
        cover.enabled = false;
        var fader = canvas.AddComponent<ScreenFader>();
        fader.cover = cover;
        return fader;
    }
}
