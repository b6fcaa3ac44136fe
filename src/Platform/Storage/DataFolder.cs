namespace Platform;

/// <summary>
/// The user's data folder for this app: preferences, and any other file the app writes.
/// $GAMES_DATA_DIR when set, else $XDG_DATA_HOME (or ~/.local/share) plus the app's folder.
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "GAMES_DATA_DIR";

    private static readonly WorldValue<string?> Override = new(() => null);
    private static string appFolderName = (System.Reflection.Assembly.GetEntryAssembly()?.GetName().Name ?? "games").ToLowerInvariant();

    /// <summary>
    /// The app's own folder under the user's data home, one plain folder name; the app sets it at start-up
    /// (until then, the program's name).
    /// </summary>
    public static string AppFolderName
    {
        get => Volatile.Read(ref appFolderName);
        set
        {
            if (string.IsNullOrWhiteSpace(value) || value is "." or ".." || value.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) >= 0)
                throw new ArgumentException($"'{value}' is not a plain folder name", nameof(value));
            Volatile.Write(ref appFolderName, value);
        }
    }

    /// <summary>The folder; setting it (tests do) wins over the environment until <see cref="UseDefault"/>.</summary>
    public static string Path
    {
        get => Override.Value ?? FromEnvironment(Environment.GetEnvironmentVariable, HomeFolder(), AppFolderName);
        set => Override.Value = System.IO.Path.GetFullPath(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static void UseDefault() => Override.Value = null;

    /// <summary>The file of the app's default preferences store.</summary>
    public static string PreferencesFile => System.IO.Path.Combine(Path, "prefs.json");

    internal static string FromEnvironment(Func<string, string?> variable, string home, string appFolder)
    {
        var direct = variable(OverrideVariable);
        if (!string.IsNullOrEmpty(direct)) return System.IO.Path.GetFullPath(direct);

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = variable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(dataHome, appFolder);
    }

    private static string HomeFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? System.IO.Path.GetTempPath() : home;
    }
}
