/*
 * Supplies the story tests with a flowchart in a bare host and with small commands whose effects
 * can be observed. The commands find the Journal through their flowchart, so both components must
 * sit on the same object, as the StoryFixture constructor arranges. A test loads blocks with Load,
 * steps the host, then reads the journal for what ran and the log for what was reported.
 */
using System.Collections;
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Narrative;

/// <summary>Writes what the story did on the flowchart's object, for tests to read in order.</summary>
public sealed class Journal : Component
{
    public readonly List<string> lines = [];
}

public sealed class Note : Command
{
    public string text = "";

    public override void OnEnter()
    {
        flowchart.GetComponent<Journal>()!.lines.Add(text);
        Continue();
    }
}

/// <summary>Waits until a test lets it go, and notes if it was stopped while waiting.</summary>
public sealed class Hold : Command
{
    /// <summary>
    /// Without the Continue call that Note makes, the block stays on this command.
    /// </summary>
    public override void OnEnter() { }
    public override void OnStopExecuting() => flowchart.GetComponent<Journal>()!.lines.Add("stopped");
}

public sealed class Boom : Command
{
    public bool later;

    public override void OnEnter()
    {
        // Throws inside OnEnter itself; with later set, the exception comes out of a running
        // routine instead.
        if (!later) throw new InvalidOperationException("boom");
        StartRoutine(Later());
    }

    IEnumerator Later()
    {
        yield return null;
        // The throw sits in a nested routine and after a further yield, so it surfaces only if the
        // runner steps into the inner enumerator.
        yield return Deeper();
    }

    static IEnumerator Deeper()
    {
        yield return null;
        throw new InvalidOperationException("boom later");
    }
}

public sealed class IsTrue : Condition
{
    public bool answer;
    protected override bool EvaluateCondition() => answer;
}

sealed class StoryFixture
{
    public readonly GameHost host = BareHost.Create();
    public readonly List<(LogLevel level, string text)> log = [];
    public readonly Flowchart flowchart;
    public readonly Journal journal;

    public static ContentBinder Binder() => new ContentBinder().RegisterStories()
        .Register<Note>().Register<Hold>().Register<Boom>().Register<IsTrue>();

    public StoryFixture()
    {
        // Subscribed before the flowchart exists, so messages from its setup are kept too.
        host.Logged += (level, text) => log.Add((level, text));
        var o = new SceneObject("Story");
        flowchart = o.AddComponent<Flowchart>();
        journal = o.AddComponent<Journal>();
        host.Step();
    }

    /// <summary>A story of blocks written in the story file format, loaded into the flowchart.</summary>
    public StoryFixture Load(string blocksYaml, string head = "")
    {
        // The head runs straight into "blocks:", so a head that isn't empty must end with a line
        // break. Block names are written at column zero and Indent moves them under the key.
        var yaml = $"id: Test\n{head}blocks:\n{Indent(blocksYaml)}";
        flowchart.Load(Binder().Bind<StoryFile>(yaml, "stories/test.yaml").Require());
        return this;
    }

    static string Indent(string text) => string.Join("\n", text.Split('\n').Select(l => "  " + l));

    public void Steps(int frames)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    /// <summary>
    /// Throws if the block is missing or holds no Hold.
    /// </summary>
    public Hold HoldIn(string block) => flowchart.FindBlock(block)!.Commands.OfType<Hold>().First();

    public bool Logged(LogLevel level, string part) => log.Any(l => l.level == level && l.text.Contains(part));
}
