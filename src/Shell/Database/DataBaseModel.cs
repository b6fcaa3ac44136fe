using System.Reflection;
using Platform;

namespace Shell;

/// <summary>
/// Owns the saved-data document kept as JSON text under <see cref="DataPath.DataKey"/> in the preferences
/// store, and reads and writes its values by slash-separated field paths. Every change saves the document.
/// </summary>
public sealed class DataBaseModel
{
    public AppData appData = AppData.CreateDefault();

    /// <summary>Loads the stored document, or stores the defaults when there is none or it cannot be read.</summary>
    public void CreateData(Action? callBack)
    {
        if (!LoadData())
        {
            appData = AppData.CreateDefault();
            SaveData();
        }
        callBack?.Invoke();
    }

    /// <summary>
    /// True when a stored document was read. Values of the wrong type fall back to their defaults one by one;
    /// text that is not a JSON object reads as nothing. Either is logged as an error.
    /// </summary>
    public bool LoadData()
    {
        if (!Prefs.HasKey(DataPath.DataKey)) return false;
        var text = Prefs.GetString(DataPath.DataKey, "");
        var fallbacks = new List<string>();
        if (!LenientJsonReader.TryRead(text, AppData.CreateDefault(), out var loaded, out var error, fallbacks))
        {
            Log.Error($"Saved data \"{DataPath.DataKey}\" is unreadable ({error}); starting from the defaults.");
            return false;
        }
        if (fallbacks.Count > 0)
            Log.Error($"Saved data \"{DataPath.DataKey}\" has values of the wrong type, defaults used for: {string.Join(", ", fallbacks)}.");
        appData = loaded;
        return true;
    }

    /// <summary>Writes the whole document into the preferences store and commits the store.</summary>
    public void SaveData()
    {
        Prefs.SetString(DataPath.DataKey, Json.Write(appData));
        Prefs.Save();
    }

    /// <exception cref="ArgumentException">The path names no field, or the field is not a <typeparamref name="T"/>.</exception>
    public T ReadData<T>(string path)
    {
        ReadDataByPath(Split(path), appData, out var value);
        return value is T typed ? typed : throw new ArgumentException($"'{path}' holds a {value.GetType().Name}, not a {typeof(T).Name}", nameof(path));
    }

    /// <summary>
    /// Walks the fields named by <paramref name="paths"/> from <paramref name="dataIn"/>. An unset leaf reads as
    /// the empty text for a text field and as a new default value otherwise; so does an unset record on the way.
    /// </summary>
    /// <exception cref="ArgumentException">A name the record does not declare.</exception>
    public static void ReadDataByPath(string[] paths, object dataIn, out object outData)
    {
        var current = dataIn;
        for (var i = 0; i < paths.Length - 1; i++)
        {
            var step = FieldOf(current, paths[i]);
            current = step.GetValue(current) ?? NewValue(step.FieldType);
        }
        var leaf = FieldOf(current, paths[^1]);
        outData = leaf.GetValue(current) ?? NewValue(leaf.FieldType);
    }

    /// <summary>Sets the field at <paramref name="path"/> and saves the document.</summary>
    /// <exception cref="ArgumentException">The path names no field, or the value is not of the field's type.</exception>
    public void UpdateData<T>(string path, T dataNew)
    {
        var names = Split(path);
        object current = appData;
        for (var i = 0; i < names.Length - 1; i++)
        {
            var step = FieldOf(current, names[i]);
            var next = step.GetValue(current);
            if (next is null)
            {
                next = NewValue(step.FieldType);
                step.SetValue(current, next);
            }
            current = next;
        }
        var leaf = FieldOf(current, names[^1]);
        if (dataNew is null ? leaf.FieldType.IsValueType : !leaf.FieldType.IsInstanceOfType(dataNew))
            throw new ArgumentException($"'{path}' holds a {leaf.FieldType.Name}, not a {typeof(T).Name}", nameof(dataNew));
        leaf.SetValue(current, dataNew);
        SaveData();
    }

    private static string[] Split(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return path.Split('/');
    }

    private static FieldInfo FieldOf(object record, string name) =>
        record.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public)
        ?? throw new ArgumentException($"{record.GetType().Name} has no field '{name}'", nameof(name));

    private static object NewValue(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type)!;
}
