namespace Platform;

/// <summary>Keeps paintings until told to run them, so a test decides when each picture is ready.</summary>
public sealed class SteppedPaintWorker : IPaintWorker
{
    private readonly Queue<Action> waiting = new();

    /// <summary>Paintings handed over and not yet run.</summary>
    public int Waiting
    {
        get
        {
            lock (waiting) return waiting.Count;
        }
    }

    public void Paint(Action painting)
    {
        lock (waiting) waiting.Enqueue(painting);
    }

    /// <summary>Runs every painting handed over so far, in order, on the calling thread.</summary>
    public void RunAll()
    {
        while (true)
        {
            Action next;
            lock (waiting)
            {
                if (!waiting.TryDequeue(out next!)) return;
            }
            next();
        }
    }
}
