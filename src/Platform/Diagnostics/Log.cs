namespace Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log. <see cref="Written"/> fires even when <see cref="Enabled"/> is off, so tests can count errors.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        if (!Enabled) return;
        var writer = level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine($"[{level}] {message}");
    }
}
