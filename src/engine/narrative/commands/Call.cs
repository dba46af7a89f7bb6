namespace Tarnwick.Engine;

public enum CallMode
{
    /// <summary>Waits for the called block to end.</summary>
    WaitUntilFinished,
    /// <summary>Goes on at once while the called block runs beside it.</summary>
    Continue,
    /// <summary>Ends this block and runs the called one in its place.</summary>
    Stop,
}

/// <summary>Runs another block of the same story.</summary>
public sealed class Call : Command
{
    public string target = "";
    public CallMode mode = CallMode.WaitUntilFinished;

    public override void OnEnter()
    {
        var called = flowchart.FindBlock(target);
        if (called == null)
        {
            Log.Warning($"[Flowchart] {Describe()} calls '{target}', which is not there");
            Continue();
            return;
        }
        switch (mode)
        {
            case CallMode.WaitUntilFinished:
                // A block that calls itself would wait for its own end; it starts over instead.
                flowchart.ExecuteBlock(called, onComplete: ContinueLater(), restart: called == block);
                break;
            case CallMode.Continue:
                flowchart.ExecuteBlock(called, restart: called == block);
                Continue();
                break;
            default:
                var chart = flowchart;
                StopParentBlock();
                chart.ExecuteBlock(called);
                break;
        }
    }

    public override string GetSummary() => $"{target} ({mode})";
}
