namespace Tarnwick.Engine;

/// <summary>
/// A tint that several renderers share: change it once and every renderer that holds it changes with it.
/// </summary>
public sealed class Material(string name = "")
{
    public readonly string name = name;
    public Color color = Color.White;

    /// <summary>A copy to change on its own, named after its source.</summary>
    public Material Copy() => new(name + " (copy)") { color = color };

    public override string ToString() => name;
}
