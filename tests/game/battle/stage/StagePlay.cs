using System.Numerics;
using System.Text.Json;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>
/// The whole game on a windowless host, started as a new game and played into the tutorial stage. A test may put its
/// own stage file in the tutorial's place.
/// </summary>
sealed class StagePlay : IDisposable
{
    public const string Scene = ConstValue.STAGE_TUTORIAL;
    public readonly WindowlessHost host;
    readonly string? yaml;

    readonly Action<StageController>? built;
    /// <summary>Whether the waits click tutorial cards away as a player does; tests of the cards themselves turn it off.</summary>
    public bool clickThroughCards;

    /// <param name="built">Called on a test stage once it is built, before it starts.</param>
    public StagePlay(string? yaml = null, Action<SaveManager>? player = null, WindowlessHost? reuse = null,
        Action<StageController>? built = null, bool clickThroughCards = true)
    {
        this.yaml = yaml;
        this.built = built;
        this.clickThroughCards = clickThroughCards;
        host = reuse ?? new WindowlessHost();
        Boot(player);
    }

    /// <summary>Quits and starts the game again on the same store, back into the stage it was in.</summary>
    public void Restart(Action<SaveManager>? player = null)
    {
        host.Restart();
        Boot(player, fresh: false);
    }

    void Boot(Action<SaveManager>? player, bool fresh = true)
    {
        host.Host.MakeCurrent();
        if (yaml != null) host.Host.Scenes.Register(Scene, _ => Build(yaml));
        GameEntry.Boot(host.Host);
        host.Step();
        var save = main.saveManager;
        if (fresh && save.playerInfo.isNewPlayer) save.playerInfo.InitPlayerInfo();
        player?.Invoke(save);
        save.SavePlayerInfo();
        closer = PopupCloser.Attach(main);
        main.StartGame();
        try { WaitForControls(); }
        catch (TimeoutException) when (buildFault != null) { throw new InvalidOperationException("the test stage did not build: " + buildFault); }
    }

    public string? buildFault;
    /// <summary>Clicks the cards and the rewards away as they come.</summary>
    public PopupCloser closer = null!;

    void Build(string yaml)
    {
        try { BuildNow(yaml); }
        catch (Exception e) { buildFault = e.ToString(); throw; }
    }

    void BuildNow(string yaml)
    {
        var file = StageBuilder.Binder().Bind<StageFile>(yaml, "test.yaml").Require();
        var records = CharacterDataFile.Load(GameHost.Current.Platform.Data).Require().records;
        Assert.Empty(StageFileCheck.Faults(file, records));
        var stage = StageBuilder.Build(file, Scene, records);
        built?.Invoke(stage);
    }

    public MainController main => MainController.instance ?? throw new InvalidOperationException("the game did not start");
    public StageController stage => StageController.currentStageCtrl ?? throw new InvalidOperationException("no stage is up");
    public SaveManager save => main.saveManager;
    public bool Ready => StageController.currentStageCtrl is { state: StageState.PlayerRound } s && s.host == host.Host && s.IsControlAccess()
        && !(s.fsm?.IsInTransition ?? true) && (main.screenFader?.alpha ?? 0) == 0;

    /// <summary>The stage opens with its scene, whose lines wait for clicks, and its rules on screen until a click;
    /// these clicks are the player's.</summary>
    public void WaitForControls(int frames = 60 * 30)
    {
        try { host.StepUntil(() => { ClickThroughIntroduction(); ClickThroughCard(); return Ready; }, frames, "the player's controls"); }
        catch (TimeoutException e)
        {
            var s = StageController.currentStageCtrl;
            throw new TimeoutException($"{e.Message}: stage {s?.name} of this host {s?.host == host.Host}, {s?.state}, "
                + $"controls {s?.IsControlAccess()}, changing {s?.fsm?.IsInTransition}, cover {main.screenFader?.alpha}; "
                + string.Join(" | ", host.Log.Lines.Select(l => l.Message).Where(m => !m.Contains("File")).TakeLast(12)), e);
        }
    }

