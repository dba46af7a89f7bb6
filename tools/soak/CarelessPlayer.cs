using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// A player who clicks whatever is there: buttons, tiles, anywhere on the window, with both buttons, drags the view
/// and presses the game's keys, fast and at random, from the title through every built stage, the camp and the
/// menus. Every so many frames the program is closed and started again, now and then on a record that stands at
/// another stage or at the camp, so that each place gets its share. It stops at the first thrown exception,
/// logged error, or stretch of time in which nothing on screen would take the player further.
/// </summary>
public sealed class CarelessPlayer
{
    /// <summary>Game time with no way on before the run counts as stuck: longer than any enemy round or cover.</summary>
    public const int StuckFrames = 60 * 60 * 3;
    /// <summary>Frames between restarts, each on the same store.</summary>
    public const int ChapterFrames = 60 * 60 * 4;

    static readonly Key[] Keys = [Key.Q, Key.E, Key.F, Key.Escape, Key.Escape, Key.Return, Key.Space, Key.Tab, Key.Up, Key.Left, Key.Digit1];
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    readonly ulong seed;
    readonly IPreferenceStore? firstStore;
    readonly Chance dice;
    readonly Queue<string> trail = new();
    WindowlessHost host = null!;
    int frameAtChapter, stuckSince;

    readonly string[] expectedErrors;

    /// <param name="store">Where the records live; an in-memory store when null.</param>
    /// <param name="expectedErrors">Logged errors containing one of these are no fault, such as saves a full disk refuses.</param>
    public CarelessPlayer(ulong seed, IPreferenceStore? store = null, params string[] expectedErrors)
    {
        this.seed = seed;
        firstStore = store;
        this.expectedErrors = expectedErrors;
        dice = new Chance(seed);
    }

