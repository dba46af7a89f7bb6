namespace Tarnwick.Engine;

/// <summary>Keeps the tree an object is running so that a developer page can show where it stands.</summary>
public sealed class BehaviourDebugger : Component
{
    public BehaviourTree? tree;

    public string Describe() => tree?.Describe() ?? "";
}
