using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// A simple emitter: a steady rate and a burst on play; each particle flies off at a speed in a cone, falls with
/// gravity and changes colour and size over its life. Particles live in world space, so a moving emitter leaves
/// a trail. Chance comes from the host, so runs replay.
/// </summary>
public class ParticleSystem : Renderer
{
    struct Particle
    {
        public Vector2 position, velocity;
        public float age, life;
    }

    readonly List<Particle> live = [];
    float owed, playing;

    /// <summary>Particles a second while emitting.</summary>
    public float rate = 10f;
    /// <summary>Particles let out at once when playing starts.</summary>
    public int burst;
    /// <summary>Seconds of emission; a looping system emits until stopped.</summary>
    public float duration = 1f;
    public bool looping = true;
    public bool playOnEnable = true;
    public float lifetime = 1f, lifetimeJitter = 0.2f;
    public float speed = 1f, speedJitter = 0.3f;
    /// <summary>Degrees, 90 being up; particles leave within half the spread either side.</summary>
    public float direction = 90f, spread = 60f;
    /// <summary>Units a second squared; negative y falls.</summary>
    public Vector2 gravity;
    /// <summary>Particles start within this distance of the emitter.</summary>
    public float startRadius;
    public Color startColor = Color.White, endColor = Color.White.WithAlpha(0);
    /// <summary>Art pixels across (a square), or the sprite's scale when there is a sprite.</summary>
    public float startSize = 2f, endSize = 1f;
    public Sprite? sprite;
    public BlendMode blend;
    public int maxParticles = 300;

    public bool isPlaying { get; private set; }
    public bool isEmitting => isPlaying;
    public int particleCount => live.Count;
    /// <summary>Still emitting, or particles still alive.</summary>
    public bool hasWork => isPlaying || live.Count > 0;

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    public void Play()
    {
        isPlaying = true;
        playing = 0;
        owed = 0;
        Emit(burst);
    }

    /// <summary>Stops emitting; particles already out run their course.</summary>
    public void Stop() => isPlaying = false;

    public void Clear() => live.Clear();

    public void Emit(int count)
    {
        var chance = host.Chance;
        var origin = transform.position;
        for (int i = 0; i < count && live.Count < maxParticles; i++)
        {
            float angle = (direction + chance.Range(-spread / 2, spread / 2)) * MathF.PI / 180f;
            float v = speed * (1 + chance.Range(-speedJitter, speedJitter));
            float r = startRadius * MathF.Sqrt(chance.Value), at = chance.Range(0f, MathF.Tau);
            live.Add(new Particle
            {
                position = origin + new Vector2(MathF.Cos(at), MathF.Sin(at)) * r,
                velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * v,
                life = MathF.Max(0.01f, lifetime * (1 + chance.Range(-lifetimeJitter, lifetimeJitter))),
            });
        }
    }

    protected internal override void Update() => Simulate(time.deltaTime);

    /// <summary>Advances the system by some seconds; the frame's update calls it with the frame time.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0) return;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.age += seconds;
            if (p.age >= p.life) { live.RemoveAt(i); continue; }
            p.velocity += gravity * seconds;
            p.position += p.velocity * seconds;
            live[i] = p;
        }
        if (!isPlaying) return;
        playing += seconds;
        owed += rate * seconds;
        int due = (int)owed;
        owed -= due;
        Emit(due);
        if (!looping && playing >= duration) isPlaying = false;
    }

    protected internal override void Draw(RenderContext context)
    {
        foreach (var p in live)
        {
            float t = p.age / p.life, size = startSize + (endSize - startSize) * t;
            var tint = context.Lit(this, Color.Lerp(startColor, endColor, t));
            if (sprite != null)
            {
                var w = sprite.rect.width * size / 2 / sprite.pixelsPerUnit;
                var h = sprite.rect.height * size / 2 / sprite.pixelsPerUnit;
                context.Quad(sprite.texture, p.position + new Vector2(-w, h), p.position + new Vector2(w, h),
                    p.position + new Vector2(w, -h), p.position + new Vector2(-w, -h), sprite.uvMin, sprite.uvMax, tint, blend);
                continue;
            }
            var half = new Vector2(size / 2 / 24f);
            var min = context.view.Snap(p.position - half);
            var max = context.view.Snap(p.position + half);
            float side = MathF.Max(1, MathF.Max(max.X - min.X, min.Y - max.Y));
            context.list.AddRect(Texture.WhitePixel, min.X, max.Y, side, side, new(0.5f), new(0.5f), tint, blend);
        }
    }
}
