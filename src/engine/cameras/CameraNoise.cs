using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Smooth random wobble added to a virtual camera's view, for shakes. The gains scale a profile of base amplitude
/// (units) and frequency (wobbles a second); the wobble is drawn from the host's chance when the component wakes,
/// so a seed replays it.
/// </summary>
public sealed class CameraNoise : Component
{
    const int Lattice = 64;
    readonly float[] valuesX = new float[Lattice], valuesY = new float[Lattice];
    float phase;

    public float amplitudeGain;
    public float frequencyGain = 1;
    public Vector2 amplitude = Vector2.One;
    public float frequency = 1;

    protected override void Awake()
    {
        for (int i = 0; i < Lattice; i++)
        {
            valuesX[i] = host.Chance.Range(-1f, 1f);
            valuesY[i] = host.Chance.Range(-1f, 1f);
        }
        phase = host.Chance.Range(0f, Lattice);
    }

    /// <summary>Moves the wobble on by a frame and returns the offset it gives now.</summary>
    internal Vector2 Advance(float deltaTime)
    {
        phase = (phase + deltaTime * frequency * frequencyGain) % Lattice;
        if (amplitudeGain == 0) return Vector2.Zero;
        return new Vector2(Sample(valuesX, phase), Sample(valuesY, phase)) * amplitude * amplitudeGain;
    }

    static float Sample(float[] values, float at)
    {
        int i = (int)MathF.Floor(at);
        float f = at - i;
        float smooth = f * f * (3 - 2 * f);
        float a = values[((i % Lattice) + Lattice) % Lattice], b = values[(((i + 1) % Lattice) + Lattice) % Lattice];
        return a + (b - a) * smooth;
    }
}
