using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The stage's side of its screens: the HUD it binds and keeps up to date, the banners it plays and waits for.</summary>
public sealed partial class StageController
{
    UIRootControlller? uiRootCtrl => mainCtrl?.uiRootCtrl;
    public UIStageMenuController? hud => uiRootCtrl?.uiStageMenuCtrl;
    UIStageNotificationController? banners => uiRootCtrl?.uiStageNotificationCtrl;

    /// <summary>The HUD's keys go on the stage's receiver, under the same command names the stage would use.</summary>
    void InitUIRoot()
    {
        if (uiRootCtrl is not { } root) return;
        root.InitForStage();
        newCharacterCard ??= root.uiScreens?.uiNewCharCtrl;
        banners?.Init();
        if (hud is { } menu)
        {
            menu.Init(new StageMenuStage(this));
            menu.InitHotkeys(hotkeyReceiver);
            endDialogs ??= new StageEndDialogs(menu.uiRootCtrl);
        }
    }

    /// <summary>A routine that waits for the banner, or for nothing when there are no screens.</summary>
    IEnumerator Banner(Func<UIStageNotificationController, IEnumerator> play)
    {
        if (banners != null) yield return play(banners);
    }

    IEnumerator RoundBanner() => Banner(b => b.PlayStageRoundStartNoti(currentCamp?.tag ?? SRTags.Camp_Hero));

    void ShowRoundAndVictoryNumber()
    {
        hud?.UpdateRoundCnt(currentRound);
        UpdateVictoryNumber();
    }

    void UpdateVictoryNumber()
    {
        if (victoryCondition is { } win) hud?.UpdateVictoryNumber(win.HasVictoryNumber(), win.GetVictoryText(), win.GetVictoryNumber());
        else hud?.UpdateVictoryNumber(false, "", 0);
    }

    void ResetHudButtons()
    {
        hud?.ResetAllInteractable();
        hud?.ResetShowEndRound();
    }

    /// <summary>The title, then the rules slid in until the player clicks, then the HUD's buttons come out.</summary>
    IEnumerator IntroduceStage()
    {
        var title = mainCtrl?.stageManager?.currentStage != null ? mainCtrl.stageManager.GetCurrentStageTitle() : stageName;
        // A fresh stage is about to begin its first round; a continued one shows the round it goes on from.
        hud?.UpdateRoundCnt(Math.Max(currentRound, 1));
        yield return Banner(b => b.PlayNormalNoti(title, 0.5f, 1.2f));
        yield return new WaitForSeconds(0.25f);
        if (hud is not { } menu) yield break;
        menu.StartVictoryAndLoseInfo();
        yield return new StageMenuStage(this).WaitNextInputRoutine();
        yield return null;
        menu.EndVictoryAndLoseInfo();
        menu.ShowBtnMenu();
        menu.ShowBackpackBtn();
        menu.ResetAllInteractable();
        ShowRoundAndVictoryNumber();
        menu.UpdateBackpackCnt();
    }
}
