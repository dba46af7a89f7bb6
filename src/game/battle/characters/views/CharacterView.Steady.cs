/*
 * Translates the rules' plain values, such as a CharacterLook or HpPips, into calls on the pose,
 * colour, outline, icon and fade methods of the view. Init must have supplied the record before
 * pips are shown, because their maximum comes from it. ShowLook describes a whole state, whereas
 * pips, icons, water and opacity are set separately and survive a change of look.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>What the battle rules ask of the view, in their words: a steady look, pips, icons and fades.</summary>
public sealed partial class CharacterView
{
    CharacterData? record;

    /// <summary>
    /// Is 0 until Init has stored a record.
    /// </summary>
    public int maxHp => record?.hpMax ?? 0;

    /// <summary>Where the picture sits relative to its unit; shakes and lunges move it and put it back.</summary>
    public Vector2 offset
    {
        // This moves the view's own transform, so picture, silhouette and whatever else hangs
        // under it shift together.
        get => transform.localPosition;
        set => transform.localPosition = value;
    }

    public float alpha
    {
        // Reads as opaque when there is no picture. Apply carries this alpha over when it
        // recolours, so a change of tint does not break a fade.
        get => characterRender?.color.a ?? 1;
        set { if (characterRender != null) characterRender.color = characterRender.color with { a = value }; }
    }

    /// <summary>
    /// Sets pose, tint, outline, flip and shadow on each call, so nothing of these lingers from the
    /// look before.
    /// </summary>
    public void ShowLook(CharacterLook look)
    {
        switch (look.pose)
        {
            case CharacterPose.Done: SetActionDone(); break;
            case CharacterPose.Dead: SetActionDead(); break;
            case CharacterPose.Binding: SetActionBinding(); break;
            case CharacterPose.ReadyToAttack: SetActionReadyAttack(); break;
            case CharacterPose.Walk: SetActionWalk(); break;
            default: ResumeAction(); break;
        }
        // The grey flag decides the tint, not the pose: a Done look with grey false is drawn in
        // full colour.
        if (!look.grey) ResumeActionColor();
        else if (look.pose == CharacterPose.Dead) SetActionColorDead();
        else SetActionColorDone();
        switch (look.outline)
        {
            case OutlineKind.Selected: SetOutlineSelected(); break;
            case OutlineKind.Binding: SetOutlineBinding(); break;
            case OutlineKind.Interactive: SetOutlingInteractive(); break;
            // None and Camp both land here and get the camp colour stored when the view was made.
            default: ResumeOutline(); break;
        }
        SetFlipX(look.flip);
        if (look.shadow) ShowShadow();
        else HideShadow();
    }

    /// <summary>
    /// With hpMax 3, pips of health 2 and 1 pending in Bind style become SetHp(3, 2, 1, Bind,
    /// force). The Hungry type has no PipStyle, so it is reached only by calling SetHp directly.
    /// </summary>
    public void ShowPips(HpPips pips) =>
        SetHp(maxHp, pips.hp, pips.pending, pips.style == PipStyle.Bind ? CharViewHpType.Bind : CharViewHpType.Break, pips.force);

    public void HidePips() => HideHp();

    public void SetHp(int max, int hp, int subtractHp, CharViewHpType type, bool forceShow) =>
        viewHp?.Set(max, hp, subtractHp, type, forceShow);

    public void HealHp(int max, int hp, int healPoint) => viewHp?.HealHp(max, hp, healPoint, true);

    public void HideHp() => viewHp?.Hide();

    public void SetIcon(CharacterIcon icon, bool shown)
    {
        // Hiding an icon that was never shown does nothing and does not create it.
        switch (icon, shown)
        {
            case (CharacterIcon.Bomb, true): ShowBombIcon(); break;
            case (CharacterIcon.Bomb, false): HideBombIcon(); break;
            case (CharacterIcon.Neutral, true): ShowNPCIcon(); break;
            case (CharacterIcon.Neutral, false): HideNPCIcon(); break;
            case (CharacterIcon.NoBullet, true): ShowNoBulletIcon(); break;
            case (CharacterIcon.NoBullet, false): HideNoBulletIcon(); break;
            case (CharacterIcon.HardToMove, true): ShowHardToMoveIcon(); break;
            case (CharacterIcon.HardToMove, false): HideHardToMoveIcon(); break;
        }
    }

    /// <summary>
    /// False both for an icon not yet made and for one switched off.
    /// </summary>
    public bool IsIconShown(CharacterIcon icon) => (icon switch
    {
        CharacterIcon.Bomb => bombIcon,
        CharacterIcon.Neutral => npcIcon,
        CharacterIcon.NoBullet => noBulletIcon,
        _ => hardToMoveIcon,
    }) is { enabled: true };

    public void SetSorting(string sortingLayer, int order) => SetSortingLayerOrder(sortingLayer, order);

    public void SetInWater(bool on)
    {
        if (on) EnableInSwamp();
        else DisableInSwamp();
    }

    public void SetSilhouette(bool on) => SetEnabled(silhouetteRender, on);

    public void SetOpaque() => ResumeCharacterView();

    public void ShowGone() => ShowEscaped();

    /// <summary>Off with the silhouette, pips, shadow and icons: only the picture is left to fade.</summary>
    public void HideAllButPicture()
    {
        // The picture stays enabled with its alpha untouched, so the caller can run its own fade
        // through alpha.
        DisableSilhouette();
        HideMarks();
    }

    public void PlayVoice(string clip)
    {
        // Stays silent when no main controller or audio controller exists.
        if (MainController.instance?.audioCtrl is { } audio) audio.PlaySFXRandom(audio.sfxBattleDB.FindClips(clip));
    }

    /// <summary>
    /// Has no effect until the neutral icon has been shown once, because both methods return early
    /// without it.
    /// </summary>
    public void HintBob(bool on)
    {
        if (on) PlayNPCIconHint();
        else StopNPCIconHint();
    }
}
