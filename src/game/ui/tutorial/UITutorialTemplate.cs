using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The tutorial cards, each with a small picture of the rule drawn from the game's own sprites beside its text. A
/// card sits high in the middle, above the place the camera has zoomed onto and clear of the HUD's corners and of the
/// hints along the bottom. The two-part cards put their halves side by side along the bottom, which is free when they
/// play: at the start of a round and in the camp's evening. Each outer card has a light shade over the whole screen
/// that takes the clicks while the card is up.
/// </summary>
public static class UITutorialTemplate
{
    public const string Name = "UITutorial";
    public static readonly Vector2 CardSize = new(420, 190);
    /// <summary>The pictures are drawn at 72 by 56 pixels and shown at twice that, as crisp as the board.</summary>
    public const int PictureScale = 2;
    public static readonly Vector2 PictureSize = new(72 * PictureScale, 56 * PictureScale);
    const float Gap = 16, Top = 16, Bottom = 20, Pad = 14;

    public static SceneObject Build(Transform parent)
    {
        var root = UIKit.ScreenRoot(Name, parent);
        root.interactable = false;
        var view = root.AddComponent<UITutorialView>();
        view.panelTuteSelectChar = Single("PanelTuteSelectChar", root, "SelectChar", "tute.selectchar");
        view.panelTuteBinding = Single("PanelTuteBinding", root, "Binding", "tute.binding");
        view.panelTuteBindingAttack = Single("PanelTuteBindingAttack", root, "BindingAtt", "tute.bindingattack");
        view.panelTuteAttackBinder = Single("PanelTuteAttackBinder", root, "AttackBinder", "tute.attackbinder");

        view.panelTuteHungryDead = Shade("PanelTuteHungryDead", root, 0.55f);
        view.panelTuteHungry = Half(view.panelTuteHungryDead, left: true, "Hungry", "tute.hungry");
        view.panelTuteDead = Half(view.panelTuteHungryDead, left: false, "Dead", "tute.dead", titleKey: LocalizationKeys.UI_CampMenu_TuteDeadTitle,
            bodyKey: LocalizationKeys.UI_CampMenu_TuteDeadContent);

        view.panelTuteBindingGun = Shade("PanelTuteBindingGun", root, 0.3f);
        Half(view.panelTuteBindingGun, left: true, "BindingGun", "tute.bindinggun", group: false);
        view.panelTutePush = Half(view.panelTuteBindingGun, left: false, "Push", "tute.push", footerKey: LocalizationKeys.UI_Tutorial_PushHotkey);

        view.panelTuteWarningLine = Single("PanelTuteWarningLine", root, "WarningLine", "tute.warningline");
        view.panelTuteEscape = Single("PanelTuteEscape", root, "Escape", "tute.escape");
        view.HideAll();
        return UIKit.Finish(root);
    }

    /// <summary>A full-screen shade that takes the clicks while its card is up, and the card's own canvas group.</summary>
    static CanvasGroup Shade(string name, Component parent, float shade)
    {
        var image = UIBuild.Image(name, parent, color: new Color(0.02f, 0.02f, 0.05f, shade));
        image.rectTransform.Stretch();
        var group = image.AddComponent<CanvasGroup>();
        group.alpha = 0;
        group.blocksRaycasts = false;
        return group;
    }

    static CanvasGroup Single(string name, Component parent, string key, string sprite)
    {
        var group = Shade(name, parent, 0.3f);
        var card = Card(key + "Card", group, key, sprite);
        card.rectTransform.Place(new(0.5f, 1), new(0, -Top), CardSize, new(0.5f, 1));
        return group;
    }

    /// <summary>One half of a two-part card; with <paramref name="group"/> it fades on its own inside its outer card.</summary>
    static CanvasGroup? Half(CanvasGroup outer, bool left, string key, string sprite, bool group = true, string? titleKey = null,
        string? bodyKey = null, string? footerKey = null)
    {
        var card = Card(key + "Card", outer, key, sprite, titleKey, bodyKey, footerKey);
        var x = (CardSize.X + Gap) / 2 * (left ? -1 : 1);
        card.rectTransform.Place(new(0.5f, 0), new(x, Bottom), CardSize, new(0.5f, 0));
        return group ? card.AddComponent<CanvasGroup>() : null;
    }

    /// <summary>
    /// Title across the top; the picture at the left in an inset frame, the rule in plain words beside it, and under
    /// them the optional footer, such as the key that goes with the rule.
    /// </summary>
    static Image Card(string name, Component parent, string key, string sprite, string? titleKey = null, string? bodyKey = null,
        string? footerKey = null)
    {
        var card = UIKit.Panel(name, parent, PanelStyle.Dark);
        card.raycastTarget = false;
        var inner = CardSize.X - 2 * Pad;
        UIKit.Text("Title", card, UIText.Get(titleKey ?? $"UI_Tutorial_{key}Title"), 26, TextAnchor.MiddleLeft, color: UIKitColors.Straw)
            .At(Pad, 10, inner, 34);
        var frame = UIKit.Panel("PictureFrame", card, PanelStyle.Inset).At(Pad, 50, PictureSize.X + 8, PictureSize.Y + 8);
        frame.raycastTarget = false;
        var art = UIKitSprites.Get(sprite);
        var picture = UIBuild.Image("Picture", frame, art, art == null ? UIKitColors.SlateDeep : null);
        picture.raycastTarget = false;
        picture.rectTransform.Stretch(4);
        var textX = Pad + PictureSize.X + 8 + Pad;
        var (width, height) = (CardSize.X - textX - Pad, PictureSize.Y + 4);
        const float footer = 36;
        var body = UIKit.Text("Body", card, UIText.Get(bodyKey ?? $"UI_Tutorial_{key}Content"), 19, TextAnchor.UpperLeft, bold: false, wrap: true);
        body.At(textX, 52, width, footerKey == null ? height : height - footer);
        if (footerKey != null)
            UIKit.Text("Footer", card, UIText.Get(footerKey), 16, TextAnchor.LowerLeft, wrap: true, color: UIKitColors.Caption)
                .At(textX, 52 + height - footer, width, footer);
        return card;
    }
}
