using System.Numerics;
using Platform;

namespace Shell;

/// <summary>
/// The dialogs' pop: the object is at scale 0 whenever it becomes active, grows to full size to show and shrinks
/// to 0 to hide, each over a quarter of a second of real time, so it plays while a game holds the time scale at 0.
/// </summary>
public class BaseDialogAnimation : Component
{
    public const float Seconds = 0.25f;

    /// <summary>Asks for a paced interstitial before the dialog pops in.</summary>
    public bool isShowInterWhenShow;

    protected RectTransform? _rectTransform;

    /// <summary>Counts show and hide requests, so an interstitial that answers late cannot pop a dialog hidden since.</summary>
    private int request;

    public virtual void OnShowView(Action<object?>? callback)
    {
        StopAnimation();
        if (!isShowInterWhenShow)
        {
            Pop(callback);
            return;
        }
        var asked = request;
        AdMgr.Instance.OnInterstitialView(() =>
        {
            if (asked == request) Pop(callback);
        }, 0);
    }

    public virtual void OnHideView(Action? callback)
    {
        StopAnimation();
        ScaleTo(Vector3.Zero).OnComplete(callback);
    }

    /// <summary>Stops a running show or hide where it is, without its completion.</summary>
    public virtual void StopAnimation()
    {
        request++;
        Tweens.KillTarget(Transform);
    }

    protected override void Awake() => _rectTransform = GetComponent<RectTransform>();

    protected override void OnEnable() => Transform.LocalScale = Vector3.Zero;

    private void Pop(Action<object?>? callback) => ScaleTo(Vector3.One).OnComplete(() => callback?.Invoke(null));

    private Tweener<Vector3> ScaleTo(Vector3 scale) => Transform.TweenScale(scale, Seconds).SetUnscaledTime();
}
