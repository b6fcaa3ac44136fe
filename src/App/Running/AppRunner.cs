using App.CommandLine;
using App.Monkey;
using App.Scenes;
using Platform;
using Platform.Raylib;
using Shell;

namespace App.Running;

/// <summary>Opens the backend the options ask for and runs the app, a smoke run or a screenshot run on it.</summary>
public static class AppRunner
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;
    /// <summary>Frame length of stepped runs (smoke, screenshot), so they do the same on any machine.</summary>
    public const double StepSeconds = 1.0 / 60.0;
    private const int DefaultFrameRate = 60;

    public static int Run(AppOptions options, TextWriter output, TextWriter errors)
    {
        if (options is { MonkeySeed: not null, Headless: false } && !DisplayCheck.HasDisplay())
        {
            errors.WriteLine($"{DisplayCheck.NoDisplayMessage} The monkey runs headless.");
            options = options with { Headless = true };
        }
        if (!options.Headless && !DisplayCheck.HasDisplay())
        {
            errors.WriteLine(DisplayCheck.NoDisplayMessage);
            return Failed;
        }
        Shell.GameMgr.KeepLog = options.Log;
        using var data = new CheckDataFolder(options.IsCheck);
        // Before anything reads the preferences, so a damaged file's error is kept with the others.
        GameMgr.KeepErrorsInDataFolder();
        using var backend = OpenBackend(options);
        var scenes = SceneCatalog.Build();
        if (options.StartScene is { } start && scenes.Find(start) is null)
        {
            errors.WriteLine($"unknown scene '{start}'; scenes: {string.Join(", ", scenes.All.Select(s => s.Name))}");
            return BadUsage;
        }
        using var audio = options.Headless ? new NullAudioDevice() : RaylibAudioDevice.OpenOrSilent();
        if (options.MonkeySeed is { } seed) return Monkey(options, seed, backend, audio, output);
        using var host = AppHost.Create(backend, scenes, audio);
        try
        {
            return options switch
            {
                { Smoke: true } => SmokeRun.Run(host, output) == 0 ? Ok : Failed,
                { ScreenshotPath: { } path } => Screenshot(host, options, path, output),
                _ => Interactive(host, options),
            };
        }
        finally
        {
            host.Quit();
            Prefs.Save();
        }
    }

    private static IBackend OpenBackend(AppOptions options) =>
        options.Headless ? new NullBackend() : new RaylibBackend(new RaylibWindowOptions { Title = AppInfo.Name });

    private static int Monkey(AppOptions options, int seed, IBackend display, IAudioDevice audio, TextWriter output)
    {
        var settings = new MonkeySettings(seed, options.MonkeyEvents) { Scene = options.StartScene };
        return MonkeyRun.Run(settings, display, audio, output).Failures == 0 ? Ok : Failed;
    }

    private static int Interactive(Host host, AppOptions options)
    {
        // The shell's app manager sets its own rate later; until then do not spin the CPU.
        host.World.Clock.TargetFrameRate = DefaultFrameRate;
        host.PaintOn(new ThreadPoolPaintWorker());
        CodeWarmer.Start(AppAssemblies.All());
        Start(host, options);
        host.Run();
        return Ok;
    }

    private static int Screenshot(Host host, AppOptions options, string path, TextWriter output)
    {
        using var errors = new ErrorWatch();
        Start(host, options);
        for (var i = 0; i < options.Frames && !host.Backend.CloseRequested; i++) host.RunFrame(StepSeconds);
        try
        {
            host.Backend.SaveScreenshot(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"screenshot: '{path}' could not be written: {e.Message}");
            return Failed;
        }
        output.WriteLine($"screenshot: {Path.GetFullPath(path)}");
        foreach (var message in errors.FirstMessages) output.WriteLine($"  error: {message}");
        return errors.Count == 0 ? Ok : Failed;
    }

    /// <summary>
    /// Starts the app; a start in one scene runs the same start-up first, so the scene finds the shell's services
    /// as after a launch from the menu, and then opens that scene in place of the menu.
    /// </summary>
    private static void Start(Host host, AppOptions options)
    {
        var boot = host.World.SceneTable.All.MinBy(s => s.BuildIndex)!.Name;
        host.LoadNow(boot);
        if (options.StartScene is { } scene && scene != boot && GameMgr.Instance is { } app) app.FirstScene = scene;
    }
}
