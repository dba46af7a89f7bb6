namespace Tarnwick.Engine;

/// <summary>Ends its block, or with <see cref="all"/> every block of the story.</summary>
public sealed class Stop : Command
{
    public bool all;

    public override void OnEnter()
    {
        if (all) flowchart.StopAllBlocks();
        else StopParentBlock();
    }
}
