namespace Tarnwick.Engine.Audio;

/// <summary>
/// A stereo two-pole low-pass whose cutoff may move between blocks without clicking. Fully open it is bypassed, so the
/// music is untouched outside the screens that muffle it.
/// </summary>
sealed class LowPass
{
    public const float Open = 20000;
    float b0, b1, b2, a1, a2;
    float xl1, xl2, yl1, yl2, xr1, xr2, yr1, yr2;
    bool active;

    public void SetCutoff(float hz)
    {
        if (hz >= Open)
        {
            active = false;
            return;
        }
        if (!active) xl1 = xl2 = yl1 = yl2 = xr1 = xr2 = yr1 = yr2 = 0;
        active = true;
        double w = 2 * Math.PI * Math.Clamp(hz, 20, AudioMixer.SampleRate * 0.45) / AudioMixer.SampleRate;
        double alpha = Math.Sin(w) / (2 * 0.7071), cos = Math.Cos(w), a0 = 1 + alpha;
        b0 = (float)((1 - cos) / 2 / a0);
        b1 = (float)((1 - cos) / a0);
        b2 = b0;
        a1 = (float)(-2 * cos / a0);
        a2 = (float)((1 - alpha) / a0);
    }

    public void Process(Span<float> stereo)
    {
        if (!active) return;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float l = stereo[i], r = stereo[i + 1];
            float yl = b0 * l + b1 * xl1 + b2 * xl2 - a1 * yl1 - a2 * yl2;
            float yr = b0 * r + b1 * xr1 + b2 * xr2 - a1 * yr1 - a2 * yr2;
            xl2 = xl1; xl1 = l; yl2 = yl1; yl1 = yl;
            xr2 = xr1; xr1 = r; yr2 = yr1; yr1 = yr;
            stereo[i] = yl;
            stereo[i + 1] = yr;
        }
    }
}
