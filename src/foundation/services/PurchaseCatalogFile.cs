using System.Text.Json;
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// The product catalogue as shipped in the data folder: per product the game's id, its kind, its id in each store,
/// and the title, description and price text that the local store shows (text keys, when the store is given a
/// way to localize them).
/// </summary>
public static class PurchaseCatalogFile
{
    public sealed record Catalog(List<PurchaseProductInfo> products, Dictionary<string, ProductMetadata> listings);

    public static Catalog Read(IDataFolder data, string path)
    {
        var empty = new Catalog([], []);
        var text = data.ReadText(path);
        if (text == null)
        {
            Log.Warning("[IAP] no product catalogue at " + path);
            return empty;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            var catalog = empty;
            foreach (var item in doc.RootElement.GetProperty("products").EnumerateArray()) Add(catalog, item);
            return catalog;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Error($"[IAP] the product catalogue {path} cannot be read: {e.Message}");
            return empty;
        }
    }

    static void Add(Catalog catalog, JsonElement item)
    {
        var info = new PurchaseProductInfo { id = item.GetProperty("id").GetString() ?? "" };
        if (info.id.Length == 0) throw new FormatException("a product has no id");
        if (item.TryGetProperty("type", out var type)) info.type = Enum.Parse<ProductType>(type.GetString() ?? "", ignoreCase: false);
        if (item.TryGetProperty("ids", out var ids))
            foreach (var storeId in ids.EnumerateArray())
                info._ids.Add(new PurchaseProductId
                {
                    id = storeId.GetProperty("id").GetString() ?? "",
                    storeType = Enum.Parse<EnumPurchaseStore>(storeId.GetProperty("storeType").GetString() ?? ""),
                });
        catalog.products.Add(info);
        string Text(string name) => item.TryGetProperty(name, out var v) ? v.GetString() ?? "" : "";
        catalog.listings[info.id] = new ProductMetadata(Text("title"), Text("description"), "", 0m,
            Text("price") is { Length: > 0 } price ? price : "Free");
    }
}
