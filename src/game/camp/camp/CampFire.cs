using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp fire: flames that loop, a small bright glow on the ground round the embers, and a wide warm pool of light on the ground
/// and the faces around it. Both lights breathe unevenly, never the same twice, as a fire does.
/// </summary>
public sealed class CampFire : Component
{
    public LightPool? pool;
    public LightPool? glow;
    Color poolColor, glowColor;
    Vector2 poolRadius;
    float flicker, target;
    double nextChange;

    public static CampFire Build(SceneObject parent, CampFirePlace place)
    {
        var o = new SceneObject("CampFire", parent.transform);
        o.transform.position = place.at;
        var fire = o.AddComponent<CampFire>();
        var flames = o.AddComponent<CampLoop>();
        flames.frames = CampArt.Frames(o.host, place.frames);
        flames.frameSeconds = 0.11f;
        var r = o.AddComponent<SpriteRenderer>();
        r.sortingLayerName = "MapCharacter";
        r.lightShare = 0;
        fire.pool = Light(o, "FireLight", place.light, place.radius, "MapCeiling", 7);
        fire.glow = Light(o, "FireGlow", place.glow, place.glowRadius, "MapCharacterShadow", 4);
        fire.glow.transform.localPosition = new Vector2(0, 0.1f);
        fire.poolColor = place.light;
        fire.glowColor = place.glow;
        fire.poolRadius = place.radius;
        return fire;
    }

    static LightPool Light(SceneObject parent, string name, Color color, Vector2 radius, string layer, int steps)
    {
        var o = new SceneObject(name, parent.transform);
        var light = o.AddComponent<LightPool>();
        light.color = color;
        light.radius = radius;
        light.steps = steps;
        light.sortingLayerName = layer;
        return light;
    }

    protected override void Update()
    {
        if (time.time >= nextChange)
        {
            target = host.Chance.Range(-1f, 1f);
            nextChange = time.time + host.Chance.Range(0.06f, 0.22f);
        }
        flicker += (target - flicker) * Math.Min(1, time.deltaTime * 12);
        if (pool != null)
        {
            pool.color = poolColor with { a = poolColor.a * (1 + 0.12f * flicker) };
            pool.radius = poolRadius * (1 + 0.025f * flicker);
        }
        if (glow != null) glow.color = glowColor with { a = glowColor.a * (1 + 0.3f * flicker) };
    }
}

/// <summary>Loops numbered frames on the object's sprite renderer.</summary>
public sealed class CampLoop : Component
{
    public List<Sprite> frames = [];
    public float frameSeconds = 0.2f;
    public float offset;

    protected override void Update()
    {
        if (frames.Count == 0 || GetComponent<SpriteRenderer>() is not { } r) return;
        int i = (int)((time.time + offset) / frameSeconds % frames.Count);
        r.sprite = frames[i];
    }
}
