namespace Tarnwick.Engine.Audio;

/// <summary>Band-limited waveforms: the saw and square have their steps rounded off so high notes do not alias.</summary>
static class Oscillator
{
    public static float Sample(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Saw or Wave.Voice => 2 * phase - 1 - Blep(phase, step),
        Wave.Square => (phase < 0.5f ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5f) % 1, step),
        _ => 0,
    };

    static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
