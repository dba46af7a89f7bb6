namespace Tarnwick.Engine.Audio;

/// <summary>Turns recipes into clips. Everything here is deterministic: the same recipe and variant give the same samples.</summary>
public static class Synth
{
    public const int SampleRate = 48000;
    /// <summary>Effects are matched to this level; music sits about 8 dB under them.</summary>
    public const float EffectLevelDb = -12;
    public const float MusicLevelDb = -20;

    public static float FromDb(float db) => MathF.Pow(10, db / 20);
    public static float ToDb(float gain) => gain <= 0 ? -200 : 20 * MathF.Log10(gain);

    public static AudioClip Effect(Recipe recipe, int variant)
    {
        var clip = AudioClip.Pending(VariantName(recipe, variant));
        clip.Fill(RenderEffect(recipe, variant));
        return clip;
    }

    public static string VariantName(Recipe recipe, int variant) =>
        recipe.Variants > 1 ? $"{recipe.Name}#{variant + 1}" : recipe.Name;

    /// <summary>An effect, level-matched, as interleaved stereo.</summary>
    public static float[] RenderEffect(Recipe recipe, int variant)
    {
        var random = new SynthRandom(SynthRandom.Hash(recipe.Name, variant));
        float pitch = recipe.Pitch, time = 1;
        if (variant > 0)
        {
            pitch *= 1 + recipe.VaryPitch * random.Signed();
            time *= 1 + recipe.VaryTime * random.Signed();
        }
        var voicing = new Voicing(pitch, recipe.Formant, time, random.Next());
        float tail = recipe.ReverbMix > 0 ? Reverb.TailSeconds(recipe.ReverbSize) : 0;
        var stereo = new float[((int)((recipe.Length * time + tail) * SampleRate) + 2) * 2];
        AddRecipe(recipe, voicing, stereo, 0, 1, 0);
        if (recipe.ReverbMix > 0) AddReverb(stereo, stereo, recipe.ReverbMix, recipe.ReverbSize);
        Soften(stereo);
        stereo = TrimSilence(stereo);
        Loudness.Normalize(stereo, EffectLevelDb + recipe.Level);
        return stereo;
    }

    /// <summary>Adds every layer of a recipe into a stereo buffer at a frame, scaled and panned; with a
    /// <paramref name="send"/> buffer, also into that at <paramref name="sendLevel"/> of the gain (the layer is
    /// rendered once for both).</summary>
    internal static void AddRecipe(Recipe recipe, Voicing voicing, float[] stereo, int atFrame, float gain, float pan,
        float[]? send = null, float sendLevel = 0)
    {
        int index = 0;
        foreach (var layer in recipe.Layers)
        {
            var mono = LayerRenderer.Render(layer, voicing with { Seed = voicing.Seed + (ulong)index++ * 7919 }, out int length);
            Mix(mono.AsSpan(0, length), layer, voicing, stereo, atFrame, gain, pan, send, sendLevel);
            LayerRenderer.Return(mono);
        }
    }

    /// <summary>Adds one layer's samples, panned; notes that ring past the end of the buffer wrap round to its start.</summary>
    static void Mix(ReadOnlySpan<float> mono, Layer layer, Voicing voicing, float[] stereo, int atFrame, float gain, float pan,
        float[]? send, float sendLevel)
    {
        int frames = stereo.Length / 2;
        float p = Math.Clamp(layer.Pan + pan, -1, 1);
        float angle = (p + 1) * MathF.PI / 4;
        float l = MathF.Cos(angle) * gain * MathF.Sqrt(2), r = MathF.Sin(angle) * gain * MathF.Sqrt(2);
        int start = atFrame + (int)(layer.Start * voicing.TimeScale * SampleRate);
        for (int i = 0; i < mono.Length; i++)
        {
            int f = start + i;
            if (f >= frames) f %= frames;
            stereo[f * 2] += mono[i] * l;
            stereo[f * 2 + 1] += mono[i] * r;
        }
        if (send == null || sendLevel == 0) return;
        float sl = l * sendLevel, sr = r * sendLevel;
        for (int i = 0; i < mono.Length; i++)
        {
            int f = start + i;
            if (f >= frames) f %= frames;
            send[f * 2] += mono[i] * sl;
            send[f * 2 + 1] += mono[i] * sr;
        }
    }

    /// <summary>Adds the room sound of <paramref name="send"/> into <paramref name="stereo"/>.</summary>
    internal static void AddReverb(float[] send, float[] stereo, float mix, float size)
    {
        var room = new Reverb(size);
        var input = send == stereo ? (float[])send.Clone() : send;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            room.Process(input[i], input[i + 1], out var l, out var r);
            stereo[i] += l * mix;
            stereo[i + 1] += r * mix;
        }
    }

    /// <summary>Takes the hiss off the very top, so effects stay soft-edged however bright their recipe.</summary>
    static void Soften(float[] stereo)
    {
        var left = new NWaves.Filters.BiQuad.LowPassFilter(9000.0 / SampleRate, 0.707);
        var right = new NWaves.Filters.BiQuad.LowPassFilter(9000.0 / SampleRate, 0.707);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            stereo[i] = left.Process(stereo[i]);
            stereo[i + 1] = right.Process(stereo[i + 1]);
        }
    }

    /// <summary>Cuts the inaudible end of a clip and fades its last few milliseconds so it never ends on a step.</summary>
    static float[] TrimSilence(float[] stereo)
    {
        float peak = 0;
        foreach (var s in stereo) peak = MathF.Max(peak, MathF.Abs(s));
        float floor = peak * FromDb(-60);
        int last = stereo.Length - 1;
        while (last > 0 && MathF.Abs(stereo[last]) <= floor) last--;
        int frames = Math.Max(1, last / 2 + 1);
        var trimmed = stereo.AsSpan(0, frames * 2).ToArray();
        int fade = Math.Min(frames, SampleRate / 200);
        for (int i = 0; i < fade; i++)
        {
            float k = (float)i / fade;
            trimmed[(frames - 1 - i) * 2] *= k;
            trimmed[(frames - 1 - i) * 2 + 1] *= k;
        }
        return trimmed;
    }
}
