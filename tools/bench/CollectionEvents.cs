using System.Diagnostics.Tracing;

namespace Tarnwick.Tools;

/// <summary>
/// Every collection the runtime reports while it listens: its generation, what it moved on into the older
/// generations and how long the program stood still, with the part of the bench it fell in.
/// </summary>
sealed class CollectionEvents : EventListener
{
    public sealed record Collection(string part, int generation, string reason, long promotedFromYoung, long promotedFromMiddle, double pausedMs);

    // The runtime's numbers for why a collection began.
    static readonly string[] Why = ["small allocation", "asked for", "low memory", "empty", "large allocation", "small heap full", "large heap full", "asked for, not forced"];

    public readonly List<Collection> collections = [];
    readonly List<(DateTime at, string part)> parts = [(DateTime.MinValue, "before")];
    readonly Dictionary<long, string> reasons = [];
    int endedDepth = -1;
    string endedReason = "";
    DateTime suspended;
    bool pausedSinceEnd;

    /// <summary>Collections from now on belong to this part.</summary>
    public void Part(string name)
    {
        lock (parts) parts.Add((DateTime.UtcNow, name));
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Informational, (EventKeywords)0x1);
    }

    // A blocking collection reports: suspend, start, end, heap figures, restart. A background one ends long after
    // its own short pauses, and the young collections it makes meanwhile report in full in between.
    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        switch (e.EventName)
        {
            case "GCSuspendEEBegin_V1":
                suspended = e.TimeStamp.ToUniversalTime();
                break;
            case "GCStart_V2":
                reasons[Convert.ToInt64(Read(e, "Count"))] = Read(e, "Reason")?.ToString() ?? "";
                break;
            case "GCEnd_V1":
                endedDepth = Convert.ToInt32(Read(e, "Depth"));
                endedReason = reasons.GetValueOrDefault(Convert.ToInt64(Read(e, "Count")), "");
                break;
            case "GCHeapStats_V2" when endedDepth >= 0:
                string part;
                lock (parts) part = parts.Last(p => p.at <= e.TimeStamp.ToUniversalTime()).part;
                lock (collections)
                    collections.Add(new(part, endedDepth, endedReason, Convert.ToInt64(Read(e, "TotalPromotedSize0")), Convert.ToInt64(Read(e, "TotalPromotedSize1")), 0));
                endedDepth = -1;
                pausedSinceEnd = false;
                break;
            case "GCRestartEEEnd_V1":
                // The pause belongs to the collection that ended within it; a pause of a background collection's own has none.
                lock (collections)
                    if (!pausedSinceEnd && collections.Count > 0 && collections[^1].pausedMs == 0)
                        collections[^1] = collections[^1] with { pausedMs = (e.TimeStamp.ToUniversalTime() - suspended).TotalMilliseconds };
                pausedSinceEnd = true;
                break;
        }
    }

    static object? Read(EventWrittenEventArgs e, string name)
    {
        var i = e.PayloadNames?.IndexOf(name) ?? -1;
        return i >= 0 ? e.Payload![i] : null;
    }

    public void Print()
    {
        // The runtime hands its events over a little later, from a thread of its own.
        Thread.Sleep(1500);
        lock (collections)
            foreach (var c in collections)
                Console.WriteLine($"  collection of generation {c.generation} in {c.part,-22} ({(int.TryParse(c.reason, out var r) && r < Why.Length ? Why[r] : c.reason)}): moved on {c.promotedFromYoung / 1024,6} KB from the young, {c.promotedFromMiddle / 1024,6} KB from the middle; paused {c.pausedMs,6:F1} ms");
    }
}
