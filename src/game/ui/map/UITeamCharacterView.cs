/*
 * Fills one survivor's card from a CharacterData record and, separately, marks whether the
 * survivor is going. UITeamController calls Show first and SetExplorer after it, then only
 * SetExplorer as the team changes. Clicks reach the controller through onClick.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One survivor's card: face, health pips and numbers, weapon, abilities, and whether they are going.</summary>
public sealed class UITeamCharacterView : Component
{
    public UIButton? btnRoot;
    public Image? bg;
    public SceneObject? btnAdd;
    public SceneObject? btnSub;
    public Color explorerColor = new(1f, 0.84f, 0.3f);
    public Color defaultColor = Color.White;
    public Image? imgAvatar;
    public ImageNumber? maxHpValue;
    public ImageNumber? moveValue;
    public Image? imgMeleeIcon;
    public Image? imgGunIcon;
    public ImageNumber? attackValue;
    public ImageNumber? attRangeValue;
    public RectTransform? panelSpeicalIcon;
    public Sprite? hpSprite;
    public Sprite? hpNoneSprite;
    public Image[] hps = [];
    public CharacterData? data;
    public Action<UITeamCharacterView>? onClick;
    public bool isExplorer { get; private set; }

    static bool IsGun(AttackType t) => t is AttackType.Gun or AttackType.Shotgun or AttackType.Rifle;

    public void Show(CharacterData record, int hp)
    {
        data = record;
        if (imgAvatar != null && record.TryGetCharacterDataKey(out var key)) imgAvatar.sprite = UIKitSprites.Get(HeroFaces.PortraitOf(key));
        // Pips up to hpMax are visible and those below hp are full: with hpMax 4 and hp 2, two are
        // full, two empty and the rest hidden. An hpMax beyond the number of pips shows only in
        // the number.
        for (int i = 0; i < hps.Length; i++)
        {
            hps[i].enabled = i < record.hpMax;
            hps[i].sprite = i < hp ? hpSprite : hpNoneSprite;
            // A missing sprite is replaced by a plain colour, red for full and slate for empty;
            // white leaves a sprite's own colours as they are.
            hps[i].color = hps[i].sprite == null ? (i < hp ? UIKitColors.Red : UIKitColors.SlateDeep) : Color.White;
        }
        maxHpValue?.SetNum(record.hpMax);
        moveValue?.SetNum(record.movablePoint);
        attackValue?.SetNum(record.attackPower);
        attRangeValue?.SetNum(record.attackRange);
        if (imgGunIcon != null) imgGunIcon.enabled = IsGun(record.attackType);
        if (imgMeleeIcon != null) imgMeleeIcon.enabled = !IsGun(record.attackType);
        ShowSpecialIcons(record);
    }

    void ShowSpecialIcons(CharacterData record)
    {
        if (panelSpeicalIcon == null) return;
        // The children are copied to a list first, since destroying them may change the collection
        // being walked. Clearing them keeps icons from piling up when a card is shown again.
        foreach (var child in panelSpeicalIcon.transform.Children.ToList()) child.sceneObject.Destroy();
        int i = 0;
        // Icons stand 36 apart, at 0, 36, 72 and so on.
        foreach (var (type, _) in UISpecialIconPanel.IconsOf(record, null))
            UIKit.Icon(type.ToString(), panelSpeicalIcon, "icon.special." + type.ToString().ToLowerInvariant(), new(27, 27)).At(i++ * 36, 0, 33, 33);
    }

    public void SetExplorer(bool explorer)
    {
        isExplorer = explorer;
        if (bg != null) bg.color = explorer ? explorerColor : defaultColor;
        // Exactly one of the two marks is active, as they share the same corner of the card.
        btnAdd?.SetActive(!explorer);
        btnSub?.SetActive(explorer);
    }
}
