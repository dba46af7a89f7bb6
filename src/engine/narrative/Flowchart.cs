using System.Collections;

namespace Tarnwick.Engine;

/// <summary>
/// A story: named blocks of commands, its variables and its speakers. Blocks run as routines of this component, so
/// they pause with the game's time scale and stop when its object is switched off.
/// </summary>
public partial class Flowchart : Component
{
    /// <summary>Commands that go on at once are run within one frame, up to this many, so a loop without a wait
    /// cannot hang the game.</summary>
    const int CommandsPerFrame = 1000;

    readonly Dictionary<string, Block> blocks = new(StringComparer.Ordinal);
    readonly Dictionary<string, Character> characters = new(StringComparer.Ordinal);

    /// <summary>Part of every line's text id, so that two stories' lines never share an id.</summary>
    public string localizationId = "";
    /// <summary>Where text keys are looked up; without it the authored texts are shown.</summary>
    public IStoryText? storyText;
    /// <summary>The box lines appear in; without one, the first say dialog found in the running scenes.</summary>
    public SayDialog? sayDialog;

    public IReadOnlyCollection<Block> Blocks => blocks.Values;
    public IReadOnlyCollection<Character> Characters => characters.Values;

    /// <summary>The block started last that is still running: the one whose command a fast-forward moves on.</summary>
    public Block? selectedBlock => blocks.Values.Where(b => b.IsExecuting).MaxBy(b => b.run!.order);
    long runsStarted;

    /// <summary>Takes a story's blocks, speakers and variables; a story already loaded is stopped and replaced.
    /// Commands keep their running state, so a bound story belongs to one flowchart: bind the file again for another.</summary>
    public Flowchart Load(StoryFile story)
    {
        StopAllBlocks();
        blocks.Clear();
        characters.Clear();
        variables.Clear();
        localizationId = story.id;
        foreach (var c in story.characters) characters[c.name] = c;
        foreach (var (name, value) in story.variables) variables[name] = StoryValue.Parse(value);
        foreach (var (name, commands) in story.blocks) AddBlock(name, commands);
        return this;
    }

    public Block AddBlock(string name, IEnumerable<Command> commands)
    {
        var block = new Block(this, name, commands);
        blocks[name] = block;
        return block;
    }

    public Block? FindBlock(string name) => blocks.GetValueOrDefault(name);
    public bool HasBlock(string name) => blocks.ContainsKey(name);
    public Character? FindCharacter(string name) => characters.GetValueOrDefault(name);
    public bool HasExecutingBlocks => blocks.Values.Any(b => b.IsExecuting);

    /// <summary>Every line of the story, for building or checking a table of story texts.</summary>
    public IEnumerable<Say> Lines => blocks.Values.SelectMany(b => b.Commands).OfType<Say>();

    /// <summary>
    /// Runs a block from a command. A block that is running already is not started again: its running is returned
    /// and the completion joins it, unless <paramref name="restart"/> stops it and starts it afresh. The completion
    /// is called however the block ends, also when there is no such block, so that a flow waiting on it never stalls.
    /// </summary>
    public BlockRun? ExecuteBlock(string name, int commandIndex = 0, Action? onComplete = null, bool restart = false)
    {
        if (FindBlock(name) is { } block) return ExecuteBlock(block, commandIndex, onComplete, restart);
        Log.Warning($"[Flowchart] {DisplayName} has no block '{name}'");
        onComplete?.Invoke();
        return null;
    }

    public BlockRun ExecuteBlock(Block block, int commandIndex = 0, Action? onComplete = null, bool restart = false)
    {
        if (block.run is { } running)
        {
            if (!restart)
            {
                Log.Warning($"[Flowchart] block '{block.name}' of {DisplayName} is running already");
                running.WhenDone(onComplete);
                return running;
            }
            running.Stop();
        }
        var run = new BlockRun(block, onComplete) { order = ++runsStarted };
        block.Began(run);
        if (!isActiveAndEnabled)
        {
            Log.Warning($"[Flowchart] {DisplayName} is switched off, so block '{block.name}' does not run");
            run.Finish();
            return run;
        }
        run.routine = StartRoutine(Execute(run, commandIndex));
        return run;
    }

    public void StopBlock(string name) => FindBlock(name)?.run?.Stop();

    public void StopAllBlocks()
    {
        foreach (var block in blocks.Values.ToList()) block.run?.Stop();
    }

    protected override void OnDisable() => StopAllBlocks();

    string DisplayName => localizationId.Length > 0 ? $"story '{localizationId}'" : $"the flowchart on {name}";

    IEnumerator Execute(BlockRun run, int index)
    {
        var block = run.block;
        long frame = time.frameCount;
        int thisFrame = 0;
        while (run.IsRunning && index >= 0 && index < block.Commands.Count)
        {
            var command = block.Commands[index];
            run.current = command;
            run.advanced = false;
            run.nextIndex = index + 1;
            if (!BlockRun.Guard(() => command.Enter(run), command, "entering")) command.Continue();
            if (!run.IsRunning) yield break;
            if (!run.advanced)
            {
                yield return new WaitUntil(() => run.advanced || !run.IsRunning);
                if (!run.IsRunning) yield break;
            }
            run.current = null;
            BlockRun.Guard(command.Leave, command, "leaving");
            if (!run.IsRunning) yield break;
            index = run.nextIndex;
            if (time.frameCount != frame) (frame, thisFrame) = (time.frameCount, 0);
            if (++thisFrame >= CommandsPerFrame) yield return null;
        }
        run.Finish();
    }
}
