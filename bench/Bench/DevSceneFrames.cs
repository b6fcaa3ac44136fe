using Platform;
using Shell;

namespace Bench;

/// <summary>A game's developer scene on a headless host with drawing, interface and physics, and its frame figures against the p99 goal.</summary>
internal static class DevSceneFrames
{
    public const double FrameGoalMilliseconds = 4.0;

    public static Host Load(IMiniGame game, string name, IPaintWorker? painter = null)
    {
        var scene = game.DevScenes.Single(s => s.Name == name);
        var host = new Host(new NullBackend(), new SceneTable().Add(name, 0, scene.Build));
        if (painter is not null) host.PaintOn(painter);
        host.AddUi();
        host.AddWorldDrawing();
        host.AddPhysics();
        host.LoadNow(name);
        return host;
    }

    /// <summary>Runs the scene from its first frame (after <paramref name="warmUpFrames"/>) and prints a line of its figures.</summary>
    public static void Measure(TextWriter output, IMiniGame game, string name, int warmUpFrames, int measuredFrames)
    {
        using var host = Load(game, name);
        var times = FrameTimes.Measure(host, warmUpFrames, measuredFrames, 1.0 / 60);
        output.WriteLine($"{name}: {times.Figures("frame")} (goal p99 < {FrameGoalMilliseconds} ms) {(times.P99 < FrameGoalMilliseconds ? "ok" : "OVER GOAL")}");
    }
}
