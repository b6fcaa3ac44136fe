using Platform;

namespace Shell.Tests;

/// <summary>
/// A test host on a scene table the test fills, a preferences store in a fresh temporary folder, and the
/// log entries written while the test runs.
/// </summary>
public abstract class ShellFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "shell-tests-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogLevel Level, string Message)> logged = new();

    protected ShellFixture()
    {
        Directory.CreateDirectory(folder);
        // The run's files (the error log, the services' records) stay in the test's own folder.
        DataFolder.Path = folder;
        Store = new PreferencesStore(PrefsFile);
        Prefs.Use(Store);
        Host = new TestHost(Table);
        Log.Written += Collect;
    }

    protected SceneTable Table { get; } = new();
    protected TestHost Host { get; }
    protected PreferencesStore Store { get; }
    protected string PrefsFile => Path.Combine(folder, "prefs.json");

    protected IEnumerable<string> Logged(LogLevel level) => logged.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>A scene built by <paramref name="build"/>, added to the table under a fresh build index.</summary>
    protected string AddScene(string name, Action<SceneBuilder> build)
    {
        Table.Add(name, Table.All.Count, build);
        return name;
    }

    /// <summary>Undoes what a test class set up beyond the fixture; runs before the host goes.</summary>
    protected virtual void Cleanup() { }

    public void Dispose()
    {
        Cleanup();
        Log.Written -= Collect;
        Host.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Collect(LogLevel level, string message)
    {
        lock (logged) logged.Add((level, message));
    }
}
