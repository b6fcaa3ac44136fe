using Platform;

namespace App.Running;

/// <summary>Counts errors written to the log while it is alive, so a run can fail on them.</summary>
public sealed class ErrorWatch : IDisposable
{
    private int count;

    public ErrorWatch() => Log.Written += OnWritten;

    public int Count => Volatile.Read(ref count);

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Interlocked.Increment(ref count);
    }
}
