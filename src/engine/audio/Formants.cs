namespace Tarnwick.Engine.Audio;

/// <summary>
/// The three resonances of an adult's vowels, in hertz, with their relative strength. "m" is a closed-mouth hum and
/// "h" a breathy open throat; wordless voices are built from these alone.
/// </summary>
static class Formants
{
    public const string Letters = "aeiouhm";

    static readonly (float F, float Gain)[][] Table =
    [
        [(730, 1f), (1090, 0.5f), (2440, 0.25f)],
        [(530, 1f), (1840, 0.45f), (2480, 0.3f)],
        [(300, 1f), (2290, 0.3f), (3010, 0.25f)],
        [(570, 1f), (840, 0.6f), (2410, 0.15f)],
        [(320, 1f), (870, 0.35f), (2240, 0.1f)],
        [(650, 0.7f), (1200, 0.5f), (2500, 0.3f)],
        [(260, 1f), (1500, 0.1f), (2600, 0.05f)],
    ];

    public static bool Known(char c) => Letters.Contains(c);

    /// <summary>The formants a fraction of the way through a row of vowels, blended between neighbours.</summary>
    public static (float F, float Gain) At(string vowels, float fraction, int formant)
    {
        if (vowels.Length == 1) return Table[Letters.IndexOf(vowels[0])][formant];
        float pos = Math.Clamp(fraction, 0, 1) * (vowels.Length - 1);
        int i = Math.Min((int)pos, vowels.Length - 2);
        float k = pos - i;
        var a = Table[Letters.IndexOf(vowels[i])][formant];
        var b = Table[Letters.IndexOf(vowels[i + 1])][formant];
        return (a.F + (b.F - a.F) * k, a.Gain + (b.Gain - a.Gain) * k);
    }
}
