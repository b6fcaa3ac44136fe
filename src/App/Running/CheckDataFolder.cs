using Platform;

namespace App.Running;

/// <summary>
/// A fresh temporary data folder for a check run (smoke, screenshot, monkey), so it never counts as a start of
/// the player's app nor moves the daily reminders; a folder named by GAMES_DATA_DIR is used as it is.
/// </summary>
public sealed class CheckDataFolder : IDisposable
{
    private readonly string? folder;

    public CheckDataFolder(bool isCheck)
    {
        if (!isCheck || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DataFolder.OverrideVariable))) return;
        folder = Path.Combine(Path.GetTempPath(), "games-check-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        DataFolder.Path = folder;
        Prefs.Use(new PreferencesStore(DataFolder.PreferencesFile));
    }

    public void Dispose()
    {
        if (folder is null) return;
        DataFolder.UseDefault();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a service stand-in; the system cleans its temporary folder.
        }
    }
}
