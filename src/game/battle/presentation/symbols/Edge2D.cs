using System.Numerics;

namespace Tarnwick;

/// <summary>An edge between two points, equal to the same edge run the other way.</summary>
public readonly struct Edge2D(Vector2 a, Vector2 b) : IEquatable<Edge2D>
{
    public readonly Vector2 a = a, b = b;

    public bool Equals(Edge2D other) => (a == other.a && b == other.b) || (a == other.b && b == other.a);
    public override bool Equals(object? obj) => obj is Edge2D e && Equals(e);
    public override int GetHashCode() => a.GetHashCode() ^ b.GetHashCode();
    public override string ToString() => $"[{a.X},{a.Y}->{b.X},{b.Y}]";
}
