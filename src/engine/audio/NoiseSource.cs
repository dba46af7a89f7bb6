namespace Tarnwick.Engine.Audio;

/// <summary>White, pink (the ear's even noise: wind, rain, breath) and brown (rumble) noise from one seed.</summary>
struct NoiseSource(ulong seed)
{
    SynthRandom random = new(seed);
    float b0, b1, b2, brown;

    public float Next(Wave wave)
    {
        float white = random.Signed();
        switch (wave)
        {
            case Wave.Pink:
                b0 = 0.99765f * b0 + white * 0.0990460f;
                b1 = 0.96300f * b1 + white * 0.2965164f;
                b2 = 0.57000f * b2 + white * 1.0526913f;
                return (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
            case Wave.Brown:
                brown = (brown + 0.02f * white) * 0.998f;
                return brown * 3.5f;
            default:
                return white;
        }
    }
}
