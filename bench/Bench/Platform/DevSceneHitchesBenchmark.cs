using System.Diagnostics;
using App;
using App.Running;
using Platform;

namespace Bench;

/// <summary>
/// Every developer scene played through its script for ten seconds of frames, pictures painted ahead on workers as
/// in the app and the code warm from a first visit: per scene the worst frame, the p99 and the frames past the hitch
/// line. BENCH_SCENES (comma-separated parts of names) picks some scenes instead of all.
/// </summary>
public sealed class DevSceneHitchesBenchmark : IBenchmark
{
    private const int Frames = 600;
    private const int SettleFrames = 300;
    private const double HitchMilliseconds = 8;

    public string Name => "dev-scene-hitches";

    public void Run(TextWriter output)
    {
        var chosen = Environment.GetEnvironmentVariable("BENCH_SCENES")?.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Log.Enabled = false;
        using var data = new CheckDataFolder(isCheck: true);
        foreach (var game in GameModules.All)
            foreach (var scene in game.DevScenes)
            {
                if (chosen is not null && !chosen.Any(c => scene.Name.Contains(c, StringComparison.OrdinalIgnoreCase))) continue;
                Play(game, scene.Name);
                var times = Play(game, scene.Name);
                var hitches = times.Select((ms, frame) => (ms, frame)).Where(t => t.ms > HitchMilliseconds).Select(t => $"{t.frame}: {t.ms:F1} ms");
                output.WriteLine($"{scene.Name}: worst {times.Max():F1} ms, p99 {FrameTimes.From(times).P99:F2} ms; frames over {HitchMilliseconds} ms: {string.Join(", ", hitches.DefaultIfEmpty("none"))}");
            }
    }

    private static double[] Play(Shell.IMiniGame game, string name)
    {
        using var host = DevSceneFrames.Load(game, name, new ThreadPoolPaintWorker());
        for (var i = 0; i < SettleFrames && !host.World.Paintings.Settled; i++) host.RunFrame(1.0 / 60);
        var times = new double[Frames];
        var watch = new Stopwatch();
        for (var i = 0; i < Frames; i++)
        {
            watch.Restart();
            host.RunFrame(1.0 / 60);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        host.Quit();
        return times;
    }
}
