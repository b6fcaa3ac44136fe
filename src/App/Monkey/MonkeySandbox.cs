using Platform;

namespace App.Monkey;

/// <summary>
/// A fresh data folder for one visit, so the monkey never touches the player's own preferences and each visit
/// starts from the same state. It is kept when the visit failed, for a look at what was written.
/// </summary>
public sealed class MonkeySandbox : IDisposable
{
    private readonly string previousFolder = DataFolder.Path;

    public MonkeySandbox()
    {
        Folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "games-monkey-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Path = Folder;
        Reopen();
    }

    public string Folder { get; }
    public string PrefsFile => DataFolder.PreferencesFile;
    public bool Keep { get; set; }

    /// <summary>Reads the preferences from disk again, as a new start of the app does.</summary>
    public void Reopen() => Prefs.Use(new PreferencesStore(PrefsFile));

    public void Dispose()
    {
        DataFolder.Path = previousFolder;
        if (Keep) return;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open by a service stand-in; the temporary folder is cleaned by the system.
        }
    }
}
