/*
 * Keeps one live manager across scene loads, reachable through a static field, and seeds the
 * stored preferences. Loader adds the manager when none is alive; the manager's Awake then claims
 * the field, loads the configuration and writes missing keys, in that order because lives and
 * coins come from the configuration.
 */
using Platform;

namespace Brisvane.Game.Common;

/// <summary>The kit's manager, one for the run: it keeps the configuration and writes the first-run preferences once.</summary>
public sealed class QuilletManager : Component
{
    public static QuilletManager? instance;
    public GameConfiguration? gameConfig;

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive && instance != this)
        {
            // A duplicate leaves before the load and the writes, so instance still points at the
            // first manager.
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.DontDestroyOnLoad(SceneObject);
        try
        {
            gameConfig = FileUtils.LoadConfiguration();
        }
        catch (InvalidDataException e)
        {
            Log.Error($"Gem pop's manager has no configuration: {e.Message}");
        }
        WriteIfAbsent("num_lives", gameConfig?.maxLives ?? 0);
        WriteIfAbsent("num_coins", gameConfig?.initialCoins ?? 0);
        WriteIfAbsent("sound_enabled", 1);
        WriteIfAbsent("music_enabled", 1);
        WriteIfAbsent("notifications_enabled", 1);
    }

    private static void WriteIfAbsent(string key, int value)
    {
        // Presence decides, not value: a stored sound_enabled of 0 stays 0 on later runs.
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, value);
    }
}

/// <summary>Makes the kit's manager when none exists yet.</summary>
public sealed class Loader : Component
{
    protected override void Awake()
    {
        if (QuilletManager.instance is { IsAlive: true }) return;
        new SceneObject(nameof(QuilletManager)).AddComponent<QuilletManager>();
    }
}
