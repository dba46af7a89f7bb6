using System.Collections.Concurrent;
using Serilog;
using Log = Tarnwick.Engine.Log;
using Serilog.Events;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// Sends the engine's log to game.log, bounded in size so that weeks of play cannot fill the disk; errors also
/// go to stderr where whoever started the program can see them.
/// </summary>
public sealed class GameLog : IDisposable
{
    const long MaxBytes = 4 * 1024 * 1024;
    static readonly MessageTemplate Template = new Serilog.Parsing.MessageTemplateParser().Parse("{Text:l}");

    // Setting the file logger up, and opening its file on the first line, take a good part of the start: a worker
    // does both and writes every line, in order, each with the time it was logged, so the program never waits on
    // the file. Times are taken in UTC and written in local time: reading the time zone is the worker's to do too.
    readonly BlockingCollection<(DateTimeOffset at, LogEventLevel level, string message)> lines = new();
    readonly Task writing;

    public GameLog(string path)
    {
        Path = path;
        writing = Task.Factory.StartNew(() =>
        {
            try { WriteLines(path); }
            catch (Exception e)
            {
                // Without a file the game still runs; the lines stop being kept rather than piling up.
                lines.CompleteAdding();
                Console.Error.WriteLine($"The log file {path} cannot be written: {e.Message}");
            }
        }, TaskCreationOptions.LongRunning);
        Log.Written += Write;
    }

    void WriteLines(string path)
    {
        using var logger = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2,
                flushToDiskInterval: TimeSpan.FromSeconds(1),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}")
            .CreateLogger();
        foreach (var (at, level, message) in lines.GetConsumingEnumerable())
            logger.Write(new LogEvent(at.ToLocalTime(), level, null, Template, [new LogEventProperty("Text", new ScalarValue(message))]));
    }

    public string Path { get; }

    void Write(LogLevel level, string message)
    {
        var serilogLevel = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // A line from another thread just as the log closes has nowhere to go.
        try { lines.Add((DateTimeOffset.UtcNow, serilogLevel, message)); }
        catch (InvalidOperationException) { }
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
    }

    /// <summary>Writes what is still waiting, then closes the file.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        lines.CompleteAdding();
        writing.GetAwaiter().GetResult();
        lines.Dispose();
    }
}
