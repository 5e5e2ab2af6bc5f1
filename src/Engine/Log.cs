namespace Vividezi.Engine;

/// <summary>Diagnostics. Errors always reach the host, even while the log is switched off.</summary>
public static class Log
{
    public enum Level { Info, Warning, Error }

    public static bool IsEnabled { get; set; } = true;

    internal static Action<Level, string>? Sink { get; set; }

    public static void Info(string message) => Write(Level.Info, message);

    public static void Warning(string message) => Write(Level.Warning, message);

    public static void Error(string message) => Write(Level.Error, message);

    public static void Error(string place, Exception error) => Write(Level.Error, $"{place}: {error}");

    static void Write(Level level, string message)
    {
        if (IsEnabled || App.IsDev || level == Level.Error)
            Sink?.Invoke(level, message);
    }
}
