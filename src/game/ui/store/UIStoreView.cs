using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The coin packs side by side, or a line saying that there is nothing to sell.</summary>
public sealed class UIStoreView : Component
{
    public EventTriggerListener? bg;
    public CanvasGroup? rootCanvasGroup;
    public ObjectPool? itemPool;
    public UIButton? restoreBtn;
    public Label? noInternetText;
    /// <summary>The cross in the corner; it closes the store as the background does.</summary>
    public UIButton? closeBtn;

    /// <summary>The pool's template stays out of sight, and so does restore: the coin packs have nothing to restore.</summary>
    public void Init()
    {
        itemPool?.template?.SetActive(false);
        restoreBtn?.sceneObject.SetActive(false);
    }

    public void Show(IReadOnlyList<StoreProduct>? products, Action<StoreProduct> onBuyClick)
    {
        ResetItems(products, onBuyClick);
        noInternetText?.sceneObject.SetActive(products == null || products.Count == 0);
        if (rootCanvasGroup != null) ScreenFade.FadeIn(rootCanvasGroup);
    }

    /// <summary>Products the store will not sell right now get no item.</summary>
    public void ResetItems(IReadOnlyList<StoreProduct>? products, Action<StoreProduct> onBuyClick)
    {
        if (itemPool == null) return;
        itemPool.RecycleAllPoolObjects();
        foreach (var product in products ?? [])
        {
            if (!product.availableToPurchase) continue;
            var item = itemPool.GetPoolObject<UIStoreItem>();
            if (item == null) continue;
            item.transform.SetSiblingIndex(int.MaxValue);
            item.Init(product, onBuyClick);
        }
    }

    public IEnumerable<UIStoreItem> ShownItems() =>
        itemPool?.objPool.Where(o => o.IsAlive && o.activeSelfValue).Select(o => o.GetComponent<UIStoreItem>()!).Where(i => i != null)
        ?? [];
}
