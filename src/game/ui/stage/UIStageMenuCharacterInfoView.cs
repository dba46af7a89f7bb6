/*
 * Fills and fades the card of one unit or object. Show takes the colour from the tag, fills the
 * numbers through SetCharacterView or SetItemView, sets name and role, passes the unit to the icon
 * panel and fades the card in; Hide fades it out. One card serves every selection, so each view
 * method must also undo what the other left behind. The texts come from shownData, which lets a
 * language change set them again without a new Show.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The selected unit's card: its face on a background of its faction's colour, its numbers and its ability icons.
/// Objects on the grid show only their hit points.
/// </summary>
public sealed partial class UIStageMenuCharacterInfoView : Component
{
    public CanvasGroup? canvasGroup;
    public Image? bg;
    public Image? imgAvatar;
    public ImageNumber? maxHpValue;
    public ImageNumber? moveValue;
    public Image? imgMeleeIcon;
    public Image? imgGunIcon;
    public Image? imgStopAtt;
    public ImageNumber? attackValue;
    public ImageNumber? attRangeValue;
    public Image? imgStopMove;
    public SceneObject? panelMove;
    public SceneObject? panelAttack;
    public SceneObject? panelRange;
    /// <summary>Drawn round the face in the background's colour, where the art's outline material would be.</summary>
    public Image? avaterMat;
    public UISpecialIconPanel? panelSpeicalIcon;
    public Tween? tweener;
    public Label? nameText;
    public Label? roleText;
    public Func<string, Sprite?> atlas = UIKitSprites.Get;
    /// <summary>Heights of a unit's and an object's face above the window's floor.</summary>
    public float unitAvatarY = 30;
    public float itemAvatarY = 15;

    /// <summary>
    /// The record whose name and role are set, null until the first Show. Hide leaves it, so a
    /// hidden card still follows the language; PrepareTexts borrows it and puts it back.
    /// </summary>
    CharacterData? shownData;

    public void Init(IUIAudio audio) => panelSpeicalIcon?.Init(audio);

    protected override void Start() => LocalizationController.instance?.RegisterOnUpdateLanguage(SetCardTexts);

    /// <summary>
    /// Takes off the same method that Start registered, so a language change no longer calls a
    /// destroyed card.
    /// </summary>
    protected override void OnDestroy() => LocalizationController.instance?.UnRegisterOnUpdateLanguage(SetCardTexts);

    /// <summary>The name and role of the unit shown, in the current language.</summary>
    void SetCardTexts()
    {
        var (name, role) = CharacterCardText.Of(shownData);
        if (nameText != null) nameText.text = name;
        if (roleText != null) roleText.text = role;
        // Comes after both texts, because the role's width depends on how wide the new name is.
        FitRoleBesideName();
    }

    public void Show(CharacterBase characterBase)
    {
        tweener?.Kill();
        var color = characterBase.tag switch
        {
            SRTags.Camp_Hero => ConstValue.UI_HERO_COLOR,
            SRTags.Camp_Enemy => ConstValue.UI_ENEMY_COLOR,
            _ => ConstValue.UI_NPC_COLOR,
        };
        if (bg != null) bg.color = color;
        // Camp_Npc counts as a unit here, although the colour switch leaves it to the default
        // along with objects.
        bool isUnit = characterBase.tag is SRTags.Camp_Hero or SRTags.Camp_Enemy or SRTags.Camp_Npc;
        if (isUnit) SetCharacterView(characterBase);
        else SetItemView(characterBase);
        SetOutlineColor(color);
        // Must come before SetCardTexts, which reads it; otherwise the card would carry the
        // previous unit's name.
        shownData = characterBase.data;
        SetCardTexts();
        panelSpeicalIcon?.Show(characterBase.data, characterBase);
        if (canvasGroup == null) return;
        canvasGroup.KillTweens();
        // The card takes raycasts at once, not when the fade ends.
        canvasGroup.blocksRaycasts = true;
        tweener = canvasGroup.TweenAlpha(1, 0.3f).SetEase(Ease.OutQuad);
    }

    public void SetCharacterView(CharacterBase unit)
    {
        panelMove?.SetActive(true);
        panelAttack?.SetActive(true);
        panelRange?.SetActive(true);
        PlaceAvatar(unit.data, unitAvatarY);
        var data = unit.data;
        // A unit without a record shows 0 for each number.
        maxHpValue?.SetNum(data?.hpMax ?? 0);
        moveValue?.SetNum(data?.movablePoint ?? 0);
        attackValue?.SetNum(data?.attackPower ?? 0);
        attRangeValue?.SetNum(data?.attackRange ?? 0);
        // A missing record counts as Slash, so the melee icon shows.
        bool melee = IsMelee(data?.attackType ?? AttackType.Slash);
        if (imgMeleeIcon != null) imgMeleeIcon.enabled = melee;
        if (imgGunIcon != null) imgGunIcon.enabled = !melee;
        // The two stop marks come from the unit, not its record, so they show its state at the
        // moment of the call and are not refreshed until the next one.
        if (imgStopAtt != null) imgStopAtt.enabled = !unit.canAttack;
        if (imgStopMove != null) imgStopMove.enabled = unit.isBinding;
    }

    public void SetItemView(CharacterBase unit)
    {
        panelMove?.SetActive(false);
        panelAttack?.SetActive(false);
        panelRange?.SetActive(false);
        PlaceAvatar(unit.data, itemAvatarY);
        maxHpValue?.SetNum(unit.data?.hpMax ?? 0);
        // Cleared because the unit shown before may have left its marks on.
        if (imgStopAtt != null) imgStopAtt.enabled = false;
        if (imgStopMove != null) imgStopMove.enabled = false;
    }

    void PlaceAvatar(CharacterData? data, float y)
    {
        if (imgAvatar == null) return;
        imgAvatar.sprite = CharacterCardText.Avatar(atlas, data);
        // Without a sprite the image is switched off rather than drawn empty.
        imgAvatar.enabled = imgAvatar.sprite != null;
        // Sized after the sprite is set, since the size is taken from it.
        imgAvatar.SetNativeSize();
        var r = imgAvatar.rectTransform;
        // Only the height changes; x stays where the layout put it.
        r.anchoredPosition = new Vector2(r.anchoredPosition.X, y);
    }

    public void SetOutlineColor(Color color)
    {
        if (avaterMat != null) avaterMat.color = color;
    }

    /// <summary>
    /// Any type other than the three named counts as melee, so a new ranged type must be added here
    /// or its units get the melee icon.
    /// </summary>
    public static bool IsMelee(AttackType type) => type is not (AttackType.Gun or AttackType.Shotgun or AttackType.Rifle);

    public void Hide(float duration)
    {
        tweener?.Kill();
        if (canvasGroup == null) return;
        canvasGroup.KillTweens();
        // Dropped before the fade, so a card on its way out no longer catches the pointer.
        canvasGroup.blocksRaycasts = false;
        // Hide(0) clears the alpha within the call, while Hide(0.3f) fades over 0.3 seconds.
        if (duration <= 0) canvasGroup.alpha = 0;
        else tweener = canvasGroup.TweenAlpha(0, duration).SetEase(Ease.OutQuad);
    }
}
