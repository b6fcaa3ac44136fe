using App.Running;
using App.Scenes;
using Platform;

namespace App.Monkey;

/// <summary>What a monkey run does: its seed, its events per scene, and where it draws.</summary>
public sealed record MonkeySettings(int Seed, int EventsPerScene)
{
    /// <summary>No game blocks a frame by design (the chess computer thinks on another thread), so a frame this long is a hang for a player.</summary>
    public static readonly TimeSpan DefaultSlowFrame = TimeSpan.FromSeconds(1);
    /// <summary>Scenes with a frame past this are named in the run's report: not a failure, but worth a look.</summary>
    public static readonly TimeSpan ReportedFrame = TimeSpan.FromMilliseconds(100);
    public static readonly TimeSpan DefaultHangExit = TimeSpan.FromSeconds(10);

    /// <summary>Only this scene, or every scene of the table when null.</summary>
    public string? Scene { get; init; }
    /// <summary>A frame that returns after longer than this fails its visit.</summary>
    public TimeSpan SlowFrame { get; init; } = DefaultSlowFrame;
    /// <summary>A frame still running after this long is a hang: the report is printed and the process ends.</summary>
    public TimeSpan HangExit { get; init; } = DefaultHangExit;
    public Func<SceneTable> Scenes { get; init; } = SceneCatalog.Build;
    /// <summary>Gets the report of a hang; by default it is printed and the process exits, since the frame cannot be stopped.</summary>
    public Action<string> OnHang { get; init; } = ExitOnHang;

    /// <summary>The command that replays one scene's visit exactly.</summary>
    public string ReplayCommand(string scene) => $"dotnet run --project src/App -- --monkey {Seed} --events {EventsPerScene} --scene {scene}";

    /// <summary>The events of one scene's visit depend only on the run's seed and the scene's name, so a visit replays alone.</summary>
    public int VisitSeed(string scene)
    {
        var hash = 2166136261u;
        foreach (var c in scene) hash = (hash ^ c) * 16777619u;
        return unchecked((int)hash ^ Seed);
    }

    private static void ExitOnHang(string report)
    {
        Console.Error.WriteLine(report);
        Console.Out.Flush();
        Environment.Exit(AppRunner.Failed);
    }
}
