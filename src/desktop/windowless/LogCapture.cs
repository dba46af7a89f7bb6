using Tarnwick.Engine;

namespace Tarnwick.Desktop;

public readonly record struct LogLine(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level}] {Message}";
}

/// <summary>
/// The log lines of the hosts it follows. The log is process-wide and tests run side by side, so a line counts
/// only when it is written on a thread whose current host is one of them.
/// </summary>
public sealed class LogCapture : IDisposable
{
    readonly Lock gate = new();
    readonly List<LogLine> lines = [];
    readonly List<GameHost> followed = [];
    readonly List<string> expected = [];

    public LogCapture() => Log.Written += Write;

    public void Follow(GameHost host)
    {
        lock (gate) followed.Add(host);
    }

    public IReadOnlyList<LogLine> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    public IEnumerable<LogLine> Errors => Lines.Where(l => l.Level == LogLevel.Error);

    public bool Contains(string text) => Lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Lets errors whose text contains this through without failing the test.</summary>
    public void ExpectError(string containing)
    {
        lock (gate) expected.Add(containing);
    }

    public IEnumerable<LogLine> UnexpectedErrors =>
        Errors.Where(e => !expected.Any(x => e.Message.Contains(x, StringComparison.Ordinal)));

    public void ThrowIfUnexpectedErrors()
    {
        var unexpected = UnexpectedErrors.ToArray();
        if (unexpected.Length > 0)
            throw new UnexpectedLogErrorException(
                $"{unexpected.Length} error(s) were logged:\n" + string.Join("\n", unexpected.Select(e => e.Message)));
    }

    void Write(LogLevel level, string message)
    {
        if (!GameHost.HasCurrent) return;
        var current = GameHost.Current;
        lock (gate)
            if (followed.Contains(current)) lines.Add(new LogLine(level, message));
    }

    public void Dispose() => Log.Written -= Write;
}

public sealed class UnexpectedLogErrorException(string message) : Exception(message);
