using System.Diagnostics;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// The start's timed steps as lines: when each began after the process did and how long it took, the steps that
/// repeat (the frames before the title shows) summed, and the steps run off the main thread marked as such.
/// </summary>
static class StartBreakdown
{
    public static IEnumerable<string> Lines(StartTimeline.Span[] spans, long processStart, int mainThread)
    {
        if (spans.Length == 0) yield break;
        var first = spans.Where(s => s.Thread == mainThread).Select(s => s.Begin).DefaultIfEmpty(spans.Min(s => s.Begin)).Min();
        yield return $"{"runtime, before the program's first step",-42} at {0,6:F0} ms  took {Ms(first - processStart),6:F1} ms";
        foreach (var group in spans.GroupBy(s => s.What).OrderBy(g => g.Min(s => s.Begin)))
        {
            var begin = group.Min(s => s.Begin);
            var took = group.Sum(s => Ms(s.End - s.Begin));
            var count = group.Count();
            var where = group.All(s => s.Thread == mainThread) ? "" : "  (beside the main thread)";
            yield return $"{group.Key,-42} at {Ms(begin - processStart),6:F0} ms  took {took,6:F1} ms"
                + (count > 1 ? $" in {count}" : "") + where;
        }
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
