using Platform;

namespace App.Running;

/// <summary>
/// Counts errors written to the log while it is alive, so a run can fail on them, and keeps the first few:
/// the app switches the console log off at start-up, so a failing run prints them itself.
/// </summary>
public sealed class ErrorWatch : IDisposable
{
    public const int KeptMessages = 5;

    private readonly List<string> first = new();
    private int count;

    public ErrorWatch() => Log.Written += OnWritten;

    public int Count => Volatile.Read(ref count);

    public IReadOnlyList<string> FirstMessages
    {
        get
        {
            lock (first) return first.ToArray();
        }
    }

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        if (level != LogLevel.Error) return;
        Interlocked.Increment(ref count);
        lock (first)
        {
            if (first.Count < KeptMessages) first.Add(message);
        }
    }
}
