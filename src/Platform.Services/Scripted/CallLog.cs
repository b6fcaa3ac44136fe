namespace Platform.Services;

/// <summary>The calls a scripted client received, as "Name(arguments)" lines, in order; safe from any thread.</summary>
public sealed class CallLog
{
    private readonly List<string> entries = new();

    public IReadOnlyList<string> Entries
    {
        get { lock (entries) return entries.ToArray(); }
    }

    public void Clear()
    {
        lock (entries) entries.Clear();
    }

    public int Count(string entry)
    {
        lock (entries) return entries.Count(e => e == entry);
    }

    internal void Add(string entry)
    {
        lock (entries) entries.Add(entry);
    }
}
