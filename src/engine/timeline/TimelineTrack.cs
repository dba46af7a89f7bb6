namespace Tarnwick.Engine;

/// <summary>One animated thing of a timeline, on the object at <see cref="path"/> below the player.</summary>
public abstract class TimelineTrack
{
    /// <summary>Child names from the player's object, separated by "/"; empty for the player's object itself.</summary>
    public string path = "";

    /// <summary>Frame times add up with rounding, so a key this close counts as reached.</summary>
    internal const float Epsilon = 1e-4f;

    public abstract float LastKeyTime { get; }

    /// <summary>Brings the target to time <paramref name="now"/>, having been at <paramref name="before"/>; things
    /// that happen at a moment happen for the keys after the one and up to the other.</summary>
    internal abstract void Apply(TimelinePlayer player, Transform target, float before, float now);

    internal Transform? Resolve(Transform root)
    {
        var target = root;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            target = target.Find(part);
            if (target == null) return null;
        }
        return target;
    }

    /// <summary>The key in force at a time: the last at or before it, or none before the first.</summary>
    protected static TimelineKey<T>? Held<T>(List<TimelineKey<T>> keys, float t) => keys.LastOrDefault(k => k.time <= t + Epsilon);

    /// <summary>The value between the keys around a time, held before the first and after the last.</summary>
    protected static T? Blend<T>(List<TimelineKey<T>> keys, float t, Func<T, T, float, T> lerp)
    {
        if (keys.Count == 0) return default;
        if (t <= keys[0].time) return keys[0].value;
        for (int i = 1; i < keys.Count; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (t > b.time) continue;
            float span = b.time - a.time;
            float s = span <= 0 ? 1 : (t - a.time) / span;
            return lerp(a.value, b.value, Eases.Evaluate(b.ease, s));
        }
        return keys[^1].value;
    }
}
