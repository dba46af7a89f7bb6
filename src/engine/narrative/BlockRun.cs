namespace Tarnwick.Engine;

/// <summary>
/// One running of a block: yield it from a routine to wait for the block, or ask it to stop. It ends once, when the
/// block runs past its last command or is stopped, and then calls every completion it was given.
/// </summary>
public sealed class BlockRun : IWait
{
    Action? onComplete;
    internal Routine? routine;
    internal Command? current;
    internal int nextIndex;
    internal bool advanced;
    internal long order;

    internal BlockRun(Block block, Action? onComplete)
    {
        this.block = block;
        this.onComplete = onComplete;
    }

    public Block block { get; }
    public bool IsRunning { get; private set; } = true;
    /// <summary>Whether it ended by being stopped rather than by running out of commands.</summary>
    public bool WasStopped { get; private set; }
    public bool KeepWaiting => IsRunning;

    /// <summary>Adds a completion; on a run that has ended it is called at once.</summary>
    public void WhenDone(Action? action)
    {
        if (action == null) return;
        if (IsRunning) onComplete += action;
        else action();
    }

    public void Stop()
    {
        if (!IsRunning) return;
        WasStopped = true;
        routine?.Stop();
        var interrupted = current;
        current = null;
        if (interrupted != null) Guard(interrupted.Interrupt, interrupted, "stopping");
        Finish();
    }

    internal void Advance(int next)
    {
        nextIndex = next;
        advanced = true;
    }

    internal void Finish()
    {
        if (!IsRunning) return;
        IsRunning = false;
        block.Ended(this);
        var done = onComplete;
        onComplete = null;
        if (done == null) return;
        try { done(); }
        catch (Exception e) { Log.Exception(e, $"[Flowchart] completion of block {block.name}"); }
    }

    /// <summary>A command's fault is logged and the story goes on, so that no story stalls.</summary>
    internal static bool Guard(Action action, Command command, string what)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"[Flowchart] {what} {command.Describe()}");
            return false;
        }
    }
}
