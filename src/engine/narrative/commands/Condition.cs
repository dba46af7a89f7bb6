namespace Tarnwick.Engine;

/// <summary>
/// Opens a branch that runs when the condition holds; otherwise the block goes on at the next ElseIf that holds,
/// after the Else, or after the End. A game's own test derives from it and only answers true or false.
/// </summary>
public abstract class Condition : Command
{
    protected abstract bool EvaluateCondition();

    public override void OnEnter()
    {
        int at = index;
        while (!Holds(at == index ? this : (Condition)block.Commands[at]))
        {
            int branch = block.NextBranch(at);
            if (branch >= block.Commands.Count || block.Commands[branch] is not ElseIf)
            {
                Continue(branch + 1);
                return;
            }
            at = branch;
        }
        Continue(at + 1);
    }

    /// <summary>A test that throws is logged and counts as false, so the story goes on.</summary>
    static bool Holds(Condition c)
    {
        try { return c.EvaluateCondition(); }
        catch (Exception e)
        {
            Log.Exception(e, $"[Flowchart] testing {c.Describe()}");
            return false;
        }
    }
}
