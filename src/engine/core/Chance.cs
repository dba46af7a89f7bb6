namespace Tarnwick.Engine;

/// <summary>
/// The one source of chance in the game. Seeded by the host, so one seed and one list of inputs replay a game exactly.
/// </summary>
public sealed class Chance
{
    ulong state;

    public Chance(ulong seed) => Reseed(seed);

    public void Reseed(ulong seed) => state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    ulong NextBits()
    {
        // xorshift64*: small, fast and good enough for game chance.
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>A uniform integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextBits() % (ulong)(max - min));

    /// <summary>A uniform float in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform float in [0, 1].</summary>
    public float Value => (NextBits() >> 40) / (float)((1UL << 24) - 1);

    public bool Chances(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
