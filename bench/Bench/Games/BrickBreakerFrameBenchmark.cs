using System.Diagnostics;
using System.Numerics;
using DesignPattern;
using GameAdd_BrickBreak;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Frames of the brick-breaker scene on its densest level, a volley fired up and to the left whenever the launcher
/// is idle (an end dialog is closed and the level replayed in place), and the physics step alone while a volley's
/// forty balls are in flight on that board.
/// </summary>
public sealed class BrickBreakerFrameBenchmark : IBenchmark
{
    private const int PhysicsSteps = 100;
    private const double PhysicsGoalMilliseconds = 2.0;
    private static int densest;
    private static int volleys;

    public string Name => "brickbreaker-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(38);
        volleys = 0;
        var figures = GameSceneFrames.Measure(BrickBreakerGame.Folder, BrickBreakerScene.Build, Play);
        output.WriteLine($"brick-breaker scene, level {densest}, {volleys} volleys: {figures}");
        output.WriteLine(PhysicsStep());
    }

    private static int Densest() => Enumerable.Range(1, LevelRules.DefaultLimitLevel)
        .MaxBy(level => LevelText.CountBricks(LevelText.Cut(Resources.LoadText(BrickBreakerGame.Folder + "/" + LevelRules.FilePath(level)) ?? "")));

    /// <summary>Moves the scene to the densest level, then keeps volleys going.</summary>
    private static void Play(NullBackend backend, int frame)
    {
        if (MenuController.Instance is not { } menu || BallSpwaner.Instance is not { } spawner) return;
        if (frame == 0)
        {
            densest = Densest();
            menu.level = densest - 1;
            Observer.Instance!.Notify(GameEventsConfig.OnPlayNextLevelMiniGame);
            return;
        }
        if (DialogManager.Instance.GetNameCurrentDialog() == nameof(DialogIndex.DialogEnd))
        {
            DialogManager.Instance.HideDialog(DialogIndex.DialogEnd, null);
            menu.level = densest;
            Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
            return;
        }
        if (!spawner.SceneObject.ActiveSelf || spawner._isShooting) return;
        var aim = Camera.Main!.WorldToScreenPoint(spawner.Transform.Position + new Vector3(-0.8f + 0.3f * (volleys % 6), 2, 0));
        var pointer = new Vector2(aim.X, backend.ScreenSize.Y - aim.Y);
        if (frame % 2 == 0) backend.PointerDown(pointer);
        else
        {
            backend.PointerUp(pointer);
            volleys++;
        }
    }

    /// <summary>The fixed step of the densest board while its volley flies, timed alone.</summary>
    private static string PhysicsStep()
    {
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().Add("BenchBrickPhysics", 0,
            s => DevScene.Build(s, BrickBreakerGame.Folder, BrickBreakerScene.Build, null, () => Prefs.SetInt(MenuController.LevelKey, densest))));
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("BenchBrickPhysics");
        for (var i = 0; i < 10; i++) host.RunFrame(1.0 / 60);
        var bricks = BrickController.Instance!.BricksHolder.ChildCount;
        BallSpwaner.Instance!.Aim(Camera.Main!.WorldToScreenPoint(BallSpwaner.Instance.Transform.Position + new Vector3(-0.5f, 2, 0)));
        BallSpwaner.Instance.Fire();
        // Until the fortieth ball is out, a second after the first.
        for (var i = 0; i < 125; i++) host.RunFrame(1.0 / 60);
        var atStart = MovingBalls();
        var physics = PhysicsWorld2D.Of(host.World);
        var times = new double[PhysicsSteps];
        var watch = new Stopwatch();
        for (var i = 0; i < PhysicsSteps; i++)
        {
            watch.Restart();
            physics.FixedStep(0.02f);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        return $"physics step, {bricks} bricks, {atStart} balls moving at the start and {MovingBalls()} at the end: " +
            FrameTimes.From(times).Against(PhysicsGoalMilliseconds, unit: "step");
    }

    private static int MovingBalls() => SceneObject.FindAllActive<Ball>().Count(b => b._rigid2D.Velocity != Vector2.Zero);
}
