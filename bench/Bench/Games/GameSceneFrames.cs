using System.Numerics;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Frame cost (update plus draw submission to the null backend) of one game scene over the stand-in shell, with
/// scripted input before each frame; the verdict is on the 99th percentile against the 4 ms frame goal.
/// </summary>
internal static class GameSceneFrames
{
    public const double GoalMilliseconds = 4.0;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 3_000;

    /// <summary>Runs <paramref name="build"/> and times its frames; <paramref name="input"/> gets the backend and the frame number.</summary>
    public static string Measure(string game, Action<SceneBuilder> build, Action<NullBackend, int> input)
    {
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().Add("Bench" + game, 0, s => DevScene.Build(s, game, build)));
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("Bench" + game);
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, i => input(backend, i));
        var verdict = times.P99 < GoalMilliseconds ? "ok" : "OVER GOAL";
        return $"{times.Figures("frame")} (goal p99 < {GoalMilliseconds} ms) {verdict}";
    }

    /// <summary>The backend's pointer point (y down) of a point given in screen points from the middle, y up.</summary>
    public static Vector2 FromMiddle(NullBackend backend, Vector2 offset) => backend.ScreenSize / 2 + new Vector2(offset.X, -offset.Y);
}
