using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Autoplay;

/// <summary>
/// The fight: one hero's action a look, once the board is quiet; the round ended when nobody is left to act. The
/// careful player takes back a round that cost a life, paying what the game asks, a few times a stage; when it can
/// no longer pay, it starts the stage again rather than go on without a survivor, as the side menu lets it.
/// </summary>
public sealed partial class AutoPlayer
{
    const int MaxUndos = 3, MaxResets = 12, MaxRounds = 60;

    /// <summary>Tips near choices one way or the other once a try has gone wrong; its own, so a run goes the same way every time.</summary>
    readonly Chance whim = new(7);

    /// <summary>Set while the player waits for a question it asked for on the board: the end-round warning, a round
    /// undo's price, the restart. Any other question there came from a click that went astray.</summary>
    bool askedInBattle;
    /// <summary>Questions on the board that the player never asked for, turned down.</summary>
    public int strayQuestions;

    StageController? tryStage;
    int tryRound = -1, aliveAtRoundStart;
    bool tryEnded;
    /// <summary>Each undo on a stage makes the careful player warier, so that a round taken back goes differently.</summary>
    int caution;
    readonly Dictionary<string, int> startHp = [];
    readonly HashSet<CharacterBase> tried = [];

    /// <summary>The stage's entry in the results: the newest one while the stage is the same and not yet won.</summary>
    StageResult Current(StageController stage)
    {
        if (results.LastOrDefault() is { won: false } last && last.stage == stage.stageName) return last;
        var made = new StageResult(stage.stageName);
        results.Add(made);
        return made;
    }

    void Battle(StageController stage)
    {
        if (stage != tryStage) NewTry(stage);
        if (stage.state == StageState.Init)
        {
            // The stage's rules stay up until a click.
            if (stage.fsm is { IsInTransition: true } && sinceClick >= 60) Click(ReadingClick);
            return;
        }
        if (stage.state == StageState.End)
        {
            if (!tryEnded) EndTry(stage);
            return;
        }
        if (!Ready(stage)) return;
        if (startHp.Count == 0)
            foreach (var hero in Heroes(stage)) startHp[hero.name] = hero.hp;
        if (stage.currentRound > MaxRounds)
        {
            // No stage is meant to last this long: the player has found no way to win it.
            stoppedBecause = $"{stage.stageName} still not won after {MaxRounds} rounds";
            return;
        }
        if (stage.currentRound != tryRound)
        {
            var alive = Heroes(stage).Count();
            if (style == PlayStyle.Careful && tryRound > 0 && stage.currentRound == tryRound + 1 && alive < aliveAtRoundStart
                && (TryUndoLastRound(stage) || TryResetStage(stage))) return;
            tryRound = stage.currentRound;
            aliveAtRoundStart = alive;
            tried.Clear();
        }
        var next = Order(stage).FirstOrDefault(h => !h.isDoneAct && !tried.Contains(h));
        if (next == null)
        {
            EndRound(stage);
            return;
        }
        tried.Add(next);
        Act(stage, next);
    }

    void NewTry(StageController stage)
    {
        var sameStage = tryStage?.stageName == stage.stageName;
        tryStage = stage;
        tryRound = -1;
        tryEnded = false;
        startHp.Clear();
        tried.Clear();
        if (!sameStage) caution = 0;
        Current(stage);
    }

    void EndTry(StageController stage)
    {
        tryEnded = true;
        var result = Current(stage);
        result.tries++;
        result.won = stage.isVictory;
        Tally(stage, result);
        if (!result.won && (style == PlayStyle.Careless || result.undos >= MaxUndos) && result.tries - result.resets >= maxTries)
            stoppedBecause = $"{stage.stageName} was lost {result.tries} times";
    }

    /// <summary>The try's rounds and what its heroes lost, added to the stage's entry.</summary>
    void Tally(StageController stage, StageResult result)
    {
        result.rounds = stage.currentRound;
        var heroes = stage.AllUnits.Where(u => u.IsHero() && startHp.ContainsKey(u.name)).ToList();
        result.deaths += heroes.Count(u => u.isDead);
        result.damage += heroes.Sum(u => Math.Max(0, startHp[u.name] - (u.isDead ? 0 : u.hp)));
    }

