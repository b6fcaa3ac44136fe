namespace Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine log. <see cref="Written"/> fires even when <see cref="Enabled"/> is off, so tests can count errors.
/// Both belong to the current run of worlds (see <see cref="WorldLocal{T}"/>): a test hears only its own run's entries.
/// </summary>
public static class Log
{
    private static readonly WorldValue<bool> EnabledHere = new(() => true);
    private static readonly WorldValue<Action<LogLevel, string>?> Listeners = new(() => null);
    private static readonly Lock Gate = new();

    /// <summary>Whether the current run's log reaches the console.</summary>
    public static bool Enabled
    {
        get => EnabledHere.Value;
        set => EnabledHere.Value = value;
    }

    public static event Action<LogLevel, string>? Written
    {
        add
        {
            lock (Gate) Listeners.Value += value;
        }
        remove
        {
            lock (Gate) Listeners.Value -= value;
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        Listeners.Value?.Invoke(level, message);
        if (!Enabled) return;
        var writer = level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine($"[{level}] {message}");
    }
}
