namespace Tarnwick.Engine;

/// <summary>A named list of commands in a flowchart, run in order; flow commands jump within it.</summary>
public sealed class Block
{
    readonly List<Command> commands;

    internal Block(Flowchart flowchart, string name, IEnumerable<Command> commands)
    {
        this.flowchart = flowchart;
        this.name = name;
        this.commands = [.. commands];
        for (int i = 0; i < this.commands.Count; i++) this.commands[i].Attach(this, i);
    }

    public Flowchart flowchart { get; }
    public string name { get; }
    public IReadOnlyList<Command> Commands => commands;

    /// <summary>The running of this block, while it runs.</summary>
    public BlockRun? run { get; private set; }
    public bool IsExecuting => run != null;
    /// <summary>The command the block is at, while it runs.</summary>
    public Command? activeCommand => run?.current;

    internal void Began(BlockRun started) => run = started;

    internal void Ended(BlockRun ended)
    {
        if (run == ended) run = null;
    }

    /// <summary>The next Else, ElseIf or End that belongs to the condition at <paramref name="from"/>.</summary>
    internal int NextBranch(int from) => Scan(from, branches: true);

    /// <summary>The End that closes the branch at <paramref name="from"/>.</summary>
    internal int ClosingEnd(int from) => Scan(from, branches: false);

    int Scan(int from, bool branches)
    {
        int depth = 0;
        for (int i = from + 1; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c is End)
            {
                if (depth == 0) return i;
                depth--;
            }
            else if (c is Else or ElseIf)
            {
                if (depth == 0 && branches) return i;
            }
            else if (c is Condition) depth++;
        }
        return commands.Count;
    }

    public int IndexOfLabel(string key) => commands.FindIndex(c => c is StoryLabel l && l.key == key);
}
