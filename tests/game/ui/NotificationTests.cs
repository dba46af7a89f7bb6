/*
 * Checks the dialogs opened through UINotificationController: their texts, their answers and what
 * becomes of their views. A test usually passes a list's Add as the callback, drives the dialog by
 * clicks, Escape or elapsed time, and compares the collected answers. Plain questions close once
 * answered, while priced ones stay until FreeView is called. Freed views go into viewPool and are
 * handed out again, so each Show has to undo the layout of the dialog before it. The last test
 * follows the coin counter, whose animation runs as a routine.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI;

public class NotificationTests
{
    /// <summary>
    /// Turns a name from the test data into a controller call, so one theory can cover all these
    /// questions. A name that is not listed throws, so a misspelt row fails instead of testing
    /// nothing.
    /// </summary>
    static void Open(FakeGame game, string kind, UINotificationController.OnEnd onEnd)
    {
        var n = game.uiNotificationCtrl;
        switch (kind)
        {
            case "ExitGame": n.ShowExitGameNoti(onEnd); break;
            case "ResetStage": n.ShowResetStageNoti(onEnd); break;
            case "ChangeTeam": n.ShowRePlayStageChangeTeam(onEnd); break;
            case "HasAction": n.ShowEndRoundForWarningStillHasAction(onEnd); break;
            case "VictoryOnDied": n.ShowIsContinueIfHasDiedPersonAtTheRound(onEnd); break;
            case "AssignFood": n.ShowHasNeedAssignFoodPerson(onEnd); break;
            case "SaveGame": n.ShowConfirmSaveGame(2, onEnd); break;
            case "DeleteGame": n.ShowDeleteSaveGameFile(2, onEnd); break;
            case "LoadGame": n.ShowConfirmLoadGame(true, 2, onEnd); break;
            case "ExitWithoutSave": n.ShowExitSaveGameWithoutSave(onEnd); break;
            case "ResetGame": n.ShowResetGame(onEnd); break;
            case "QuitGame": n.ShowQuitGame(onEnd); break;
            case "RateUs": n.ShowRateUs("UI_Noti_RateUs", onEnd); break;
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// Each question is tried with one button, the two taking turns down the table; expected is
    /// true exactly where the button is Confirm.
    /// </summary>
    [Theory]
    [InlineData("ExitGame", "Confirm", true)]
    [InlineData("ResetStage", "Dismiss", false)]
    [InlineData("ChangeTeam", "Confirm", true)]
    [InlineData("HasAction", "Dismiss", false)]
    [InlineData("VictoryOnDied", "Confirm", true)]
    [InlineData("AssignFood", "Dismiss", false)]
    [InlineData("SaveGame", "Confirm", true)]
    [InlineData("DeleteGame", "Dismiss", false)]
    [InlineData("LoadGame", "Confirm", true)]
    [InlineData("ExitWithoutSave", "Dismiss", false)]
    [InlineData("ResetGame", "Confirm", true)]
    [InlineData("QuitGame", "Dismiss", false)]
    [InlineData("RateUs", "Confirm", true)]
    public void A_question_answers_its_callback_once_and_closes(string kind, string button, bool expected)
    {
        using var s = new ScreenHost();
        var answers = new List<bool>();
        Open(s.game, kind, answers.Add);
        s.Frames(2);
        s.Click(button);
        s.Click(button); // a second press while it fades goes nowhere
        s.Press(Key.Escape);
        s.Seconds(0.5f);
        // Two clicks and an Escape must leave a single answer, and no key handler may outlive the
        // dialog.
        Assert.Equal([expected], answers);
        Assert.Equal(0, s.game.hotkeyInvoker.Count);
        Assert.Equal(expected ? "Confirm" : "Dismiss", s.game.sounds.Single());
        // Single also fails if the view was put into the pool twice. The view can still be
        // inspected there, since freeing hides it but does not destroy it.
        var view = s.game.uiNotificationCtrl.viewPool.Single();
        // Three decimals leave room for rounding at the end of the fade.
        Assert.Equal(0, view.rootCanvasGroup!.alpha, 3);
        Assert.False(view.rootCanvasGroup.blocksRaycasts);
    }

    [Fact]
    public void Escape_closes_only_the_newest_dialog_and_each_answers_its_own_callback()
    {
        using var s = new ScreenHost();
        var first = new List<bool>();
        var second = new List<bool>();
        // Both dialogs are open together and each has its own list, so an answer sent to the wrong
        // callback would show up.
        s.game.uiNotificationCtrl.ShowSingleNoti("first", first.Add);
        s.game.uiNotificationCtrl.ShowQuitGame(second.Add);
        s.Frames(2);
        s.Press(Key.Escape);
        Assert.Empty(first);
        Assert.Equal([false], second);
        s.Press(Key.Escape); // a confirm-only notice still closes on Escape, reporting false
        Assert.Equal([false], first);
        Assert.Equal([false], second);

        // Closed views are reused, the last freed first.
        var reused = s.game.uiNotificationCtrl.viewPool.Peek();
        // Peek leaves the view in the pool, so Show can hand out that very one.
        Assert.Same(reused, s.game.uiNotificationCtrl.Show(new UINotificationModel(), null, true));
    }

    [Fact]
    public void A_lone_button_sits_in_the_middle_and_a_pair_goes_back_to_its_places()
    {
        using var s = new ScreenHost();
        // With Dismiss hidden, Confirm is expected at x = 0.
        var view = s.game.uiNotificationCtrl.Show(new UINotificationModel { dismissVisible = false }, null, false)!;
        Assert.Equal(0, view.btnConfirm!.Rect().anchoredPosition.X);
        s.game.uiNotificationCtrl.FreeView(view);
        // The pool returns the same view, so the reference taken above still points at the dialog
        // on screen. Its buttons must have moved apart again, Confirm to the right and Dismiss to
        // the left.
        s.game.uiNotificationCtrl.Show(new UINotificationModel(), null, false);
        Assert.True(view.btnConfirm!.Rect().anchoredPosition.X > 0);
        Assert.True(view.btnDismiss!.Rect().anchoredPosition.X < 0);
    }

    [Fact]
    public void A_slot_question_counts_slots_from_one()
    {
        using var s = new ScreenHost();
        // The controller takes a zero-based slot and adds one for the player: 0 reads as 1, and
        // the 2 used in Open would read as 3.
        s.game.uiNotificationCtrl.ShowConfirmSaveGame(0, null);
        s.Frames(1);
        Assert.Equal("UI_Noti_ConfirmSaveGame 1", s.TextOf("Message"));
    }

    [Theory]
    [InlineData(1, 3, true, true, true, "free")]   // a free use left
    [InlineData(5, 3, false, true, true, "yellow")] // enough coins
    [InlineData(2, 3, false, true, true, "red")]   // short, but the store can make up the difference
    [InlineData(2, 3, false, false, false, "red")] // short and no store: confirm is greyed out
    public void A_priced_undo_shows_its_price_or_that_it_is_free(int coins, int cost, bool free, bool store,
        bool confirmPressable, string look)
    {
        using var s = new ScreenHost();
        s.game.enableStoreSystem = store;
        s.game.saveMgr.iapInfo.coinCount = coins;
        s.game.saveMgr.iapInfo.freeUndoLastRoundCnt = free ? 1 : 0;
        var view = s.game.uiNotificationCtrl.ShowUndoLastRoundNoti(cost, null)!;
        s.Frames(1);
        Assert.Equal(free, view.panelFree!.activeInHierarchy);
        // The confirm label and the price take each other's place: a free undo shows the text, a
        // paid one the number.
        Assert.Equal(free, view.btnConfirm!.text!.sceneObject.activeInHierarchy);
        // The price is hidden through its alpha and not by deactivating it, so activeInHierarchy
        // would not tell the two cases apart.
        Assert.Equal(free ? 0 : 1, view.costCoinCnt!.canvasGroup.alpha);
        Assert.Equal(confirmPressable, view.btnConfirm.interactable);
        if (free)
        {
            Assert.Equal("UI_Noti_FreeConfirm", view.btnConfirm.text.text);
            Assert.Equal(UIKitColors.Yellow, view.btnConfirm.text.color);
        }
        else
        {
            Assert.Equal(cost, view.costCoinCnt.shownNumber);
            // The free row never gets here, so whatever is not red must be yellow: 5 coins against
            // a cost of 3 is yellow, 2 against 3 is red. The colour is read from the first view of
            // the number.
            Assert.Equal(look == "red" ? UIKitColors.Red : UIKitColors.Yellow, view.costCoinCnt.views[0].color);
        }
    }

    [Fact]
    public void A_priced_dialog_stays_open_until_freed_and_hides_the_coin_counter_only_if_it_opened_it()
    {
        using var s = new ScreenHost();
        var answers = new List<bool>();
        s.game.saveMgr.iapInfo.coinCount = 42;
        var view = s.game.uiNotificationCtrl.ShowUndoThisRoundNoti(1, answers.Add)!;
        s.Frames(2);
        // Nobody had shown the coin counter before, so the dialog opened it and has to hide it
        // when freed.
        Assert.True(s.game.uiOwnCoinCtrl.IsViewShowed());
        Assert.Equal(42, s.game.uiOwnCoinCtrl.view!.ownCoinsCnt!.shownNumber);
        s.Click("Confirm");
        s.Click("Confirm"); // still open: a short purse may send the player to the store and back
        Assert.Equal([true, true], answers);
        s.game.uiNotificationCtrl.FreeView(view);
        s.game.uiNotificationCtrl.FreeView(view); // already back in the pool: nothing happens
        Assert.False(s.game.uiOwnCoinCtrl.IsViewShowed());
        // One entry after two calls to FreeView: a view pooled twice could later be handed to two
        // dialogs at once.
        Assert.Single(s.game.uiNotificationCtrl.viewPool);
        Assert.Equal(0, s.game.hotkeyInvoker.Count);

        // This time the counter is already up before the dialog comes, so freeing the dialog must
        // leave it alone.
        s.game.uiOwnCoinCtrl.Show(42);
        var again = s.game.uiNotificationCtrl.ShowUndoThisRoundNoti(1, null)!;
        s.game.uiNotificationCtrl.FreeView(again);
        Assert.True(s.game.uiOwnCoinCtrl.IsViewShowed());
    }

    [Fact]
    public void The_waiting_notice_has_no_buttons_but_closes_on_escape()
    {
        using var s = new ScreenHost();
        var answers = new List<bool>();
        var view = s.game.uiNotificationCtrl.ShowWaitingBuyProcess(answers.Add)!;
        s.Frames(1);
        Assert.False(s.Shows("Confirm") || s.Shows("Dismiss"));
        s.Press(Key.Escape);
        s.game.uiNotificationCtrl.FreeView(view); // the store frees it again when the purchase ends
        // Escape has already answered and closed the notice, so the later FreeView must not add a
        // second answer.
        Assert.Equal([false], answers);
    }

    [Fact]
    public void Coins_being_added_jump_in_and_the_total_follows()
    {
        using var s = new ScreenHost();
        var runner = new SceneObject("Runner").AddComponent<RoutineRunner>();
        runner.StartRoutine(s.game.uiOwnCoinCtrl.PlayAddCoinProcess(10, 5));
        var counter = s.game.uiOwnCoinCtrl.view!;
        // No frame has run yet, so the routine must do its first part within StartRoutine: the
        // counter is up and still shows the old total.
        Assert.Equal(10, counter.ownCoinsCnt!.shownNumber);
        s.Seconds(1.2f);
        // The old total holds at 1.2 seconds and 10 + 5 = 15 shows at 1.4, so the change must fall
        // between these two checks.
        Assert.Equal(10, counter.ownCoinsCnt.shownNumber);
        s.Seconds(0.2f);
        Assert.Equal(15, counter.ownCoinsCnt.shownNumber);
        Assert.Equal(0, counter.addCoinsCnt!.canvasGroup.alpha, 3);
        Assert.Equal(["Add"], s.game.sounds);
    }

    /// <summary>
    /// Adds nothing to Component; it only gives the test an object to start a routine on.
    /// </summary>
    sealed class RoutineRunner : Component { }
}
