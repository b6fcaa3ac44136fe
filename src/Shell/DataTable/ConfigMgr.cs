using System.Collections;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>Loads the mini-game registry at start-up and keeps it for the run.</summary>
public sealed class ConfigMgr : SingletonComponent<ConfigMgr>
{
    public const string RegistryName = "ConfigMiniGame";

    /// <summary>The resource folder of the registry; empty for the top of the resources.</summary>
    public string directory = "";

    private ConfigMiniGame? _configMiniGame;

    /// <summary>Null until <see cref="OnGetAllResources"/> has loaded it.</summary>
    public ConfigMiniGame? _ConfigMiniGame => _configMiniGame;

    public string RegistryPath => directory.Trim('/').Length == 0 ? RegistryName : $"{directory.Trim('/')}/{RegistryName}";

    /// <summary>
    /// The registry loader, run as a routine on this component. Only games whose scene is in the scene table are
    /// kept. A missing or unreadable registry is logged as an error and leaves the menu without games.
    /// </summary>
    public IEnumerator OnGetAllResources(Action? actionCallback)
    {
        _configMiniGame = LoadRegistry();
        // The callback comes on the next frame, after the rest of the start-up has run, as a loaded asset's would.
        yield return null;
        actionCallback?.Invoke();
    }

    private ConfigMiniGame LoadRegistry()
    {
        var registry = new ConfigMiniGame();
        var text = Resources.LoadText(RegistryPath);
        if (text is null)
        {
            Log.Error($"The mini-game registry '{RegistryPath}' is missing; the menu offers no games.");
            return registry;
        }
        try
        {
            registry.ImportData(text);
        }
        catch (DataTableImportException e)
        {
            Log.Error($"The mini-game registry '{RegistryPath}' cannot be read ({e.Message}); the menu offers no games.");
            return registry;
        }
        var withoutScene = registry.RemoveRecordsWithoutScene(World.Current.SceneTable);
        if (withoutScene.Count > 0)
            Log.Info($"Mini-games without a scene yet, not offered: {string.Join(", ", withoutScene.Select(r => r.Title))}");
        return registry;
    }
}
