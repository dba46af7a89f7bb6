/*
 * Turns clicks on the camp menu into camp actions. Most handlers take one path: ask
 * CampTakesClicks, move the mixer to the UI snapshot, pause the camp's controls, open a screen,
 * and undo both in that screen's callback. Most callbacks hold a local copy of the owner, which
 * stays usable if Free clears campCtrl while a screen is open. CreateView wires the buttons to
 * these methods.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp menu's buttons. All but the side menu's own do nothing without a camp or while the camp's gate is
/// closed; each screen they open closes the gate until it is done.
/// </summary>
public sealed partial class UICampMenuController
{
    /// <summary>
    /// False once Free has dropped the owner; the campCtrl! in the handlers below relies on this
    /// test having passed.
    /// </summary>
    bool CampTakesClicks => campCtrl != null && campCtrl.IsControlAccess();

    void Snapshot(string snapshot) => audio.TransitionToSnapshot(snapshot, UISnapshot.Seconds);

    public void OnMenuClick()
    {
        if (!CampTakesClicks) return;
        Snapshot(UISnapshot.UI);
        audio.PlaySFXUI(UISfx.Confirm);
        view?.hiddenPanelCtrl?.ShowHiddenPanel();
    }

    public void OnSideMenuBlockClick()
    {
        Snapshot(UISnapshot.General);
        audio.PlaySFXUI(UISfx.Close);
        view?.hiddenPanelCtrl?.HideHiddenPanel(null);
    }

    public void OnNextStageClick()
    {
        if (!CampTakesClicks) return;
        Log.Info(Tag.TrimEnd() + " OnNextStageClick");
        var camp = campCtrl!;
        camp.enableHintMap = false;
        camp.PauseControls();
        Snapshot(UISnapshot.UI);
        view?.HideTutorialMap();
        view?.HideHintClickMap();
        // The controls are already paused here, so this way out has to resume them or the menu
        // would stay dead.
        if (screens.stageTable is not { } table)
        {
            Log.Error(Tag + "there is no stage table to show on the map");
            Snapshot(UISnapshot.General);
            camp.ResumeControls();
            return;
        }
        // A null stage means the map was left without a choice, so the mixer and the controls come
        // back. A chosen stage returns early with the controls still paused, since ExitStage
        // leaves the camp.
        screens.uiMapCtrl.Show(table, stage =>
        {
            if (stage != null)
            {
                saveMgr.playerInfo.ForceAllExplorers();
                camp.ExitStage(stage.sceneName);
                return;
            }
            Snapshot(UISnapshot.General);
            camp.ResumeControls();
        });
    }

    public void OnSaveAndExitClick()
    {
        if (!CampTakesClicks) return;
        Log.Info(Tag.TrimEnd() + " OnSaveAndExitClick");
        audio.PlaySFXUI(UISfx.Confirm);
        Snapshot(UISnapshot.UI);
        var camp = campCtrl!;
        // Nothing is paused here while the question is up, so a refusal has only the mixer to put
        // back.
        uiRootCtrl.uiNotificationCtrl.ShowExitGameNoti(confirm =>
        {
            Snapshot(UISnapshot.General);
            if (!confirm) return;
            camp.PauseControls();
            camp.SaveAndExitGame();
        });
    }

    /// <summary>The gate closes only once a load has begun; a closed slot screen leaves the camp as it was.</summary>
    public void OnClickLoadGame()
    {
        if (!CampTakesClicks) return;
        Log.Info(Tag.TrimEnd() + " OnClickLoadGame");
        audio.PlaySFXUI(UISfx.Confirm);
        Snapshot(UISnapshot.UI);
        var camp = campCtrl!;
        screens.uiSaveGameCtrl.ShowLoadGame(changesScene =>
        {
            Snapshot(UISnapshot.General);
            if (changesScene) camp.PauseControls();
        });
    }

    /// <summary>The mixer goes to "General" here, as the stage's options button does.</summary>
    public void OnOptionClick()
    {
        if (!CampTakesClicks) return;
        audio.PlaySFXUI(UISfx.Confirm);
        var camp = campCtrl!;
        camp.PauseControls();
        Snapshot(UISnapshot.General);
        uiRootCtrl.uiOptionCtrl.Show(camp.storyModel, () =>
        {
            camp.UpdateCampEffect();
            camp.ResumeControls();
        });
    }

    public void OnBackpackClick()
    {
        if (!CampTakesClicks) return;
        Log.Info("OnBackpackClick");
        audio.PlaySFXUI(UISfx.Confirm);
        var camp = campCtrl!;
        camp.PauseControls();
        Snapshot(UISnapshot.UI);
        // Shared by both branches, so a missing warehouse still reopens the gate.
        void Done()
        {
            Snapshot(UISnapshot.General);
            camp.ResumeControls();
        }
        if (screens.uiWarehouse is { } warehouse) warehouse.ShowAtCamp(Done);
        else
        {
            Log.Warning(Tag + "there is no warehouse screen yet");
            Done();
        }
    }

    public void OnEndFoodClick()
    {
        if (!CampTakesClicks) return;
        Log.Info("OnEndFoodClick");
        audio.PlaySFXUI(UISfx.Confirm);
        var camp = campCtrl!;
        // Asks only when somebody still needs food and there is food left: 2 in need with 3 cans
        // asks, 2 in need with 0 cans ends at once.
        if (camp.needAssignFoodCnt <= 0 || camp.currentFoodCnt <= 0)
        {
            camp.OnBtnEndFoodClick();
            return;
        }
        uiRootCtrl.uiNotificationCtrl.ShowHasNeedAssignFoodPerson(confirm =>
        {
            // Reads the field again instead of camp, so a yes given after Free does nothing.
            if (confirm) campCtrl?.OnBtnEndFoodClick();
        });
    }
}
