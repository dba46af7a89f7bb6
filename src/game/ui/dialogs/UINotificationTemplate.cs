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
        card.rectTransform.Place(new(0.5f, 0.5f), new(0, 0), new(680, 330));

        var text = UIKit.Text("Message", group, "", 28, wrap: true);
        text.rectTransform.Place(new(0.5f, 0.5f), new(0, 50), new(600, 150));

        var dismiss = UIKit.Button("Dismiss", group, ButtonStyle.Secondary, "", "icon.close");
        dismiss.Rect().Place(new(0.5f, 0.5f), new(-150, -100), new(270, 72));
        var confirm = UIKit.Button("Confirm", group, ButtonStyle.Primary, "", "icon.tick");
        confirm.Rect().Place(new(0.5f, 0.5f), new(150, -100), new(270, 72));

        var free = UIKit.Panel("PanelFree", group, PanelStyle.Header);
        free.rectTransform.Place(new(0.5f, 0.5f), new(150, -48), new(170, 32));
        UIKit.Text("Text", free, UIText.Get("UI_Noti_FreePanel"), 18, color: UIKitColors.Yellow).rectTransform.Stretch(4);

        var price = UIKit.Number("Price", confirm.transform.Find("Content")!.sceneObject.GetComponent<RectTransform>()!, 2);
        price.Rect().Place(new(0.5f, 0.5f), new(18, 0), price.Rect().sizeDelta);

        var view = group.AddComponent<UINotificationView>();
        view.rootPanel = back;
        view.rootCanvasGroup = group;
        view.rootBg = card;
        view.textContent = text;
        view.btnDismiss = dismiss;
        view.btnConfirm = confirm;
        view.panelFree = free.sceneObject;
        view.costCoinCnt = price;
        return UIKit.Finish(group);
    }
}
