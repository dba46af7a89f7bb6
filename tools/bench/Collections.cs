namespace Tarnwick.Tools;

/// <summary>How many collections of each generation the runtime has made, and how long it has paused the program for them.</summary>
readonly record struct Collections(int young, int middle, int old, TimeSpan paused)
{
    public static Collections Now() => new(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());

    /// <summary>A collection of an older generation counts in the younger ones too; each is told apart here.</summary>
    public static string operator -(Collections after, Collections before)
    {
        var (old, middle, young) = (after.old - before.old, after.middle - before.middle, after.young - before.young);
        return $"collections: {young - middle} young, {middle - old} middle, {old} old, paused {(after.paused - before.paused).TotalMilliseconds:F1} ms";
    }
}
