namespace ZarnUtil;

/// <summary>Told by the purchase adapter of every outcome, on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);
    void OnInitializeFailed(InitializationFailureReason error);
    void OnPurchaseSuccess(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason);
    void OnRestorePurchases(bool success);
}
