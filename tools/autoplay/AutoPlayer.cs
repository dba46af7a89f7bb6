using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Autoplay;

/// <summary>
/// A player on the windowless host who starts a new game at the title and plays it through clicks and keys alone:
/// the scenes read, the cards and rewards clicked away, each stage fought, the food shared in camp, the next place
/// picked on the map, until the credits have rolled and the title is back. It goes by what the screen shows.
/// </summary>
public sealed partial class AutoPlayer(WindowlessHost host, PlayStyle style, bool expert = false)
{
    public readonly WindowlessHost host = host;
    public readonly PlayStyle style = style;
    public readonly bool expert = expert;
    /// <summary>Every stage entered, in order, with how it went.</summary>
    public readonly List<StageResult> results = [];
    /// <summary>Why the run ended short of the credits, when it did.</summary>
    public string? stoppedBecause;
    public bool sawCredits, backAtTitle;
    /// <summary>Taps given to a screen that sat still for twenty seconds with nothing this player knows on it.</summary>
    public int stillTaps;
    /// <summary>A stage lost this many times ends the run. The careful player fights its way through on the first
    /// try and every other one after; on the tries between it presses on for the goal.</summary>
    public int maxTries = 4;
    /// <summary>Stops the run, as finished, once this many stages are won.</summary>
    public int stopAfterWins = int.MaxValue;
    /// <summary>Told each thing the player does, for following a run.</summary>
    public Action<string>? trace;

    /// <summary>Near the top middle of the window, where no button and no tile of a board lies, and clear of the strip
    /// whose taps count towards showing the developer overlay.</summary>
    public static readonly Vector2 ReadingClick = new(640 + 2 * ZarnUtil.DebugToolBase.TapZoneHalfWidth, 24);

    bool started;
    int sinceClick;

    MainController? main => MainController.instance;

    /// <summary>Plays until the title is back after the credits, or the run cannot go on; false when it stopped short.</summary>
    public bool Play(int maxFrames = 60 * 60 * 240)
    {
        host.Host.MakeCurrent();
        // The root of a game played before on another host may still be about: this host needs its own.
        if (main == null || main.host != host.Host) GameEntry.Boot(host.Host);
        for (var frame = 0; frame < maxFrames; frame++)
        {
            ThrowOnFailedLoad();
            Tick();
            if (backAtTitle || stoppedBecause != null) return backAtTitle;
            if (results.Count(r => r.won) >= stopAfterWins) return true;
            if (sinceClick > 60 * 120)
            {
                stoppedBecause = $"nothing to do for two minutes: {Where()}";
                return false;
            }
            if (sinceClick > 0 && sinceClick % (60 * 20) == 0)
            {
                // A screen that has sat still this long gets the tap a player would give it; it is counted, as the
                // game should have said what it waits for.
                trace?.Invoke($"a tap on a still screen: {Where()}");
                stillTaps++;
                host.ClickAt(ReadingClick, 1);
            }
            host.Step();
            sinceClick++;
        }
        stoppedBecause = $"still playing after {maxFrames} frames: {Where()}";
        return false;
    }

    /// <summary>A place the game offered that would not load is a fault, never a quiet stop.</summary>
    void ThrowOnFailedLoad()
    {
        var failed = host.Log.Lines.FirstOrDefault(l => l.Message.Contains("LoadStage Fail", StringComparison.Ordinal)
            || l.Message.Contains("Validate NextStage Fail", StringComparison.Ordinal)
            || l.Message.Contains("could not be loaded", StringComparison.Ordinal));
        if (failed.Message != null) throw new InvalidOperationException($"{failed.Message} (at {Where()})");
    }

    /// <summary>One look at the screen and at most one thing done about it.</summary>
    void Tick()
    {
        onScreen = null;
        var stage = StageController.currentStageCtrl is { IsAlive: true } s && s.host == host.Host ? s : null;
        // The title, its difficulty card and the credits never show over a stage or the camp.
        var playing = stage != null || CampNow != null;
        if (!playing && Difficulty()) return;
        if (!playing && AtTitle()) return;
        // Reading takes a moment: a player does not click twice in a third of a second.
        if (sinceClick < 20) return;
        if (AnswerQuestion()) return;
        if (ClosePopup()) return;
        if (ChooseTalk()) return;
        if (CardUp) { Click(ReadingClick); return; }
        if (Dialog is { isSpeaking: true } && sinceClick >= 60) { Click(ReadingClick); return; }
        if (Dialog is { isSpeaking: true }) return;
        if (!playing && Credits()) return;
        if (LeaveSlots()) return;
        if (stage != null)
        {
            Battle(stage);
            return;
        }
        if (Map()) return;
        Camp();
    }

