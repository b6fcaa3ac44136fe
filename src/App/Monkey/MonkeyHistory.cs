namespace App.Monkey;

/// <summary>The last events played, numbered from 1; read by the hang watch from its own thread.</summary>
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

    public void Add(string line)
    {
        lock (last)
        {
            count++;
            last.Enqueue($"#{count} {line}");
            if (last.Count > Kept) last.Dequeue();
        }
    }

    public IReadOnlyList<string> Last
    {
        get
        {
            lock (last) return last.ToArray();
        }
    }
}
