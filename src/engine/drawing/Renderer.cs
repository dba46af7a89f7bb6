using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Something the world pass draws: sorted by sorting layer, then order, then height on screen (lower y in front).
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>About how much of the stage's tint a unit takes, so that figures stay readable in the dark.</summary>
    public const float UnitLightShare = 1f / 3f;

    public string sortingLayerName = "Default";
    public int sortingOrder;
    /// <summary>How much of the ambient tint this takes: 1 for ground and scenery.</summary>
    public float lightShare = 1f;
    /// <summary>A tint shared with other renderers, laid over the renderer's own colour; none by default.</summary>
    public Material? sharedMaterial;

    /// <summary>Decides front and back among equal orders.</summary>
    public virtual float sortY => transform.position.Y;

    /// <summary>World-space box used to skip what no camera sees; null is always drawn.</summary>
    public virtual (Vector2 min, Vector2 max)? WorldBounds => null;

    protected internal abstract void Draw(RenderContext context);
}
