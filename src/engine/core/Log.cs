namespace Tarnwick.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's log. The desktop attaches a file sink to <see cref="Written"/>; tests listen on their own host's
/// <see cref="GameHost.Logged"/>, which hears only what was logged on that host's thread.
/// </summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e}");

    static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        GameHost.CurrentOrNull?.OnLogged(level, message);
    }
}
