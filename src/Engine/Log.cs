namespace Vividezi.Engine;

/// <summary>Diagnostics. Errors always reach the host, even while the log is switched off.</summary>
public static class Log
{
    /// <summary>How much a message matters; only errors are always passed on.</summary>
    public enum Level { Info, Warning, Error }

    public static bool IsEnabled { get; set; } = true;

    internal static Action<Level, string>? Sink { get; set; }

    public static void Info(string message) => Write(Level.Info, message);

    public static void Warning(string message) => Write(Level.Warning, message);

    public static void Error(string message) => Write(Level.Error, message);

    /// <summary>The game carries on after any error but missing or damaged content, which it cannot do without.</summary>
    public static void Error(string place, Exception error)
    {
        Write(Level.Error, $"{place}: {error}");
        if (ContentException.Behind(error) is { } fault)
            App.Fail(fault);
    }

    static void Write(Level level, string message)
    {
        if (IsEnabled || App.IsDev || level == Level.Error)
            Sink?.Invoke(level, message);
    }
}
