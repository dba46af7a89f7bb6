using System.Buffers;
using NWaves.Filters.Base;
using BiQuad = NWaves.Filters.BiQuad;

namespace Tarnwick.Engine.Audio;

/// <summary>
/// Renders one layer to mono samples, starting at the layer's own start. A piece of music renders thousands of
/// notes, many of them long enough to count as large objects, so the samples go into a buffer borrowed from the
/// shared pool, which the caller gives back once it has mixed them in.
/// </summary>
static class LayerRenderer
{
    const int Sr = Synth.SampleRate;
    const int ControlStep = 32;

    /// <summary>The layer's samples as the first <paramref name="frames"/> of a pooled buffer; give it back with
    /// <see cref="Return"/>.</summary>
    public static float[] Render(Layer layer, Voicing v, out int frames)
    {
        var env = TimedEnvelope(layer, v);
        frames = (int)(env.Length * Sr) + 1;
        var buffer = ArrayPool<float>.Shared.Rent(frames);
        var output = buffer.AsSpan(0, frames);
        float length = env.Length;
        var freq = (layer.Freq ?? Sweep.Constant((v.NoteHz ?? 440) * layer.Ratio)).Over(length);
        var cutoff = layer.Cutoff.Over(length);

        switch (layer.Wave)
        {
            case Wave.Pluck: Pluck(output, layer, env, freq.From * v.Pitch, v); break;
            case Wave.Voice: Voice(output, layer, freq, v); break;
            default: Plain(output, layer, freq, v); break;
        }

        var filter = Filter(layer.Filter, cutoff.From * v.Formant, layer.Q);
        float gain = Synth.FromDb(layer.GainDb);
        float drive = layer.Drive;
        float driveNorm = drive > 0 ? 1 / MathF.Tanh(1 + drive) : 1;
        for (int i = 0; i < frames; i++)
        {
            float t = (float)i / Sr;
            if (filter != null && i % ControlStep == 0 && cutoff.From != cutoff.To)
                Change(filter, cutoff.At(t) * v.Formant, layer.Q);
            float s = filter != null ? filter.Process(output[i]) : output[i];
            if (drive > 0) s = MathF.Tanh(s * (1 + drive)) * driveNorm;
            output[i] = s * gain * (layer.Wave == Wave.Pluck ? 1 : env.At(t));
        }
        return buffer;
    }

    public static void Return(float[] buffer) => ArrayPool<float>.Shared.Return(buffer);

    /// <summary>Variants stretch time; a sustaining layer of a note holds for as long as the note.</summary>
    static Envelope TimedEnvelope(Layer layer, Voicing v)
    {
        var e = layer.Env;
        float hold = e.Hold;
        if (v.NoteLength is { } note && e.Hold > 0) hold = MathF.Max(0, note - e.Attack);
        return new Envelope(e.Attack * v.TimeScale, hold * v.TimeScale, e.Decay * v.TimeScale, e.Curve);
    }

    static void Plain(Span<float> output, Layer layer, Sweep freq, Voicing v)
    {
        var noise = new NoiseSource(v.Seed);
        float phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            if (layer.Wave is Wave.Noise or Wave.Pink or Wave.Brown)
            {
                output[i] = noise.Next(layer.Wave);
                continue;
            }
            float t = (float)i / Sr;
            float step = freq.At(t) * v.Pitch * Vibrato(layer, t) / Sr;
            output[i] = Oscillator.Sample(layer.Wave, phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }
    }

    static float Vibrato(Layer layer, float t) =>
        layer.VibratoCents == 0 ? 1 : MathF.Pow(2, layer.VibratoCents / 1200 * MathF.Sin(MathF.Tau * layer.VibratoRate * t));

