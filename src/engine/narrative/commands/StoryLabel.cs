namespace Tarnwick.Engine;

/// <summary>A place in a block that a <see cref="Jump"/> goes to; written as <c>!Label</c>.</summary>
public sealed class StoryLabel : Command
{
    public string key = "";

    public override string GetSummary() => key;
}

/// <summary>Goes on at a label of the same block.</summary>
public sealed class Jump : Command
{
    public string label = "";

    public override void OnEnter()
    {
        int at = block.IndexOfLabel(label);
        if (at < 0) Log.Warning($"[Flowchart] {Describe()} jumps to '{label}', which is not there");
        Continue(at < 0 ? index + 1 : at + 1);
    }

    public override string GetSummary() => label;
}
