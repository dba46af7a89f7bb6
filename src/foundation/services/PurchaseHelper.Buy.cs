/*
 * Starts purchases and restores, which share purchaseInProgress so that only one runs at a time.
 * Each passes its checks, sets the flag and then calls the service. The flag is cleared by
 * ProcessPurchase, OnPurchaseFailed, the time-out or OnRestorePurchases. OnInitialized must have
 * run first, as it sets both service references.
 */
using System.Runtime.InteropServices;
using Tarnwick.Engine;

namespace ZarnUtil;

public sealed partial class PurchaseHelper
{
    public bool BuyProduct(StoreProduct product) => BuyProduct(product.definitionId);

    /// <summary>True when the purchase was started; every refusal is logged and tells the listener nothing.</summary>
    public bool BuyProduct(string productId)
    {
        Log.Info("[IAP] BuyProductID Start: " + productId);
        if (!IsInitialized())
        {
            Log.Info("[IAP] BuyProductID FAIL. Not initialized.");
            return false;
        }
        if (purchaseInProgress)
        {
            Log.Info("[IAP] Please wait, purchasing ...");
            return false;
        }
        var product = storeCtrl!.products.FirstOrDefault(p => p.definitionId == productId);
        // The pattern also rejects null, so an unknown id and an unavailable product are refused
        // alike.
        if (product is not { availableToPurchase: true })
        {
            Log.Info("[IAP] BuyProduct: FAIL. Not purchasing product, either is not found or is not available for purchase: " + productId);
            return false;
        }
        Log.Info($"[IAP] Purchasing product asychronously: '{product.definitionId}'");
        // Set before the call because the service may answer inside it; set afterwards, it would
        // undo that answer's reset and block the next purchase.
        purchaseInProgress = true;
        storeCtrl.InitiatePurchase(product);
        // The service may have answered at once; only a purchase still open needs its time-out.
        StopTimeOut();
        // The time-out runs as a routine on the owner component, so it is started only while that
        // component is alive and active.
        if (purchaseInProgress && iapCtrl is { IsAlive: true, isActiveAndEnabled: true } owner)
            timeOutCallback = owner.StartRoutine(TimeOut(product));
        return true;
    }

    /// <summary>
    /// Listeners hear false when the helper is not initialized or the store is not Apple's, but
    /// nothing when another purchase or restore is still open.
    /// </summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Info("[IAP] RestorePurchases FAIL. Not initialized.");
            listener?.OnRestorePurchases(false);
            return;
        }
        if (currentStore != EnumPurchaseStore.APPLE_APPSTORE)
        {
            Log.Info("[IAP] RestorePurchases FAIL. Not supported on this platform. Current = " + RuntimeInformation.OSDescription);
            listener?.OnRestorePurchases(false);
            return;
        }
        if (purchaseInProgress)
        {
            Log.Info("[IAP] Please wait, purchasing ...");
            return;
        }
        Log.Info("[IAP] RestorePurchases started ...");
        purchaseInProgress = true;
        extensionProvider!.RestoreTransactions(OnRestorePurchases);
    }

    /// <summary>
    /// Success does not prove that anything was restored: LocalPurchaseService reports true without
    /// delivering a product.
    /// </summary>
    public void OnRestorePurchases(bool success)
    {
        Log.Info("[IAP] RestorePurchases continuing: " + (success ? "True" : "False") + ". If no further messages, no purchases available to restore.");
        purchaseInProgress = false;
        listener?.OnRestorePurchases(success);
    }
}