    bool Ready(StageController s) => s is { state: StageState.PlayerRound, isReloading: false } && s.IsControlAccess()
        && !(s.fsm?.IsInTransition ?? true) && (main?.screenFader?.alpha ?? 0) == 0
        && s.visualCmdInvoker is { Count: 0, IsPlaying: false };

    static IEnumerable<CharacterBase> Heroes(StageController stage) =>
        stage.AllUnits.Where(u => u.IsHero() && !u.isDead && !u.isEscaped && u.tile != null);

    /// <summary>Held heroes first, then those standing where a zombie can reach next round; a warier player takes
    /// them the other way round.</summary>
    IEnumerable<CharacterBase> Order(StageController stage)
    {
        var heroes = Heroes(stage).ToList();
        if (style == PlayStyle.Careless) return heroes;
        var warned = new BoardView(stage);
        var ordered = heroes.OrderByDescending(h => h.bindTarget != null).ThenByDescending(h => warned.Warned(h.tile!)).ToList();
        if (caution % 2 == 1) ordered.Reverse();
        return ordered;
    }

    void Act(StageController stage, CharacterBase hero)
    {
        askedInBattle = false;
        if (!ClickTile(hero.tile!)) return;
        if (stage.charAct?.actionMap is not { } map || stage.charAct.character != hero)
        {
            trace?.Invoke($"{stage.stageName} round {stage.currentRound}: {hero.name} could not be selected");
            return;
        }
        var board = new BoardView(stage);
        var goal = style == PlayStyle.Careful ? board.ChooseCareful(hero, map, caution, pressOn: Current(stage).tries % 2 == 1, whim) : board.ChooseCareless(hero, map);
        if (goal == null || goal == map.originTile)
        {
            // Nowhere better to be: a click on its own tile puts the hero down again.
            trace?.Invoke($"{stage.stageName} round {stage.currentRound}: {hero.name} {hero.hp}hp stays at {hero.tile!.name}, making for {board.Aims}");
            ClickTile(hero.tile!);
            return;
        }
        trace?.Invoke($"{stage.stageName} round {stage.currentRound}: {hero.name} {hero.hp}hp {hero.tile!.name} -> {goal.name} ({goal.charaBase?.name})");
        // The first click readies the action, the second confirms it; a goal that cannot be reached is put down.
        if (ClickTile(goal) && ClickTile(goal)) return;
        if (stage.charAct != null && hero.tile != null) ClickTile(hero.tile);
    }

    /// <summary>F while the end-round button is out, else E to open the menu first; the warning of a hero who has not
    /// acted is answered yes as a question.</summary>
    void EndRound(StageController stage)
    {
        askedInBattle = true;
        if (!(stage.hud?.isShowedEndRound ?? false)) host.Press(Key.E, 10);
        host.Press(Key.F, 2);
        sinceClick = 0;
        trace?.Invoke($"{stage.stageName} round {stage.currentRound} ended");
    }

    /// <summary>The side menu's undo of the last round, when the free use or the coins allow it; yes to the price
    /// comes as a question.</summary>
    bool TryUndoLastRound(StageController stage)
    {
        var result = Current(stage);
        var purse = main!.saveManager.iapInfo;
        if (result.undos >= MaxUndos || !(purse.hasFreeUndoLastRound || purse.coinCount >= ConstValue.UNDO_LAST_ROUND_COST)) return false;
        if (stage.hud?.view?.btnUndoLastRound is not { } button) return false;
        if (!(stage.hud.isShowedHiddenPanel)) host.Press(Key.E, 20);
        askedInBattle = true;
        ClickOn(button);
        result.undos++;
        caution++;
        // The restored round counts as new again.
        tryRound = -1;
        return true;
    }

    /// <summary>The side menu's restart of the stage, free but for the rounds played; yes to it comes as a question.
    /// The try given up counts as one, with what it cost.</summary>
    bool TryResetStage(StageController stage)
    {
        var result = Current(stage);
        if (result.resets >= MaxResets || stage.hud?.view?.btnResetStage is not { } button) return false;
        if (!stage.hud.isShowedHiddenPanel) host.Press(Key.E, 20);
        askedInBattle = true;
        ClickOn(button);
        result.resets++;
        result.tries++;
        caution++;
        Tally(stage, result);
        tryEnded = true;
        trace?.Invoke($"{stage.stageName} round {stage.currentRound}: started again after a death");
        return true;
    }
}
