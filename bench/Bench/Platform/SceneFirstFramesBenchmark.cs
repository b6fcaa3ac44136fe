using System.Diagnostics;
using App.Running;
using App.Scenes;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Every scene opened as a start in that scene opens it: the app starts on a headless host, then the scene opens
/// behind the loading panel. Frames are paced at 60 a second, so work on other threads gets the time it has in the
/// app. Per scene: the worst frame while it loads, its first frame on screen, the worst frame and p99 of the frames
/// after, how many of those skipped a picture still painting, and the worst frame of a second, warm visit.
/// Sprites are painted ahead on workers as in the app; BENCH_PAINT_ON_FIRST_DRAW=1 paints them on first draw
/// instead (each way in a process of its own: a picture is painted once per process). BENCH_SCENES
/// (comma-separated names) picks some scenes instead of all; BENCH_SHOWN_FRAMES measures more frames after the first.
/// </summary>
public sealed class SceneFirstFramesBenchmark : IBenchmark
{
    private const double FrameSeconds = 1.0 / 60;
    private const int MaxLoadingFrames = 600;
    private const int ShownFrames = 60;

    public string Name => "scene-first-frames";

    public void Run(TextWriter output)
    {
        var chosen = Environment.GetEnvironmentVariable("BENCH_SCENES")?.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var names = SceneCatalog.Build().All.OrderBy(s => s.BuildIndex).Select(s => s.Name)
            .Where(n => n != BootScene.Name && (chosen is null || chosen.Contains(n))).ToList();
        using var data = new CheckDataFolder(isCheck: true);
        var worst = (Name: "", Ms: 0.0);
        foreach (var name in names)
        {
            var figures = Measure(name);
            // A second visit paints nothing and runs warm code: what is left is building the scene's objects.
            var again = Measure(name);
            output.WriteLine($"{name}: {figures}; again: worst {again.Worst:F1} ms");
            if (figures.Worst > worst.Ms) worst = (name, figures.Worst);
        }
        output.WriteLine($"worst frame of all: {worst.Ms:F1} ms in {worst.Name}");
    }

    private static SceneFigures Measure(string name)
    {
        Log.Enabled = false;
        using var host = AppHost.Create(new NullBackend(), SceneCatalog.Build(), new NullAudioDevice());
        if (Environment.GetEnvironmentVariable("BENCH_PAINT_ON_FIRST_DRAW") != "1") host.PaintOn(new ThreadPoolPaintWorker());
        host.LoadNow(BootScene.Name);
        GameMgr.Instance!.FirstScene = name;
        var loading = new List<double>();
        var watch = new Stopwatch();
        while (loading.Count < MaxLoadingFrames && !Shown(name))
        {
            loading.Add(Frame(host, watch));
        }
        var shown = new double[ShownFramesWanted()];
        var lateFrames = 0;
        for (var i = 0; i < shown.Length; i++)
        {
            var skipped = host.World.Paintings.Skipped;
            shown[i] = Frame(host, watch);
            if (host.World.Paintings.Skipped > skipped) lateFrames++;
        }
        host.Quit();
        return new SceneFigures(loading.Count, loading.DefaultIfEmpty(0).Max(), shown[0], shown.Skip(1).Max(), FrameTimes.From(shown).P99, lateFrames);
    }

    /// <summary>BENCH_SHOWN_FRAMES frames after the first shown, to reach a game's later moves; 60 when not set.</summary>
    private static int ShownFramesWanted() =>
        int.TryParse(Environment.GetEnvironmentVariable("BENCH_SHOWN_FRAMES"), out var frames) && frames > 1 ? frames : ShownFrames;

    private static bool Shown(string name) => Scenes.ActiveSceneName == name && !LoadingSceneMgr.Instance.IsLoading;

    private static double Frame(Host host, Stopwatch watch)
    {
        watch.Restart();
        host.RunFrame(FrameSeconds);
        var spent = watch.Elapsed.TotalMilliseconds;
        var rest = FrameSeconds * 1000 - spent;
        if (rest > 1) Thread.Sleep(TimeSpan.FromMilliseconds(rest));
        return spent;
    }

    private readonly record struct SceneFigures(int LoadingFrames, double WorstLoading, double First, double WorstAfter, double P99, int LateFrames)
    {
        public double Worst => Math.Max(Math.Max(WorstLoading, First), WorstAfter);

        public override string ToString() =>
            $"loading {LoadingFrames} frames (worst {WorstLoading:F1} ms), first shown {First:F1} ms, worst after {WorstAfter:F1} ms, p99 {P99:F2} ms, {LateFrames} frames with a picture late";
    }
}
