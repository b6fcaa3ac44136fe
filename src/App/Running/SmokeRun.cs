using Platform;

namespace App.Running;

/// <summary>Visits every scene of the table for a few frames; any exception or logged error fails the run.</summary>
public static class SmokeRun
{
    public const int FramesPerScene = 30;
    /// <summary>The first scene starts the app and moves on to the menu by itself; it is followed that far.</summary>
    public const int MaxStartUpFrames = 600;

    /// <returns>The number of scenes that failed.</returns>
    public static int Run(Host host, TextWriter output)
    {
        var failures = 0;
        var scenes = host.World.SceneTable.All.OrderBy(s => s.BuildIndex).ToList();
        foreach (var scene in scenes)
        {
            using var errors = new ErrorWatch();
            string? crash = null;
            try
            {
                host.LoadNow(scene.Name);
                Visit(host, scene, startUp: scene == scenes[0]);
            }
            catch (Exception e)
            {
                crash = e.ToString();
            }
            var ok = crash is null && errors.Count == 0;
            if (!ok) failures++;
            output.WriteLine(ok
                ? $"smoke: {scene.Name} ok"
                : $"smoke: {scene.Name} FAILED ({errors.Count} logged errors){Lines(errors.FirstMessages)}{(crash is null ? "" : Environment.NewLine + crash)}");
            if (host.Backend.CloseRequested) break;
        }
        var total = host.World.SceneTable.All.Count;
        output.WriteLine(failures == 0 ? $"smoke: all {total} scenes ok" : $"smoke: {failures} of {total} scenes failed");
        return failures;
    }

    private static string Lines(IEnumerable<string> messages) => string.Concat(messages.Select(m => Environment.NewLine + "  " + m));

    private static void Visit(Host host, SceneDefinition scene, bool startUp)
    {
        var frames = startUp ? MaxStartUpFrames : FramesPerScene;
        for (var i = 0; i < frames && !host.Backend.CloseRequested; i++)
        {
            host.RunFrame(AppRunner.StepSeconds);
            if (startUp && i >= FramesPerScene && Platform.Scenes.ActiveSceneIndex != scene.BuildIndex) return;
        }
    }
}
