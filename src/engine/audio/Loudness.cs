namespace Tarnwick.Engine.Audio;

/// <summary>
/// Levels as the mix is judged: the loudest 50 ms of a piece, so a short blast and a long drone of equal weight
/// measure alike. Every piece is brought to its group's level and kept under the peak ceiling by a soft knee.
/// </summary>
public static class Loudness
{
    public const float CeilingDb = -1.2f;
    const int Window = Synth.SampleRate / 20;
    const int Hop = Synth.SampleRate / 100;

    public static float PeakDb(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return Synth.ToDb(peak);
    }

    /// <summary>The loudest 50 ms window of any channel, in dB of full scale.</summary>
    public static float WindowRmsDb(ReadOnlySpan<float> stereo, int channels = 2)
    {
        int frames = stereo.Length / channels;
        double best = 0;
        for (int c = 0; c < channels; c++)
            for (int start = 0; start < Math.Max(1, frames - Window + 1); start += Hop)
            {
                int end = Math.Min(frames, start + Window);
                double sum = 0;
                for (int i = start; i < end; i++)
                {
                    float s = stereo[i * channels + c];
                    sum += s * s;
                }
                best = Math.Max(best, sum / Window);
            }
        return Synth.ToDb((float)Math.Sqrt(best));
    }

    public static float RmsDb(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return Synth.ToDb(samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length));
    }

    public static void Normalize(float[] stereo, float targetDb)
    {
        float gain = Synth.FromDb(targetDb - WindowRmsDb(stereo));
        if (!float.IsFinite(gain)) return;
        float ceiling = Synth.FromDb(CeilingDb);
        float knee = ceiling * 0.5f;
        for (int i = 0; i < stereo.Length; i++)
        {
            float s = stereo[i] * gain;
            float a = MathF.Abs(s);
            if (a > knee) s = MathF.Sign(s) * (knee + (ceiling - knee) * MathF.Tanh((a - knee) / (ceiling - knee)));
            stereo[i] = s;
        }
    }
}