    int introClickWait;

    void ClickThroughIntroduction()
    {
        if (StageController.currentStageCtrl is not { state: StageState.Init } || ++introClickWait < 20) return;
        introClickWait = 0;
        host.ClickAt(IntroClickPoint);
    }

    int cardClickWait;
    string? cardNow;
    /// <summary>The tutorial cards met while the waits clicked them away, by panel name, in order.</summary>
    public readonly List<string> cardsSeen = [];
    /// <summary>Called on the first frame a card is up, with its panel's name.</summary>
    public Action<string>? onCard;
    /// <summary>Set when a card was up while the player could still act on the board.</summary>
    public bool cardOverOpenControls;

    /// <summary>The tutorial card that is up and taking the clicks, if one is.</summary>
    public CanvasGroup? Card => MainController.instance?.uiRootCtrl?.uiTutorialCtrl?.view is { IsAlive: true } v
        ? v.outerPanels.FirstOrDefault(p => p.blocksRaycasts) : null;

    public bool CardUp => Card != null;

    void ClickThroughCard()
    {
        var card = Card?.name;
        if (card != null && card != cardNow)
        {
            cardsSeen.Add(card);
            if (StageController.currentStageCtrl?.IsControlAccess() ?? false) cardOverOpenControls = true;
            onCard?.Invoke(card);
        }
        cardNow = card;
        // The lesson on dying lies over a dark screen of the HUD's own and waits for two clicks.
        bool deadCard = StageController.currentStageCtrl?.hud?.view?.panelTuteDead is { blocksRaycasts: true };
        if (!clickThroughCards || (card == null && !deadCard) || ++cardClickWait < 20) return;
        cardClickWait = 0;
        host.ClickAt(IntroClickPoint);
    }

    /// <summary>Steps until the condition holds, meeting the tutorial cards on the way as the other waits do.</summary>
    public void StepUntil(Func<bool> condition, int frames, string what) =>
        host.StepUntil(() => { ClickThroughCard(); return condition(); }, frames, what);

    /// <summary>The top middle of the window: no HUD button and no tile of the small boards is there.</summary>
    public static readonly Vector2 IntroClickPoint = new(640, 24);

    public CharacterBase Unit(string name) => stage.charaCtrl!.allCharacters.First(u => u.name == name);
    public CharacterBase Maxson => stage.AllUnits.First(u => u.data?.name == nameof(CharacterDataKey.CharData_HeroMaxson));
    public static string TileName(int x, int y) => MapInteractiveTile.CreateTileName(x, y);
    public MapInteractiveTile Tile(int x, int y) => stage.mapTileCtrl!.GetTile(TileName(x, y))!;

    /// <summary>Whether a tile about to be clicked is first brought into view, as a player would drag it there.</summary>
    public bool dragTilesIntoView;

    /// <summary>
    /// Clicks a tile. With <see cref="dragTilesIntoView"/>, one off the screen, under the HUD's panels at the top left
    /// and bottom left, or at the middle of the top edge where the window counts its own taps, is first dragged
    /// towards the middle of the view.
    /// </summary>
    public void Click(int x, int y, int framesAfter = 2)
    {
        var at = host.CentreOf(TileName(x, y));
        var (width, height) = (host.ScreenSize.Width, host.ScreenSize.Height);
        if (dragTilesIntoView && (at.X < 0 || at.X > width || at.Y < 0 || at.Y > height || at.Y < 60 && MathF.Abs(at.X - width / 2f) < 70
            || at.X < 200 && at.Y < 155 || at.X < 470 && at.Y > height - 180))
        {
            // A card still up would take the drag's press as its click: the closer clicks it away first.
            host.StepUntil(() => !PopupCloser.AnyUp, 60 * 5, "the cards to be clicked away");
            at = host.CentreOf(TileName(x, y));
            var middle = new Vector2(width / 2f, height / 2f);
            host.Drag(middle, middle + (middle - at), 20);
            host.Step(30);
        }
        host.Click(TileName(x, y), framesAfter);
    }

