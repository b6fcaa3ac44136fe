using System.Collections;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// Shows and hides the shared dialogs over whatever scene runs. Each dialog is made from its template under
/// "Dialog/" the first time it is asked for and kept for the run. It also holds the floating text toast.
/// Lives on the dialog canvas of the first scene and follows every game scene's main camera.
/// </summary>
public sealed class DialogManager : SingletonComponent<DialogManager>
{
    public const string PathPrefix = "Dialog/";
    public const float DefaultScreenRatio = 1.4f;

    public DialogFloatingText? _txtFloating;
    /// <summary>Where dialog objects are placed; the manager's own object when not set.</summary>
    public Transform? anchorView;
    public CanvasScaler? canvasScaler;
    /// <summary>Screens less tall than this (height over width) fit the reference height.</summary>
    public float numberScreenRatio = DefaultScreenRatio;

    private readonly Dictionary<DialogIndex, BaseDialog> dicDialog = new();
    private readonly List<BaseDialog> dialogShows = new();
    private BaseDialog? currentDialog;
    private bool hooked;

    /// <summary>The dialogs shown and not yet hidden, oldest first.</summary>
    public IReadOnlyList<BaseDialog> DialogShows => dialogShows;

    public BaseDialog? CurrentDialog => currentDialog.Alive() ? currentDialog : null;

    /// <summary>
    /// Shows the dialog over the current one, which then shrinks away; showing the current dialog again hides it,
    /// fills it with <paramref name="param"/> and shows it again. <paramref name="callback"/> gets null once the
    /// show animation has finished. A dialog without a template is logged and nothing changes.
    /// </summary>
    public void ShowDialog(DialogIndex index, DialogParam? param, Action<object?>? callback)
    {
        var current = CurrentDialog;
        if (current is not null && dicDialog.GetValueOrDefault(index) == current)
        {
            current.Rehide(() =>
            {
                current.Setup(param);
                current.On_Show(callback);
            });
            return;
        }
        var dialog = OnGetDialog(index);
        if (dialog is null) return;
        if (current is not null) dialogShows.Remove(current);
        dialog.CancelHide();
        dialog.Transform.SetAsLastSibling();
        dialog.SceneObject.SetActive(true);
        currentDialog = dialog;
        dialog.Setup(param);
        if (!dialogShows.Contains(dialog)) dialogShows.Add(dialog);
        StartRoutine(ShowAfterFrame(dialog, current, callback));
    }

    /// <summary>
    /// Hides a dialog shown before; <paramref name="callback"/> runs once it is inactive. Asking for one never made
    /// is logged, and the callback runs at once so the caller's flow goes on.
    /// </summary>
    public void HideDialog(DialogIndex index, Action? callback)
    {
        if (!dicDialog.TryGetValue(index, out var dialog) || !dialog.Alive())
        {
            Log.Error($"HideDialog({index}): that dialog was never shown; nothing to hide.");
            callback?.Invoke();
            return;
        }
        if (dialog == currentDialog) currentDialog = null;
        dialog.On_Hide(() =>
        {
            dialogShows.Remove(dialog);
            dialog.SceneObject.SetActive(false);
            callback?.Invoke();
        });
    }

    /// <summary>The current dialog's index name, for example "DialogEnd", or "" when none is up.</summary>
    public string GetNameCurrentDialog() => CurrentDialog?.SceneObject.Name ?? "";

    /// <summary>The cached dialog, made from its template on first use; null (logged) when it cannot be.</summary>
    internal BaseDialog? OnGetDialog(DialogIndex index)
    {
        if (dicDialog.TryGetValue(index, out var cached) && cached.Alive()) return cached;
        var name = index.ToString();
        var template = Templates.Get(PathPrefix + name);
        if (template is null)
        {
            Log.Error($"Dialog {name} has no template; it is not shown.");
            return null;
        }
        var copy = SceneObject.Instantiate(template, anchorView.Alive() ? anchorView : Transform);
        copy.SetActive(false);
        copy.Name = name;
        var dialog = copy.GetComponent<BaseDialog>();
        if (dialog is null)
        {
            Log.Error($"The template of dialog {name} has no dialog component; it is not shown.");
            SceneObject.Destroy(copy);
            return null;
        }
        dicDialog[index] = dialog;
        return dialog;
    }

    /// <summary>
    /// The end dialog closes every game: made at start-up, its pictures painting ahead, so the frame a game ends
    /// does not build it from its template.
    /// </summary>
    private void PrepareEndDialog() => OnGetDialog(DialogIndex.DialogEnd)?.PaintPicturesAhead();

    /// <summary>1 (fit the height) for screens less tall than <see cref="numberScreenRatio"/>, else 0.5.</summary>
    public static float MatchFor(float heightOverWidth, float screenRatio) => heightOverWidth < screenRatio ? 1f : 0.5f;

    protected override void Start()
    {
        FitScreen();
        if (hooked) return;
        hooked = true;
        PrepareEndDialog();
        Scenes.Loaded += OnSceneLoaded;
        Screen.Resized += FitScreen;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!hooked) return;
        Scenes.Loaded -= OnSceneLoaded;
        Screen.Resized -= FitScreen;
    }

    private IEnumerator ShowAfterFrame(BaseDialog dialog, BaseDialog? previous, Action<object?>? callback)
    {
        yield return null;
        // Hidden or replaced within that frame: its show is over before it began.
        if (dialog == currentDialog) dialog.On_Show(callback);
        if (previous.Alive() && previous != currentDialog) previous.On_Hide(() => previous.SceneObject.SetActive(false));
    }

    private void FitScreen()
    {
        if (canvasScaler.Alive()) canvasScaler.MatchWidthOrHeight = MatchFor((float)Screen.Height / Screen.Width, numberScreenRatio);
    }

    private void OnSceneLoaded(string sceneName, int buildIndex)
    {
        if (buildIndex <= 0) return;
        if (GetComponent<Canvas>() is { } canvas) canvas.WorldCamera = Camera.Main;
    }
}