    bool AtTitle()
    {
        if (!Clickable("Start")) return false;
        if (sawCredits)
        {
            backAtTitle = true;
            return true;
        }
        if (started) return false;
        if (sinceClick < 60) return true;
        started = true;
        ClickNamed("Start");
        return true;
    }

    bool Difficulty()
    {
        var choice = expert ? "Expert" : "Casual";
        if (!Clickable(choice) || !Clickable("Confirm")) return false;
        if (sinceClick < 30) return true;
        ClickNamed(choice, 10);
        ClickNamed("Confirm");
        return true;
    }

    bool Credits()
    {
        if (host.Host.Find<CreditController>() == null) return false;
        sawCredits = true;
        if (sinceClick >= 120) Click(ReadingClick);
        return true;
    }

    /// <summary>The save slots come up after a stage; this player goes on without saving.</summary>
    bool LeaveSlots()
    {
        if (main?.uiRootCtrl?.uiScreens?.uiSaveGameCtrl.view is not { IsAlive: true } v || !v.sceneObject.activeInHierarchy
            || !Clickable("Exit")) return false;
        ClickNamed("Exit");
        return true;
    }

    /// <summary>New faces, found items and a stage's rewards each wait on a card for a click.</summary>
    bool ClosePopup()
    {
        if (main?.uiRootCtrl?.uiScreens is not { } ui) return false;
        var up = ui.uiNewCharCtrl.view is { IsAlive: true }
            || ui.uiNewItemCtrl.view is { IsAlive: true, panelNewItem.activeSelfValue: true }
            || ui.uiInventoryCtrl.view is { IsAlive: true, panelRoot: { } p } && p.sceneObject.activeSelfValue && p.alpha > 0.99f;
        if (!up) return false;
        if (sinceClick >= 30) Click(ReadingClick);
        return true;
    }

    /// <summary>A rules card: the tutorials', or the stage's own on a hero's first death, which two clicks put away.</summary>
    bool CardUp => main?.uiRootCtrl?.uiTutorialCtrl?.view is { IsAlive: true } v && v.outerPanels.Any(p => p.blocksRaycasts)
        || StageController.currentStageCtrl?.hud?.view?.panelTuteDead is { blocksRaycasts: true, alpha: > 0.99f };

    UIDialogView? Dialog => main?.uiRootCtrl?.uiDialogView;

    /// <summary>The newest question on screen, if one is open.</summary>
    UINotificationView? OpenQuestion => host.Host.FindAll<UINotificationView>()
        .LastOrDefault(v => !v.isPooled && v.sceneObject.activeInHierarchy && (v.rootCanvasGroup?.alpha ?? 1) > 0.99f);

