/*
 * Play builds an object of its own with frames and a renderer, and Start then shows the frames in
 * turn and destroys it.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A short frame effect played once at a figure and then removed, such as the glow of a meal that heals.</summary>
public sealed class CampEffect : Component
{
    public List<Sprite> frames = [];
    public float frameSeconds = 0.1f;

    public static CampEffect PlayHeal(CampCharacterBase figure) => Play(figure, "effect.heal", new Vector2(0, 0.1f));

    public static CampEffect Play(Component at, string frameName, Vector2 offset)
    {
        // Has no parent, so the effect stays where it began even if the figure moves.
        var o = new SceneObject("Effect_" + frameName);
        o.transform.position = at.transform.position + offset;
        var effect = o.AddComponent<CampEffect>();
        // Frames and renderer are set after the component is added, and Run needs both, so Start
        // must not run before Play is done.
        effect.frames = CampArt.Frames(o.host, frameName);
        var r = o.AddComponent<SpriteRenderer>();
        r.sortingLayerName = "MapEffect";
        r.lightShare = 0;
        return effect;
    }

    protected override void Start() => StartRoutine(Run());

    IEnumerator Run()
    {
        var r = GetComponent<SpriteRenderer>()!;
        // An empty list removes the object at once; five frames at 0.1 seconds last half a second.
        foreach (var frame in frames)
        {
            r.sprite = frame;
            yield return new WaitForSeconds(frameSeconds);
        }
        sceneObject.Destroy();
    }
}
