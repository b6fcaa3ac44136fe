namespace App.Monkey;

/// <summary>
/// The last events played, numbered from 1, with the steps taken to enter the scene between them unnumbered (their
/// count depends on when the simulated ads come). Read by the hang watch from its own thread.
/// </summary>
public sealed class MonkeyHistory
{
    public const int Kept = 20;

    private readonly Queue<string> last = new();
    private int count;

    public int Count
    {
        get
        {
            lock (last) return count;
        }
    }

    public void Add(MonkeyEvent played)
    {
        lock (last)
        {
            count++;
            Keep($"#{count} {played}");
        }
    }

    public void Note(string line)
    {
        lock (last) Keep(line);
    }

    private void Keep(string line)
    {
        last.Enqueue(line);
        if (last.Count > Kept) last.Dequeue();
    }

    public IReadOnlyList<string> Last
    {
        get
        {
            lock (last) return last.ToArray();
        }
    }
}
