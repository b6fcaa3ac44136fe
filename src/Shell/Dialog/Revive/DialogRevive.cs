using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform;

namespace Shell;

/// <summary>
/// A second chance after a loss: watch a rewarded ad to go on, or give up. A countdown on game time gives up on the
/// player's behalf five seconds after the pop-in. Each offer ends in at most one of its two callbacks.
/// </summary>
public sealed class DialogRevive : BaseDialog
{
    public const float NumberRevive = 5f;

    public Text? _txt_NumberCount;
    public Button? _btn_Revive;
    public Button? _btn_Cancel;
    /// <summary>Seconds of the number's punch.</summary>
    public float _timeAnim = 0.15f;

    private DialogReviveParam reviveParam = new();
    private float numberCount;
    /// <summary>The countdown may still give up on the player's behalf.</summary>
    private bool isUpdate;
    /// <summary>The offer has its outcome: no callback runs again and the buttons are inert until the next setup.</summary>
    private bool settled;
    private Routine? countdown;

    public override void OnSetup(DialogParam? param)
    {
        StopRoutine(countdown);
        reviveParam = DialogParams.Expect<DialogReviveParam>(param, nameof(DialogRevive));
        numberCount = NumberRevive;
        if (_txt_NumberCount.Alive())
        {
            Tweens.KillTarget(_txt_NumberCount.Transform);
            _txt_NumberCount.Transform.LocalScale = Vector3.One;
        }
        ShowNumber();
        isUpdate = true;
        settled = false;
        TrackingMiniGame.Instance._param._numberHintRevive++;
    }

    public override void OnShowComplete()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(CountDown());
    }

    protected override void Awake()
    {
        _btn_Revive?.OnClick.AddListener(OnClickRevive);
        _btn_Cancel?.OnClick.AddListener(OnClickCancel);
    }

    private IEnumerator CountDown()
    {
        for (var step = 0; step < NumberRevive; step++)
        {
            numberCount--;
            ShowNumber();
            Punch();
            yield return new WaitForSeconds(1);
        }
        yield return null;
        if (!isUpdate) yield break;
        isUpdate = false;
        GiveUp();
    }

    /// <summary>Closing the ad without the reward calls neither callback: the dialog stays, its buttons still work.</summary>
    private void OnClickRevive()
    {
        if (settled) return;
        StopCountdown();
        TrackingMiniGame.Instance._param._numberShowRevive++;
        var offer = reviveParam;
        AdMgr.Instance.OnRewardView(
            () =>
            {
                if (Settle()) Hide(offer._callbackDone);
            },
            () =>
            {
                // The game then shows its next dialog over this one.
                if (Settle()) offer._callbackCancel?.Invoke();
            });
    }

    private void OnClickCancel()
    {
        if (settled) return;
        StopCountdown();
        GiveUp();
    }

    private void GiveUp()
    {
        if (Settle()) Hide(reviveParam._callbackCancel);
    }

    private bool Settle()
    {
        if (settled) return false;
        settled = true;
        return true;
    }

    private void StopCountdown()
    {
        isUpdate = false;
        StopRoutine(countdown);
    }

    private static void Hide(Action? then) => DialogManager.Instance.HideDialog(DialogIndex.DialogRevive, then);

    private void ShowNumber()
    {
        if (_txt_NumberCount.Alive()) _txt_NumberCount.Value = ((int)MathF.Round(numberCount)).ToString(CultureInfo.InvariantCulture);
    }

    private void Punch()
    {
        if (!_txt_NumberCount.Alive()) return;
        var label = _txt_NumberCount.Transform;
        Tweens.KillTarget(label, complete: true);
        label.TweenPunchScale(Vector3.One, _timeAnim, vibrato: 10, elasticity: 1);
    }
}
