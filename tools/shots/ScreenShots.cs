/*
 * Pictures the title screen and what opens over it. Each shot boots the plain game; most then
 * click through the menus by button name, as a player would, while the dialogs are opened by
 * direct calls on the notification controller. Dialogs pairs a name with an action, and Shots
 * turns each pair into a "dialog-" picture.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The title, the options and its sub-screens, and every kind of question and notice, over the title.</summary>
sealed class ScreenShots : IShotMaker
{
    /// <summary>
    /// Looked up at each use, so an action reaches the game booted for its own shot. It needs the
    /// title menu's controller to exist and to be a UIMainMenuController.
    /// </summary>
    static IUIRoot Screens => ((UIMainMenuController)MainController.instance!.uiRootCtrl!.uiMainMenuCtrl!).uiRootCtrl;
    static UINotificationController Noti => Screens.uiNotificationCtrl;

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("screen-title", GameEntry.Boot);
        yield return new Shot("screen-title-returning", GameEntry.Boot, _ =>
        {
            // The title is already up after the boot, so the records are changed first and the
            // menu is then shown again with them.
            var records = MainController.instance!.saveManager;
            records.playerInfo.isNewPlayer = false;
            records.optionInfo.isFirstPlay = false;
            records.optionInfo.isCompleteGame = true;
            ((UIMainMenuController)MainController.instance.uiRootCtrl!.uiMainMenuCtrl!).Show(Screens.mainCtrl);
        });
        yield return new Shot("screen-options", GameEntry.Boot, g => g.Click("Option"));
        yield return new Shot("screen-language", GameEntry.Boot, g => { g.Click("Option"); g.Click("Language"); });
        yield return new Shot("screen-resolution", GameEntry.Boot, g => { g.Click("Option"); g.Click("Resolution"); });
        yield return new Shot("screen-difficulty", GameEntry.Boot, g => { g.Click("Option"); g.Click("Difficult"); });
        yield return new Shot("screen-difficulty-new-game", GameEntry.Boot, g => g.Click("Start"));
        yield return new Shot("screen-store", GameEntry.Boot, g => { g.Click("Option"); g.Click("Store"); });
        yield return new Shot("screen-store-thanks", GameEntry.Boot, g => { g.Click("Option"); g.Click("Store"); g.Click("Buy"); });
        yield return new Shot("screen-store-empty", GameEntry.Boot, g =>
        {
            // The products are taken away before the store is opened, so that it opens with none.
            MainController.instance!.iapCtrl!.products = null;
            g.Click("Option");
            g.Click("Store");
        });

        // Only the names are needed while the list is built. Each action runs after its own game
        // has booted, which is why Dialogs can be walked with no game running.
        foreach (var (name, open) in Dialogs())
            yield return new Shot("dialog-" + name, GameEntry.Boot, _ => open());
    }

    static IEnumerable<(string, Action)> Dialogs()
    {
        yield return ("exit-game", () => Noti.ShowExitGameNoti(null));
        yield return ("reset-stage", () => Noti.ShowResetStageNoti(null));
        yield return ("undo-last-round-short", () =>
        {
            // With no free undos left, the question has to turn to the coins. Two coins are too
            // few only while UNDO_LAST_ROUND_COST is above 2, so check this number if the cost
            // changes.
            var purse = MainController.instance!.saveManager.iapInfo;
            purse.freeUndoLastRoundCnt = 0;
            purse.coinCount = 2;
            Noti.ShowUndoLastRoundNoti(ConstValue.UNDO_LAST_ROUND_COST, null);
        }
        );
        // Leaves the purse as the new game has it, unlike the case above.
        yield return ("undo-this-round-free", () => Noti.ShowUndoThisRoundNoti(ConstValue.UNDO_THIS_ROUND_COST, null));
        yield return ("undo-on-game-over", () => Noti.ShowUndoLastRoundOnGameOver(null));
        yield return ("change-team", () => Noti.ShowRePlayStageChangeTeam(null));
        yield return ("end-round-has-action", () => Noti.ShowEndRoundForWarningStillHasAction(null));
        yield return ("victory-with-losses", () => Noti.ShowIsContinueIfHasDiedPersonAtTheRound(null));
        yield return ("end-food", () => Noti.ShowHasNeedAssignFoodPerson(null));
        yield return ("save-slot", () => Noti.ShowConfirmSaveGame(0, null));
        yield return ("delete-slot", () => Noti.ShowDeleteSaveGameFile(3, null));
        yield return ("load-slot", () => Noti.ShowConfirmLoadGame(true, 1, null));
        yield return ("exit-without-save", () => Noti.ShowExitSaveGameWithoutSave(null));
        // The text is looked up when the action runs, not when the list is built, so it comes from
        // the booted game's language.
        yield return ("single-notice", () => Noti.ShowSingleNoti(UIText.Get("UI_Noti_DifficultChanged"), null));
        yield return ("reset-game", () => Noti.ShowResetGame(null));
        yield return ("quit-game", () => Noti.ShowQuitGame(null));
        yield return ("rate-us", () => Noti.ShowRateUs(UIText.Get("UI_Noti_RateUs"), null));
        yield return ("waiting-purchase", () => Noti.ShowWaitingBuyProcess(null));
    }
}
