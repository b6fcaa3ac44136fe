using Platform;

namespace App.Running;

/// <summary>Visits every scene of the table for a few frames; any exception or logged error fails the run.</summary>
public static class SmokeRun
{
    public const int FramesPerScene = 30;

    /// <returns>The number of scenes that failed.</returns>
    public static int Run(Host host, TextWriter output)
    {
        var failures = 0;
        foreach (var scene in host.World.SceneTable.All.OrderBy(s => s.BuildIndex))
        {
            using var errors = new ErrorWatch();
            string? crash = null;
            try
            {
                host.LoadNow(scene.Name);
                for (var i = 0; i < FramesPerScene && !host.Backend.CloseRequested; i++) host.RunFrame(AppRunner.StepSeconds);
            }
            catch (Exception e)
            {
                crash = e.ToString();
            }
            var ok = crash is null && errors.Count == 0;
            if (!ok) failures++;
            output.WriteLine(ok
                ? $"smoke: {scene.Name} ok"
                : $"smoke: {scene.Name} FAILED ({errors.Count} logged errors){(crash is null ? "" : Environment.NewLine + crash)}");
            if (host.Backend.CloseRequested) break;
        }
        var total = host.World.SceneTable.All.Count;
        output.WriteLine(failures == 0 ? $"smoke: all {total} scenes ok" : $"smoke: {failures} of {total} scenes failed");
        return failures;
    }
}
