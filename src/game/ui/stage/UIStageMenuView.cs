/*
 * Holds the stage HUD's widget references and the small state that its slide, bob and count
 * methods share. Awake puts the tutorial hints away and records the hint arrow's resting height
 * before anything animates it. Show takes the controller, passes the audio on, fades the HUD in
 * and clears what an earlier stage may have left on it; Hide cuts input and fades it out. The two
 * sequence fields keep the running animation so that the next one can kill it first.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The stage HUD's widgets. It knows no rule: the controller decides, the view slides, fades and counts. Split by
/// topic: the widgets here, the moving parts in the other files.
/// </summary>
public sealed partial class UIStageMenuView : Component
{
    public RectTransform? centerAnchor;
    public CanvasGroup? rootCanvasGroup;
    public UIButton? btnMenu;
    public UIButton? btnSpeedTime;
    public CanvasGroup? panelUndoBtn;
    public UIShowAnimator? undoBtnAni;
    public UIButton? btnUndo;
    public CanvasGroup? undoTuteInfo;
    public UIHiddenPanelController? hiddenPanelCtrl;
    public ImageNumber? roundCnt;
    public RectTransform? endRoundGroup;
    public UIButton? btnEndRound;
    public CanvasGroup? endRoundTute;
    public UIButton? btnSaveAndExit;
    public UIButton? btnResetStage;
    public UIButton? btnUndoLastRound;
    public UIButton? btnUndoRound;
    public UIButton? btnOption;
    /// <summary>
    /// Order matters: FitRulePanels sizes the first panel from victoryRule and any later one from
    /// loseRule, stacking them downwards, and the slides run in the same order.
    /// </summary>
    public List<RectTransform> panelVictoryConditions = [];
    public Label? victoryRule;
    public Label? loseRule;
    public UIStageMenuSaveFileView? saveFileView;
    public UIStageMenuCharacterInfoView? characterInfoView;
    public CanvasGroup? panelActionType;
    public Button? btnActTypeSwitcher;
    public Image? actTypeBg;
    public Image? actTypeIcon;
    public RectTransform? actTypeBall;
    public SceneObject? actTypeTute;
    public Image? actTypeTuteArrow;
    public Color attackTypeColor = new(0.85f, 0.22f, 0.2f);
    public Color supportTypeColor = new(0.3f, 0.72f, 0.36f);
    public Sprite? attackTypeSprite;
    public Sprite? supportTypeSprite;
    public UIButton? btnBackpack;
    public ImageNumber? backpackCnt;
    public UIShowAnimator? backpackAnit;
    public Image? backpackImg;
    public ObjectPool? backpackAddNumPool;
    public CanvasGroup? panelTuteDead;
    public CanvasGroup? infoTuteDead;
    public SceneObject? victoryHint;
    public Label? victoryHintText;
    public ImageNumber? victoryHintNum;
    public Label? hotkeyUndo;
    public Label? hotkeyMenu;
    public Label? hotkeySwitch;
    public Label? hotkeyEndRound;
    public UIStageNoUnderAttackView? noUnderAttackedView;
    public Color offToggleColor = Color.White;
    public Color onToggleColor = new(1f, 0.84f, 0.2f);
    /// <summary>Whose round it is, under the round number.</summary>
    public Label? roundPhase;
    public Sequence? swapMenuTimeSeq;
    public Sequence? launchVictoryLoseSeq;
    public UIStageMenuController? rootCtrl;
    /// <summary>
    /// Set once in Awake. ShowActType puts the arrow back here before its relative bob of -20, so a
    /// hint repeated in mid-bob does not drift from its place.
    /// </summary>
    public float arrowOriginAnchoredY;

    protected override void Awake()
    {
        HideAllHints();
        if (actTypeTuteArrow != null) arrowOriginAnchoredY = actTypeTuteArrow.rectTransform.anchoredPosition.Y;
        backpackAddNumPool?.template?.SetActive(false);
    }

    public void HideAllHints()
    {
        HideHint(undoTuteInfo);
        HideHint(endRoundTute);
        actTypeTute?.SetActive(false);
        // Switched off on its own as well as actTypeTute, just as ShowActType switches both on.
        actTypeTuteArrow?.sceneObject.SetActive(false);
    }

    static void HideHint(CanvasGroup? hint)
    {
        if (hint == null) return;
        // A fade still running would write its own alpha over the zero set next.
        hint.KillTweens();
        hint.alpha = 0;
        hint.sceneObject.SetActive(false);
    }

    public void Show(UIStageMenuController ctrl, IUIAudio audio)
    {
        rootCtrl = ctrl;
        characterInfoView?.Init(audio);
        if (rootCanvasGroup != null) ScreenFade.FadeIn(rootCanvasGroup, 0.5f);
        // Cleared at once, without a fade, and it must stop blocking raycasts too, or an invisible
        // panel would still take the clicks.
        if (panelTuteDead != null)
        {
            panelTuteDead.KillTweens();
            panelTuteDead.alpha = 0;
            panelTuteDead.blocksRaycasts = false;
        }
        // PlayOneGain returns its number only after the effect ends, so numbers from a routine cut
        // short are collected here.
        backpackAddNumPool?.RecycleAllPoolObjects();
    }

    public void Hide(bool rightNow)
    {
        if (rootCanvasGroup == null) return;
        rootCanvasGroup.KillTweens();
        // Input goes before the fade, so buttons cannot be pressed during the half second in which
        // they are still visible.
        rootCanvasGroup.blocksRaycasts = false;
        rootCanvasGroup.interactable = false;
        if (rightNow) rootCanvasGroup.alpha = 0;
        else rootCanvasGroup.TweenAlpha(0, 0.5f);
    }

    /// <summary>Not used by the battle itself; a count badge beside a button.</summary>
    public static void SetBtnUndoCount(SceneObject? badge, int count) => badge?.SetActive(count > 0);
}
