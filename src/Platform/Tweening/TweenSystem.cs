namespace Platform;

/// <summary>
/// Runs the world's tweens after the components' updates and routines, before LateUpdate. It joins the host by
/// itself with the first tween made in a world. New tweens wait for the next update, where the exclusive rule is
/// applied in the order they were made; a tween that throws is logged and killed.
/// </summary>
public sealed class TweenSystem : IEngineSystem
{
    private static readonly CurrentWorldSystem<TweenSystem> InCurrentWorld = new(world => new TweenSystem(world));

    private readonly World world;
    private List<Tween> pending = new();
    private List<Tween> incoming = new();
    private readonly List<Tween> running = new();

    private TweenSystem(World world) => this.world = world;

    public int Order => SystemOrder.Tweens;

    /// <summary>The ease of tweens that name none.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Own randomness for shakes, so they never shift the game's random sequence.</summary>
    internal RandomSource Random { get; } = new();

    /// <summary>Tweens made or running and not yet ended; tweens inside sequences are not counted.</summary>
    public int ActiveCount => CountActive(running) + CountActive(pending);

    /// <summary>The current world's system, added to it on first use.</summary>
    public static TweenSystem Current => InCurrentWorld.Get();

    internal T Add<T>(T tween) where T : Tween
    {
        tween.Ease = tween is Sequence ? Ease.Linear : DefaultEase;
        pending.Add(tween);
        return tween;
    }

    public void AfterUpdate()
    {
        StartPending();
        var scaled = (float)world.Clock.DeltaTime;
        var unscaled = (float)world.Clock.UnscaledDeltaTime;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            if (!tween.IsActive) continue;
            try
            {
                tween.Advance(tween.UnscaledTime ? unscaled : scaled);
            }
            catch (Exception e)
            {
                Log.Error($"{tween.Kind} tween on {tween.Target?.ToString() ?? "no target"}: {e}");
                tween.Kill();
            }
        }
        running.RemoveAll(static t => !t.IsActive);
    }

    /// <summary>Kills the tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public int KillTarget(object target, bool complete = false) => KillWhere(t => ReferenceEquals(t.Target, target), complete);

    /// <summary>Kills the tweens whose id equals <paramref name="id"/>; returns how many.</summary>
    public int KillId(object id, bool complete = false) => KillWhere(t => Equals(t.Id, id), complete);

    public int KillAll(bool complete = false) => KillWhere(static _ => true, complete);

    public bool IsTweening(object target) => running.Any(t => t.IsActive && ReferenceEquals(t.Target, target))
        || pending.Any(t => t.IsActive && !t.IsOwned && ReferenceEquals(t.Target, target));

    private void StartPending()
    {
        (pending, incoming) = (incoming, pending);
        foreach (var tween in incoming)
        {
            if (tween.IsOwned || !tween.IsActive) continue;
            if (tween.Exclusive && !TakeOverFromRunning(tween))
            {
                tween.Kill();
                continue;
            }
            tween.Scheduled = true;
            running.Add(tween);
        }
        incoming.Clear();
    }

    /// <summary>
    /// Ends the running tweens of the same kind on the same target, without their completion; false when one of
    /// them carries exactly the same options, in which case the new tween is the one dropped.
    /// </summary>
    private bool TakeOverFromRunning(Tween tween)
    {
        if (tween.Target is null) return true;
        var signature = tween.Signature;
        foreach (var other in running)
        {
            if (!other.IsActive || other.Kind != tween.Kind || !ReferenceEquals(other.Target, tween.Target)) continue;
            if (other.Signature == signature) return false;
        }
        foreach (var other in running)
            if (other.IsActive && other.Kind == tween.Kind && ReferenceEquals(other.Target, tween.Target)) other.Kill();
        return true;
    }

    private int KillWhere(Func<Tween, bool> match, bool complete)
    {
        var victims = running.Concat(pending).Where(t => t.IsActive && !t.IsOwned && match(t)).ToList();
        foreach (var tween in victims)
        {
            try
            {
                tween.Kill(complete);
            }
            catch (Exception e)
            {
                Log.Error($"completing a {tween.Kind} tween on {tween.Target?.ToString() ?? "no target"}: {e}");
                tween.Kill();
            }
        }
        return victims.Count;
    }

    private static int CountActive(List<Tween> tweens)
    {
        var count = 0;
        foreach (var tween in tweens)
            if (tween.IsActive && !tween.IsOwned) count++;
        return count;
    }
}
