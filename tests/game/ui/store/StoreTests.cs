/*
 * Runs the store inside the whole game, booted on a windowless host, from the title's options or
 * from the undo question on a stage. HeldStore keeps a started purchase pending until the test
 * calls Succeed or Fail, which lets the locked state in between be examined. Items and notices are
 * read from the live views, and clicks go to screen positions or to named buttons. Each action is
 * followed by some steps, because screens open and close over several frames.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tests.Game.Core.App;
using Tarnwick.Tests.Game.Core.Services;

namespace Tarnwick.Tests.Game.UI.Store;

/// <summary>The coin store opened from the title's options, bought from with the mouse and left with Escape.</summary>
public class StoreTests
{
    /// <summary>
    /// Looked up anew at each use, since each test boots its own game; these properties work only
    /// after that boot.
    /// </summary>
    static MainController Main => MainController.instance!;
    static UIStoreController Store => Main.uiRootCtrl!.uiScreens!.uiStoreCtrl;
    static UIOwnCoinController Coins => Main.uiRootCtrl!.uiScreens!.uiOwnCoinCtrl;

    static void OpenFromOptions(WindowlessHost host)
    {
        host.Step(30);
        host.Click("Option", 30);
        host.Click("Store", 30);
        Assert.True(Store.isOpen);
    }

    /// <summary>
    /// Product ids in the order shown, so comparing the array checks the order as well as the set.
    /// </summary>
    static string[] Items() => [.. Store.view!.ShownItems().Select(i => i.product!.definitionId)];

    /// <summary>
    /// The latest notice that is on screen, or null if there is none. Closed notices can stay in
    /// the tree as pooled objects, so those are skipped.
    /// </summary>
    static UINotificationView? OpenNotice(WindowlessHost host) => host.Host.FindAll<UINotificationView>()
        .LastOrDefault(v => !v.isPooled && v.sceneObject.activeInHierarchy);

    [Fact]
    public void A_pack_bought_from_the_options_is_thanked_for_and_counted_up_and_the_counter_goes_when_the_store_does()
    {
        var store = new HeldStore();
        using var host = ServicesStart.Boot(s => s.purchases = store);
        // Starting from 10 rather than 0 shows that a purchase adds to the purse instead of
        // overwriting it.
        Main.saveManager.iapInfo.coinCount = 10;
        Assert.False(Coins.IsViewShowed());
        OpenFromOptions(host);
        Assert.Equal(["coin_low", "coin_middle", "coin_max"], Items());
        Assert.False(Store.view!.noInternetText!.sceneObject.activeSelfValue);
        Assert.True(Coins.IsViewShowed());
        Assert.Equal(10, Coins.view!.ownCoinsCnt!.shownNumber);

        // The items all have a Buy button, so the right one is found by product id and clicked at
        // its centre.
        var middle = Store.view.ShownItems().Single(i => i.product!.definitionId == "coin_middle");
        host.ClickAt(middle.btnBuy!.Rect().GetScreenRect()!.Value.center, 10);
        Assert.Equal("coin_middle", Assert.Single(store.started).definitionId);
        Assert.Equal(UIText.Get("UI_Noti_WaitingBuyProcess"), OpenNotice(host)!.textContent!.text);

        // While the purchase runs the store is locked: Escape takes only the notice, and then the store ignores it.
        host.Press(Key.Escape, 30);
        Assert.Null(OpenNotice(host));
        host.Press(Key.Escape, 30);
        host.ClickAt(20, 700, 30);
        Assert.True(Store.isOpen);

        store.Succeed();
        // 10 coins plus the 150 of the middle pack. The purse is credited as soon as the purchase
        // succeeds, before another step runs.
        Assert.Equal(160, Main.saveManager.iapInfo.coinCount);
        host.Step(30);
        Assert.Equal(UIText.Get("UI_Noti_ThanksForPurchase"), OpenNotice(host)!.textContent!.text);
        // The long wait lets the counter on screen run up from 10 to 160 after the thanks are
        // closed.
        host.Click("Confirm", 120);
        Assert.Equal(160, Coins.view.ownCoinsCnt.shownNumber);

        host.Press(Key.Escape, 30);
        Assert.False(Store.isOpen);
        Assert.False(Coins.IsViewShowed());
        Assert.True(host.FindClickable("Option").activeInHierarchy);
    }

    [Fact]
    public void A_failed_purchase_unlocks_the_store_with_nothing_said_and_nothing_paid()
    {
        var store = new HeldStore();
        using var host = ServicesStart.Boot(s => s.purchases = store);
        OpenFromOptions(host);
        host.Click("Buy", 10);
        store.Fail();
        host.Step(30);
        Assert.Null(OpenNotice(host));
        Assert.Equal(0, Main.saveManager.iapInfo.coinCount);
        // A second click proves the unlocking: a store still locked would leave only one started
        // purchase.
        host.Click("Buy", 10);
        Assert.Equal(2, store.started.Count);
    }

    [Theory]
    [InlineData("unavailable", new[] { "coin_low", "coin_max" }, false)]
    [InlineData("store failed to start", new string[0], true)]
    public void Packs_the_store_will_not_sell_get_no_item_and_with_none_it_says_there_is_no_connection(string when, string[] items, bool noConnection)
    {
        // One row withholds a single pack and the other makes the store fail to start, which
        // leaves no packs at all. The notice about the connection belongs only to the second.
        using var host = ServicesStart.Boot(s => s.purchases = when == "unavailable"
            ? new HeldStore(unavailable: "coin_middle") : new HeldStore(startFails: true));
        OpenFromOptions(host);
        Assert.Equal(items, Items());
        Assert.Equal(noConnection, Store.view!.noInternetText!.sceneObject.activeSelfValue);
        // The close button has to work even with an empty list.
        host.ClickAt(Store.view.closeBtn!.Rect().GetScreenRect()!.Value.center, 30);
        Assert.False(Store.isOpen);
    }

    [Fact]
    public void A_short_purse_goes_from_the_undo_question_to_the_store_and_back_to_a_paid_undo()
    {
        using var play = new StagePlay();
        (play.save.iapInfo.freeUndoLastRoundCnt, play.save.iapInfo.coinCount) = (0, 0);
        play.Act(2, 2, 4, 2);
        play.EndRound();
        // Two ended rounds bring the stage to round 3, so that the undo has a round to return to.
        play.EndRound();
        Assert.Equal(3, play.stage.currentRound);

        play.host.Press(Key.E, 20);
        play.host.Click("UndoLastRound", 20);
        play.Answer(confirm: true);
        play.host.Step(30);
        Assert.True(Store.isOpen);
        // Confirming without coins opens the store and leaves the round as it was.
        Assert.Equal(3, play.stage.currentRound);

        var low = Store.view!.ShownItems().Single(i => i.product!.definitionId == "coin_low");
        play.host.ClickAt(low.btnBuy!.Rect().GetScreenRect()!.Value.center, 30);
        var thanks = OpenNotice(play.host)!;
        Assert.Equal(UIText.Get("UI_Noti_ThanksForPurchase"), thanks.textContent!.text);
        // Clicked by position, because the undo question is still up underneath with a confirm
        // button of its own.
        play.host.ClickAt(thanks.btnConfirm!.Rect().GetScreenRect()!.Value.center, 90);
        play.host.Press(Key.Escape, 30);
        Assert.False(Store.isOpen);

        // The same question is still up, and now the purse pays for it.
        play.Answer(confirm: true);
        // The undo reloads the stage over many steps, so the round is read only once the reload is
        // over and play is ready again.
        play.host.StepUntil(() => !play.stage.isReloading && play.Ready, 300, "the undo");
        Assert.Equal(2, play.stage.currentRound);
        // The purse was empty and the low pack brought 60, so the price of one undo is all that is
        // missing.
        Assert.Equal(60 - ConstValue.UNDO_LAST_ROUND_COST, play.save.iapInfo.coinCount);
    }

    [Fact]
    public void The_packs_are_listed_in_the_player_s_language()
    {
        // The language is set in the boot callback, so it is in place before the title or the
        // store is shown.
        using var host = GameStart.Boot(h => h.Platform.SystemLanguage = "de-DE");
        OpenFromOptions(host);
        var middle = Store.view!.ShownItems().Single(i => i.product!.definitionId == "coin_middle");
        Assert.Equal(("Beutel Münzen", "Gratis"), (middle.title!.text, middle.btnBuy!.text!.text));
        Assert.Equal("150 Münzen, um Runden zurückzunehmen.", middle.content!.text);
    }
}
