/*
 * Builds the store's screen tree in code and hands its parts to a UIStoreView, which
 * UIStoreController then fills. Build lays out the card and calls Item once, for the pack panel
 * that serves as the pool's template. The packs appear later, when UIStoreView.ResetItems takes a
 * pool item for each product on sale and UIStoreItem.Init writes texts, price and picture into it.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>A wide card with the coin packs in a row, each a sunken panel with its picture, texts and a buy button.</summary>
public static class UIStoreTemplate
{
    public const string Name = "UIStore";
    /// <summary>
    /// Three items with two gaps of 21 take 3 * 286 + 2 * 21 = 900 units of the row's 920 (Width -
    /// 60), so a fourth pack or a wider item would not fit.
    /// </summary>
    const float Width = 980, Height = 560, ItemWidth = 286, ItemHeight = 392;

    /// <summary>The picture of each pack, by the product id the store knows it by.</summary>
    static readonly (string product, string sprite)[] Icons =
        [("coin_low", "icon.coin.low"), ("coin_middle", "icon.coin.middle"), ("coin_max", "icon.coin.max")];

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UIStoreView>();
        var card = UIKit.Card(group, new(Width, Height), out var bg);
        UIKit.Header(card, UIText.Get("UI_Store_Title"), Width, roomForClose: true);
        view.closeBtn = UIKit.CloseButton(card);

        var row = UIBuild.Element("Items", card).At(30, 110, Width - 60, ItemHeight);
        var layout = row.AddComponent<LayoutGroup>();
        layout.axis = LayoutAxis.Horizontal;
        layout.spacing = 21;
        layout.mainAlign = 0.5f;
        var pool = row.AddComponent<ObjectPool>();
        pool.template = Item(row).sceneObject;
        pool.preAmount = Icons.Length;
        view.itemPool = pool;

        // Shares the row's area: UIStoreView.Show turns it on only when the product list is null
        // or empty, and then the row holds no packs.
        view.noInternetText = UIKit.Text("NoInternet", card, UIText.Get("UI_Store_NoInternet"), UIKit.BodySize, wrap: true,
            color: UIKitColors.Caption).At(80, 220, Width - 160, 120);
        view.restoreBtn = UIKit.Button("Restore", card, ButtonStyle.Secondary, UIText.Get("UI_Store_Restore"))
            .At(30, Height - 82, 300, 58);
        view.rootCanvasGroup = group;
        view.bg = bg;
        return UIKit.Finish(group);
    }

    static UIStoreItem Item(RectTransform row)
    {
        var panel = UIKit.Panel("Item", row, PanelStyle.Inset);
        panel.rectTransform.sizeDelta = new(ItemWidth, ItemHeight);
        var item = panel.AddComponent<UIStoreItem>();
        // UIStoreItem.Init looks the picture up by the product's definitionId; for an id missing
        // here it logs an error and hides the icon. ToDictionary throws on a repeated id, so Icons
        // may name a product only once.
        item.iconAtlas = Icons.ToDictionary(i => i.product, i => UIKitSprites.Get(i.sprite));

        item.title = UIKit.Text("Title", panel, "", 28).At(16, 18, ItemWidth - 32, 44);
        item.icon = UIBuild.Image("Icon", panel, color: Color.White);
        item.icon.raycastTarget = false;
        item.icon.preserveAspect = true;
        item.icon.rectTransform.Place(new(0.5f, 1), new(0, -76), new(150, 120), new(0.5f, 1));
        item.content = UIKit.Text("Content", panel, "", 21, TextAnchor.UpperCenter, bold: false, wrap: true, color: UIKitColors.Caption)
            .At(20, 210, ItemWidth - 40, 82);
        item.btnBuy = UIKit.Button("Buy", panel, ButtonStyle.Primary, "", "icon.hud.coin").At(28, ItemHeight - 86, ItemWidth - 56, 64);
        panel.sceneObject.SetActive(false);
        return item;
    }
}
