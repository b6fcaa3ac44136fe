
namespace Platform;

/// <summary>
/// A key-value store of ints, floats and strings kept in one JSON file. A key holds one type at a
/// time: reading it as another type gives the caller's default. <see cref="Save"/> replaces the file
/// atomically, so a crash mid-save leaves the previous file intact.
/// </summary>
public sealed class PreferencesStore
{
    private readonly Dictionary<string, object> _values;
    private readonly Lock _gate = new();

    public PreferencesStore(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = Path.GetFullPath(filePath);
        _values = Load(FilePath);
    }

    public string FilePath { get; }

    /// <summary>Test hook: runs after the temporary file is written and flushed, before it replaces the old file.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? throw new ArgumentNullException(nameof(value)));

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) _values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (_gate) _values.Clear();
    }

    /// <summary>
    /// Writes every value: a temporary file in the same folder, flushed to disk, then renamed over the
    /// old file. Returns false (with an error logged) when the file cannot be written; the values stay in memory.
    /// </summary>
    /// <summary>Raised after a save failed, with the reason; the values stay in memory for the next try.</summary>
    public event Action<string>? SaveFailed;

    public bool Save()
    {
        string reason;
        lock (_gate)
        {
            try
            {
                AtomicFile.Replace(FilePath, PreferencesFile.Serialize(_values), BeforeReplace);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Preferences could not be saved to {FilePath}: {e.Message}");
                TryDelete(AtomicFile.TempPath(FilePath));
                reason = e.Message;
            }
        }
        SaveFailed?.Invoke(reason);
        return false;
    }

    private T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) _values[key] = value;
    }

    /// <summary>
    /// A file that is no JSON object is moved aside and the store starts empty; a file with some unreadable entries
    /// keeps the others and is copied aside, so nothing the player saved is lost either way.
    /// </summary>
    private static Dictionary<string, object> Load(string filePath)
    {
        if (!File.Exists(filePath)) return new Dictionary<string, object>(StringComparer.Ordinal);
        var unreadable = new List<string>();
        Dictionary<string, object> values;
        try
        {
            values = PreferencesFile.Parse(File.ReadAllBytes(filePath), unreadable);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            var moved = DamagedFile.PutAside(filePath, keepOriginal: false);
            Log.Error($"Preferences file {filePath} is unreadable ({e.Message}); "
                + (moved is null ? "it could not be moved aside" : $"moved to {moved}") + "; starting empty.");
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
        if (unreadable.Count > 0)
        {
            var copy = DamagedFile.PutAside(filePath, keepOriginal: true);
            Log.Error($"Preferences file {filePath} has unreadable values, left out: {string.Join("; ", unreadable)}; "
                + (copy is null ? "it could not be copied aside" : $"the file was copied to {copy}") + "; the other values are kept.");
        }
        return values;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the temporary preferences file {path}: {e.Message}");
        }
    }
}
