/*
 * Shows one ability and reports touches on it through a callback. Awake wires click and hover
 * once, and Show only swaps the fields those handlers read, so a view reused from the pool needs
 * no new wiring. Show then picks the picture: the ability's own sprite if the atlas has one,
 * otherwise a tinted glyph from StandIn.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// One ability icon. A click reports its description with the click sound, a pointer resting on it without. Until
/// the ability art exists, the nearest HUD glyph stands in, tinted.
/// </summary>
public sealed class UISpecialIconView : Component
{
    public Func<string, Sprite?> atlas = UIKitSprites.Get;
    public UIButton? uiBtn;
    public Image? iconImage;
    public string desc = "";
    public Action<string, bool>? onClick;

    public SpecialIconType iconType { get; private set; }

    protected override void Awake()
    {
        // The lambda reads desc and onClick when the click comes, not now, so it follows the
        // latest Show.
        uiBtn?.SetOnClick(_ => onClick?.Invoke(desc, true));
        EventTriggerListener.Get(sceneObject).onPointerEnter = (_, _) => onClick?.Invoke(desc, false);
    }

    public void Show(SpecialIconType iconType, string desc, Action<string, bool> onClick)
    {
        this.iconType = iconType;
        this.desc = desc;
        this.onClick = onClick;
        // The fields are stored before this test, so a view without an image still reports.
        if (iconImage == null) return;
        // The enum member's name is the sprite key, so renaming a member changes which art is
        // found.
        if (atlas(iconType.ToString()) is { } own)
        {
            iconImage.sprite = own;
            iconImage.color = Color.White;
            return;
        }
        var (glyph, tint) = StandIn(iconType);
        iconImage.sprite = atlas(glyph);
        iconImage.color = tint;
    }

    static readonly Color Warn = new(0.95f, 0.36f, 0.3f), Calm = new(0.98f, 0.94f, 0.84f), Gold = new(0.96f, 0.76f, 0.3f);

    /// <summary>
    /// Some glyphs serve two abilities and only the tint tells them apart: SpPush is Calm and
    /// SpNoPush is Warn on the same glyph. A type not listed, such as SpSlimeBox, gets the last
    /// entry.
    /// </summary>
    static (string, Color) StandIn(SpecialIconType type) => type switch
    {
        SpecialIconType.SpBomb => ("icon.hud.endround", Warn),
        SpecialIconType.SpPush => ("icon.hud.mode.support", Calm),
        SpecialIconType.SpShotgun => ("icon.hud.attack.gun", Gold),
        SpecialIconType.SpStopAtt => ("icon.hud.attack", Warn),
        SpecialIconType.SpStopMove => ("icon.hud.move", Warn),
        SpecialIconType.SpNPC => ("icon.hud.language", Gold),
        SpecialIconType.SpThroughEnemy => ("icon.hud.speedup", Calm),
        SpecialIconType.SpNoPush => ("icon.hud.mode.support", Warn),
        SpecialIconType.SpNoBullet => ("icon.hud.attack.gun", Warn),
        SpecialIconType.SpHardToMove => ("icon.hud.move", Gold),
        _ => ("icon.hud.food", Calm),
    };
}
