using System.Collections;

namespace Tarnwick.Engine;

/// <summary>
/// One step of a block. It starts in <see cref="OnEnter"/>, does its work, and calls <see cref="Continue()"/> when the
/// block may go on: at once, or later from a routine, a callback or a click. Until then the block waits.
/// </summary>
public abstract class Command
{
    /// <summary>The command's number in its story; a line's text id is made from it, so it must not change.</summary>
    public int id;

    int runCount;
    readonly List<Routine> routines = [];
    BlockRun? run;

    public Block block { get; private set; } = null!;
    public Flowchart flowchart => block.flowchart;
    /// <summary>The place of the command in its block.</summary>
    public int index { get; private set; }
    public bool isExecuting => run != null;

    internal void Attach(Block owner, int at)
    {
        block = owner;
        index = at;
    }

    public virtual void OnEnter() => Continue();
    /// <summary>The block goes on past this command.</summary>
    public virtual void OnExit() { }
    /// <summary>The block was stopped while this command ran.</summary>
    public virtual void OnStopExecuting() { }
    /// <summary>A line for logs and the debug overlay.</summary>
    public virtual string GetSummary() => "";

    public void Continue() => Continue(index + 1);

    /// <summary>Goes on at another command of the block; past the end finishes it. Only the running entry counts.</summary>
    public void Continue(int nextIndex)
    {
        if (run == null) return;
        var ending = run;
        run = null;
        ending.Advance(nextIndex);
    }

    /// <summary>A callback that continues this entry of the command only, so that a late tween end or click meant
    /// for an earlier run of a looping block does nothing.</summary>
    protected Action ContinueLater()
    {
        int entered = runCount;
        return () =>
        {
            if (entered == runCount) Continue();
        };
    }

    public void StopParentBlock() => run?.Stop();

    /// <summary>Runs work over frames on the flowchart. It ends with the command, and a fault in it is logged and
    /// moves the block on instead of leaving it waiting for ever.</summary>
    protected Routine StartRoutine(IEnumerator body)
    {
        var routine = flowchart.StartRoutine(RoutineGuard.Run(body, e =>
        {
            Log.Exception(e, $"[Flowchart] {Describe()}");
            Continue();
        }));
        routines.Add(routine);
        return routine;
    }

    internal void Enter(BlockRun entry)
    {
        run = entry;
        runCount++;
        OnEnter();
    }

    internal void Leave()
    {
        StopRoutines();
        OnExit();
    }

    internal void Interrupt()
    {
        run = null;
        StopRoutines();
        OnStopExecuting();
    }

    void StopRoutines()
    {
        foreach (var r in routines) r.Stop();
        routines.Clear();
    }

    public string Describe() => $"{GetType().Name} #{index} of {block?.name ?? "no block"}";
    public override string ToString() => Describe();
}
