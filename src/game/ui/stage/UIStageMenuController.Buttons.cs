/*
 * Decides which stage buttons answer, and moves the undo button, the end-round item and the side
 * menu in and out. ResetAllInteractable follows the stage's control access, and AfterUndo runs it
 * together with ResetShowEndRound once an undo is done. The flags isShowedUndoBtn,
 * isShowedEndRound and isShowedHiddenPanel record what is out; the click and hotkey handlers test
 * them, so they must change along with the visuals.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Which buttons are live, the undo button, the end-round item and the side menu.</summary>
public sealed partial class UIStageMenuController
{
    public void ResetAllInteractable()
    {
        if (stageCtrl == null || view == null) return;
        if (!stageCtrl.IsControlAccess())
        {
            HideUndoBtn();
            view.btnUndoLastRound?.DisableInteractable();
            view.btnUndoRound?.DisableInteractable();
            view.btnEndRound?.DisableInteractable();
            return;
        }
        ReshowUndoBtn();
        Enable(view.btnUndoLastRound, canUndoLastRound);
        // Needs both the permission and a hero who has already acted; with no camp cached the
        // button stays off.
        Enable(view.btnUndoRound, canUndoThisRound && (cacheHeoCamp?.HasAnyDoneAct() ?? false));
        // Live even with heroes still to act, since OnEndRoundClick asks the player first in that
        // case.
        view.btnEndRound?.EnableInteractable();
    }

    static void Enable(UIButton? button, bool on)
    {
        if (on) button?.EnableInteractable();
        else button?.DisableInteractable();
    }

    public void ReshowUndoBtn()
    {
        if (!canUndoAction)
        {
            HideUndoBtn();
            return;
        }
        if (view == null) return;
        if (view.undoTuteInfo is { } hint)
        {
            // A fade left running would fight the alpha set below.
            hint.KillTweens();
            if (InTutorial(GameCheckPoint.TUTE_UNDO, GameCheckPoint.TUTE_UNDO_DONE))
            {
                // The alpha alone would not show a hint whose object is inactive.
                hint.sceneObject.SetActive(true);
                hint.TweenAlpha(1, 0.5f);
            }
            else hint.alpha = 0;
        }
        view.undoBtnAni?.SetBool("isShow", true);
        // Input is switched apart from the animation, so the button answers while it is still
        // moving in.
        if (view.panelUndoBtn != null) ScreenFade.SetTakesInput(view.panelUndoBtn, true);
        // OnUndoClick, and so the undo hotkey, does nothing while this is false.
        isShowedUndoBtn = true;
    }

    public void HideUndoBtn()
    {
        if (view == null) return;
        if (view.undoTuteInfo is { } hint)
        {
            hint.KillTweens();
            hint.alpha = 0;
        }
        view.undoBtnAni?.SetBool("isShow", false);
        if (view.panelUndoBtn != null) ScreenFade.SetTakesInput(view.panelUndoBtn, false);
        isShowedUndoBtn = false;
    }

    /// <summary>
    /// Without a save manager no tutorial is running and no checkpoint counts as reached.
    /// </summary>
    bool InTutorial(GameCheckPoint tute, GameCheckPoint done) => saveManager?.IsInTutorial(tute, done) ?? false;
    bool Reached(GameCheckPoint point) => saveManager?.HasCheckPoint(point) ?? false;

    /// <summary>Out once every hero has acted; the side menu's own slide is stopped so the two do not fight.</summary>
    public void ResetShowEndRound()
    {
        // A missing camp counts as unfinished, so the item slides away.
        if (cacheHeoCamp != null && cacheHeoCamp.IsActionFinish())
        {
            isShowedEndRound = true;
            view?.hiddenPanelCtrl?.TryStopHiddenPanelSeq();
            SlideEndRound(true, 0.2f);
        }
        else
        {
            isShowedEndRound = false;
            SlideEndRound(false, 0.1f);
        }
    }

    void SlideEndRound(bool show, float seconds)
    {
        if (view?.endRoundGroup is not { } item || view.hiddenPanelCtrl is not { } panel) return;
        // Stops an opposite slide still under way, so that in and out never pull on the item
        // together.
        item.KillTweens();
        if (show) panel.GetRightPanelItemMoveInTweener(item, seconds);
        else panel.GetRightPanelItemMoveOutTweener(item, seconds);
        if (view.endRoundTute is not { } hint) return;
        hint.KillTweens();
        if (show && InTutorial(GameCheckPoint.TUTE_END_ROUND, GameCheckPoint.TUTE_END_ROUND_DONE))
        {
            hint.sceneObject.SetActive(true);
            hint.TweenAlpha(1, 0.2f);
        }
        else hint.alpha = 0;
    }

    public void OnMenuClick()
    {
        // Opening needs control access; neither of the closing handlers asks for it, so an open
        // menu can still be put away.
        if (stageCtrl == null || view == null || !stageCtrl.IsControlAccess()) return;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        PlayConfirmSFX();
        view.StopVictoryLoseSeq();
        view.hiddenPanelCtrl?.ShowHiddenPanel();
        UpdateNoUnderAttackedView();
        isShowedHiddenPanel = true;
    }

    public void OnPanelBlockClick()
    {
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
        audio.PlaySFXUI(UISfx.Close);
        CloseHiddenPanel();
    }

    /// <summary>
    /// Unlike the block click, this plays no sound and leaves the audio snapshot alone, but it also
    /// hides the hints.
    /// </summary>
    public void OnRightPanelBtnClick()
    {
        CloseHiddenPanel();
        view?.HideAllHints();
    }

    void CloseHiddenPanel()
    {
        if (view != null)
        {
            view.StopVictoryLoseSeq();
            // The end-round item is passed along only while it is out in its own right.
            // ExecuteEndRoundClick clears that flag first and passes null.
            view.hiddenPanelCtrl?.HideHiddenPanel(isShowedEndRound && view.endRoundGroup != null ? [view.endRoundGroup] : null);
        }
        // Cleared even without a view, so the hotkey's next press tries to open.
        isShowedHiddenPanel = false;
    }

    public void OnMenuHotkey()
    {
        if (isShowedHiddenPanel) OnPanelBlockClick();
        else OnMenuClick();
    }
}
