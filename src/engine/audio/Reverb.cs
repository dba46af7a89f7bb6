/*
 * Turns a stereo input into the wet sound alone, one frame per call, leaving the caller to mix it
 * in. Both channels receive the same mono average and differ only in the length of their delay
 * lines. Those lines carry over between calls, so frames must arrive in order and each separate
 * sound needs its own instance.
 */
namespace Tarnwick.Engine.Audio;

/// <summary>
/// A room made of parallel damped echoes followed by diffusers, the right channel slightly detuned from the left so
/// the tail is wide. Size sets how long the room rings.
/// </summary>
sealed class Reverb
{
    /// <summary>
    /// Delays in samples, all different so that the echoes do not pile up on the same frames.
    /// </summary>
    static readonly int[] CombLengths = [1215, 1293, 1390, 1476, 1548, 1623, 1695, 1760];
    static readonly int[] DiffuserLengths = [605, 480, 371, 245];
    const int Spread = 25;

    readonly Channel left, right;

    public Reverb(float size)
    {
        // Size 0 gives 0.7, 0.5 gives 0.84 and 1 gives 0.98; the clamp keeps it below 1, without
        // which the echoes would never die away.
        float feedback = 0.7f + 0.28f * Math.Clamp(size, 0, 1);
        left = new Channel(0, feedback);
        right = new Channel(Spread, feedback);
    }

    /// <summary>Seconds the tail needs to fall away by 60 dB, near enough.</summary>
    public static float TailSeconds(float size) => 0.6f + 4.5f * size * size;

    public void Process(float inL, float inR, out float outL, out float outR)
    {
        float input = (inL + inR) * 0.5f;
        outL = left.Process(input);
        outR = right.Process(input);
    }

    sealed class Channel
    {
        readonly float[][] combs;
        readonly float[] combStore;
        readonly int[] combAt;
        readonly float[][] diffusers;
        readonly int[] diffuserAt;
        readonly float feedback;
        const float Damp = 0.35f;

        public Channel(int spread, float feedback)
        {
            this.feedback = feedback;
            combs = [.. CombLengths.Select(n => new float[n + spread])];
            combStore = new float[combs.Length];
            combAt = new int[combs.Length];
            diffusers = [.. DiffuserLengths.Select(n => new float[n + spread])];
            diffuserAt = new int[diffusers.Length];
        }

        public float Process(float input)
        {
            float sum = 0;
            for (int i = 0; i < combs.Length; i++)
            {
                var line = combs[i];
                float y = line[combAt[i]];
                // The weights 0.65 and 0.35 sum to 1, so highs fade faster while a steady level
                // passes unchanged.
                combStore[i] = y * (1 - Damp) + combStore[i] * Damp;
                // Overwrites the slot just read, which returns one full line later. At feedback
                // 0.98 a steady input of 1 settles at 0.015 / 0.02 = 0.75 per comb.
                line[combAt[i]] = input * 0.015f + combStore[i] * feedback;
                if (++combAt[i] == line.Length) combAt[i] = 0;
                sum += y;
            }
            for (int i = 0; i < diffusers.Length; i++)
            {
                var line = diffusers[i];
                float held = line[diffuserAt[i]];
                // Must use sum before it is replaced below. A lone 1 leaves as -1 at once, then
                // returns as 1, 0.5, 0.25 at each pass of the line.
                line[diffuserAt[i]] = sum + held * 0.5f;
                if (++diffuserAt[i] == line.Length) diffuserAt[i] = 0;
                sum = held - sum;
            }
            return sum;
        }
    }
}
