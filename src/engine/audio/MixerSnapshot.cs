namespace Tarnwick.Engine.Audio;

/// <summary>A setting of the mixer that it can glide to: group levels in decibels and the music's low-pass cutoff.</summary>
public readonly record struct MixerSnapshot(string Name, float MusicDb, float EffectsDb, float MusicCutoffHz)
{
    /// <summary>Play: everything as authored.</summary>
    public static readonly MixerSnapshot General = new("General", 0, 0, LowPass.Open);

    /// <summary>A screen over the game: the music steps back and loses its top, so the screen's own sounds stand out.</summary>
    public static readonly MixerSnapshot Ui = new("UI", -5, 0, 900);

    internal static MixerSnapshot Blend(MixerSnapshot from, MixerSnapshot to, float k) => new(
        to.Name,
        from.MusicDb + (to.MusicDb - from.MusicDb) * k,
        from.EffectsDb + (to.EffectsDb - from.EffectsDb) * k,
        from.MusicCutoffHz * MathF.Pow(to.MusicCutoffHz / from.MusicCutoffHz, k));
}
