using Platform;

namespace Shell;

/// <summary>
/// Base of every dialog the manager shows by index: filled by <see cref="OnSetup"/> before each show, then animated
/// in and out by its <see cref="baseDialogAnimation"/>.
/// </summary>
public abstract class BaseDialog : Component
{
    public DialogIndex index;
    public BaseDialogAnimation? baseDialogAnimation;

    private bool tapTaken;
    private bool hiding;

    /// <summary>Fills the dialog from its record before it is shown.</summary>
    public virtual void OnSetup(DialogParam? param) { }

    /// <summary>After the show animation and the caller's callback.</summary>
    public virtual void OnShowComplete() { }

    /// <summary>After the hide animation and the hide callback, whatever caused the hide.</summary>
    public virtual void OnHideComplete() { }

    public virtual void OnUpdateDialog() { }

    /// <summary>Queues the pictures it may show for painting ahead: those of its images, and any a dialog swaps in.</summary>
    public virtual void PaintPicturesAhead()
    {
        foreach (var image in GetComponentsInChildren<Image>(includeInactive: true)) image.Sprite?.PaintAhead();
    }

    /// <summary>Shows the dialog; <paramref name="callback"/> gets null once the show animation has finished.</summary>
    public void On_Show(Action<object?>? callback)
    {
        void Shown(object? value)
        {
            callback?.Invoke(value);
            OnShowComplete();
        }
        if (baseDialogAnimation.Alive()) baseDialogAnimation.OnShowView(Shown);
        else Shown(null);
    }

    /// <summary>Hides the dialog; <paramref name="callback"/> runs after the animation, before <see cref="OnHideComplete"/>.</summary>
    public void On_Hide(Action? callback) => Hide(callback, null);

    /// <summary>
    /// Hides the current dialog to show it again: here the dialog's own hook closes the previous show before
    /// <paramref name="then"/> fills and shows it afresh, so the hook never undoes the new fill.
    /// </summary>
    internal void Rehide(Action then) => Hide(null, then);

    /// <summary>Fills the dialog afresh and opens its buttons to one more tap.</summary>
    internal void Setup(DialogParam? param)
    {
        tapTaken = false;
        OnSetup(param);
    }

    /// <summary>
    /// Ends a running hide for a dialog shown again: the animation stops where it is, without the hide's completion
    /// (so the dialog is not made inactive), and the dialog's own hook still closes the previous show.
    /// </summary>
    internal void CancelHide()
    {
        if (!hiding) return;
        hiding = false;
        baseDialogAnimation?.StopAnimation();
        OnHideComplete();
    }

    private void Hide(Action? beforeHook, Action? afterHook)
    {
        hiding = true;
        void Hidden()
        {
            hiding = false;
            beforeHook?.Invoke();
            OnHideComplete();
            afterHook?.Invoke();
        }
        if (baseDialogAnimation.Alive()) baseDialogAnimation.OnHideView(Hidden);
        else Hidden();
    }

    /// <summary>
    /// Gives <paramref name="button"/> an action that runs for the first tap on any such button of this dialog since
    /// its last setup, so a double tap cannot skip a level or send a topic twice.
    /// </summary>
    protected void OnFirstTap(Button? button, Action action)
    {
        button?.OnClick.AddListener(() =>
        {
            if (tapTaken) return;
            tapTaken = true;
            action();
        });
    }
}
