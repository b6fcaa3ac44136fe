namespace Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine log. Errors always reach standard error, and <see cref="ErrorFile"/> when one is set; info and
/// warnings only while <see cref="Enabled"/>. <see cref="Written"/> fires for every entry, so tests can count errors.
/// All of it belongs to the current run of worlds (see <see cref="WorldLocal{T}"/>): a test hears only its own run.
/// </summary>
public static class Log
{
    private static readonly WorldValue<bool> EnabledHere = new(() => true);
    private static readonly WorldValue<string?> ErrorFileHere = new(() => null);
    private static readonly WorldValue<Action<LogLevel, string>?> Listeners = new(() => null);
    private static readonly Lock Gate = new();
    private static readonly Lock FileGate = new();

    /// <summary>Whether info and warnings reach the console.</summary>
    public static bool Enabled
    {
        get => EnabledHere.Value;
        set => EnabledHere.Value = value;
    }

    /// <summary>A file every error is appended to as well, or null for none.</summary>
    public static string? ErrorFile
    {
        get => ErrorFileHere.Value;
        set => ErrorFileHere.Value = value is null ? null : Path.GetFullPath(value);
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
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine($"[{level}] {message}");
            if (ErrorFile is { } file) Append(file, message);
        }
        else if (Enabled)
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{level}] {message}");
        }
    }

    private static void Append(string file, string message)
    {
        try
        {
            lock (FileGate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.AppendAllText(file, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}Z {message}{Environment.NewLine}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log has nowhere else to report this; the error itself already reached standard error.
            Console.Error.WriteLine($"[Error] could not append to {file}: {e.Message}");
        }
    }
}
