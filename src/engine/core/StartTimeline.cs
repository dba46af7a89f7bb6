using System.Diagnostics;

namespace Tarnwick.Engine;

/// <summary>
/// Where the program's start goes: each step from the process's start to the title on screen is timed as a span,
/// on whichever thread it runs. The program opens the timeline when asked to measure its start and prints it once
/// the title shows; spans are kept only while it is open, so an ordinary run (or a test) holds nothing here. The
/// stage bench opens it again around the first stage's load, whose steps are timed the same way.
/// </summary>
public static class StartTimeline
{
    /// <summary>One timed step, in stopwatch ticks; <paramref name="Thread"/> is the managed thread it ran on.</summary>
    public readonly record struct Span(string What, long Begin, long End, int Thread);

    static readonly List<Span> spans = [];
    static bool open;

    /// <summary>Times the step until the returned scope is disposed.</summary>
    public static Scope Time(string what) => new(what, Stopwatch.GetTimestamp());

    /// <summary>The spans kept so far, in the order they ended.</summary>
    public static Span[] Spans()
    {
        lock (spans) return [.. spans];
    }

    /// <summary>Starts keeping spans.</summary>
    public static void Open()
    {
        lock (spans) open = true;
    }

    /// <summary>Stops keeping spans: the start is over.</summary>
    public static void Close()
    {
        lock (spans) open = false;
    }

    static void Add(Span span)
    {
        lock (spans)
            if (open) spans.Add(span);
    }

    public readonly struct Scope(string what, long begin) : IDisposable
    {
        public void Dispose() => Add(new Span(what, begin, Stopwatch.GetTimestamp(), Environment.CurrentManagedThreadId));
    }
}
