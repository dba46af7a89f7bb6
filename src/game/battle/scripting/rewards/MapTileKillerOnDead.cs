using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>When the unit carrying it dies, its kill list dies with it, in the same pictures.</summary>
public sealed class MapTileKillerOnDead : Component
{
    public List<CharacterBase> killTargets = [];

    protected override void Awake() => GetComponent<CharacterBase>()?.RegisterOnDead(OnDead);

    /// <summary>Fills the list with the units among the direct children.</summary>
    public void FetchChildren()
    {
        killTargets.Clear();
        foreach (var child in transform.Children)
            if (child.sceneObject.GetComponent<CharacterBase>() is { } unit) killTargets.Add(unit);
    }

    void OnDead(CharacterBase unit, Sequence sequence)
    {
        Log.Info("MapTileKillerOnDead.OnDead");
        foreach (var target in killTargets) target.Dead(sequence, null);
    }
}
