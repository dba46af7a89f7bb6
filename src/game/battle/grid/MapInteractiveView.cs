using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The drawn part of a tile: a tinted square for the action flags, a path marker and a shade.</summary>
public sealed class MapInteractiveView : Component
{
    public SpriteRenderer? actionFlag;
    public SpriteRenderer? pathFlag;
    public SpriteRenderer? disableVisibleFlag;
}
