namespace ZarnUtil;

/// <summary>Why the purchase service could not start.</summary>
public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid, UserCancelled,
    PaymentDeclined, DuplicateTransaction, Unknown,
}

/// <summary>Complete finishes the transaction at once; Pending leaves it for a later confirmation.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

public enum ProductType { Consumable, NonConsumable, Subscription }
