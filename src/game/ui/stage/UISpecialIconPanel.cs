/*
 * Builds a row of pooled icons from a record's attack type and flags, followed by the state of the
 * unit itself. Show empties the old row, walks IconsOf and lets Add take a view from the pool for
 * each entry. Each view is handed OnIconReport, so a click or a hover comes back here and ends in
 * ShowSpecialDesc. The one running description fade is kept in descSeq, which Show and
 * ShowSpecialDesc both kill before going on. Clicks stay silent until Init has supplied the audio.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The row of ability icons under a card, from a character record and, on a stage, the unit itself. Touching an icon
/// shows its description for a moment.
/// </summary>
public sealed class UISpecialIconPanel : Component
{
    public ObjectPool? uISpecialIconPool;
    public Label? specialDesc;
    public CanvasGroup? descCanvasGroup;
    public Sequence? descSeq;
    public IUIAudio? audioCtrl;

    public void Init(IUIAudio audioCtrl) => this.audioCtrl = audioCtrl;

    public List<UISpecialIconView> shownIcons { get; } = [];

    /// <summary>Without a unit (the team screen) only what the record says is shown.</summary>
    public void Show(CharacterData? data, CharacterBase? characterBase)
    {
        uISpecialIconPool?.RecycleAllPoolObjects();
        shownIcons.Clear();
        // Killed before the alpha is cleared, or a fade still running would write its own alpha
        // over the zero.
        descSeq?.Kill();
        descSeq = null;
        if (descCanvasGroup != null) descCanvasGroup.alpha = 0;
        foreach (var (type, key) in IconsOf(data, characterBase)) Add(type, UIText.Get(key));
        // An NPC's description opens without a touch. It has to follow the reset above, which
        // would otherwise kill it.
        if (characterBase != null && characterBase.IsNpc()) ShowSpecialDesc(UIText.Key("UI_SPIcon_CannotCtrl"));
    }

    /// <summary>
    /// The order of the yields is the order of the row: a shotgun NPC with NoBullet that cannot
    /// attack gives SpShotgun, SpNoBullet, SpStopAtt, SpNPC.
    /// </summary>
    public static IEnumerable<(SpecialIconType, string)> IconsOf(CharacterData? data, CharacterBase? unit)
    {
        if (data != null)
        {
            if (data.attackType == AttackType.Shotgun) yield return (SpecialIconType.SpShotgun, "UI_SPIcon_RangeAtt");
            if (data.attackType == AttackType.Punch) yield return (SpecialIconType.SpPush, "UI_SPIcon_PushAtt");
            foreach (var flag in data.flags)
                if (FlagIcon(flag) is { } icon) yield return icon;
        }
        if (unit == null) yield break;
        if (!unit.canAttack) yield return (SpecialIconType.SpStopAtt, "UI_SPIcon_StopAtt");
        if (unit.isBinding) yield return (SpecialIconType.SpStopMove, "UI_SPIcon_StopMove");
        if (unit.IsNpc()) yield return (SpecialIconType.SpNPC, "UI_SPIcon_CannotCtrl");
        if (!unit.IsItem() && unit.isHardToMove) yield return (SpecialIconType.SpHardToMove, "UI_SPIcon_HardToMove");
    }

    /// <summary>
    /// A flag without an icon gives null, which IconsOf skips.
    /// </summary>
    static (SpecialIconType, string)? FlagIcon(CharacterFlagType flag) => flag switch
    {
        CharacterFlagType.ThroughEnemy => (SpecialIconType.SpThroughEnemy, "UI_SPIcon_ThroughEnemy"),
        CharacterFlagType.Bombo => (SpecialIconType.SpBomb, "UI_SPIcon_Bomb"),
        CharacterFlagType.NoPushPull => (SpecialIconType.SpNoPush, "UI_SPIcon_NoPush"),
        CharacterFlagType.NoBullet => (SpecialIconType.SpNoBullet, "UI_SPIcon_NoBullet"),
        CharacterFlagType.Slime => (SpecialIconType.SpSlimeBox, "UI_SPIcon_SlimeBox"),
        _ => null,
    };

    void Add(SpecialIconType type, string desc)
    {
        var icon = uISpecialIconPool?.GetPoolObject<UISpecialIconView>();
        // With no pool, or no view from it, the icon is left out of both the row and shownIcons.
        if (icon == null) return;
        // Pooled items keep their order of creation, so each new one goes after those already shown.
        icon.transform.SetSiblingIndex(int.MaxValue);
        icon.Show(type, desc, OnIconReport);
        shownIcons.Add(icon);
    }

    void OnIconReport(string desc, bool withSound)
    {
        if (withSound) audioCtrl?.PlaySFXUI(UISfx.Click);
        ShowSpecialDesc(desc);
    }

    public void ShowSpecialDesc(LocalText desc)
    {
        // The old sequence must not live on, or its closing fade would hide the new text early.
        descSeq?.Kill();
        UIText.Set(specialDesc, desc);
        if (descCanvasGroup == null) return;
        // Visible for 0.3 + 1.5 + 0.3 = 2.1 seconds in all, counted afresh from the latest report.
        descSeq = Tween.Sequence()
            .Append(descCanvasGroup.TweenAlpha(1, 0.3f))
            .AppendInterval(1.5f)
            .Append(descCanvasGroup.TweenAlpha(0, 0.3f));
    }
}
