using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Moves the target's local position.</summary>
public sealed class PositionTrack : TimelineTrack
{
    public List<TimelineKey<Vector2>> keys = [];
    /// <summary>Keys are steps from where the target stands when the cut starts, for a figure whose place is not
    /// known in advance (who walks off at the end of a fight).</summary>
    public bool relative;
    Vector2 origin;

    public override float LastKeyTime => keys.Count == 0 ? 0 : keys[^1].time;

    internal override void Apply(TimelinePlayer player, Transform target, float before, float now)
    {
        if (keys.Count == 0) return;
        if (relative && before < 0) origin = target.localPosition;
        target.localPosition = (relative ? origin : Vector2.Zero) + Blend(keys, now, Vector2.Lerp);
    }
}

/// <summary>Fades the target: its sprite, its canvas group, its interface graphic, or whatever takes "alpha".</summary>
public sealed class AlphaTrack : TimelineTrack
{
    public List<TimelineKey<float>> keys = [];

    public override float LastKeyTime => keys.Count == 0 ? 0 : keys[^1].time;

    internal override void Apply(TimelinePlayer player, Transform target, float before, float now)
    {
        if (keys.Count == 0) return;
        float a = Blend(keys, now, float.Lerp);
        var o = target.sceneObject;
        if (o.GetComponent<SpriteRenderer>() is { } sprite) sprite.color = sprite.color with { a = a };
        else if (o.GetComponent<CanvasGroup>() is { } group) group.alpha = a;
        else if (o.GetComponent<Graphic>() is { } graphic) graphic.color = graphic.color with { a = a };
        foreach (var animatable in o.GetComponents<IAnimatable>()) animatable.SetAnimatedValue("alpha", a);
    }
}

/// <summary>Switches the target on and off; before its first key the target is left as it is.</summary>
public sealed class ActiveTrack : TimelineTrack
{
    public List<TimelineKey<bool>> keys = [];

    public override float LastKeyTime => keys.Count == 0 ? 0 : keys[^1].time;

    internal override void Apply(TimelinePlayer player, Transform target, float before, float now)
    {
        if (Held(keys, now) is { } key) target.sceneObject.SetActive(key.value);
    }
}

/// <summary>Changes the target's sprite; before its first key the sprite is left as it is.</summary>
public sealed class SpriteTrack : TimelineTrack
{
    public List<TimelineKey<Sprite>> keys = [];

    public override float LastKeyTime => keys.Count == 0 ? 0 : keys[^1].time;

    internal override void Apply(TimelinePlayer player, Transform target, float before, float now)
    {
        if (Held(keys, now) is { } key && target.sceneObject.GetComponent<SpriteRenderer>() is { } r) r.sprite = key.value;
        else if (Held(keys, now) is { } k && target.sceneObject.GetComponent<Image>() is { } image) image.sprite = k.value;
    }
}

/// <summary>Named moments: each is raised once as the playhead passes it, to the player's listeners and to the
/// target's <see cref="ITimelineSignalReceiver"/>s.</summary>
public sealed class SignalTrack : TimelineTrack
{
    public List<TimelineKey<string>> keys = [];

    public override float LastKeyTime => keys.Count == 0 ? 0 : keys[^1].time;

    internal override void Apply(TimelinePlayer player, Transform target, float before, float now)
    {
        foreach (var key in keys)
        {
            if (key.time <= before + Epsilon || key.time > now + Epsilon) continue;
            player.RaiseSignal(key.value);
            foreach (var receiver in target.sceneObject.GetComponents<ITimelineSignalReceiver>())
                receiver.OnTimelineSignal(key.value);
        }
    }
}

public interface ITimelineSignalReceiver
{
    void OnTimelineSignal(string signal);
}
