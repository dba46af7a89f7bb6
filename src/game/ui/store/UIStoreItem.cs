using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>One coin pack of the store: its picture, the store's title and description, and a buy button with the price.</summary>
public sealed class UIStoreItem : Component
{
    public Label? title;
    public Image? icon;
    /// <summary>The pack pictures by product id; the template fills it.</summary>
    public IReadOnlyDictionary<string, Sprite?> iconAtlas = new Dictionary<string, Sprite?>();
    public Label? content;
    public UIButton? btnBuy;
    public StoreProduct? product;
    public Action<StoreProduct>? onBuyClick;

    protected override void Awake() => btnBuy?.SetOnClick(_ => OnBuyBtnClick());

    public void Init(StoreProduct product, Action<StoreProduct>? onBuyClick)
    {
        this.product = product;
        this.onBuyClick = onBuyClick;
        if (title != null) title.text = product.metadata.localizedTitle;
        if (icon != null)
        {
            var sprite = iconAtlas.GetValueOrDefault(product.definitionId);
            if (sprite == null) Log.Error("[UIStoreItem] icon no find: " + product.definitionId);
            else icon.sprite = sprite;
            icon.sceneObject.SetActive(sprite != null);
        }
        if (content != null) content.text = product.metadata.localizedDescription;
        btnBuy?.SetText(product.metadata.localizedPriceString);
    }

    void OnBuyBtnClick()
    {
        if (product != null) onBuyClick?.Invoke(product);
    }
}
