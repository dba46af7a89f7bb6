using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>The enabled colliders of one host, in the order they were enabled: the order queries report them in.</summary>
public sealed class ColliderSet
{
    static readonly ConditionalWeakTable<GameHost, ColliderSet> sets = [];
    readonly List<Collider2D> colliders = [];
    readonly HashSet<Collider2D> present = [];

    public static ColliderSet Of(GameHost host) => sets.GetValue(host, _ => new ColliderSet());

    public IReadOnlyList<Collider2D> All => colliders;

    internal void Add(Collider2D c)
    {
        if (present.Add(c)) colliders.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        if (present.Remove(c)) colliders.Remove(c);
    }
}
