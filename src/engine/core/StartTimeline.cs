using System.Diagnostics;

namespace Tarnwick.Engine;

/// <summary>
/// Where the program's start goes: each step from the process's start to the title on screen is timed as a span,
/// on whichever thread it runs. The program prints them when asked to measure its start; a span begun after the
/// timeline has closed is not kept, so a long run holds nothing here.
/// </summary>
public static class StartTimeline
{
    /// <summary>One timed step, in stopwatch ticks; <paramref name="Thread"/> is the managed thread it ran on.</summary>
    public readonly record struct Span(string What, long Begin, long End, int Thread);

    static readonly List<Span> spans = [];
    static bool closed;

    /// <summary>Times the step until the returned scope is disposed.</summary>
    public static Scope Time(string what) => new(what, Stopwatch.GetTimestamp());

    /// <summary>The spans kept so far, in the order they ended.</summary>
    public static Span[] Spans()
    {
        lock (spans) return [.. spans];
    }

    /// <summary>Stops keeping spans: the start is over.</summary>
    public static void Close()
    {
        lock (spans) closed = true;
    }

    static void Add(Span span)
    {
        lock (spans)
            if (!closed) spans.Add(span);
    }

    public readonly struct Scope(string what, long begin) : IDisposable
    {
        public void Dispose() => Add(new Span(what, begin, Stopwatch.GetTimestamp(), Environment.CurrentManagedThreadId));
    }
}
