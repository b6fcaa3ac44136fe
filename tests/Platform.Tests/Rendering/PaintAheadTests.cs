/*
 * Checks when sprite pixels are painted and what waits for them. Jobs queue on a
 * SteppedPaintWorker until RunAll, so a test can look at Waiting, paintings and the last frame
 * before and after the work is done. Loading a scene, a first draw, PaintAhead and an emitter that
 * needs an outline can all queue jobs. Scenes are registered in the table the host was built with,
 * then loaded through the host or by a routine that yields on Scenes.LoadAsync.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

/// <summary>Sprites painted ahead on a worker the test runs by hand: frames never paint, and the loading wait follows the paintings.</summary>
public sealed class PaintAheadTests : IDisposable
{
    private readonly SteppedPaintWorker worker = new();
    private readonly SceneTable scenes = new();
    private readonly TestHost host;
    private int paintings;

    public PaintAheadTests()
    {
        host = new TestHost(scenes);
        host.Host.AddWorldDrawing();
        // Without this call a world paints a sprite within the frame that first draws it, as the
        // inline host in a later test does.
        host.Host.PaintOn(worker);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AScenesPicturesArePaintedOnTheWorkerAndDrawnOnceReady()
    {
        var shown = Counted("shown");
        var hidden = Counted("hidden");
        scenes.Add("Game", 0, _ =>
        {
            Camera.Create();
            Renderer("Shown", shown);
            // The load queues an inactive object's picture as well, so two jobs wait although just
            // one texture is drawn later.
            Renderer("Hidden", hidden).SceneObject.SetActive(false);
        });
        host.Load("Game");
        Assert.Equal(2, worker.Waiting);

        host.Step(3);
        Assert.Equal(0, paintings);
        Assert.Empty(Textures());
        Assert.Equal(2, worker.Waiting);

        worker.RunAll();
        host.Step();
        Assert.Equal(2, paintings);
        Assert.True(shown.IsPainted && hidden.IsPainted);
        Assert.Single(Textures());
    }

    [Fact]
    public void APictureFirstDrawnAfterTheLoadIsQueuedOnceAndSkippedUntilPainted()
    {
        scenes.Add("Game", 0, _ => Camera.Create());
        host.Load("Game");
        host.Step();
        var late = Counted("late");
        Renderer("Late", late);

        // The first frame queues the picture and the second finds it already queued, so one job
        // waits.
        host.Step(2);
        Assert.Equal(1, worker.Waiting);
        Assert.Empty(Textures());

        worker.RunAll();
        host.Step();
        Assert.Single(Textures());
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void PaintAheadQueuesAPictureNoObjectShowsYet()
    {
        var icon = Counted("icon");
        icon.PaintAhead();
        icon.PaintAhead();
        Assert.Equal(1, worker.Waiting);
        worker.RunAll();
        Assert.True(icon.IsPainted);
    }

    [Fact]
    public void ARoutineWaitingForALoadResumesOnceTheScenesPicturesArePainted()
    {
        var resumed = false;
        LoadGameWithABoard(() => resumed = true);

        // The scene switch itself is not held back, only the routine: Game is active while its
        // board picture still waits.
        host.Step(3);
        Assert.Equal("Game", Scenes.ActiveSceneName);
        Assert.False(resumed);

        worker.RunAll();
        host.Step();
        Assert.True(resumed);
    }

    [Fact]
    public void APictureAskedForOnTheLoadedScenesFirstFrameHoldsTheLoadToo()
    {
        var late = Counted("late");
        scenes.Add("Menu", 0, _ => { });
        scenes.Add("Game", 1, _ =>
        {
            Camera.Create();
            // Given its picture only when it starts, on the scene's first frame.
            new SceneObject("Piece").AddComponent<Probe>().OnStart = probe => probe.SceneObject.AddComponent<SpriteRenderer>().Sprite = late;
        });
        host.Load("Menu");
        var resumed = false;
        Loader().StartRoutine(LoadThen("Game", () => resumed = true));

        // The load cannot know this picture in advance: Start assigns it and the first frame's
        // draw queues it, which must still happen before the wait is allowed to end.
        host.Step(3);
        Assert.Equal(1, worker.Waiting);
        Assert.False(resumed);
        worker.RunAll();
        host.Step();
        Assert.True(resumed);
    }

    [Fact]
    public void ALoadWaitsForPaintingsNoLongerThanItsLimit()
    {
        var resumed = false;
        LoadGameWithABoard(() => resumed = true);

        // The worker is not run here, so only the time limit can end the wait: half a second short
        // of it the routine is still held, half a second past it the routine has resumed.
        host.Advance(PaintSchedule.MaxLoadingWaitSeconds - 0.5);
        Assert.False(resumed);
        host.Advance(1);
        Assert.True(resumed);
        Assert.Equal(0, paintings);
    }

    [Fact]
    public void AWorldPaintingOnFirstDrawPaintsASpriteAnotherWorldQueuedButHasNotPainted()
    {
        var shared = Counted("shared");
        // Queued on this fixture's worker, but first drawn by a host without PaintOn, which paints
        // at once. The worker's job then finds the sprite already painted, and the count stays at
        // 1.
        shared.PaintAhead();
        using (var inline = new TestHost())
        {
            inline.Host.AddWorldDrawing();
            Camera.Create();
            Renderer("Shared", shared);
            inline.Step();
            Assert.Single(inline.Screen.LastFrame, c => c.Kind == DrawKind.Texture);
        }
        worker.RunAll();
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void AnEmitterWhoseOutlinePictureIsStillPaintingEmitsFromItsFrameWithoutPaintingIt()
    {
        var emitter = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
        emitter.Shape = EmitterShape.SpriteOutline;
        emitter.ShapeSprite = Counted("outline");
        // A burst of 10 at time 0 falls within the first simulated step, so the particles must
        // appear although there is no outline yet to place them on.
        emitter.Bursts.Add(new ParticleBurst(0, 10));
        emitter.Play();
        emitter.Simulate(1 / 60f);
        Assert.Equal(10, emitter.ParticleCount);
        Assert.Equal(0, paintings);
        // The painting and the tracing of its outline both wait on the worker.
        Assert.Equal(2, worker.Waiting);
    }

    [Fact]
    public void AnOutlineIsTracedOnTheWorkerNotInTheFrameThatFirstEmitsFromIt()
    {
        var outline = Counted("outline");
        var emitter = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
        emitter.Shape = EmitterShape.SpriteOutline;
        emitter.ShapeSprite = outline;
        emitter.Bursts.Add(new ParticleBurst(0, 10));
        // Painting alone does not trace the outline: the first emission asks for it, and it takes
        // a second RunAll to make it.
        outline.PaintAhead();
        worker.RunAll();
        Assert.True(outline.IsPainted);

        emitter.Play();
        emitter.Simulate(1 / 60f);
        Assert.Equal(10, emitter.ParticleCount);
        Assert.False(outline.HasOutline);

        worker.RunAll();
        Assert.True(outline.HasOutline);
    }

    [Fact]
    public void AScenesOutlineEmittersHaveTheirOutlinesTracedWhileItLoads()
    {
        var outline = Counted("outline");
        scenes.Add("Game", 0, _ =>
        {
            var emitter = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
            emitter.Shape = EmitterShape.SpriteOutline;
            emitter.ShapeSprite = outline;
        });
        host.Load("Game");
        // The test neither plays nor steps the emitter; the load alone queued the work, and one
        // RunAll covers both painting and tracing.
        worker.RunAll();
        Assert.True(outline.HasOutline);
    }

    [Fact]
    public void ABrokenPictureQueuedAheadIsLoggedAndDrawnAsAPlaceholder()
    {
        scenes.Add("Game", 0, _ =>
        {
            Camera.Create();
            Renderer("Broken", new Sprite("broken", 8, 8, () => throw new InvalidOperationException("no paint")));
        });
        host.Load("Game");
        // The painter throws during this call, but the exception does not come out of it; it ends
        // up as a logged error, and the sprite is still drawn.
        worker.RunAll();
        host.Step();
        Assert.Single(Textures());
        Assert.Contains(host.LoggedErrors, e => e.Contains("broken") && e.Contains("placeholder"));
    }

    /// <summary>
    /// The callback runs when the pixels are painted, not when the sprite is made, so paintings
    /// counts real work. Interlocked keeps the count right if painting happens on another thread.
    /// The result is 4 * 4 pixels of 4 bytes, 64 in all.
    /// </summary>
    private Sprite Counted(string name) => new(name, 4, 4, () =>
    {
        Interlocked.Increment(ref paintings);
        return new byte[4 * 4 * 4];
    });

    private static SpriteRenderer Renderer(string name, Sprite sprite)
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Transform.Position = Vector3.Zero;
        return renderer;
    }

    /// <summary>A component that outlives the scene it starts the load from, as the loading panel does.</summary>
    private static Probe Loader()
    {
        var loader = new SceneObject("Loader");
        SceneObject.DontDestroyOnLoad(loader);
        return loader.AddComponent<Probe>();
    }

    private IEnumerable<DrawCall> Textures() => host.Screen.LastFrame.Where(c => c.Kind == DrawKind.Texture);

    private static IEnumerator LoadThen(string scene, Action resumed)
    {
        yield return Scenes.LoadAsync(scene);
        resumed();
    }

    private sealed class Probe : Component
    {
        public Action<Probe>? OnStart { get; set; }

        protected override void Start() => OnStart?.Invoke(this);
    }

    /// <summary>From a bare menu, loads a game scene showing one board picture through a routine waiting for the load.</summary>
    private void LoadGameWithABoard(Action resumed)
    {
        scenes.Add("Menu", 0, _ => { });
        scenes.Add("Game", 1, _ =>
        {
            Camera.Create();
            Renderer("Board", Counted("board"));
        });
        host.Load("Menu");
        // The loader is made in Menu and kept across the next load; otherwise the routine would
        // lose its owner when Game replaces Menu, and resumed could not be called.
        Loader().StartRoutine(LoadThen("Game", resumed));
    }
}
