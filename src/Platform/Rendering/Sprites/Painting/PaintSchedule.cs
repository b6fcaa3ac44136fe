namespace Platform;

/// <summary>
/// A world's paintings ahead of drawing. Without a worker every sprite is painted when it is first drawn (tests and
/// stepped check runs, frame for frame the same on any machine). With one, the pictures of every object that exists
/// after a scene load are handed to it, a sprite drawn before it is painted is skipped until it is, and a routine
/// waiting for a scene load (the loading panel) waits until they are painted, <see cref="MaxLoadingWaitSeconds"/> at most.
/// </summary>
internal sealed class PaintSchedule(World world)
{
    /// <summary>Past this a loaded scene shows even with pictures still painting; they appear as they are ready.</summary>
    public const double MaxLoadingWaitSeconds = 3;

    private readonly HashSet<Sprite> painting = new();

    public IPaintWorker? Worker { get; set; }

    /// <summary>Draws (and outline picks) skipped so far because their sprite was still painting.</summary>
    public int Skipped { get; private set; }

    /// <summary>Whether <paramref name="sprite"/> may be drawn now; one not yet painted is queued when the world paints ahead.</summary>
    public bool IsReady(Sprite sprite)
    {
        if (sprite.IsPainted || Worker is null) return true;
        Queue(sprite);
        Skipped++;
        return false;
    }

    /// <summary>
    /// Whether <paramref name="sprite"/>'s outline may be used now; one not yet traced is traced on the worker (it
    /// scans every pixel, too long for a frame) when the world paints ahead, and on first use otherwise.
    /// </summary>
    public bool IsOutlineReady(Sprite sprite)
    {
        if (sprite.HasOutline || Worker is null) return true;
        QueueOutline(sprite);
        Skipped++;
        return false;
    }

    public void QueueOutline(Sprite sprite)
    {
        if (Worker is not { } worker || sprite.HasOutline) return;
        Queue(sprite);
        sprite.StartOutlining(worker);
    }

    public void Queue(Sprite sprite)
    {
        if (Worker is not { } worker || sprite.IsPainted) return;
        lock (painting) painting.Add(sprite);
        sprite.StartPainting(worker);
    }

    /// <summary>Queues the pictures of every live object, shown or hidden, so they are painted before they are needed.</summary>
    public void QueueLiveObjects()
    {
        if (Worker is null) return;
        world.Lifecycle.ForEachLive(component =>
        {
            switch (component)
            {
                case SpriteRenderer { Sprite: { } sprite }:
                    Queue(sprite);
                    break;
                case Image { Sprite: { } sprite }:
                    Queue(sprite);
                    break;
                case ParticleEmitter emitter:
                    Queue(emitter.Sprite ?? ShapeSprites.DefaultParticle);
                    if (emitter.ShapeSprite is { } shape) Queue(shape);
                    if (emitter.OutlineSprite is { } outline) QueueOutline(outline);
                    break;
            }
        });
    }

    /// <summary>Whether nothing this world queued is still painting.</summary>
    public bool Settled
    {
        get
        {
            lock (painting)
            {
                painting.RemoveWhere(s => s.IsPainted);
                return painting.Count == 0;
            }
        }
    }

    /// <summary>
    /// Whether a scene whose load completed in the gap before frame <paramref name="loadedBeforeFrame"/> may be shown:
    /// at once when painting on first draw; otherwise once that frame was drawn (so what its first frame asked for is
    /// queued too) and nothing is painting, or once the wait is too long.
    /// </summary>
    public bool MayShowLoad(int loadedBeforeFrame, double loadedAt)
    {
        if (Worker is null) return true;
        var clock = world.Clock;
        return clock.UnscaledTime - loadedAt >= MaxLoadingWaitSeconds || (clock.FrameCount > loadedBeforeFrame && Settled);
    }
}
