namespace Tarnwick.Engine;

/// <summary>
/// Shrinks an element as a whole, text and all, until it fits inside its parent with <see cref="margin"/> to spare
/// on every side; it never grows past its own size. A card drawn for a wide window keeps its arrangement in a
/// narrow one instead of running off both edges.
/// </summary>
public sealed class FitInParent : Component
{
    /// <summary>Canvas units kept free between the element and each edge of its parent.</summary>
    public float margin;

    /// <summary>The scale the element is drawn at, given its own size and the room its parent has.</summary>
    internal float ScaleFor(RectF own, RectF parent)
    {
        if (own.width <= 0 || own.height <= 0) return 1;
        float room = MathF.Min((parent.width - 2 * margin) / own.width, (parent.height - 2 * margin) / own.height);
        return Math.Clamp(room, 0.01f, 1);
    }
}
