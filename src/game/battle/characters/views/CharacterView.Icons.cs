/*
 * Shows and hides the status icons, bobs the neutral's icon and fades the unit's picture in and
 * out. Icons are made lazily and kept in their fields, while the bob lives in npcHint. The fades
 * work on the picture's alpha alone and first kill whatever tween still runs on it, so the latest
 * call wins.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class CharacterView
{
    Tween? npcHint;

    public void ShowBombIcon() => bombIcon = ShowIcon(bombIcon, DefaultGRB.CharViewBomb);
    public void ShowNPCIcon() => npcIcon = ShowIcon(npcIcon, DefaultGRB.CharViewNpc);
    public void ShowNoBulletIcon() => noBulletIcon = ShowIcon(noBulletIcon, DefaultGRB.CharViewNoBullet);
    public void ShowHardToMoveIcon() => hardToMoveIcon = ShowIcon(hardToMoveIcon, DefaultGRB.CharViewHardToMove);
    public void HideBombIcon() => SetEnabled(bombIcon, false);
    public void HideNPCIcon() => SetEnabled(npcIcon, false);
    public void HideNoBulletIcon() => SetEnabled(noBulletIcon, false);
    public void HideHardToMoveIcon() => SetEnabled(hardToMoveIcon, false);

    /// <summary>Made from its template on first use, then only switched on and off.</summary>
    SpriteRenderer? ShowIcon(SpriteRenderer? icon, DefaultGRB template)
    {
        // Tries the loaded resource first and builds the icon in code when there is no controller
        // or resource. Callers must store the result back in their field, or the next call would
        // make a second icon.
        icon ??= MainController.instance?.resourceCtrl?.LoadDefaultResource<SpriteRenderer>(template, transform)
                 ?? CharacterViewTemplate.BuildIcon(template, transform);
        icon.enabled = true;
        return icon;
    }

    /// <summary>A neutral's icon bobs while it is the one selected, to say it acts on its own.</summary>
    public void PlayNPCIconHint()
    {
        if (npcIcon == null) return;
        // Ends a running bob and puts the icon back at its home height, so the new one does not
        // start from mid-swing.
        StopNPCIconHint();
        var icon = npcIcon.transform;
        // With the default height of 0.75 the icon swings between 0.75 and 0.65, half a second
        // each way, until stopped.
        npcHint = icon.TweenLocalMoveY(originNPCIconY - 0.1f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetTarget(icon);
    }

    public void StopNPCIconHint()
    {
        if (npcIcon == null) return;
        npcHint?.Kill();
        npcHint = null;
        npcIcon.transform.KillTweens();
        // Killing the tween leaves the icon wherever it was, so its height is put back by hand.
        npcIcon.transform.localPosition = npcIcon.transform.localPosition with { Y = originNPCIconY };
    }

    void HideMarks()
    {
        viewHp?.Hide();
        HideShadow();
        HideBombIcon();
        HideNPCIcon();
        HideNoBulletIcon();
    }

    /// <summary>
    /// The instant form of leaving, with no fade; ResumeCharacterView brings back the picture and
    /// silhouette, but not the marks.
    /// </summary>
    public void ShowEscaped()
    {
        SetEnabled(characterRender, false);
        SetEnabled(silhouetteRender, false);
        HideMarks();
    }

    /// <summary>
    /// Gives null when there is no picture to fade, so callers must allow for having no tween to
    /// wait on.
    /// </summary>
    public Tween? PlayEscaping()
    {
        DisableSilhouette();
        HideMarks();
        if (characterRender == null) return null;
        characterRender.KillTweens();
        // Starts from full opacity even if a killed fade had left the picture half clear.
        characterRender.color = characterRender.color with { a = 1 };
        return characterRender.TweenFade(0, 1).SetTarget(characterRender);
    }

    public Tween? PlaySpawnedEffect()
    {
        if (characterRender == null) return null;
        characterRender.KillTweens();
        characterRender.color = characterRender.color with { a = 0 };
        return characterRender.TweenFade(1, 1).SetTarget(characterRender);
    }

    public void ResumeCharacterView()
    {
        if (characterRender == null) return;
        characterRender.KillTweens();
        characterRender.enabled = true;
        // Apply keeps whatever alpha it finds, so a faded picture stays clear until this sets it
        // back to 1.
        characterRender.color = characterRender.color with { a = 1 };
        SetEnabled(silhouetteRender, true);
    }
}
