using System.Collections;
using System.Numerics;
using Platform;

namespace Shell;

/// <summary>A short message before an end dialog: it shows for a while of game time, hides itself, then hands over.</summary>
public sealed class DialogPreviewEnd : BaseDialog
{
    private const float PunchSeconds = 0.35f;

    public Text? _txtShow;

    private Action? _OnShowed;
    private float _timeDelay;
    private Routine? wait;

    /// <summary>A record of another kind keeps the message, time and completion of the last one.</summary>
    public override void OnSetup(DialogParam? param)
    {
        StopRoutine(wait);
        if (param is not DialogPreviewEndParam preview) return;
        _OnShowed = preview._OnComplete;
        if (_txtShow.Alive()) _txtShow.Value = preview._Text;
        _timeDelay = preview._time;
    }

    public override void OnShowComplete()
    {
        if (_txtShow.Alive())
        {
            _txtShow.SceneObject.SetActive(true);
            Tweens.KillTarget(_txtShow.Transform, complete: true);
            _txtShow.Transform.TweenPunchScale(Vector3.One, PunchSeconds, vibrato: 10, elasticity: 1);
        }
        StopRoutine(wait);
        wait = StartRoutine(HideLater());
    }

    public override void OnHideComplete()
    {
        _txtShow?.SceneObject.SetActive(false);
        _OnShowed?.Invoke();
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(_timeDelay);
        DialogManager.Instance.HideDialog(DialogIndex.DialogPreviewEnd, null);
    }
}
