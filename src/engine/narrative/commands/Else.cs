namespace Tarnwick.Engine;

/// <summary>Reached from a branch that ran, it skips to the End; a failed test goes on just after it.</summary>
public sealed class Else : Command
{
    public override void OnEnter() => Continue(block.ClosingEnd(index) + 1);
}

public sealed class End : Command
{
}
