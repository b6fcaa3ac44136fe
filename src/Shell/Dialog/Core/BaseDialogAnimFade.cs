using System.Numerics;
using Platform;

namespace Shell;

/// <summary>
/// The fade variant: the dialog's group alpha goes to 1 to show and to 0 to hide over a quarter of a second of
/// game time, so it stands still while a game holds the time scale at 0. It is always at full scale: the fade is
/// its whole show, so it is never left invisible at the pop's zero scale.
/// </summary>
public sealed class BaseDialogAnimFade : BaseDialogAnimation
{
    public CanvasGroup? canvasGroup;

    public override void OnShowView(Action<object?>? callback)
    {
        StopAnimation();
        FadeTo(1, () => callback?.Invoke(null));
    }

    public override void OnHideView(Action? callback)
    {
        StopAnimation();
        FadeTo(0, callback);
    }

    public override void StopAnimation()
    {
        base.StopAnimation();
        if (canvasGroup.Alive()) Tweens.KillTarget(canvasGroup);
    }

    protected override void OnEnable() => Transform.LocalScale = Vector3.One;

    private void FadeTo(float alpha, Action? done)
    {
        if (!canvasGroup.Alive())
        {
            done?.Invoke();
            return;
        }
        canvasGroup.TweenFade(alpha, Seconds).OnComplete(done);
    }
}
