namespace Tarnwick.Engine.Audio;

/// <summary>A small seeded generator, so one recipe always renders to the same samples.</summary>
struct SynthRandom(ulong seed)
{
    ulong state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    public static ulong Hash(string text, int salt = 0)
    {
        ulong h = 1469598103934665603UL ^ (ulong)salt;
        foreach (char c in text) h = (h ^ c) * 1099511628211UL;
        return h;
    }

    public ulong Next()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return state;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => (float)((Next() >> 40) / (double)(1UL << 24)) * 2 - 1;
}
