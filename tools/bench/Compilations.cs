using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Tarnwick.Tools;

/// <summary>
/// The methods the runtime compiles on one thread while it listens, with how long each took: code compiled in the
/// middle of a frame, on its first call or to swap a running loop for optimised code, stalls that frame.
/// </summary>
sealed partial class Compilations : EventListener
{
    const int JitKeyword = 0x10;
    public readonly List<(string method, string tier, double ms)> compiled = [];
    readonly Dictionary<string, DateTime> started = [];
    long thread;
    bool on;
    DateTime until = DateTime.MaxValue;

    static readonly string[] Tiers = ["unknown", "minimal", "optimised", "quick", "optimised", "loop swapped", "quick counted", "optimised counted"];

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    /// <summary>Listens to the calling thread from now on.</summary>
    public void Follow()
    {
        thread = OperatingSystem.IsLinux() ? GetTid() : 0;
        on = true;
    }

    /// <summary>Ends the listening; what the runtime reports later of the time before still counts.</summary>
    public void Stop() => until = DateTime.UtcNow;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.OSThreadId != thread || e.TimeStamp.ToUniversalTime() > until || e.Payload == null) return;
        string Field(string name) => e.Payload[e.PayloadNames!.IndexOf(name)]?.ToString() ?? "";
        var method = Field("MethodNamespace") + "." + Field("MethodName");
        lock (compiled)
        {
            if (e.EventName == "MethodJittingStarted_V1") started[method] = e.TimeStamp;
            else if (e.EventName == "MethodLoadVerbose_V2" && started.Remove(method, out var at))
            {
                // The method's flags carry the kind of code made from the seventh bit on.
                var tier = (Convert.ToInt32(Field("MethodFlags")) >> 7) & 7;
                compiled.Add((method, Tiers[tier], (e.TimeStamp - at).TotalMilliseconds));
            }
        }
    }
}
