using Platform;

namespace Games.Tests.WaterSort;

/// <summary>A bare stepped host with a throwaway preferences file, for components tested without the game scene.</summary>
public abstract class HostedTest : IDisposable
{
    private readonly string prefsFile = Path.Combine(Path.GetTempPath(), "watersort-tests-" + Guid.NewGuid().ToString("N") + ".json");

    protected HostedTest()
    {
        Prefs.Use(new PreferencesStore(prefsFile));
        Host.Host.AddUi();
        Host.Host.AddWorldDrawing();
    }

    protected TestHost Host { get; } = new();

    protected virtual void Cleanup() { }

    public void Dispose()
    {
        Cleanup();
        Host.Dispose();
        File.Delete(prefsFile);
        GC.SuppressFinalize(this);
    }
}
