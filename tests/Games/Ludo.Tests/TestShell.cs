using Platform;
using Shell;

namespace Ludo.Tests;

/// <summary>The one shell service the game's own parts read, the saved settings, on a throwaway preferences file.</summary>
public static class TestShell
{
    public static void UseSavedSettings()
    {
        Prefs.Use(new PreferencesStore(Path.Combine(Path.GetTempPath(), $"ludo-tests-{Guid.NewGuid():N}.json")));
        new SceneObject("Data").AddComponent<DataAPIController>().OnInit(null);
    }
}
