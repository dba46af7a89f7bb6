/*
 * Tests buying coin packs through the IAP controller: the coins credited, the stored record, and
 * what each buyer's callback hears and when. Some tests use the local store that the game boots
 * with, which answers by itself after a step. The others put in a HeldStore, which keeps a
 * purchase open until Succeed or Fail is called and so lets a test choose the order of events.
 */
using Tarnwick.Tests.Foundation.Debug;
using Tarnwick.Tests.Game.Core.App;
using ZarnUtil;

namespace Tarnwick.Tests.Game.Core.Services;

public class IAPControllerTests
{
    [Fact]
    public void A_pack_from_the_local_store_is_credited_and_saved_before_the_buyer_hears()
    {
        using var host = GameStart.Boot();
        var main = host.Root();
        // The product list is null until the store has started, so nothing can be bought before
        // this wait is over.
        host.StepUntil(() => main.iapCtrl!.GetProducts() != null, 5, "the store");
        var middle = main.iapCtrl!.GetProducts()!.Single(p => p.definitionId == "coin_middle");
        Assert.Equal("Free", middle.metadata.localizedPriceString);

        // Null means not told yet, -1 a failed purchase, and any other number the coins found in
        // the store at the moment of the callback. Reading the store inside the callback is what
        // proves that saving came first.
        int? storedWhenTold = null;
        main.iapCtrl.BuyProduct(middle, (ok, _) =>
            storedWhenTold = ok ? RecordJson.Read<IAPInfo>(host.Store.GetString(SaveManager.IAPINFO_KEY))!.coinCount : -1);
        Assert.Null(storedWhenTold);
        host.Step();
        Assert.Equal(150, storedWhenTold);
        Assert.Equal(150, main.saveManager.iapInfo.coinCount);
    }

    [Fact]
    public void A_purchase_refused_while_another_runs_fails_at_once_and_leaves_the_first_buyer_waiting()
    {
        var store = new HeldStore();
        using var host = ServicesStart.Boot(s => s.purchases = store);
        var iap = host.Root().iapCtrl!;
        var products = iap.GetProducts()!;
        var heard = new List<string>();
        iap.BuyProduct(products[0], (ok, p) => heard.Add($"first {ok}"));
        iap.BuyProduct(products[1], (ok, p) => heard.Add($"second {ok}"));
        // The refusal arrives inside the BuyProduct call, while the first purchase is still open.
        Assert.Equal(["second False"], heard);

        store.Succeed();
        // A failure after the success finds no buyer waiting, so the first one is not told twice,
        // and the coins stay at 60.
        store.Fail();
        Assert.Equal(["second False", "first True"], heard);
        Assert.Equal(60, host.Root().saveManager.iapInfo.coinCount);
    }

    [Fact]
    public void With_a_store_that_failed_to_start_there_is_nothing_to_sell_and_every_buyer_hears_no()
    {
        using var host = ServicesStart.Boot(s => s.purchases = new HeldStore(startFails: true));
        var iap = host.Root().iapCtrl!;
        Assert.Null(iap.GetProducts());
        Assert.True(host.Log.Contains("[IAP] IAPController Init Failed"));
        bool? heard = null;
        // The product is made by hand because there is no list to take one from; the buyer must
        // still get an answer.
        iap.BuyProduct(new StoreProduct("coin_low", "coin_low", ProductType.Consumable, true, LocalPurchaseService.FreeListing("", "")),
            (ok, _) => heard = ok);
        Assert.False(heard);
    }

    [Fact]
    public void A_store_that_never_answers_fails_the_purchase_once_and_a_late_success_still_pays()
    {
        var store = new HeldStore();
        using var host = ServicesStart.Boot(s => s.purchases = store);
        var main = host.Root();
        var low = main.iapCtrl!.GetProducts()!.First(p => p.definitionId == "coin_low");
        var heard = new List<bool>();
        main.iapCtrl.BuyProduct(low, (ok, _) => heard.Add(ok));
        // After 3660 steps without an answer the controller gives up and tells the buyer no, with
        // Unknown as the logged reason.
        host.Step(60 * 61);
        Assert.Equal([false], heard);
        Assert.Contains("OnPurchaseFailed: coin_low,Reason: Unknown", main.iapCtrl.debugLog);

        store.Succeed();
        // The late success does not call the buyer again, yet the coins are credited, so a pack
        // that was paid for is not lost.
        Assert.Equal([false], heard);
        Assert.Equal(60, main.saveManager.iapInfo.coinCount);
    }

    /// <summary>
    /// An id that is not among the packs, such as coin_gold, is worth 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("coin_low", 60)]
    [InlineData("coin_max", 999)]
    [InlineData("coin_gold", 0)]
    public void Packs_are_worth_their_coins(string id, int coins) => Assert.Equal(coins, IAPController.GetCoinByProductId(id));

    [Fact]
    public void The_overlay_page_buys_a_pack_with_no_one_waiting_and_logs_it()
    {
        using var host = GameStart.Boot();
        var main = host.Root();
        host.Step();
        host.OpenOverlay();
        host.ClickControl("IAP");
        // The page buys without a callback, so crediting the coins and writing the log must not
        // depend on someone waiting.
        host.ClickControl("coin_low (Free)");
        host.Step();
        Assert.Equal(60, main.saveManager.iapInfo.coinCount);
        Assert.Contains("OnPurchaseSuccess: coin_low", main.iapCtrl!.debugLog);
        host.ClickControl("Clean Log");
        Assert.Equal("", main.iapCtrl.debugLog);
    }
}
