namespace Tarnwick.Engine;

/// <summary>
/// A node of a behaviour tree. Starting a node may finish it within the same call, so a tree whose nodes all decide
/// at once runs to its end inside <see cref="BehaviourTree.Start"/>; only nodes that wait on the clock stay active.
/// A stop request is answered by the node finishing, at once or later, with the result it chooses.
/// </summary>
public abstract class BehaviourNode(string label)
{
    BehaviourTree? tree;

    /// <summary>A name for the debugger and for error messages; it plays no part in the run.</summary>
    public string Label { get; } = label;
    public BehaviourNode? Parent { get; private set; }
    public bool IsActive { get; private set; }
    public bool IsStopRequested { get; private set; }
    public virtual IReadOnlyList<BehaviourNode> Children => [];

    public BehaviourTree Tree => tree ?? throw new InvalidOperationException($"Behaviour node {Label} is in no tree");
    public Blackboard Blackboard => Tree.Blackboard;
    public BehaviourClock Clock => Tree.Clock;

    internal void Attach(BehaviourTree owner, BehaviourNode? parent)
    {
        if (tree != null) throw new InvalidOperationException($"Behaviour node {Label} already belongs to a tree");
        tree = owner;
        Parent = parent;
        foreach (var child in Children) child.Attach(owner, this);
    }

    public void Start()
    {
        if (IsActive) throw new InvalidOperationException($"Behaviour node {Label} is already running");
        _ = Tree;
        IsActive = true;
        IsStopRequested = false;
        DoStart();
    }

    public void Stop()
    {
        if (!IsActive || IsStopRequested) return;
        IsStopRequested = true;
        DoStop();
    }

    protected abstract void DoStart();

    /// <summary>Must lead to <see cref="Finish"/>, now or later.</summary>
    protected abstract void DoStop();

    protected virtual void DoChildFinished(BehaviourNode child, bool succeeded) { }

    protected void Finish(bool succeeded)
    {
        if (!IsActive) throw new InvalidOperationException($"Behaviour node {Label} finished while not running");
        IsActive = false;
        IsStopRequested = false;
        if (Parent != null) Parent.DoChildFinished(this, succeeded);
        else Tree.OnRootFinished(succeeded);
    }

    public override string ToString() => $"{GetType().Name} {Label}";
}
