/*
 * Adds up the runtime's sampled allocation sizes per type name, for as long as the caller keeps
 * the switch set.
 */
using System.Diagnostics.Tracing;

namespace Tarnwick.Tools;

/// <summary>Counts the runtime's allocation samples by type while it listens.</summary>
sealed class AllocationTicks : EventListener
{
    public readonly Dictionary<string, long> bytes = [];
    public bool on;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // Allocation ticks are verbose events, so a lower level would deliver none.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventName != "GCAllocationTick_V4" || e.Payload == null) return;
        var type = e.Payload[e.PayloadNames!.IndexOf("TypeName")]?.ToString() ?? "?";
        var amount = Convert.ToInt64(e.Payload[e.PayloadNames!.IndexOf("AllocationAmount")]);
        // Events can arrive on whichever thread allocated, so the update is locked.
        lock (bytes) bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }
}
