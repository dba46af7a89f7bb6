namespace Tarnwick.Engine;

/// <summary>A point of an <see cref="EaseCurve"/>: a value at a time, with the slopes leaving and entering it.</summary>
public readonly record struct CurveKey(float time, float value, float inTangent = 0, float outTangent = 0);

/// <summary>
/// An authored curve through keys, smooth between them (cubic Hermite on the keys' tangents). A designer draws one
/// where no standard ease fits, such as a title that pops past its size and settles.
/// </summary>
public sealed class EaseCurve
{
    public List<CurveKey> keys = [];

    public EaseCurve() { }
    public EaseCurve(params CurveKey[] keys) => this.keys = [.. keys];

    /// <summary>A straight line from (0, 0) to (1, 1).</summary>
    public static EaseCurve Linear() => new(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1, 1, 1));

    public float Evaluate(float t)
    {
        if (keys.Count == 0) return t;
        if (t <= keys[0].time) return keys[0].value;
        var last = keys[^1];
        if (t >= last.time) return last.value;
        int i = 1;
        while (keys[i].time < t) i++;
        var a = keys[i - 1];
        var b = keys[i];
        float span = b.time - a.time;
        if (span <= 0) return b.value;
        float s = (t - a.time) / span, s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.value + (s3 - 2 * s2 + s) * span * a.outTangent
             + (-2 * s3 + 3 * s2) * b.value + (s3 - s2) * span * b.inTangent;
    }
}
