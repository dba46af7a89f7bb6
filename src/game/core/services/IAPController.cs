using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Sells the coin packs through the purchase adapter and credits the purse the moment a purchase is reported
/// done, before any waiting screen hears of it. At most one caller waits for a purchase, and every caller hears
/// back, also when its purchase could not even start.
/// </summary>
public sealed partial class IAPController : Component, IPurchaseListener
{
    public readonly PurchaseHelper iapHelper = new();
    public StoreProduct[]? products;
    public Action<bool, StoreProduct>? onPurchaseEnd;
    public Action<bool>? onRestorePurchasesEnd;
    public string debugLog = "";

    public void Init() => iapHelper.Initialize(this, EnumPurchaseStore.GOOGLE_PLAY, this);

    public StoreProduct[]? GetProducts() => products?.ToArray();

    public static int GetCoinByProductId(string id) => id switch
    {
        "coin_low" => 60,
        "coin_middle" => 150,
        "coin_max" => 999,
        _ => 0,
    };

    /// <summary>
    /// Buys one pack. A purchase the adapter refuses (one still running, a store not ready, an unknown product)
    /// is reported failed to this caller at once and leaves the running purchase's caller waiting for its own.
    /// </summary>
    public void BuyProduct(StoreProduct product, Action<bool, StoreProduct>? purchaseEnd)
    {
        bool busy = iapHelper.purchaseInProgress;
        var waiting = onPurchaseEnd;
        if (!busy) onPurchaseEnd = purchaseEnd;
        if (iapHelper.BuyProduct(product)) return;
        if (!busy) onPurchaseEnd = waiting;
        purchaseEnd?.Invoke(false, product);
    }

    public void RestorePurchases(Action<bool>? restoreEnd)
    {
        if (iapHelper.purchaseInProgress)
        {
            // The adapter drops a restore asked for during a purchase; this caller still gets its answer.
            iapHelper.RestorePurchases();
            restoreEnd?.Invoke(false);
            return;
        }
        onRestorePurchasesEnd = restoreEnd;
        iapHelper.RestorePurchases();
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> delivered)
    {
        Log.Info("[IAP] IAPController Init Success");
        foreach (var p in delivered)
            Log.Info(string.Join(" - ", p.definitionId, p.storeSpecificId, p.metadata.localizedTitle, p.metadata.localizedDescription,
                p.metadata.isoCurrencyCode, p.metadata.localizedPrice, p.metadata.localizedPriceString));
        products = [.. delivered];
    }

    public void OnInitializeFailed(InitializationFailureReason error) => Log.Info("[IAP] IAPController Init Failed");

    public void OnPurchaseSuccess(StoreProduct product)
    {
        Note("OnPurchaseSuccess: " + product.definitionId);
        var saveManager = MainController.instance?.saveManager;
        int coins = GetCoinByProductId(product.definitionId);
        if (saveManager != null)
        {
            saveManager.iapInfo.AddCoin(coins);
            saveManager.SaveIAPInfo();
        }
        Log.Info("[IAP] Buy Coin: " + coins);
        TakePurchaseEnd()?.Invoke(true, product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason)
    {
        Note("OnPurchaseFailed: " + product.definitionId + ",Reason: " + failureReason);
        TakePurchaseEnd()?.Invoke(false, product);
    }

    public void OnRestorePurchases(bool isSuccess)
    {
        Note("OnRestorePurchases: " + (isSuccess ? "True" : "False"));
        var end = onRestorePurchasesEnd;
        onRestorePurchasesEnd = null;
        end?.Invoke(isSuccess);
    }

    Action<bool, StoreProduct>? TakePurchaseEnd()
    {
        var end = onPurchaseEnd;
        onPurchaseEnd = null;
        return end;
    }

    void Note(string line)
    {
        debugLog += line + "\n";
        Log.Info("[IAP] IAPController " + line);
    }
}
