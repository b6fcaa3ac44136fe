using App.Monkey;
using App.Running;
using App.Scenes;
using Platform;
using Shell;

namespace Reliability.Tests;

/// <summary>
/// Starts the whole app headless on the preferences file of a temporary data folder and follows it to the menu,
/// collecting the errors it logs; then quits it as the player would.
/// </summary>
public sealed class AppStartUp : IDisposable
{
    public const int MaxFrames = 900;

    private readonly string previousFolder = DataFolder.Path;
    private readonly List<string> errors = new();

    public AppStartUp()
    {
        Folder = Path.Combine(Path.GetTempPath(), "start-up-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Path = Folder;
    }

    public string Folder { get; }
    public string PrefsFile => DataFolder.PreferencesFile;
    public IReadOnlyList<string> Errors => errors;

    /// <summary>
    /// Runs one start-up; false when the menu was not reached. <paramref name="inMenu"/>, when given, then plays on
    /// from the menu, and the result is its answer.
    /// </summary>
    public bool Run(Func<Host, NullBackend, bool>? inMenu = null)
    {
        errors.Clear();
        Log.Written += Collect;
        try
        {
            Prefs.Use(new PreferencesStore(PrefsFile));
            using var backend = new NullBackend();
            using var audio = new NullAudioDevice();
            using var host = AppHost.Create(backend, SceneCatalog.Build(), audio);
            host.LoadNow(BootScene.Name);
            var reached = FollowToMenu(host, backend) && (inMenu is null || inMenu(host, backend));
            host.Quit();
            Prefs.Save();
            return reached;
        }
        finally
        {
            Log.Written -= Collect;
        }
    }

    public void Dispose()
    {
        DataFolder.Path = previousFolder;
        Directory.Delete(Folder, recursive: true);
    }

    private static bool FollowToMenu(Host host, NullBackend backend) =>
        StepUntil(host, backend, () => Platform.Scenes.ActiveSceneIndex == GameMgr.MenuBuildIndex && !LoadingSceneMgr.Instance.IsLoading);

    /// <summary>Runs frames until <paramref name="condition"/> holds (true) or <see cref="MaxFrames"/> have passed (false).</summary>
    public static bool StepUntil(Host host, NullBackend backend, Func<bool> condition)
    {
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (condition()) return true;
            // The app-open ad may come up on the way; the player closes it.
            if (MonkeyTargets.ServicePanelTargets() is [var close, ..])
            {
                backend.PointerDown(close.Point);
                host.RunFrame(AppRunner.StepSeconds);
                backend.PointerUp(close.Point);
            }
            host.RunFrame(AppRunner.StepSeconds);
        }
        return false;
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) lock (errors) errors.Add(message);
    }
}