    /// <summary>Yes to what the player asked for: the warning of an unmoved hero, a price, leaving the slots. A lost
    /// stage offers its last round back: the careful player takes it while the stage allows; else the stage is replayed.</summary>
    bool AnswerQuestion()
    {
        if (OpenQuestion is not { } question)
        {
            lastQuestion = null;
            return false;
        }
        var yes = true;
        if (StageController.currentStageCtrl is { state: StageState.End, isVictory: false } lost && lost.host == host.Host)
        {
            if (lost != tryStage) NewTry(lost);
            if (!tryEnded) EndTry(lost);
            var result = Current(lost);
            var purse = main!.saveManager.iapInfo;
            yes = style == PlayStyle.Careful && result.undos < MaxUndos
                && (purse.hasFreeUndoLastRound || purse.coinCount >= ConstValue.UNDO_LAST_ROUND_COST);
            if (yes)
            {
                result.undos++;
                caution++;
            }
        }
        else if (StageController.currentStageCtrl is { state: StageState.PlayerRound } playing && playing.host == host.Host && !askedInBattle)
        {
            // Saving and leaving, or starting again, after a click that missed the board is not what this player meant.
            yes = false;
            if (question != lastQuestion)
            {
                strayQuestions++;
                trace?.Invoke($"a question not asked for: \"{question.textContent?.text}\" ({Where()})");
            }
        }
        answers = question == lastQuestion ? answers + 1 : 1;
        lastQuestion = question;
        if (answers > 5)
        {
            stoppedBecause = $"a question stays up however it is answered: \"{question.textContent?.text}\" ({Where()})";
            return true;
        }
        if (answers > 2)
        {
            // A yes that did not close the question (a price the purse cannot meet opens the coin store over it) is
            // backed out of with Escape, which closes the top screen and then says no.
            trace?.Invoke($"escape from \"{question.textContent?.text}\" ({answers})");
            // One that comes straight back each time means the game no longer hears the answers: the run ends.
            if (++backedOut > 20)
            {
                stoppedBecause = $"a question keeps coming back however it is answered: \"{question.textContent?.text}\" ({Where()})";
                return true;
            }
            host.Press(Key.Escape, 2);
            sinceClick = 0;
            return true;
        }
        var button = (yes ? question.btnConfirm : question.btnDismiss) ?? question.btnConfirm ?? question.btnDismiss;
        if (button == null) return false;
        trace?.Invoke($"answer {(yes ? "yes" : "no")} to \"{question.textContent?.text}\" ({answers}), {host.Host.FindAll<UINotificationView>().Count(v => !v.isPooled && v.sceneObject.activeInHierarchy)} open");
        ClickOn(button);
        return true;
    }

    UINotificationView? lastQuestion;
    int answers, backedOut;

    void Click(Vector2 at)
    {
        host.ClickAt(at, 1);
        sinceClick = 0;
    }

    /// <summary>A click on the middle of what the screen shows of a button, a tile or a figure; no search by name.</summary>
    void ClickOn(Component target, int framesAfter = 1) => ClickOn(target.sceneObject, framesAfter);

    void ClickOn(SceneObject target, int framesAfter = 1)
    {
        var rect = target.GetComponents<IHasScreenRect>().Select(r => r.GetScreenRect()).FirstOrDefault(r => r != null)
            ?? throw new InvalidOperationException($"'{target.name}' is not on screen now");
        host.ClickAt(rect.center, framesAfter);
        sinceClick = 0;
    }

    /// <summary>The named things the screen shows this frame, gathered once, the first time one is asked for.</summary>
    Dictionary<string, SceneObject>? onScreen;

    SceneObject? Named(string name)
    {
        if (onScreen == null)
        {
            onScreen = [];
            foreach (var target in host.Host.FindAll<IHasScreenRect>())
                if (target is Component c && c.sceneObject.activeInHierarchy && target.GetScreenRect() != null)
                    onScreen.TryAdd(c.sceneObject.name, c.sceneObject);
        }
        return onScreen.GetValueOrDefault(name);
    }

    bool Clickable(string name) => Named(name) != null;

    void ClickNamed(string name, int framesAfter = 1)
    {
        var target = Named(name) ?? throw new InvalidOperationException($"No active object called '{name}' is on screen");
        ClickOn(target, framesAfter);
        // The click moved the game on: what the screen showed before it is stale.
        onScreen = null;
    }

    CampController? campSeen;

    /// <summary>The camp while one is up, found once for its whole night.</summary>
    CampController? CampNow => campSeen is { IsAlive: true } ? campSeen : campSeen = host.Host.Find<CampController>();

    /// <summary>Where the run stands, for a message.</summary>
    public string Where()
    {
        var stage = StageController.currentStageCtrl;
        var camp = CampNow;
        return $"place {main?.stageManager?.currentStage?.sceneName ?? "none"}, stage {stage?.stageName} {stage?.state} round {stage?.currentRound}, "
            + (stage == null ? "" : $"controls {stage.IsControlAccess()} moving {stage.fsm?.IsInTransition} reloading {stage.isReloading} "
                + $"shows {stage.visualCmdInvoker?.Count}/{stage.visualCmdInvoker?.IsPlaying}, ")
            + $"camp {camp?.state}, cover {main?.screenFader?.alpha}, question {OpenQuestion?.name}, Exit {Clickable("Exit")}, "
            + $"dialog {Dialog?.isSpeaking}, {CampWhere(camp)}last log: " + string.Join(" | ", host.Log.Lines.TakeLast(6).Select(l => l.Message));
    }
}
