using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The round number, the victory hint, the backpack, the no-damage badge and the top-right swap.</summary>
public sealed partial class UIStageMenuController
{
    /// <summary>
    /// The count rises only as the survivors' round begins, so the phase under it turns with it, before any card that
    /// the new round opens with (fight back, a new arrival) is shown.
    /// </summary>
    public void UpdateRoundCnt(int roundCnt)
    {
        view?.roundCnt?.SetNum(roundCnt);
        UINumberFit.Apply(view?.roundCnt);
        SetPhase(UIStageNotificationController.RoundNotiPlayer);
    }

    /// <summary>The hint shows only for a condition that counts something, such as rounds left.</summary>
    public void UpdateVictoryNumber(bool hasVictoryNumber, string victoryText, int victoryNumber)
    {
        if (view?.victoryHint == null) return;
        view.victoryHint.SetActive(hasVictoryNumber);
        if (!hasVictoryNumber) return;
        if (view.victoryHintText != null) view.victoryHintText.text = victoryText;
        view.victoryHintNum?.SetNum(victoryNumber);
        UINumberFit.Apply(view.victoryHintNum);
    }

    public void UpdateBackpackCnt()
    {
        if (view == null || stageCtrl == null) return;
        int count = stageCtrl.gotRewardCount;
        view.backpackCnt?.SetNum(count);
        view.backpackAnit?.SetBool("Show", count > 0);
    }

    public void PlayBackpackGetItemEffect(int playCnt)
    {
        if (view != null && view.IsAlive) view.StartRoutine(view.PlayBackpackGetItemEffect(playCnt));
    }

    public void ShowBackpackBtn() => view?.btnBackpack?.sceneObject.SetActive(true);
    public void HideBackpackBtn() => view?.btnBackpack?.sceneObject.SetActive(false);
    public void ForceHideBackpackCnt() => view?.backpackAnit?.Snap(false);

    public void ShowBtnTimeSpeed()
    {
        view?.SwapTopRight(showSpeed: true, 0.5f);
        SetPhase(UIStageNotificationController.RoundNotiEnemy);
        isSpeedBtnShowed = true;
    }

    public void ShowBtnMenu()
    {
        view?.SwapTopRight(showSpeed: false, 0.5f);
        SetPhase(UIStageNotificationController.RoundNotiPlayer);
        isSpeedBtnShowed = false;
    }

    void SetPhase(string key)
    {
        UIText.Set(view?.roundPhase, UIText.Key(key));
    }

    public void StartVictoryAndLoseInfo() => view?.StartVictoryAndLoseInfo();
    public void EndVictoryAndLoseInfo() => view?.EndVictoryAndLoseInfo();

    /// <summary>Outside the game's own stages the badge has nothing to promise, so it is hidden.</summary>
    public void UpdateNoUnderAttackedView()
    {
        if (stageCtrl == null || view?.noUnderAttackedView is not { } badge) return;
        if (!stageCtrl.isGameStage) badge.ForceHide();
        else badge.UpdateView(stageCtrl.IsHeroNoUnderAttacked());
    }

    /// <summary>Units that are used rather than fought (doors, switches) have no card.</summary>
    public void ShowCharacterInfo(CharacterBase characterBase)
    {
        if (characterBase.data is { interactiveType: not InteractiveType.None }) return;
        view?.characterInfoView?.Show(characterBase);
    }

    public void PrepareCharacterInfo(CharacterBase characterBase)
    {
        if (characterBase.data is { interactiveType: not InteractiveType.None }) return;
        view?.characterInfoView?.PrepareTexts(characterBase);
    }

    public void HideCharacterInfo(float duration) => view?.characterInfoView?.Hide(duration);

    /// <summary>Shown once the tutorial has reached the switch; its hint stays until that tutorial is done.</summary>
    public void ShowActionType()
    {
        if (view?.panelActionType is not { } panel || stageCtrl?.actionCharacter == null) return;
        if (!Reached(GameCheckPoint.TUTE_ACTION_TYPE)) return;
        panel.KillTweens();
        panel.blocksRaycasts = true;
        panel.interactable = true;
        panel.TweenAlpha(1, 0.3f).SetEase(Ease.OutQuad);
        view.ShowActType(stageCtrl.isSupportActType, !Reached(GameCheckPoint.TUTE_ACTION_TYPE_DONE));
    }

    public void HideActionType(float duration)
    {
        if (view?.panelActionType is not { } panel) return;
        panel.KillTweens();
        panel.blocksRaycasts = false;
        panel.interactable = false;
        if (duration <= 0) panel.alpha = 0;
        else panel.TweenAlpha(0, duration).SetEase(Ease.OutQuad);
    }

    public void OnActTypeClick()
    {
        Log.Info("OnActTypeClick");
        if (stageCtrl is not { } stage || !stage.IsControlAccess()) return;
        if (stage.actionCharacter is not { isDoneAct: false } unit || !unit.IsHero()) return;
        if (!Reached(GameCheckPoint.TUTE_ACTION_TYPE)) return;
        PlayConfirmSFX();
        bool toSupport = !stage.isSupportActType;
        stage.SwitchActType(toSupport);
        view?.ShowActType(toSupport, withHint: false);
    }

    /// <summary>
    /// The first hero death of the tutorial: a card over a dark screen that two clicks put away, with the controls
    /// that were open opened again.
    /// </summary>
    public IEnumerator PlayTutorialDead()
    {
        if (view == null || stageCtrl is not { } stage) yield break;
        audio.PlaySFXUI(nameof(AudioSFXUI.TutorialEnter));
        stage.PauseControlsAtTheTime();
        if (view.panelTuteDead is { } panel)
        {
            panel.KillTweens();
            panel.TweenAlpha(1, 0.5f);
            panel.blocksRaycasts = true;
        }
        yield return new WaitForSeconds(0.5f);
        if (view.infoTuteDead is { } card)
        {
            card.KillTweens();
            card.transform.KillTweens();
            card.transform.localScale = new(1.2f, 1.2f);
            card.transform.TweenScale(1, 0.5f).SetEase(Ease.OutElastic);
            card.alpha = 0;
            card.TweenAlpha(1, 0.5f);
        }
        audio.PlaySFXUI(nameof(AudioSFXUI.TutorailDead));
        yield return stage.WaitNextInputRoutine();
        yield return stage.WaitNextInputRoutine();
        if (view.panelTuteDead is { } shown)
        {
            shown.KillTweens();
            shown.TweenAlpha(0, 0.5f);
            shown.blocksRaycasts = false;
        }
        stage.ResumeAllControlsAtTheTime();
    }
}
