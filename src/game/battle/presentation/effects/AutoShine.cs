using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Fades its renderer's tint back and forth for as long as the run lasts. Every renderer that starts with the same
/// source tint gets the one animated copy the first of them made, so all of them pulse in step however late they
/// appear.
/// </summary>
public sealed class AutoShine : Component
{
    public float fadeFrom = 1, fadeTo = 0.5f;
    public float duration = 0.3f;
    /// <summary>A pause after each fade, when above 0.</summary>
    public float intervala;
    public Ease ease = Ease.InOutSine;
    public Material? theMaterial;

    static readonly ConditionalWeakTable<GameHost, Dictionary<Material, Material>> shineMatsOfRun = new();

    /// <summary>Source tint to its animated copy, for this run.</summary>
    public static Dictionary<Material, Material> ShineMats(GameHost host) => shineMatsOfRun.GetOrCreateValue(host);

    protected override void Start()
    {
        if (GetComponent<Renderer>() is not { } renderer)
        {
            Log.Error("AutoShine Add List Fail, no Renderer: " + name);
            return;
        }
        if (renderer.sharedMaterial is not { } source)
        {
            Log.Error("AutoShine Add List Fail, no material: " + name);
            return;
        }
        var shineMats = ShineMats(host);
        if (shineMats.TryGetValue(source, out var copy))
        {
            renderer.sharedMaterial = theMaterial = copy;
            return;
        }
        copy = source.Copy();
        shineMats[source] = copy;
        renderer.sharedMaterial = theMaterial = copy;
        copy.color = copy.color with { a = fadeFrom };
        var fade = Tween.To(() => copy.color.a, a => copy.color = copy.color with { a = a }, fadeTo, duration).SetEase(ease);
        var sequence = Tween.Sequence().SetTarget(copy).Append(fade);
        if (intervala > 0) sequence.AppendInterval(intervala);
        sequence.SetLoops(-1, LoopType.Yoyo);
    }
}
