using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// The desktop's own store: every product costs nothing, every purchase goes through, and, as a real store
/// would, each answer comes on a later frame. Restoring has nothing to deliver and says so.
/// </summary>
public sealed class LocalPurchaseService : IPurchaseService, IEngineSystem
{
    readonly Queue<(long frame, Action answer)> answers = new();
    readonly List<StoreProduct> listed = [];
    GameHost? host;
    IPurchaseServiceListener? listener;

    /// <summary>The store's texts per product id; a product without one is listed under its id, for free.</summary>
    public Dictionary<string, ProductMetadata> listings = [];
    /// <summary>
    /// Turns the listing's texts into the player's language when the store opens, as a real store answers in the
    /// device's; without it the texts are shown as written.
    /// </summary>
    public Func<string, string>? localize;

    public IReadOnlyList<StoreProduct> products => listed;
    public EnginePhase Phase => EnginePhase.Tweens;

    public static ProductMetadata FreeListing(string title, string description) => new(title, description, "", 0m, "Free");

    public void Initialize(EnumPurchaseStore store, IReadOnlyList<PurchaseProductInfo> catalogue, IPurchaseServiceListener listener)
    {
        if (host == null)
        {
            host = GameHost.Current;
            host.AddSystem(this);
        }
        this.listener = listener;
        listed.Clear();
        foreach (var info in catalogue)
            listed.Add(new StoreProduct(info.id, info.IdIn(store), info.type, true,
                Localized(listings.GetValueOrDefault(info.id) ?? FreeListing(info.id, ""))));
        Later(() =>
        {
            if (listed.Count == 0) listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            else listener.OnInitialized(this);
        });
    }

    ProductMetadata Localized(ProductMetadata listing) => localize is not { } text ? listing : listing with
    {
        localizedTitle = text(listing.localizedTitle),
        localizedDescription = text(listing.localizedDescription),
        localizedPriceString = text(listing.localizedPriceString),
    };

    public void InitiatePurchase(StoreProduct product) => Later(() => listener?.ProcessPurchase(product));

    public void RestoreTransactions(Action<bool> report) => Later(() => report(true));

    public void ConfirmPendingPurchase(StoreProduct product) { }

    void Later(Action answer)
        => answers.Enqueue(((host?.Time.frameCount ?? 0) + 1, answer));

    public void Tick(GameHost ticking)
    {
        while (answers.Count > 0 && answers.Peek().frame <= ticking.Time.frameCount) answers.Dequeue().answer();
    }
}
