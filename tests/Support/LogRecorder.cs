/*
 * Listens to Log.Written from construction until Dispose and keeps only error messages, with
 * writing and reading under one lock.
 */
using Platform;

namespace Games.Testing;

/// <summary>Records the errors logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<string> _errors = [];

    public LogRecorder() => Log.Written += OnWritten;

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors)
            {
                // Returns a copy, so a caller can enumerate it while further errors are being
                // logged.
                return [.. _errors];
            }
        }
    }

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            lock (_errors)
            {
                _errors.Add(message);
            }
        }
    }
}
