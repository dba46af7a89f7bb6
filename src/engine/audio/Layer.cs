namespace Tarnwick.Engine.Audio;

public enum Wave { Sine, Triangle, Saw, Square, Noise, Pink, Brown, Pluck, Voice }

public enum FilterKind { None, LowPass, HighPass, BandPass }

/// <summary>Attack rises linearly, hold stays at full, decay falls along a power curve (curve 1 is a straight line).</summary>
public readonly record struct Envelope(float Attack, float Hold, float Decay, float Curve = 2)
{
    public float Length => Attack + Hold + Decay;

    public float At(float t)
    {
        if (t < 0) return 0;
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Hold) return 1;
        t -= Hold;
        if (t >= Decay) return 0;
        return MathF.Pow(1 - t / Decay, Curve);
    }
}

/// <summary>A value that glides from one end to the other over a time, exponentially as the ear hears pitch.</summary>
public readonly record struct Sweep(float From, float To, float Time)
{
    public static Sweep Constant(float value) => new(value, value, 0);

    /// <summary>A sweep written without a time runs over the whole layer.</summary>
    public Sweep Over(float length) => Time < 0 ? this with { Time = MathF.Max(length, 0.001f) } : this;

    public float At(float t)
    {
        if (From == To || Time <= 0 || t <= 0) return From;
        if (t >= Time) return To;
        return From * MathF.Pow(To / From, t / Time);
    }
}

public sealed record Layer
{
    public Wave Wave { get; init; }
    /// <summary>Hertz; null in an instrument means "the note's frequency times the ratio".</summary>
    public Sweep? Freq { get; init; }
    public float Ratio { get; init; } = 1;
    public float Start { get; init; }
    public Envelope Env { get; init; } = new(0.005f, 0, 0.3f);
    public FilterKind Filter { get; init; }
    public Sweep Cutoff { get; init; } = Sweep.Constant(1000);
    public float Q { get; init; } = 0.707f;
    public float GainDb { get; init; }
    public float Pan { get; init; }
    public float VibratoRate { get; init; }
    public float VibratoCents { get; init; }
    /// <summary>Vowels a voice moves through, evenly over its length ("a", "ao", "eau").</summary>
    public string Vowels { get; init; } = "a";
    /// <summary>Breath noise mixed into a voice, 0 to 1.</summary>
    public float Breath { get; init; }
    /// <summary>Soft saturation, 0 for none; gives grit to blasts and growls.</summary>
    public float Drive { get; init; }
    /// <summary>Brightness of a plucked string's first strike, 0 to 1.</summary>
    public float Bright { get; init; } = 0.5f;
}
