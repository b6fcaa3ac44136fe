using System.Runtime.CompilerServices;

namespace Platform.Services;

/// <summary>
/// Delays of the simulated clients, on the real (unscaled) clock: a remote service keeps its own time whatever
/// the game's time scale. One per world, joined to the frame as an engine system on first use.
/// </summary>
public sealed class ServiceScheduler : IEngineSystem
{
    private readonly World world;
    private readonly List<ScheduledCall> calls = new();

    private ServiceScheduler(World world) => this.world = world;

    private static readonly ConditionalWeakTable<World, ServiceScheduler> ByWorld = new();

    /// <summary>The current world's scheduler; first asked for on another thread, it joins the frame from the main thread.</summary>
    public static ServiceScheduler Current =>
        FrameJoinedPerWorld.Get(ByWorld, world => new ServiceScheduler(world), (world, scheduler) => world.Systems.Add(scheduler));

    public double Now => world.Clock.UnscaledTime;

    /// <summary>Runs <paramref name="action"/> on the main thread once <paramref name="seconds"/> of real time have passed.</summary>
    public ScheduledCall After(double seconds, Action action)
    {
        var call = new ScheduledCall(Math.Max(0, seconds), action);
        if (MainThread.IsCurrent) Add(call);
        else MainThread.Post(() => Add(call));
        return call;
    }

    /// <summary>Calls <paramref name="tick"/> with the real seconds of each frame until it returns false.</summary>
    public ScheduledCall EveryFrame(Func<double, bool> tick)
    {
        var call = new ScheduledCall(tick);
        if (MainThread.IsCurrent) Add(call);
        else MainThread.Post(() => Add(call));
        return call;
    }

    void IEngineSystem.AfterUpdate()
    {
        var now = Now;
        var delta = world.Clock.UnscaledDeltaTime;
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsCancelled) call.Run(now, delta);
        }
        calls.RemoveAll(c => c.IsCancelled);
    }

    private void Add(ScheduledCall call)
    {
        call.Due = Now + call.Delay;
        calls.Add(call);
    }
}

/// <summary>A pending delay or frame tick of <see cref="ServiceScheduler"/>.</summary>
public sealed class ScheduledCall
{
    private readonly Action? once;
    private readonly Func<double, bool>? tick;

    internal ScheduledCall(double delay, Action once)
    {
        Delay = delay;
        this.once = once;
    }

    internal ScheduledCall(Func<double, bool> tick) => this.tick = tick;

    internal double Delay { get; }
    internal double Due { get; set; }
    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;

    internal void Run(double now, double delta)
    {
        if (tick is not null)
        {
            var keep = false;
            try { keep = tick(delta); }
            catch (Exception e) { Log.Error($"service tick: {e}"); }
            if (!keep) IsCancelled = true;
            return;
        }
        if (now + 1e-9 < Due) return;
        IsCancelled = true;
        ServiceCallbacks.Invoke(once!);
    }
}
