/*
 * Fans each battle moment out to the stage's components that listen for it. RegistObservers fills
 * one collection per interface from the stage's object tree, and each notice method walks its own
 * in that order. It has to run before Init and the notices, because until then the arrays are
 * empty and a notice reaches nobody. Init and Free go to the IStageObserver list alone.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Finds the stage's observers once, when the stage starts, and tells them of the battle's moments. A routine
/// notice plays one observer's routine to its end before the next begins.
/// </summary>
public sealed class StageSubject
{
    public readonly List<IStageObserver> observers = [];
    public IStageObserverPlayerRoundEnter[] playerRoundEnters = [];
    public IStageObserverUndoExecute[] undoExecutes = [];
    public IStageObserverPlayerActionFinish[] playerActionFinishes = [];
    public IStageObserverPlayerActionFinishProcess[] playerActionFinishProcesses = [];
    public IStageObserverAIActionFinish[] aiActionFinishes = [];
    public IStageObserverEndRoundClick[] endRoundClicks = [];
    public IStageObserverEnemyRoundEnter[] enemyRoundEnters = [];

    /// <summary>Only objects active now count: an observer switched on later is never told.</summary>
    public void RegistObservers(StageController stageCtrl)
    {
        var root = stageCtrl.sceneObject;
        observers.Clear();
        observers.AddRange(Collect<IStageObserver>(root));
        playerRoundEnters = Collect<IStageObserverPlayerRoundEnter>(root);
        undoExecutes = Collect<IStageObserverUndoExecute>(root);
        playerActionFinishes = Collect<IStageObserverPlayerActionFinish>(root);
        playerActionFinishProcesses = Collect<IStageObserverPlayerActionFinishProcess>(root);
        aiActionFinishes = Collect<IStageObserverAIActionFinish>(root);
        endRoundClicks = Collect<IStageObserverEndRoundClick>(root);
        enemyRoundEnters = Collect<IStageObserverEnemyRoundEnter>(root);
    }

    /// <summary>
    /// Adds to the Init and Free list only, so this brings the observer no round or action notices.
    /// RegistObservers empties that list, so call this after it; a duplicate is ignored.
    /// </summary>
    public void RegistObserver(IStageObserver observer)
    {
        if (!observers.Contains(observer)) observers.Add(observer);
    }

    /// <summary>
    /// A component lands in one collection for each interface it has: an active StageEventRockfall
    /// is in observers, playerRoundEnters and enemyRoundEnters.
    /// </summary>
    static T[] Collect<T>(SceneObject root) where T : class => [.. root.GetComponentsInChildren<T>()];

    public void Init(StageController stageCtrl)
    {
        // An observer must not register a new one from its Init: adding to the list during this
        // loop makes the enumeration throw.
        foreach (var o in observers) o.Init(stageCtrl);
    }

    public void Free()
    {
        foreach (var o in observers) o.Free();
    }

    public void OnPlayerRoundPreEnter()
    {
        foreach (var o in playerRoundEnters) o.OnPlayerRoundPreEnter();
    }

    public IEnumerator OnPlayerRoundEnter()
    {
        // Yields the routine itself, so the caller has to run nested routines; merely stepping
        // this enumerator would skip their bodies.
        foreach (var o in playerRoundEnters) yield return o.OnPlayerRoundEnter();
    }

    public void OnUndoExecute()
    {
        foreach (var o in undoExecutes) o.OnUndoExecute();
    }

    public void OnPlayerActionFinish(CharacterAction charAct)
    {
        foreach (var o in playerActionFinishes) o.OnPlayerActionFinish(charAct);
    }

    /// <summary>
    /// Stops at the first yes; with no observers the answer is no.
    /// </summary>
    public bool HasActionFinishProcess() => playerActionFinishProcesses.Any(o => o.HasActionFinishProcess());

    public IEnumerator OnActionFinishProcess()
    {
        foreach (var o in playerActionFinishProcesses) yield return o.OnActionFinishProcess();
    }

    public void OnAIActionFinish(CharacterAction charAct)
    {
        foreach (var o in aiActionFinishes) o.OnAIActionFinish(charAct);
    }

    public void OnEndRoundClick()
    {
        foreach (var o in endRoundClicks) o.OnEndRoundClick();
    }

    public void OnEnemyRoundEnters()
    {
        foreach (var o in enemyRoundEnters) o.OnEnemyRoundEnter();
    }
}
