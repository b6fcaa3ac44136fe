namespace Platform;

/// <summary>
/// The user's data folder for this app: preferences, and any other file the app writes.
/// $GAMES_DATA_DIR when set, else $XDG_DATA_HOME (or ~/.local/share) plus the app's folder.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "tictactoe-collection";
    public const string OverrideVariable = "GAMES_DATA_DIR";

    private static string? _override;

    /// <summary>The folder; setting it (tests do) wins over the environment until <see cref="UseDefault"/>.</summary>
    public static string Path
    {
        get => _override ?? FromEnvironment(Environment.GetEnvironmentVariable, HomeFolder());
        set => _override = System.IO.Path.GetFullPath(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static void UseDefault() => _override = null;

    /// <summary>The file of the app's default preferences store.</summary>
    public static string PreferencesFile => System.IO.Path.Combine(Path, "prefs.json");

    internal static string FromEnvironment(Func<string, string?> variable, string home)
    {
        var direct = variable(OverrideVariable);
        if (!string.IsNullOrEmpty(direct)) return System.IO.Path.GetFullPath(direct);

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = variable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(dataHome, AppFolderName);
    }

    private static string HomeFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? System.IO.Path.GetTempPath() : home;
    }
}
