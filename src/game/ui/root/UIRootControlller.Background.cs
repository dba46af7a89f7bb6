/*
 * Fades the root's full-screen images by tweening only their alpha. Each tween is tagged with its
 * image, so a later call can find and kill it. The timed hides switch the image off in OnKill,
 * which is why a show kills old tweens before it sets enabled: in the other order a dying hide
 * would switch the new show off.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class UIRootControlller
{
    /// <summary>A timed show always ends opaque; only an instant one keeps the colour's own alpha.</summary>
    public void ShowUIBg(float duration, Color color, Action? callback)
    {
        if (uiBackgound is not { } bg)
        {
            callback?.Invoke();
            return;
        }
        Tween.KillTweensOf(bg);
        bg.enabled = true;
        if (duration <= 0)
        {
            bg.color = color;
            callback?.Invoke();
            return;
        }
        // The current alpha stays, so the fade goes on from what is visible, such as from 0.4
        // midway through a hide.
        bg.color = color with { a = bg.color.a };
        Fade(bg, 1, duration, Ease.Linear).OnComplete(() => callback?.Invoke());
    }

    public void HideUIBg(float duration, Action? callback)
    {
        if (uiBackgound is not { } bg)
        {
            callback?.Invoke();
            return;
        }
        Tween.KillTweensOf(bg);
        if (duration <= 0)
        {
            bg.color = new Color(0, 0, 0, 0);
            bg.enabled = false;
            callback?.Invoke();
            return;
        }
        Fade(bg, 0, duration, Ease.Linear).OnComplete(() => callback?.Invoke()).OnKill(() => bg.enabled = false);
    }

    public void ShowZombieTurn()
    {
        if (uiZombieTurn is not { } turn) return;
        Tween.KillTweensOf(turn);
        turn.enabled = true;
        // The tint is a veil over the board, not a cover: it fades to its own alpha.
        Fade(turn, UIRootSetup.ZombieTurnTint.a, 0.25f, Ease.OutQuad);
    }

    public void HideZombieTurn()
    {
        if (uiZombieTurn is not { } turn) return;
        Fade(turn, 0, 0.25f, Ease.OutQuad).OnKill(() => turn.enabled = false);
    }

    public void ShineZombieAttack()
    {
        if (uiZombieAttack is not { } flash) return;
        Tween.KillTweensOf(flash);
        flash.enabled = true;
        // Starts at full alpha, not at the tint's 0.45. InQuart holds it there at first: halfway
        // through, 0.5^4 = 0.06 has faded and about 0.94 is left.
        flash.color = flash.color with { a = 1 };
        Fade(flash, 0, 0.5f, Ease.InQuart).OnKill(() => flash.enabled = false);
    }

    static Tweener<float> Fade(Image image, float alpha, float seconds, Ease ease) =>
        Tween.To(() => image.color.a, a => image.color = image.color with { a = a }, alpha, seconds).SetEase(ease).SetTarget(image);
}
