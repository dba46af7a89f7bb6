using System.Collections;
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Drives the purchase service for the game: registers the catalogue, buys one product at a time with a time-out,
/// restores where the store can, and tells one listener of every outcome. It never logs receipts.
/// </summary>
public sealed partial class PurchaseHelper : IPurchaseServiceListener
{
    public const float PurchaseTimeOutSeconds = 60;

    public Component? iapCtrl;
    public IPurchaseService? storeCtrl;
    public IPurchaseService? extensionProvider;
    public IPurchaseListener? listener;
    public List<PurchaseProductInfo> productCatalog = [];
    public Routine? timeOutCallback;
    public EnumPurchaseStore currentStore;
    public bool purchaseInProgress;

    /// <summary>The service to start; the desktop's local store unless another is plugged in.</summary>
    public IPurchaseService service = new LocalPurchaseService();

    public void Initialize(Component owner, EnumPurchaseStore store, IPurchaseListener purchaseListener)
    {
        Log.Info("[IAP] Initialize: " + store);
        if (IsInitialized()) return;
        iapCtrl = owner;
        listener = purchaseListener;
        currentStore = store;
        service.Initialize(store, productCatalog.ToArray(), this);
    }

    public bool IsInitialized() => storeCtrl != null && extensionProvider != null;

    public void OnInitialized(IPurchaseService storeController)
    {
        Log.Info("[IAP] OnInitialized: PASS");
        storeCtrl = extensionProvider = storeController;
        listener?.OnInitialized(storeController.products);
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Info("[IAP] OnInitializeFailed InitializationFailureReason:" + reason);
        listener?.OnInitializeFailed(reason);
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        purchaseInProgress = false;
        StopTimeOut();
        listener?.OnPurchaseSuccess(product);
        Log.Info("[IAP] Purchase Done: " + product.definitionId);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info($"[IAP] OnPurchaseFailed: FAIL. Product: '{product.storeSpecificId}', PurchaseFailureReason: {reason}");
        purchaseInProgress = false;
        StopTimeOut();
        listener?.OnPurchaseFailed(product, reason);
    }

    void StopTimeOut()
    {
        timeOutCallback?.Stop();
        timeOutCallback = null;
    }

    /// <summary>A store that never answers must not keep the purchase open for good.</summary>
    IEnumerator TimeOut(StoreProduct product)
    {
        yield return new WaitForSeconds(PurchaseTimeOutSeconds);
        timeOutCallback = null;
        purchaseInProgress = false;
        listener?.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
    }

    public void ConfirmPendingPurchase(StoreProduct product) => storeCtrl?.ConfirmPendingPurchase(product);
}
