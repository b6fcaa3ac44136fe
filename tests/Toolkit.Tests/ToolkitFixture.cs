using Platform;

namespace Toolkit.Tests;

/// <summary>A test host on a scene table the test fills, with the log entries written while the test runs.</summary>
public abstract class ToolkitFixture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> logged = new();

    protected ToolkitFixture()
    {
        Host = new TestHost(Table);
        Log.Written += Collect;
    }

    protected SceneTable Table { get; } = new();
    protected TestHost Host { get; }

    protected IEnumerable<string> Logged(LogLevel level) => logged.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>A scene built by <paramref name="build"/>, added to the table under a fresh build index.</summary>
    protected string AddScene(string name, Action<SceneBuilder> build)
    {
        Table.Add(name, Table.All.Count, build);
        return name;
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Collect(LogLevel level, string message)
    {
        lock (logged) logged.Add((level, message));
    }
}
