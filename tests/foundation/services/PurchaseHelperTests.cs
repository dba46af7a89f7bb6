/*
 * Tests the purchase flow between PurchaseHelper, a store service and a listener. HeldStore
 * records requests and answers only when a test calls its listener, which lets the tests place an
 * answer before, after or instead of the time-out. Ready initialises the helper, lets the store
 * report its products and runs a frame, so its tests start with "ready 2" already heard. Later
 * tests use the helper's default local store and the social linker that does nothing.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation.Services;

public class PurchaseHelperTests
{
    /// <summary>A store that answers only when the test says so.</summary>
    sealed class HeldStore : IPurchaseService
    {
        /// <summary>
        /// Kept so that a test can answer in the store's place at a moment of its choosing.
        /// </summary>
        public IPurchaseServiceListener? listener;
        public readonly List<StoreProduct> started = [];
        public List<StoreProduct> listed = [];
        public IReadOnlyList<StoreProduct> products => listed;

        public void Initialize(EnumPurchaseStore store, IReadOnlyList<PurchaseProductInfo> catalogue, IPurchaseServiceListener l)
        {
            listener = l;
            // Each catalogue entry is listed under the id for the chosen store, and "retired" is
            // listed as not available, to test a product that is known but cannot be bought.
            listed = [.. catalogue.Select(c => new StoreProduct(c.id, c.IdIn(store), c.type, c.id != "retired",
                LocalPurchaseService.FreeListing(c.id, "")))];
        }

        /// <summary>
        /// The request is only recorded, so the purchase stays open until a test answers it.
        /// </summary>
        public void InitiatePurchase(StoreProduct product) => started.Add(product);
        public void RestoreTransactions(Action<bool> report) => report(true);
        public void ConfirmPendingPurchase(StoreProduct product) { }
    }

    sealed class Listener : IPurchaseListener
    {
        public readonly List<string> heard = [];
        public void OnInitialized(IReadOnlyList<StoreProduct> products) => heard.Add("ready " + products.Count);
        public void OnInitializeFailed(InitializationFailureReason error) => heard.Add("not ready " + error);
        public void OnPurchaseSuccess(StoreProduct product) => heard.Add("bought " + product.definitionId);
        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => heard.Add($"failed {product.definitionId} {reason}");
        public void OnRestorePurchases(bool success) => heard.Add("restored " + success);
    }

    sealed class Owner : Component;

    /// <summary>
    /// The two ids differ by prefix, which shows which store an id was picked for.
    /// </summary>
    static PurchaseProductInfo Product(string id) => new()
    {
        id = id,
        _ids = [new() { id = "gp." + id, storeType = EnumPurchaseStore.GOOGLE_PLAY }, new() { id = "as." + id, storeType = EnumPurchaseStore.APPLE_APPSTORE }],
    };

    static (WindowlessHost host, PurchaseHelper helper, HeldStore store, Listener listener) Ready(EnumPurchaseStore kind = EnumPurchaseStore.GOOGLE_PLAY)
    {
        var host = new WindowlessHost();
        // The host is made current first because the scene object below is created without naming
        // one.
        host.Host.MakeCurrent();
        var owner = new SceneObject("IAP").AddComponent<Owner>();
        var store = new HeldStore();
        var helper = new PurchaseHelper { service = store, productCatalog = [Product("coin_low"), Product("retired")] };
        var listener = new Listener();
        helper.Initialize(owner, kind, listener);
        store.listener!.OnInitialized(store);
        host.Step();
        return (host, helper, store, listener);
    }

    [Fact]
    public void The_catalogue_is_registered_with_each_store_id_and_one_purchase_runs_at_a_time()
    {
        var (host, helper, store, listener) = Ready();
        using var _ = host;
        Assert.Equal("gp.coin_low", store.listed[0].storeSpecificId);
        Assert.Equal(new Dictionary<string, string> { ["GooglePlay"] = "gp.coin_low", ["AppleAppStore"] = "as.coin_low" }, Product("coin_low").ids);

        Assert.True(helper.BuyProduct("coin_low"));
        // The first purchase has had no answer yet, so the second is turned away and does not
        // reach the store.
        Assert.False(helper.BuyProduct("coin_low"));
        Assert.True(host.Log.Contains("[IAP] Please wait, purchasing ..."));
        Assert.Single(store.started);

        store.listener!.ProcessPurchase(store.started[0]);
        Assert.False(helper.purchaseInProgress);
        Assert.Equal(["ready 2", "bought coin_low"], listener.heard);
    }

    /// <summary>
    /// One id is missing from the catalogue and the other is listed but unavailable. In both cases
    /// the caller learns of it from the return value and the log, not through the listener.
    /// </summary>
    [Theory]
    [InlineData("coin_unknown")]
    [InlineData("retired")]
    public void A_product_the_store_does_not_sell_is_refused_without_a_report(string id)
    {
        var (host, helper, store, listener) = Ready();
        using var _ = host;
        Assert.False(helper.BuyProduct(id));
        Assert.Empty(store.started);
        Assert.Equal(["ready 2"], listener.heard);
        Assert.True(host.Log.Contains("[IAP] BuyProduct: FAIL. Not purchasing product"));
    }

    [Fact]
    public void A_store_that_never_started_refuses_every_purchase()
    {
        using var host = new WindowlessHost();
        host.Host.MakeCurrent();
        // This store never calls OnInitialized, so the helper stays uninitialised after Initialize
        // returns.
        var helper = new PurchaseHelper { service = new HeldStore() };
        helper.Initialize(new SceneObject("IAP").AddComponent<Owner>(), EnumPurchaseStore.GOOGLE_PLAY, new Listener());
        Assert.False(helper.BuyProduct("coin_low"));
        Assert.True(host.Log.Contains("[IAP] BuyProductID FAIL. Not initialized."));
    }

    [Fact]
    public void An_answer_after_ten_seconds_is_the_only_outcome()
    {
        var (host, helper, store, listener) = Ready();
        using var _ = host;
        helper.BuyProduct("coin_low");
        host.Step(600);
        store.listener!.ProcessPurchase(store.started[0]);
        // Seventy more seconds pass well beyond the sixty-second limit. No failure may follow, so
        // the answer must have stopped the time-out.
        host.Step(60 * 70);
        Assert.Equal(["ready 2", "bought coin_low"], listener.heard);
    }

    [Fact]
    public void No_answer_for_sixty_seconds_fails_the_purchase_and_a_late_answer_is_still_reported()
    {
        var (host, helper, store, listener) = Ready();
        using var _ = host;
        helper.BuyProduct("coin_low");
        // At 60 frames a second this is 3595 frames, five short of the limit; the ten that follow
        // take it to 3605 and the purchase fails.
        host.Step(60 * 60 - 5);
        Assert.True(helper.purchaseInProgress);
        host.Step(10);
        Assert.Equal(["ready 2", "failed coin_low Unknown"], listener.heard);
        // The failure frees the helper for another purchase even though the store never answered
        // the first.
        Assert.True(helper.BuyProduct("coin_low"));

        // This answers the first request while the second is running; it is still reported, so a
        // payment that arrives late is not lost.
        store.listener!.ProcessPurchase(store.started[0]);
        Assert.Equal("bought coin_low", listener.heard[^1]);
    }

    /// <summary>
    /// HeldStore reports success to any restore request, so the False for Google Play comes from
    /// the helper itself.
    /// </summary>
    [Theory]
    [InlineData(EnumPurchaseStore.GOOGLE_PLAY, "restored False")]
    [InlineData(EnumPurchaseStore.APPLE_APPSTORE, "restored True")]
    public void Restoring_works_on_the_store_that_can(EnumPurchaseStore kind, string heard)
    {
        var (host, helper, _, listener) = Ready(kind);
        using var __ = host;
        helper.RestorePurchases();
        Assert.Equal(heard, listener.heard[^1]);
        Assert.False(helper.purchaseInProgress);
    }

    [Fact]
    public void The_local_store_sells_every_pack_for_nothing_and_answers_on_a_later_frame()
    {
        using var host = new WindowlessHost();
        host.Host.MakeCurrent();
        var listener = new Listener();
        // No service is set here, so the helper uses its own local store.
        var helper = new PurchaseHelper { productCatalog = [Product("coin_low")] };
        helper.Initialize(new SceneObject("IAP").AddComponent<Owner>(), EnumPurchaseStore.GOOGLE_PLAY, listener);
        // The local store answers a frame later, for start-up and purchase alike, so callers
        // cannot count on a result within the call.
        Assert.Empty(listener.heard);
        host.Step();
        Assert.Equal(["ready 1"], listener.heard);
        Assert.Equal("Free", helper.storeCtrl!.products[0].metadata.localizedPriceString);
        Assert.Equal(0m, helper.storeCtrl.products[0].metadata.localizedPrice);

        Assert.True(helper.BuyProduct("coin_low"));
        Assert.Single(listener.heard);
        host.Step();
        Assert.Equal("bought coin_low", listener.heard[^1]);
    }

    /// <summary>
    /// A caller that waits for one of these callbacks would wait for ever, and the leaderboard it
    /// gets back is null.
    /// </summary>
    [Fact]
    public void The_empty_linker_never_calls_back()
    {
        var linker = new EmptySocialLinker();
        bool called = false;
        linker.Authenticate(_ => called = true);
        linker.ReportAchievementProgress("ACH_SHOTGUN", 100, _ => called = true);
        Assert.False(called);
        Assert.Null(linker.localUser);
        Assert.Null(linker.LoadLeaderboard("board", new ScoreRange(1, 10), _ => called = true, UserScope.Global, TimeScope.AllTime));
    }
}
