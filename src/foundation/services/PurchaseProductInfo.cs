namespace ZarnUtil;

/// <summary>A product's id in one store.</summary>
public sealed class PurchaseProductId
{
    public string id = "";
    public EnumPurchaseStore storeType;
}

/// <summary>One product of the catalogue: the game's id, its kind, and its id in each store.</summary>
public sealed class PurchaseProductInfo
{
    public string id = "";
    public ProductType type = ProductType.Consumable;
    public List<PurchaseProductId> _ids = [];

    public IReadOnlyDictionary<string, string> ids => GetIDs();

    /// <summary>The store-specific ids by the purchase service's store names.</summary>
    public IReadOnlyDictionary<string, string> GetIDs()
    {
        var table = new Dictionary<string, string>();
        foreach (var storeId in _ids) table[StoreName(storeId.storeType)] = storeId.id;
        return table;
    }

    public static string StoreName(EnumPurchaseStore store) =>
        store == EnumPurchaseStore.GOOGLE_PLAY ? "GooglePlay" : "AppleAppStore";

    /// <summary>The product's id in that store, or the game's own id when the store has none listed.</summary>
    public string IdIn(EnumPurchaseStore store) => _ids.FirstOrDefault(i => i.storeType == store)?.id ?? id;
}