    /// <summary>Selects the unit on the first tile, then clicks the second twice: ready, then confirm.</summary>
    public void Act(int fromX, int fromY, int toX, int toY)
    {
        Click(fromX, fromY);
        Click(toX, toY);
        Click(toX, toY);
        host.StepUntil(() => { ClickThroughCard(); return stage.visualCmdInvoker is { Count: 0, IsPlaying: false }; }, 600, "the pictures");
    }

    /// <summary>
    /// Ends the round as a player does: F while the end-round button is out, else E to open the menu first, and yes to
    /// the warning when a hero has not acted. Waits for the next player round, or the end of the stage.
    /// </summary>
    public void EndRound()
    {
        host.Step(40);
        if (!(stage.hud?.isShowedEndRound ?? false)) host.Press(Key.E, 10);
        host.Press(Key.F, 10);
        for (var i = 0; i < 60 && stage.state == StageState.PlayerRound && OpenQuestion == null; i++) host.Step();
        if (OpenQuestion != null) Answer(confirm: true);
        host.StepUntil(() => { ClickThroughCard(); ClickThroughStory(); return Ready || stage.state == StageState.End; }, 60 * 60, "the next player round");
    }

    int storyClickWait;

    /// <summary>A scene an event tells waits for the player to read each line.</summary>
    public void ClickThroughStory()
    {
        if (main.uiRootCtrl?.uiDialogView is not { isSpeaking: true } || ++storyClickWait < 20) return;
        storyClickWait = 0;
        host.ClickAt(IntroClickPoint);
    }

    /// <summary>The newest question on screen, if one is open.</summary>
    public UINotificationView? OpenQuestion => host.Host.FindAll<UINotificationView>()
        .LastOrDefault(v => !v.isPooled && v.sceneObject.activeInHierarchy && (v.rootCanvasGroup?.alpha ?? 1) > 0.99f);

    /// <summary>Waits for a question to come up and answers it with its confirm or dismiss button.</summary>
    public void Answer(bool confirm, int frames = 60 * 10)
    {
        host.StepUntil(() => OpenQuestion != null, frames, "a question");
        var question = OpenQuestion!;
        var button = (confirm ? question.btnConfirm : question.btnDismiss) ?? throw new InvalidOperationException("the question has no such button");
        ClickOn(button);
    }

    public void ClickOn(Component button, int framesAfter = 2) =>
        host.ClickAt(button.sceneObject.GetComponent<RectTransform>()!.GetScreenRect()!.Value.center, framesAfter);

    /// <summary>The HUD's button of a round undo, in the side menu.</summary>
    public UIButton RoundUndoButton(bool lastRound) =>
        (lastRound ? stage.hud?.view?.btnUndoLastRound : stage.hud?.view?.btnUndoRound) ?? throw new InvalidOperationException("the HUD has no round undo");

    /// <summary>
    /// Undoes this or the last round as a player does: E opens the side menu, a click on the round's button, and yes
    /// to its price. Waits until the restored round is ready, unless the answer sends the player to the store.
    /// </summary>
    public void UndoRound(bool lastRound)
    {
        host.Step(10);
        if (!(stage.hud?.isShowedHiddenPanel ?? false)) host.Press(Key.E, 20);
        ClickOn(RoundUndoButton(lastRound));
        Answer(confirm: true);
        host.Step(2);
        if (stage.isReloading || !Ready) host.StepUntil(() => !stage.isReloading && Ready, 60 * 10, "the restored round");
    }

    public static string Json(StageInfo info) => JsonSerializer.Serialize(info, new JsonSerializerOptions { IncludeFields = true });

    public string Snapshot() => Json(stage.CreateStageInfo());

    public void Dispose() => host.Dispose();
}
