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

    // Setting the file logger up takes a good part of the start; it is made on a worker while the window opens.
    // Until it is ready, messages wait in order, each with the time it was logged, and the program goes on. Times
    // are taken in UTC and shown in local time when written: the first local time reads the time zone, which is
    // the worker's to wait for, not the start's.
    readonly Task making;
    readonly object gate = new();
    Serilog.Core.Logger? logger;
    List<(DateTimeOffset at, LogEventLevel level, string message)>? waiting = [];

    public GameLog(string path)
    {
        Path = path;
        making = Task.Run(() =>
        {
            var made = new LoggerConfiguration()
                .MinimumLevel.Verbose()
                .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2,
                    flushToDiskInterval: TimeSpan.FromSeconds(1),
                    outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}")
                .CreateLogger();
            lock (gate)
            {
                foreach (var (at, level, message) in waiting!) made.Write(Event(at, level, message));
                (waiting, logger) = (null, made);
            }
        });
        Log.Written += Write;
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
        var at = DateTimeOffset.UtcNow;
        lock (gate)
        {
            if (logger != null) logger.Write(Event(at, serilogLevel, message));
            else waiting!.Add((at, serilogLevel, message));
        }
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
    }

    static LogEvent Event(DateTimeOffset at, LogEventLevel level, string message) =>
        new(at.ToLocalTime(), level, null, Template, [new LogEventProperty("Text", new ScalarValue(message))]);

    public void Dispose()
    {
        Log.Written -= Write;
        making.GetAwaiter().GetResult();
        logger?.Dispose();
    }
}
