/*
 * Copies an object's local position, rotation and scale into a platform's snapshot, and writes
 * them back when the base class loads it.
 */
using System.Numerics;

namespace ZarnUtil;

public sealed class TransformInfo : MultiPlatformInfoBase
{
    public Vector2 localPosition;
    public float localRotation;
    /// <summary>
    /// Starts at one, so a snapshot whose scale was never set does not shrink the object to
    /// nothing.
    /// </summary>
    public Vector2 localScale = Vector2.One;
}

/// <summary>Places its object per platform.</summary>
public sealed class MultiTransform : MultiPlatformBase<TransformInfo>
{
    protected override void Apply(TransformInfo info)
    {
        transform.localPosition = info.localPosition;
        transform.localRotation = info.localRotation;
        transform.localScale = info.localScale;
    }

    protected override void Record(TransformInfo info)
    {
        info.localPosition = transform.localPosition;
        info.localRotation = transform.localRotation;
        info.localScale = transform.localScale;
    }
}
