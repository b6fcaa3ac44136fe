using System.Diagnostics;

namespace Platform;

/// <summary>
/// Runs the frame over a backend. Between frames: scene loads. Then: posted main-thread calls → read input →
/// start pending components → fixed steps (FixedUpdate, systems, fixed waits) → systems' BeforeUpdate → Update →
/// routines and delayed calls → systems' AfterUpdate → LateUpdate → systems' LateUpdate → destroy queue →
/// draw → present → end-of-frame waits.
/// </summary>
public sealed class Host : IDisposable
{
    private bool focused;
    private bool paused;
    private bool quitSent;
    private bool inFrame;

    public Host(IBackend backend, SceneTable scenes)
    {
        Backend = backend;
        World = new World(scenes) { Backend = backend, Before = World.RootForNewHost() };
        World.Current = World;
        World.Clock.TargetFrameRateChanged += backend.SetTargetFrameRate;
        focused = backend.HasFocus;
        paused = backend.IsMinimized;
    }

    public IBackend Backend { get; }
    public World World { get; }
    /// <summary>The colour the screen is cleared to before the systems draw.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    public void AddSystem(IEngineSystem system) => World.Systems.Add(system);

    /// <summary>
    /// Paints sprites on <paramref name="worker"/> ahead of drawing them, so no frame waits on a painting: each
    /// scene's pictures are painted while the loading panel shows. Without it they are painted on first draw.
    /// </summary>
    public void PaintOn(IPaintWorker worker) => World.Paintings.Worker = worker;

    /// <summary>Asks the running host to stop after this frame (the app's quit).</summary>
    public static void RequestQuit() => World.Current.QuitRequested = true;

    /// <summary>Loads a scene at once; call between frames (start-up, tests).</summary>
    public void LoadNow(string sceneName) => LoadNow(World.SceneTable.Get(sceneName));
    public void LoadNow(int buildIndex) => LoadNow(World.SceneTable.Get(buildIndex));

    public void RunFrame(double realDeltaSeconds)
    {
        if (inFrame) throw new InvalidOperationException("a frame is already running");
        inFrame = true;
        try
        {
            RunFrameBody(realDeltaSeconds);
        }
        finally
        {
            inFrame = false;
        }
    }

    private void RunFrameBody(double realDeltaSeconds)
    {
        World.Current = World;
        World.BetweenFrames();
        var clock = World.Clock;
        clock.BeginFrame(realDeltaSeconds);
        World.MainThreadQueue.Drain();
        SendApplicationState();

        World.Input.Clear();
        Backend.PollInput(World.Input);
        var lifecycle = World.Lifecycle;
        lifecycle.RunPendingStarts();

        while (clock.TryBeginFixedStep())
        {
            lifecycle.RunFrameHook(Hook.FixedUpdate);
            World.Systems.FixedStep((float)clock.FixedDeltaTime);
            World.Routines.ResumeAfterFixedStep();
            clock.EndFixedStep();
        }

        World.Systems.BeforeUpdate(World.Input);
        lifecycle.RunFrameHook(Hook.Update);
        World.Routines.Tick();
        World.Timers.Tick();
        World.Systems.AfterUpdate();
        lifecycle.RunFrameHook(Hook.LateUpdate);
        World.Systems.LateUpdate();
        lifecycle.ProcessDestroyQueue();

        Backend.BeginFrame();
        Backend.Renderer.Clear(ClearColor);
        World.Systems.Draw(Backend.Renderer);
        Backend.EndFrame();
        World.Routines.ResumeAtEndOfFrame();
    }

    /// <summary>The real loop: frames on the wall clock until the window closes or the app quits.</summary>
    public void Run()
    {
        var watch = Stopwatch.StartNew();
        var last = 0.0;
        while (!Backend.CloseRequested && !World.QuitRequested)
        {
            var now = watch.Elapsed.TotalSeconds;
            RunFrame(now - last);
            last = now;
        }
        Quit();
    }

    /// <summary>Sends OnApplicationQuit once to every enabled component.</summary>
    public void Quit()
    {
        if (quitSent) return;
        quitSent = true;
        World.Current = World;
        World.Lifecycle.ForEachEnabled(c => c.Call(Hook.OnApplicationQuit));
    }

    public void Dispose()
    {
        World.Clock.TargetFrameRateChanged -= Backend.SetTargetFrameRate;
        World.ClearCurrent(World);
    }

    private void LoadNow(SceneDefinition scene)
    {
        if (inFrame) throw new InvalidOperationException($"loading '{scene.Name}' at once inside a frame; use Scenes.Load, which waits for the frame boundary");
        World.Current = World;
        World.Scenes.LoadNow(scene);
        World.BetweenFrames();
    }

    private void SendApplicationState()
    {
        if (Backend.IsMinimized != paused)
        {
            paused = Backend.IsMinimized;
            World.Lifecycle.ForEachEnabled(c => c.CallApplicationState(isFocus: false, paused));
        }
        if (Backend.HasFocus != focused)
        {
            focused = Backend.HasFocus;
            World.Lifecycle.ForEachEnabled(c => c.CallApplicationState(isFocus: true, focused));
        }
    }
}
