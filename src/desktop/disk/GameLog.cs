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
    // Setting the file logger up takes a good part of the start; it is made on a worker while the window opens,
    // and the first message waits for it.
    readonly Task<Serilog.Core.Logger> making;

    public GameLog(string path)
    {
        Path = path;
        making = Task.Run(() => new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2,
                flushToDiskInterval: TimeSpan.FromSeconds(1),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}")
            .CreateLogger());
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
        making.GetAwaiter().GetResult().Write(serilogLevel, "{Text:l}", message);
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        making.GetAwaiter().GetResult().Dispose();
    }
}
