using Platform;

namespace Shell;

/// <summary>
/// Tells the player once a run, in a toast, that progress cannot be saved and why (a data folder that is a file,
/// a full or read-only disk); play goes on with the values kept in memory. The toast waits for the first scene
/// after the loading screen, where the dialogs are drawn.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const float ToastSeconds = 4f;
    private PreferencesStore? store;
    private string? pending;
    private bool told;

    public static string Message(string reason) => $"Progress cannot be saved: {reason}";

    protected override void Awake()
    {
        store = Prefs.Store;
        store.SaveFailed += OnSaveFailed;
    }

    protected override void OnDestroy()
    {
        if (store is not null) store.SaveFailed -= OnSaveFailed;
    }

    protected override void Update()
    {
        if (pending is null || Scenes.ActiveSceneIndex <= AppRoot.BootBuildIndex) return;
        if (DialogManager.Instance._txtFloating is not { } toast) return;
        toast.OnSetup(Message(pending), ToastSeconds, false);
        pending = null;
    }

    private void OnSaveFailed(string reason)
    {
        if (told) return;
        told = true;
        pending = File.Exists(DataFolder.Path) ? $"the data folder {DataFolder.Path} is a file." : reason;
    }
}