    public long Frames { get; private set; }
    public int Moves { get; private set; }
    public int Restarts { get; private set; }
    public int ButtonClicks { get; private set; }
    public string? Fault { get; private set; }
    /// <summary>Every scene that was loaded at some point, and how many frames the run spent with it loaded.</summary>
    public SortedDictionary<string, long> SceneFrames { get; } = new(StringComparer.Ordinal);
    /// <summary>Names of the buttons clicked, with how often.</summary>
    public SortedDictionary<string, int> ButtonsClicked { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays until the frame count is reached or a fault is found; answers whether none was.</summary>
    /// <param name="startAt">A place to put the record at before the first move.</param>
    /// <param name="afterMove">Called after each move with the running game, as a player's other habits.</param>
    public bool Play(long frames, Action<string>? progress = null, string? startAt = null, Action<MainController>? afterMove = null)
    {
        var stages = BuiltStages();
        Log.Written += KeepWhere;
        try
        {
            Start(startAt);
            while (Frames < frames && Fault == null)
            {
                if (Frames - frameAtChapter >= ChapterFrames || host.Host.QuitRequested)
                {
                    // A quit is started again where it was; most other restarts put the record at another place.
                    var place = host.Host.QuitRequested || dice.Chances(0.2f) ? null : dice.Pick(stages);
                    host.Dispose();
                    Start(place);
                    Restarts++;
                    progress?.Invoke($"{Frames} frames, {Moves} moves, {Restarts} restarts, now at {place ?? "the same record"}");
                }
                Move();
                Moves++;
                if (afterMove != null && MainController.instance is { } main) afterMove(main);
                CheckWayOn();
            }
        }
        catch (Exception e) when (Fault == null)
        {
            Fault = $"thrown: {e}";
        }
        Log.Written -= KeepWhere;
        if (Fault != null) Fault += "\nlast moves: " + string.Join(" | ", trail) + (firstErrorAt != null ? "\nlogged from:\n" + firstErrorAt : "");
        try { host.Dispose(); }
        catch (UnexpectedLogErrorException e) { Fault ??= e.Message; }
        return Fault == null;
    }

    string? firstErrorAt;

    /// <summary>Where the first error was logged from, which the log line alone does not say.</summary>
    void KeepWhere(LogLevel level, string message)
    {
        if (level == LogLevel.Error && firstErrorAt == null && GameHost.HasCurrent && GameHost.Current == host?.Host
            && !expectedErrors.Any(e => message.Contains(e, StringComparison.Ordinal)))
            firstErrorAt = Environment.StackTrace;
    }

    /// <summary>The stages with a scene, the camp among them.</summary>
    public static List<string> BuiltStages()
    {
        var names = DiskDataFolder.BesideProgram().List(StageBuilder.Folder, ".yaml").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToList();
        names.Add(ConstValue.STAGE_CAMP);
        return names;
    }

    void Start(string? place)
    {
        var store = host?.Store ?? firstStore;
        host = new WindowlessHost(store: store, seed: seed + (ulong)Restarts);
        host.Platform.IsDevelopmentBuild = false;
        foreach (var error in expectedErrors) host.ExpectError(error);
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        host.Step();
        if (place != null)
        {
            StandAt(MainController.instance!.saveManager, place);
            Note($"record at {place}");
        }
        frameAtChapter = (int)Frames;
        stuckSince = (int)Frames;
    }

    /// <summary>Writes a record that stands at the place with a team of five, as a player who got there has.</summary>
    public static void StandAt(SaveManager save, string place)
    {
        save.ResetGame();
        save.ReloadAllInfos();
        var player = save.playerInfo;
        player.InitPlayerInfo();
        foreach (var key in Team)
        {
            player.AddCharacter(key);
            player.AddExplorers(key);
        }
        player.AddFoundStage(place);
        player.currentStageName = place;
        save.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE, GameCheckPoint.TUTE_ACTION_TYPE_DONE]);
        save.SavePlayerInfo();
        save.SaveCheckPointInfo();
    }

    void Move()
    {
        var roll = dice.Range(0, 100);
        var after = dice.Range(1, 12);
        if (roll < 35 && Buttons() is { Count: > 0 } buttons)
        {
            var (name, at) = dice.Pick(buttons);
            ButtonClicks++;
            ButtonsClicked[name] = ButtonsClicked.GetValueOrDefault(name) + 1;
            Note("button " + name);
            Click(at, after);
        }
        else if (roll < 55 && StageController.currentStageCtrl is { mapTileCtrl.interactiveTiles: { Count: > 0 } tiles } ours && ours.host == host.Host)
        {
            var tile = dice.Pick(tiles);
            Note("tile " + tile.name);
            var rect = tile.sceneObject.GetComponents<IHasScreenRect>().Select(r => r.GetScreenRect()).FirstOrDefault(r => r != null);
            Click(rect?.center ?? AnyPoint(), after);
        }
        else if (roll < 67) Click(AnyPoint(), after);
        else if (roll < 71)
        {
            Note("right click");
            Click(AnyPoint(), after, MouseButton.Right);
        }
        else if (roll < 76)
        {
            Note("drag");
            host.Drag(AnyPoint(), AnyPoint(), dice.Range(2, 30));
            Count(dice.Range(2, 30) + 2);
        }
        else if (roll < 90)
        {
            var key = dice.Pick(Keys);
            Note("key " + key);
            host.Press(key, after);
            Count(after + 1);
        }
        else
        {
            var frames = dice.Range(1, 90);
            host.Step(frames);
            Count(frames);
        }
    }

    void Click(Vector2 at, int after, MouseButton button = MouseButton.Left)
    {
        host.ClickAt(at, after, button);
        Count(after + 1);
    }

    Vector2 AnyPoint()
    {
        var at = new Vector2(dice.Range(0, host.ScreenSize.Width), dice.Range(0, host.ScreenSize.Height));
        Note($"point {at.X},{at.Y}");
        return at;
    }

    void Count(int frames)
    {
        Frames += frames;
        foreach (var scene in host.Host.Scenes.LoadedScenes)
            SceneFrames[scene.name] = SceneFrames.GetValueOrDefault(scene.name) + frames;
        if (host.Log.UnexpectedErrors.FirstOrDefault() is { Message: { } error })
            Fault = $"logged error at frame {Frames}: {error}";
    }

    void Note(string what)
    {
        trail.Enqueue($"{Frames}: {what}");
        if (trail.Count > 40) trail.Dequeue();
    }

    /// <summary>The buttons a player could press now, by name and centre on screen.</summary>
    List<(string name, Vector2 at)> Buttons()
    {
        var found = new List<(string, Vector2)>();
        var screen = new Vector2(host.ScreenSize.Width, host.ScreenSize.Height);
        foreach (var button in host.Host.FindAll<Selectable>())
        {
            if (!button.IsInteractable() || !button.sceneObject.activeInHierarchy) continue;
            if (button.sceneObject.GetComponent<RectTransform>()?.GetScreenRect() is not { } rect) continue;
            var c = rect.center;
            if (c.X < 0 || c.Y < 0 || c.X > screen.X || c.Y > screen.Y) continue;
            found.Add((button.sceneObject.name, c));
        }
        return found;
    }

    /// <summary>
    /// Whether something on screen would take the player further: a board that takes orders, a line or a card
    /// that waits for a click, or a button outside a stage whose controls are shut.
    /// </summary>
    bool WayOn()
    {
        var main = MainController.instance;
        if (main?.uiRootCtrl?.uiDialogView is { isSpeaking: true }) return true;
        if (main?.uiRootCtrl?.uiTutorialCtrl?.view is { IsAlive: true } card && card.outerPanels.Any(p => p.blocksRaycasts)) return true;
        if (StageController.currentStageCtrl is { IsAlive: true } stage && stage.host == host.Host
            && stage.state is not StageState.End && !stage.IsControlAccess())
            return host.Host.FindAll<UINotificationView>().Any(v => !v.isPooled && v.sceneObject.activeInHierarchy);
        return Buttons().Count > 0;
    }

    void CheckWayOn()
    {
        if (WayOn()) stuckSince = (int)Frames;
        else if (Frames - stuckSince > StuckFrames)
        {
            var s = StageController.currentStageCtrl;
            Fault = $"no way on for {Frames - stuckSince} frames at frame {Frames}: scenes "
                + string.Join(",", host.Host.Scenes.LoadedScenes.Select(x => x.name))
                + $"; stage {s?.stageName} {s?.state} controls {s?.IsControlAccess()}";
        }
    }
}
