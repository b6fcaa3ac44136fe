using System.Diagnostics;
using System.Numerics;
using GameAdd_AirHockey;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Frames of the air hockey scene in a match against the hard computer, the mouse sweeping the bottom mallet
/// about (a finished match starts again at once), and the cost of one physics step with the puck and both
/// mallets moving.
/// </summary>
public sealed class AirHockeyFrameBenchmark : IBenchmark
{
    private const int WarmUpSteps = 100;
    private const int MeasuredSteps = 5_000;
    private static int goals, matches;

    public string Name => "airhockey-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(19);
        GameSettingMgr._IsWithAI = true;
        GameSettingMgr._Difficulty = Difficulty.Hard;
        var figures = GameSceneFrames.Measure("airhockey", AirHockeyScene.Build, Play);
        output.WriteLine($"air hockey scene, {goals} goals, {matches} matches ended: {figures}");
        output.WriteLine(PhysicsStep());
    }

    private static void Play(NullBackend backend, int frame)
    {
        if (frame == 0) SceneObject.FindFirstActive<HUD_AirHockeyMgr>()!.StartMatch();
        var manager = AirHockeyMgr.Instance;
        var score = SceneObject.FindFirstActive<Score>()!;
        goals = score.aiScore + score.playerScore + matches * Score.GoalsToWin;
        if (manager._IsPause && DialogManager.Instance.GetNameCurrentDialog() == nameof(DialogIndex.DialogEnd))
        {
            DialogManager.Instance.HideDialog(DialogIndex.DialogEnd, null);
            score.ResetScores();
            matches++;
        }
        if (frame < 60 || manager._playController is not { } table || table.Players.Count == 0) return;
        var mallet = table.Players[0];
        // Every two seconds the finger lifts and lands on the mallet again, so a match that ended does not leave it loose.
        if (frame % 120 == 60)
        {
            backend.PointerUp(Pointer(backend, mallet.Transform.Position));
            return;
        }
        var sweep = new Vector3(3.2f * MathF.Sin(frame * 0.07f), -3.5f + 2.5f * MathF.Sin(frame * 0.11f), 0);
        if (frame % 120 == 61) backend.PointerDown(Pointer(backend, mallet.Transform.Position));
        else backend.PointerMove(Pointer(backend, sweep));
    }

    private static Vector2 Pointer(NullBackend backend, Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, backend.ScreenSize.Y - screen.Y);
    }

    /// <summary>Two players' mallets driven in circles and the puck kept sliding; only the physics world's step is timed.</summary>
    private static string PhysicsStep()
    {
        using var host = new Host(new NullBackend(), new SceneTable().Add("BenchAirHockeyPhysics", 0, s => DevScene.Build(s, "airhockey", AirHockeyScene.Build)));
        host.AddUi();
        host.LoadNow("BenchAirHockeyPhysics");
        host.RunFrame(1.0 / 60);
        GameSettingMgr._IsWithAI = false;
        SceneObject.FindFirstActive<HUD_AirHockeyMgr>()!.StartMatch();
        for (var i = 0; i < 60; i++) host.RunFrame(1.0 / 60);
        var table = AirHockeyMgr.Instance._playController!;
        var puck = SceneObject.FindFirstActive<Puck>()!;
        var physics = PhysicsWorld2D.Of(host.World);
        var times = new double[MeasuredSteps];
        var watch = new Stopwatch();
        for (var i = -WarmUpSteps; i < MeasuredSteps; i++)
        {
            foreach (var mallet in table.Players)
            {
                var sign = mallet._isTop ? 1 : -1;
                mallet.MoveToPosition(2.5f * MathF.Cos(i * 0.05f * sign), sign * (3 + 1.5f * MathF.Sin(i * 0.08f)));
            }
            if (puck.rb.Velocity.Length() < 4 || Puck.WasGoal)
            {
                Puck.WasGoal = false;
                puck.rb.Position = new Vector2(0, 0.5f);
                puck.rb.Velocity = new Vector2(9, 13);
            }
            watch.Restart();
            physics.FixedStep(0.02f);
            if (i >= 0) times[i] = watch.Elapsed.TotalMilliseconds;
        }
        return $"physics step, puck and both mallets moving: {FrameTimes.From(times).Figures("step")}";
    }
}
