namespace Tarnwick.Engine.Audio;

/// <summary>
/// An effect or an instrument: layers of sound summed into one clip. Variants are the same recipe with another seed and
/// a slightly different pitch and pace, so a sound heard twenty times a minute does not repeat itself exactly.
/// </summary>
public sealed class Recipe
{
    public required string Name { get; init; }
    public required string File { get; init; }
    public int Line { get; init; }
    public List<Layer> Layers { get; init; } = [];
    public int Variants { get; set; } = 1;
    /// <summary>Largest pitch change of a variant, as a fraction.</summary>
    public float VaryPitch { get; set; }
    /// <summary>Largest change of a variant's pace, as a fraction.</summary>
    public float VaryTime { get; set; }
    /// <summary>Multiplies every frequency: a recipe made "like" another at another pitch.</summary>
    public float Pitch { get; set; } = 1;
    /// <summary>Multiplies the vowel formants, which sets the size of a voice independently of its pitch.</summary>
    public float Formant { get; set; } = 1;
    public float ReverbMix { get; set; }
    public float ReverbSize { get; set; } = 0.5f;
    /// <summary>Level offset in decibels after loudness matching, for the few sounds meant to sit back.</summary>
    public float Level { get; set; }

    public Recipe CopyAs(string name, string file, int line) => new()
    {
        Name = name,
        File = file,
        Line = line,
        Layers = [.. Layers],
        Variants = Variants,
        VaryPitch = VaryPitch,
        VaryTime = VaryTime,
        Pitch = Pitch,
        Formant = Formant,
        ReverbMix = ReverbMix,
        ReverbSize = ReverbSize,
        Level = Level,
    };

    /// <summary>Seconds until the last layer has died away.</summary>
    public float Length => Layers.Count == 0 ? 0 : Layers.Max(l => l.Start + l.Env.Attack + l.Env.Hold + l.Env.Decay);
}
