using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// One day of rest between stages. A new day is announced and counted, the food is shared out by clicking the
/// survivors, the unfed go hungry or starve, the deaths weigh on the rest, the game is saved, and then the
/// survivors talk until the world map takes the party on. Nothing of a new day is saved before its end, so a
/// game closed halfway through replays the same day from the same stock.
/// </summary>
public sealed partial class CampController : Component
{
    public CampStoryController? storyCtrl;
    /// <summary>Where the camera looks; the camp scene fits its picture around it.</summary>
    public Vector2 cameraCentre = new(0.5f, 0.5f);
    public CameraController? camCtrl;
    /// <summary>The area the camera is kept inside; the camp's camera does not move, so this only bounds it.</summary>
    public SceneObject? cameraRange;
    public SceneObject? characterMap;
    /// <summary>The camp's light; its bloom follows the camp-bloom option.</summary>
    public WorldLight? postProcess;
    public BloomSettings bloomSettings = new(true, 0.62f, 0.55f);
    public MainController? mainCtrl;
    public ICampMenu? campMenu;
    public readonly List<ICampScreen> campScreens = [];
    public CampBanner? banner;
    public SaveManager? saveManager;
    public StateMachine<CampState>? fsm;
    public readonly AccessControl playerAccessCtrl = new(false);
    public readonly List<CampCharacterBase> campCharacters = [];
    public int currentFoodCnt { get; private set; }
    public int needAssignFoodCnt { get; private set; }
    public bool isWaitHealEffect;
    public bool enableHintMap;
    public float hintMapTimer;
    /// <summary>Set by a click during a skippable wait when the run has no camera controller to keep the flag.</summary>
    public bool isSkipWait;

    PlayerInfo player => saveManager!.playerInfo;
    public CampState state => fsm?.State ?? CampState.NewDay;

    protected override void Awake()
    {
        playerAccessCtrl.Pause();
        mainCtrl ??= MainController.instance;
        saveManager ??= mainCtrl?.saveManager;
        if (saveManager == null)
        {
            Log.Error("[CampCtrl] no save manager: the camp has nobody to look after");
            return;
        }
        camCtrl ??= mainCtrl?.camCtrl;
        if (camCtrl != null)
        {
            camCtrl.Init(cameraRange);
            camCtrl.DisableVCM();
            camCtrl.DisableEventVCMs();
            camCtrl.ResetCameraPosition(cameraCentre.X, cameraCentre.Y);
        }
        else if (Camera.Main(host) is { } camera) camera.transform.position = cameraCentre;
        UpdateCampEffect();
        storyCtrl?.Init(saveManager);
        SetHopelessMarks();
        InitFigures();
        campMenu?.Init(this);
        if (storyCtrl != null)
        {
            mainCtrl?.uiRootCtrl?.uiDialogView?.Init(storyCtrl);
            // The heroes' stories take the language chosen, which the player may have changed on the stage.
            mainCtrl?.ResetStageLocalization(storyCtrl);
        }
        currentFoodCnt = player.GetFoodCount();
        campMenu?.Show(player.survivalDay, currentFoodCnt);
        RefreshHungryHint();
    }

    void InitFigures()
    {
        if (characterMap == null) return;
        foreach (var figure in characterMap.GetComponentsInChildren<CampCharacterBase>())
        {
            if (figure.data == null || player.GetCharacterInfo(figure.key) is not { isDie: false } info) continue;
            info.ResetHp(figure.hpMax);
            figure.Init(info, OnCampCharClick);
            figure.HideCampSymbol(0);
            campCharacters.Add(figure);
        }
    }

    protected override void Start()
    {
        if (saveManager == null) return;
        playerAccessCtrl.Pause();
        mainCtrl?.audioCtrl?.PlayBGM(AudioBGM.Camp, 2, 2, true, false);
        fsm = StateMachine<CampState>.Initialize(this);
        bool newDay = player.isANewDay;
        mainCtrl?.FadeScreen(0, newDay ? 2 : 1);
        fsm.ChangeState(newDay ? CampState.NewDay : CampState.Talk);
        time.timeScale = 1;
        mainCtrl?.SetFastTestModeSpeed();
        debugPage = DebugPages.Register(new CampDebugPage(this));
    }

    CampDebugPage? debugPage;

    public bool IsControlAccess() => playerAccessCtrl.IsOpen;
    public void PauseControls() => playerAccessCtrl.Pause();
    public void ResumeControls() => playerAccessCtrl.Resume();

    public void UpdateCampEffect()
    {
        if (postProcess == null) return;
        bool on = camCtrl?.campBloomActive ?? saveManager?.optionInfo.campBloomActive ?? false;
        postProcess.bloom = on ? bloomSettings : bloomSettings with { enabled = false };
    }

    public bool IsCompleteAllCharacterTalks() => storyCtrl == null || campCharacters.All(f => !storyCtrl.HasAnyNewStory(f));

    public bool IsResetSpeedForTestStoryMode() => mainCtrl is { isFastTestMode: true, isTestModeSkipStory: false };

    void OnCampCharClick(CampCharacterBase? figure)
    {
        if (figure == null)
        {
            Log.Warning("[CampCtrl] CampCharClick has no CampCharBase: " + name);
            return;
        }
        if (!playerAccessCtrl.IsOpen || fsm == null) return;
        switch (fsm.State)
        {
            case CampState.Talk: PlayStory(figure); break;
            case CampState.NewDay: Feed(figure); break;
        }
    }

    /// <summary>Every hero whose death a story row names as its teller's grief leaves that teller hopeless.</summary>
    void SetHopelessMarks()
    {
        var stories = GoogleDataController.instance?.storyDB;
        if (stories == null) return;
        foreach (var (key, info) in player.characters)
        {
            if (!info.isDie || stories.GetDataByRequiredWhoDead(key) is not { } row) continue;
            if (player.GetCharacterInfo(row.dstCharacterKey) is { } teller) teller.isHopeless = true;
        }
    }

    void RefreshHungryHint()
    {
        bool anyHungry = campCharacters.Any(f => player.GetCharacterInfo(f.key) is { isDie: false, isHungry: true });
        if (anyHungry) campMenu?.ShowHintHungry();
        else campMenu?.HideHintHungry();
    }

    void FreeCampScreens()
    {
        campMenu?.Free();
        foreach (var screen in campScreens) screen.Free();
    }

    protected override void OnDestroy()
    {
        DebugPages.Unregister(debugPage);
        if (mainCtrl?.uiRootCtrl?.uiDialogView is { } dialog && dialog.storyModel == storyCtrl) dialog.Free();
        if (time.timeScale != 1 && storyCtrl?.speedStory == true) storyCtrl.ResumeSpeed();
    }
}
