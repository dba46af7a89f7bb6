using System.Text;

namespace Tarnwick.Engine;

/// <summary>
/// The root of a behaviour tree: owns its nodes, its blackboard and the clock its waits use. A run starts with
/// <see cref="Start"/> and goes as far as it can in that call; it ends when the top node finishes or is stopped.
/// </summary>
public sealed class BehaviourTree
{
    public BehaviourTree(BehaviourNode root, Blackboard? blackboard = null, BehaviourClock? clock = null)
    {
        Root = root;
        Blackboard = blackboard ?? new Blackboard();
        Clock = clock ?? BehaviourClock.Of(GameHost.Current);
        root.Attach(this, null);
    }

    public BehaviourNode Root { get; }
    public Blackboard Blackboard { get; }
    public BehaviourClock Clock { get; }

    public bool IsRunning => Root.IsActive;

    /// <summary>How the last run ended; null before the first ends.</summary>
    public bool? Result { get; private set; }

    public event Action<bool>? Finished;

    public void Start()
    {
        if (IsRunning) return;
        Result = null;
        Root.Start();
    }

    public void Stop() => Root.Stop();

    internal void OnRootFinished(bool succeeded)
    {
        Result = succeeded;
        Finished?.Invoke(succeeded);
    }

    /// <summary>One line per node, indented by depth; running nodes are marked with "*".</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        void Write(BehaviourNode node, int depth)
        {
            text.Append(node.IsActive ? "* " : "  ").Append(' ', depth * 2).Append(node).Append('\n');
            foreach (var child in node.Children) Write(child, depth + 1);
        }
        Write(Root, 0);
        return text.ToString();
    }
}
