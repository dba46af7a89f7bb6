using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The heads-up display of a stage. Its view is made once and kept for the run; each stage binds it with
/// <see cref="Init"/> and calls its update operations as the battle goes on. Split by topic: binding and showing
/// here, then the buttons and side menu, the undos, the round's end and the other menu buttons, the counters and
/// hints.
/// </summary>
public sealed partial class UIStageMenuController(IUIRoot uiRootCtrl)
{
    public UIStageMenuView? view;
    public IUIStageMenuStage? stageCtrl;
    public SaveManager? saveManager;
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public CampGroup? cacheHeoCamp;
    public bool isSpeedBtnShowed;
    public bool isShowedEndRound { get; set; }
    public bool isShowedHiddenPanel;
    public bool isShowedUndoBtn;

    public bool canUndoAction => stageCtrl?.hasLastActionProgress ?? false;
    public bool canUndoLastRound => stageCtrl?.hasLastRoundProgress ?? false;
    public bool canUndoThisRound => stageCtrl?.hasCurrentRoundProgress ?? false;

    IUIAudio audio => uiRootCtrl.audioCtrl;
    UINotificationController noti => uiRootCtrl.uiNotificationCtrl;

    public void Init(IUIStageMenuStage stage)
    {
        if (view == null || !view.IsAlive) CreateView();
        stageCtrl = stage;
        saveManager = uiRootCtrl.mainCtrl.saveMgr;
        cacheHeoCamp = stage.GetCampGroup(SRTags.Camp_Hero);
        SetRuleTexts();
        // The rules are the stage's own texts, looked up anew when the language changes mid-stage.
        LocalizationController.instance?.RegisterOnUpdateLanguage(SetRuleTexts);
        Hide(true);
    }

    void CreateView()
    {
        view = uiRootCtrl.CreateView(UIStageMenuTemplate.Name)?.GetComponent<UIStageMenuView>();
        if (view == null)
        {
            Log.Error("[UIStageMenuCtrl] no HUD view could be built");
            return;
        }
        view.btnMenu?.SetOnClick(_ => OnMenuClick());
        view.hiddenPanelCtrl?.Init((_, _) => OnPanelBlockClick(), _ => OnRightPanelBtnClick());
        view.btnUndo?.SetOnClick(_ => OnUndoClick());
        view.btnEndRound?.SetOnClick(_ => OnEndRoundClick());
        view.btnSaveAndExit?.SetOnClick(_ => OnSaveAndExitClick());
        view.btnResetStage?.SetOnClick(_ => OnResetStageClick());
        view.btnUndoLastRound?.SetOnClick(_ => OnUndoLastRoundClick());
        view.btnUndoRound?.SetOnClick(_ => OnUndoThisRoundClick());
        view.btnOption?.SetOnClick(_ => OnOptionClick());
        view.btnSpeedTime?.SetOnClick(_ => OnSpeedTimeClick());
        view.btnBackpack?.SetOnClick(_ => OnBackpackClick());
        if (view.btnActTypeSwitcher != null) view.btnActTypeSwitcher.onClick += OnActTypeClick;
    }

    void SetRuleTexts()
    {
        if (view == null || stageCtrl == null) return;
        if (view.victoryRule != null) view.victoryRule.text = stageCtrl.GetVictoryString();
        if (view.loseRule != null) view.loseRule.text = stageCtrl.GetLoseString();
        view.FitRulePanels();
    }

    /// <summary>Commands fire on release; each label shows its key in brackets.</summary>
    public void InitHotkeys(HotkeyReceiver hotkeyReceiver)
    {
        hotkeyReceiver.SetHotkeyCommand("Switch", new HotkeyCommand(MouseButton.Right, HotkeyCmdType.Up, OnActTypeClick));
        hotkeyReceiver.SetHotkeyCommand("Undo", new HotkeyCommand(Key.Q, HotkeyCmdType.Up, OnUndoHotkey));
        hotkeyReceiver.SetHotkeyCommand("Menu", new HotkeyCommand(Key.E, HotkeyCmdType.Up, OnMenuHotkey));
        hotkeyReceiver.SetHotkeyCommand("EndRound", new HotkeyCommand(Key.F, HotkeyCmdType.Up, OnEndRoundHotkey));
        if (view == null) return;
        SetLabel(view.hotkeySwitch, "RMB");
        SetLabel(view.hotkeyUndo, nameof(Key.Q));
        SetLabel(view.hotkeyMenu, nameof(Key.E));
        SetLabel(view.hotkeyEndRound, nameof(Key.F));
    }

    static void SetLabel(Label? label, string keyName)
    {
        if (label != null) label.text = string.Join("", "[", keyName, "]");
    }

    public void Show()
    {
        if (view == null) return;
        view.Show(this, audio);
        view.btnSpeedTime?.SetIconColor(SpeedColor);
        view.MoveTopRightOut();
        HideBackpackBtn();
        ForceHideBackpackCnt();
        isShowedEndRound = false;
        SlideEndRound(false, 0.1f);
        HideCharacterInfo(0);
        HideActionType(0);
        // The view outlives the stage: the last stage's undo and round must not show through the next one's opening.
        HideUndoBtn();
        if (saveManager != null) view.saveFileView?.UpdateView(new SaveGameItemModel(saveManager.playerInfo, false));
        UpdateNoUnderAttackedView();
        view.victoryHint?.SetActive(false);
        isShowedHiddenPanel = false;
    }

    public void Hide(bool rightNow) => view?.Hide(rightNow);

    public void Free()
    {
        stageCtrl = null;
        cacheHeoCamp = null;
    }

    public void PlayConfirmSFX() => audio.PlaySFXUI(UISfx.Confirm);

    Color SpeedColor => view == null ? Color.White
        : saveManager?.optionInfo.isSpeedAITimeScale ?? false ? view.onToggleColor : view.offToggleColor;
}
