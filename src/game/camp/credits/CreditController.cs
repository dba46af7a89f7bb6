using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The scene that closes the game. After the last stage it plays the ending, rolls the credits over the road north,
/// plays the final story, marks the game completed and offers to save it; from the title menu it only rolls the
/// credits, which a click cuts short, and goes back.
/// </summary>
public sealed partial class CreditController : Component
{
    public AudioBGM edAudioClip = AudioBGM.Main;
    /// <summary>The width of one landscape piece in world units; pieces this wide laid end to end tile.</summary>
    public float terrainBorderX = 43;
    /// <summary>World units a frame; the step is per frame, not per second.</summary>
    public float terrainSpeed = 1;
    public Transform[] terrains = [];
    public Transform? busTrans;
    public MainController? mainCtrl;
    public UICreditController? uiCreditCtrl;
    public CameraController? camCtrl;
    public bool isUpdateTerrainLoop = true;
    public bool isFromMainMenu;
    public CreditStoryController? storyCtrl;

    protected override void Awake()
    {
        mainCtrl = MainController.instance;
        camCtrl ??= mainCtrl?.camCtrl;
        BindStory();
    }

    /// <summary>The story player binds the dialog box and its lines take the current language. The scene hands the
    /// player over after this controller wakes, so starting binds it again.</summary>
    void BindStory()
    {
        if (storyCtrl == null) return;
        storyCtrl.Init(mainCtrl);
        mainCtrl?.ResetStageLocalization(storyCtrl);
    }

    protected override void Start()
    {
        BindStory();
        isFromMainMenu = mainCtrl?.isEnterCreditFromMainMenu ?? false;
        if (mainCtrl != null) mainCtrl.isEnterCreditFromMainMenu = false;
        if (camCtrl != null)
        {
            camCtrl.DisableVCM();
            camCtrl.ResetCameraPosition(0, 0);
        }
        else if (host.Find<Camera>() is { } camera) camera.transform.position = Vector2.Zero;
        isUpdateTerrainLoop = true;
        if (isFromMainMenu)
        {
            Fade(0, 2, () =>
            {
                mainCtrl?.audioCtrl?.PlayBGM(edAudioClip, 1, 1, true, false);
                StartRoutine(CreditProcess());
            });
            return;
        }
        CreditAchievements.CheckOnArrival();
        Fade(0, 2, null);
        if (storyCtrl != null) storyCtrl.PlayEndGame(() => StartRoutine(CreditProcess()));
        else StartRoutine(CreditProcess());
    }

    void Fade(float alpha, float seconds, Action? done)
    {
        if (mainCtrl != null) mainCtrl.FadeScreen(alpha, seconds, done);
        else done?.Invoke();
    }

    protected override void Update()
    {
        if (isUpdateTerrainLoop) UpdateTerrainLoop();
    }

    /// <summary>Every piece moves along; one that has gone past the border is put behind the next, so the band never ends.</summary>
    public void UpdateTerrainLoop()
    {
        foreach (var piece in terrains) piece.localPosition += new Vector2(terrainSpeed, 0);
        for (int i = 0; i < terrains.Length; i++)
        {
            if (terrains[i].position.X < terrainBorderX) continue;
            var next = terrains[(i + 1) % terrains.Length].position;
            terrains[i].position = next with { X = next.X - terrainBorderX };
        }
    }

    public void Exit()
    {
        var main = mainCtrl;
        if (main == null) return;
        main.ExitStage(2.5f, isFromMainMenu, () => main.uiRootCtrl?.HideUIBg(0, null));
    }

    /// <summary>The game is completed: a new game begins on the next start, and the player may keep this one in a slot.</summary>
    public void SaveCompleteGameFile(Action? callback)
    {
        if (mainCtrl == null)
        {
            callback?.Invoke();
            return;
        }
        var save = mainCtrl.saveManager;
        save.playerInfo.completeGameCnt++;
        save.playerInfo.lastCompleteStage = ConstValue.STAGE_NORTH_CITY;
        save.playerInfo.isNewPlayer = true;
        save.SavePlayerInfo();
        save.optionInfo.isCompleteGame = true;
        save.SaveOptionInfo();
        if (mainCtrl.uiRootCtrl?.uiSaveGaemCtrl is { } slots) slots.ShowSave(callback);
        else callback?.Invoke();
    }
}
