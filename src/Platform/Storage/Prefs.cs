/*
 * Forwards preference calls to one current PreferencesStore, opened from
 * DataFolder.PreferencesFile on first access unless Use has already set one. Setting and deleting
 * change only that store's memory; Save writes it to disk.
 */
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The app's preferences: forwards to the current <see cref="PreferencesStore"/>, by default the one in <see cref="DataFolder"/>.</summary>
public static class Prefs
{
    private static readonly WorldLocal<StrongBox<PreferencesStore?>> Current = new(() => new StrongBox<PreferencesStore?>());

    public static PreferencesStore Store
    {
        get
        {
            var holder = Current.Value;
            // The holder is also the lock, shared with Use, so threads with the same holder cannot
            // open the file twice. Changing DataFolder.Path after this point does not move a store
            // that is already open.
            lock (holder) return holder.Value ??= new PreferencesStore(DataFolder.PreferencesFile);
        }
    }

    /// <summary>Makes <paramref name="store"/> the current store (tests use a store in a temporary folder).</summary>
    public static void Use(PreferencesStore store)
    {
        // The outgoing store is not saved here, so call Save first if its pending changes matter.
        ArgumentNullException.ThrowIfNull(store);
        var holder = Current.Value;
        lock (holder) holder.Value = store;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static bool Save() => Store.Save();
}
