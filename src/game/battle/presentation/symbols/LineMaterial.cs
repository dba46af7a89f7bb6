using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The colour every line of one outline shares, so a shine tints them all at once.</summary>
public sealed class LineMaterial
{
    public Color color = Color.White;
}
