using System.Diagnostics;
using MiniGame_Snooker;
using Platform;

namespace Bench;

/// <summary>
/// Frames of the snooker table while the scripted player clears it, and the cost of one physics step with all
/// sixteen balls rolling just after the break.
/// </summary>
public sealed class SnookerFrameBenchmark : IBenchmark
{
    private const int StepsAfterBreak = 200;
    private static SnookerAutoPlayer player = new(7);
    private static int shots, replays;

    public string Name => "snooker-frames";

    public void Run(TextWriter output)
    {
        player = new SnookerAutoPlayer(7);
        var figures = GameSceneFrames.Measure("snooker", SnookerScene.Build, Play);
        output.WriteLine($"snooker scene, {shots} shots, {replays} tables cleared: {figures}");
        output.WriteLine(PhysicsAfterBreak());
    }

    private static void Play(NullBackend backend, int frame)
    {
        var game = Snooker2D.Instance;
        if (game.IsOver)
        {
            game.OnReplayMiniGame(null);
            replays++;
            return;
        }
        if (SnookerAutoPlayer.Ready)
        {
            player.TakeShot();
            shots++;
        }
    }

    /// <summary>Breaks at full power and times the physics steps while every ball still rolls.</summary>
    private static string PhysicsAfterBreak()
    {
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().Add("BenchSnookerBreak", 0, s => Shell.DevScene.Build(s, "snooker", SnookerScene.Build)));
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("BenchSnookerBreak");
        for (var i = 0; i < 60; i++)
        {
            host.RunFrame(1.0 / 60);
            if (Snooker2D.Instance.StickShown) break;
        }
        var game = Snooker2D.Instance;
        game.AimAlong(new System.Numerics.Vector2(0.02f, 1));
        game.slider.Value = 1;
        game.OnEndDragStick(null);
        // The white ball reaches the rack in well under a second; then the whole rack scatters.
        for (var i = 0; i < 60; i++) host.RunFrame(1.0 / 60);
        var physics = PhysicsWorld2D.Current;
        var moving = physics.Bodies.Count(b => b.Velocity.LengthSquared() > 0.01f);
        var times = new double[StepsAfterBreak];
        var watch = new Stopwatch();
        for (var i = 0; i < StepsAfterBreak; i++)
        {
            watch.Restart();
            physics.FixedStep(Time.FixedDeltaTime);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        var figures = FrameTimes.From(times);
        return $"physics step after the break, {moving} of {physics.Bodies.Count} balls moving: {figures.Figures("step")}";
    }
}
