using Platform;

namespace Shell;

/// <summary>
/// Fades a view's widgets in and out on real time, so views still change while a game holds the time scale at 0.
/// A new fade stops the running one and starts from the present alpha.
/// </summary>
public class BaseViewAnimation : Component
{
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.15f;

    public CanvasGroup? canvasGroup;

    public virtual void On_ShowView(Action<object?>? callback) => Fade(1, ShowSeconds, () => callback?.Invoke(null));

    public virtual void On_HideView(Action? callback) => Fade(0, HideSeconds, callback);

    /// <summary>A view on its way out takes no more taps, so two quick taps cannot both act on it.</summary>
    private void Fade(float alpha, float seconds, Action? done)
    {
        var group = canvasGroup;
        if (!group.Alive())
        {
            done?.Invoke();
            return;
        }
        var showing = alpha > 0;
        group.Interactable = showing;
        group.BlocksRaycasts = showing;
        Tweens.KillTarget(group);
        group.TweenFade(alpha, seconds).SetUnscaledTime().OnComplete(done);
    }
}
