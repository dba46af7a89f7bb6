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
    // Until it is ready, messages wait in order, each with the time it was logged, and the program goes on.
    readonly Task making;
    readonly object gate = new();
    Serilog.Core.Logger? logger;
    List<LogEvent>? waiting = [];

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
                foreach (var e in waiting!) made.Write(e);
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
        var e = new LogEvent(DateTimeOffset.Now, serilogLevel, null, Template, [new LogEventProperty("Text", new ScalarValue(message))]);
        lock (gate)
        {
            if (logger != null) logger.Write(e);
            else waiting!.Add(e);
        }
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        making.GetAwaiter().GetResult();
        logger?.Dispose();
    }
}
