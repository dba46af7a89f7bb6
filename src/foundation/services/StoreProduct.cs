namespace ZarnUtil;

/// <summary>What the store says about a product: its texts and price in the player's own currency.</summary>
public sealed record ProductMetadata(string localizedTitle, string localizedDescription, string isoCurrencyCode,
    decimal localizedPrice, string localizedPriceString);

/// <summary>A product as the purchase service delivers it.</summary>
public sealed record StoreProduct(string definitionId, string storeSpecificId, ProductType type, bool availableToPurchase,
    ProductMetadata metadata)
{
    public override string ToString() => definitionId;
}
