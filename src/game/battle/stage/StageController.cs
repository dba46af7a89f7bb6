using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

public enum StageState { Init = 0, PlayerRound = 1, EnemyRound = 2, NpcRound = 3, End = 4 }

/// <summary>
/// The running stage: it wires the stage's parts together, goes on from a snapshot or starts fresh, and drives the
/// battle round by round, each camp in the order of the camp list. The heroes' round is played through clicks, the
/// others by behaviours. Split by topic: rounds, clicks, the end, start-up, reload and undo, keys.
/// </summary>
public sealed partial class StageController : Component, IBattleStage, IStoryStage
{
    [ThreadStatic] static StageController? current;
    public static StageController? currentStageCtrl => current;

    public CharacterController? charaCtrl;
    public MapTileController? mapTileCtrlField;
    public bool isVictory;
    public bool isFinalStage;
    public VictoryCondition? victoryCondition;
    public VictoryTexts? victoryText;
    public VictoryCondition? loseCondition;
    public VictoryTexts? loseText;
    /// <summary>The arrival condition of the stage, if it has one: it registers itself when it starts.</summary>
    public ArrivalPosition? arrivalVictoryRule;
    public CampGroupList campGroupsField = [];
    public CharacterAction? charAct;
    public StateMachine<StageState>? fsm;
    public readonly AccessControl playerAccessCtrl = new(false);
    public readonly AccessControl camAccessCtrl = new(false);
    bool attCamAcc, attPlayerAcc;
    public VisualCommandInvoker? visualCmdInvoker;
    public readonly StageProgressController progressCtrl = new();
    public readonly StageSubject subject = new();
    public readonly List<CollectionType> cacheGotCollections = [];
    public readonly HotkeyReceiver hotkeyReceiver = new("StageCtrl");
    /// <summary>The scene's name: snapshots and the music key are named after it.</summary>
    public string stageName = "";
    /// <summary>Where the camera looks on a fresh start.</summary>
    public Vector3? startGameView;
    /// <summary>The end-of-stage questions belong to the screens; without them a victory stands and a defeat replays.</summary>
    public IStageEndDialogs? endDialogs;
    public IBattleFeedback? feedbackField;
    /// <summary>The card of a newly met kind; the pop-up screens provide it. Without it kinds are still recorded as seen.</summary>
    public INewCharacterCard? newCharacterCard;
    public readonly StageCharacterDictionaryController charDicCtrl = new();

    public CampGroup? currentCamp { get; set; }
    public int currentRound { get; set; }
    public string currentBGM { get; set; } = "";
    public Vector3 currentCamPos { get; set; }
    public bool isNewRound { get; set; }

    public MapTileController? mapTileCtrl => mapTileCtrlField;
    public CampGroupList campGroups => campGroupsField;
    public IBattleFeedback feedback => feedbackField ??= new StageFeedback(this);
    public StageState state => fsm?.State ?? StageState.Init;
    public CameraController? camCtrl => mainCtrl?.camCtrl;
    public SymbolController? symbolCtrl => mainCtrl?.symbolCtrl;
    public readonly StageWarningController warningMapCtrl = new();
    MainController? mainCtrl => MainController.instance;
    SaveManager? saveManager => mainCtrl?.saveManager;

    protected override void Awake()
    {
        if (current != null && current.IsAlive && current.host == host)
            Log.Error($"[StageCtrl] another stage is registered: {current.name}, this scene: {sceneObject.scene.name}");
        current = this;
        visualCmdInvoker = GetComponent<VisualCommandInvoker>() ?? AddComponent<VisualCommandInvoker>();
    }

    protected override void Start()
    {
        fsm = StateMachine<StageState>.Initialize(this);
        fsm.ChangeState(StageState.Init);
        debugPage = DebugPages.Register(new StageDebugPage(this));
    }

    StageDebugPage? debugPage;

    protected override void OnDestroy()
    {
        DebugPages.Unregister(debugPage);
        if (current != this) Log.Error($"[StageCtrl] destroyed while another is registered: {current?.name}, this scene: {stageName}");
        else current = null;
        if (mainCtrl?.dieStorysCtrl is { } dies && dies.stageCtrl == (IStoryStage)this) dies.FreeOnStage();
        if (mainCtrl?.uiRootCtrl is not { } root) return;
        // Leaving for the title shows the title before this scene is gone: its keys outlive the stage's.
        var title = (root.uiMainMenuCtrl as UIMainMenuController)?.hotkeyReceiver;
        root.hotkeyInvoker.ClearReceivers();
        if (title != null) root.hotkeyInvoker.PushReceiver(title);
    }

    public bool IsControlAccess() => camAccessCtrl.IsOpen && playerAccessCtrl.IsOpen;

    public void PauseControls(bool camAcc, bool playerAcc)
    {
        if (camAcc) camAccessCtrl.Pause();
        if (playerAcc) playerAccessCtrl.Pause();
    }

    public void ResumeAllControls()
    {
        camAccessCtrl.Resume();
        playerAccessCtrl.Resume();
    }

    public void PauseControlsAtTheTime()
    {
        (attCamAcc, attPlayerAcc) = (camAccessCtrl.IsOpen, playerAccessCtrl.IsOpen);
        PauseControls(true, true);
    }

    public void ResumeAllControlsAtTheTime()
    {
        if (attCamAcc) camAccessCtrl.Resume();
        if (attPlayerAcc) playerAccessCtrl.Resume();
    }

    public string GetVictoryString() => TextOf(victoryText, "Stage Victory StrText is null");
    public string GetLoseString() => TextOf(loseText, "Stage Lose StrText is null");

    static string TextOf(VictoryTexts? texts, string missing)
    {
        if (texts != null) return texts.GetVictoryText();
        Log.Warning(missing);
        return "";
    }

    /// <summary>Living units outside the zombies and the items; those who escaped count.</summary>
    public int GetSurvivorCnt()
    {
        var count = campGroups.Where(g => g.tag != SRTags.Camp_Enemy && g.tag != SRTags.Camp_Item)
            .SelectMany(g => g.characters).Count(c => c.IsAlive && c.isValid && !c.isDead);
        Log.Info("[StageCtrl] GetSurvivorCnt: " + count);
        return count;
    }

    public bool IsHeroNoUnderAttacked() =>
        !(campGroups.GetCampGroup(SRTags.Camp_Hero)?.characters.Any(c => c.IsAlive && c.isValid && c.isUnderAttacked) ?? false);

    public IEnumerable<CharacterBase> AllUnits => campGroups.SelectMany(g => g.characters);
}
