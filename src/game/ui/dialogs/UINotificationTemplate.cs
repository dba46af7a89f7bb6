/*
 * Builds the dialog's objects and wires them into UINotificationView, which sets texts, tints and
 * visibility on each showing. The message, the buttons and the free panel hang on the root and not
 * on the card, so the entry tween of the card's height does not resize their parent. The price
 * chip hangs inside the confirm button and moves with it.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The notification dialog: a framed card over a dimmed screen, the message above two buttons.</summary>
public static class UINotificationTemplate
{
    public const string Name = "UINotification";

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var back = UIKit.Backdrop("Shade", group).GetComponent<Image>()!;
        var card = UIKit.Panel("Card", group, PanelStyle.Dialog);
        // The view reads this height of 330 in Awake and grows the card back to it on each entry.
        card.rectTransform.Place(new(0.5f, 0.5f), new(0, 0), new(680, 330));

        var text = UIKit.Text("Message", group, "", 28, wrap: true);
        text.rectTransform.Place(new(0.5f, 0.5f), new(0, 50), new(600, 150));

        var dismiss = UIKit.Button("Dismiss", group, ButtonStyle.Secondary, "", "icon.close");
        // At 270 wide and centred on -150 and 150, the buttons leave a gap of 30 and end 285 from
        // the middle, inside the card's 340. The view keeps both X values for showings with two
        // buttons.
        dismiss.Rect().Place(new(0.5f, 0.5f), new(-150, -100), new(270, 72));
        var confirm = UIKit.Button("Confirm", group, ButtonStyle.Primary, "", "icon.tick");
        confirm.Rect().Place(new(0.5f, 0.5f), new(150, -100), new(270, 72));

        var free = UIKit.Panel("PanelFree", group, PanelStyle.Header);
        // Shares the confirm button's X and lies just above it: its lower edge is at -58, the
        // button's upper edge at -64.
        free.rectTransform.Place(new(0.5f, 0.5f), new(150, -38), new(200, 40));
        UIKit.Text("Text", free, UIText.Key("UI_Noti_FreePanel"), 18, color: UIKitColors.Yellow).rectTransform.Stretch(6);

        // The price sits on a dark chip, so that red and yellow both read on the orange face.
        var face = confirm.transform.Find("Content")!.sceneObject.GetComponent<RectTransform>()!;
        var chip = UIKit.Panel("PriceChip", face, PanelStyle.Inset);
        // Keeps the chip from catching the pointer over the confirm button it covers.
        chip.raycastTarget = false;
        chip.rectTransform.Place(new(0.5f, 0.5f), new(18, 0), new(96, 50));
        var coin = UIKit.Icon("Coin", chip, "icon.hud.coin", new(30, 30));
        coin.rectTransform.Place(new(0, 0.5f), new(10, 0), coin.rectTransform.sizeDelta, new(0, 0.5f));
        var price = UIKit.Number("Price", chip, 1);
        price.Rect().Place(new(1, 0.5f), new(-16, 0), price.Rect().sizeDelta, new(1, 0.5f));

        var view = group.AddComponent<UINotificationView>();
        view.rootPanel = back;
        view.rootCanvasGroup = group;
        view.rootBg = card;
        view.textContent = text;
        view.btnDismiss = dismiss;
        view.btnConfirm = confirm;
        view.panelFree = free.sceneObject;
        view.costCoinCnt = price;
        view.costPanel = chip.sceneObject;
        return UIKit.Finish(group);
    }
}
