namespace ZarnUtil;

/// <summary>
/// The platform's in-app purchase service. It answers later, on the main thread, through its listener: once for
/// its start, and once for every purchase it was asked to make.
/// </summary>
public interface IPurchaseService
{
    void Initialize(EnumPurchaseStore store, IReadOnlyList<PurchaseProductInfo> catalogue, IPurchaseServiceListener listener);
    /// <summary>The store's products, once it has started.</summary>
    IReadOnlyList<StoreProduct> products { get; }
    void InitiatePurchase(StoreProduct product);
    /// <summary>Asks the store to deliver again what was bought before; the report says whether it could.</summary>
    void RestoreTransactions(Action<bool> report);
    void ConfirmPendingPurchase(StoreProduct product);
}

public interface IPurchaseServiceListener
{
    void OnInitialized(IPurchaseService storeController);
    void OnInitializeFailed(InitializationFailureReason reason);
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