    /// <summary>
    /// A plucked string: a burst of noise circulating in a delay as long as one period, softened on every pass. It
    /// rings for the layer's decay; a sustaining layer is damped when its note ends.
    /// </summary>
    static void Pluck(Span<float> output, Layer layer, Envelope env, float hz, Voicing v)
    {
        hz = Math.Clamp(hz, 20, Sr / 4f);
        float delay = Sr / hz - 0.5f;
        var line = new float[(int)delay + 4];
        int write = 0;
        var noise = new NoiseSource(v.Seed);
        float ring = MathF.Pow(10, -3 / (MathF.Max(env.Decay, 0.05f) * hz));
        float damped = MathF.Pow(10, -3 / (0.12f * hz));
        int damp = env.Hold > 0 ? (int)((env.Attack + env.Hold) * Sr) : int.MaxValue;
        int burst = (int)(Sr / hz);
        float soft = 0.08f + 0.9f * layer.Bright, exciter = 0;
        int fade = Math.Min(output.Length, Sr / 50);
        for (int i = 0; i < output.Length; i++)
        {
            float x = 0;
            if (i < burst)
            {
                exciter += soft * (noise.Next(Wave.Noise) - exciter);
                x = exciter;
            }
            float a = Read(line, write, delay), b = Read(line, write, delay + 1);
            float y = x + (i < damp ? ring : damped) * 0.5f * (a + b);
            line[write] = y;
            if (++write == line.Length) write = 0;
            float tail = i >= output.Length - fade ? (float)(output.Length - i) / fade : 1;
            output[i] = y * tail;
        }
    }

    static float Read(float[] line, int write, float delay)
    {
        float pos = write - delay;
        while (pos < 0) pos += line.Length;
        int i = (int)pos;
        float k = pos - i;
        int j = i + 1 == line.Length ? 0 : i + 1;
        return line[i] + (line[j] - line[i]) * k;
    }

    /// <summary>A buzzing throat through three mouth resonances that move from vowel to vowel.</summary>
    static void Voice(Span<float> output, Layer layer, Sweep freq, Voicing v)
    {
        var noise = new NoiseSource(v.Seed);
        var bands = new BiQuad.BandPassFilter[3];
        for (int k = 0; k < 3; k++) bands[k] = new BiQuad.BandPassFilter(0.01, 1);
        var gains = new float[3];
        float phase = 0, tilt = 0, length = output.Length / (float)Sr;
        for (int i = 0; i < output.Length; i++)
        {
            float t = (float)i / Sr;
            if (i % ControlStep == 0)
                for (int k = 0; k < 3; k++)
                {
                    var (f, g) = Formants.At(layer.Vowels, t / length, k);
                    f *= v.Formant;
                    bands[k].Change(Math.Min(f / Sr, 0.45), Math.Clamp(f / 90, 1.5, 14));
                    gains[k] = g;
                }
            float step = freq.At(t) * v.Pitch * Vibrato(layer, t) / Sr;
            float buzz = Oscillator.Sample(Wave.Saw, phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
            tilt += 0.35f * (buzz - tilt);
            float source = tilt * (1 - layer.Breath) + noise.Next(Wave.Noise) * layer.Breath;
            float s = 0;
            for (int k = 0; k < 3; k++) s += bands[k].Process(source) * gains[k];
            output[i] = s * 2.5f;
        }
    }

    static IOnlineFilter? Filter(FilterKind kind, float hz, float q)
    {
        double f = Math.Clamp(hz / Sr, 0.0005, 0.45);
        return kind switch
        {
            FilterKind.LowPass => new BiQuad.LowPassFilter(f, q),
            FilterKind.HighPass => new BiQuad.HighPassFilter(f, q),
            FilterKind.BandPass => new BiQuad.BandPassFilter(f, q),
            _ => null,
        };
    }

    static void Change(IOnlineFilter filter, float hz, float q)
    {
        double f = Math.Clamp(hz / Sr, 0.0005, 0.45);
        switch (filter)
        {
            case BiQuad.LowPassFilter lp: lp.Change(f, q); break;
            case BiQuad.HighPassFilter hp: hp.Change(f, q); break;
            case BiQuad.BandPassFilter bp: bp.Change(f, q); break;
        }
    }
}
