using Platform;

namespace Shell;

/// <summary>Base of the full-screen views. The hooks run before the view shows, after it has faded in and after it has faded out.</summary>
public abstract class BaseView : Component
{
    public ViewIndex viewIndex;
    public BaseViewAnimation? baseViewAnimation;

    public virtual void On_Setup(ParamView? param) { }

    public virtual void On_Show(object? data) { }

    public virtual void On_Hide() { }

    /// <summary>Fades in, then calls <paramref name="callback"/> and the view's own hook.</summary>
    public void OnShow(Action<object?>? callback)
    {
        void Shown(object? data)
        {
            callback?.Invoke(data);
            On_Show(data);
        }
        if (baseViewAnimation.Alive()) baseViewAnimation.On_ShowView(Shown);
        else Shown(null);
    }

    /// <summary>Fades out, then runs the view's own hook before <paramref name="callback"/>.</summary>
    public void OnHide(Action? callback)
    {
        void Hidden()
        {
            On_Hide();
            callback?.Invoke();
        }
        if (baseViewAnimation.Alive()) baseViewAnimation.On_HideView(Hidden);
        else Hidden();
    }
}
