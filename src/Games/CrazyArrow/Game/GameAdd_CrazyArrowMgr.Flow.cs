/*
 * Carries a level from its last arrow to the next start. A win or a loss plays its effects at once
 * and opens its dialog TimeShowEnd seconds later through Invoke. The dialogs lead back by the
 * revive callback or by the replay and next-level events, and each of those routes ends in
 * OnResetLevel. That method clears the old level's state before it calls OnSpawnLevel.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_CrazyArrow;

/// <summary>The endings of a level, the revive, and starting a level again or the next one.</summary>
public sealed partial class GameAdd_CrazyArrowMgr
{
    public const float TimeShowEnd = 2f;
    public const string TextWin = "Victory";
    public const string TextLose = "Try Again";

    public void OnCompleteLevel()
    {
        SoundMgr.Instance.OnPlayEffectSound(_clipVictory, 1);
        _circleCenter?.OnDoComplete();
        _effectCenter?.OnPlay();
        Invoke(OnShowEnd, TimeShowEnd);
    }

    public void OnShowEnd() => ShowEnd(DialogEndState.WinNext, TextWin);

    /// <summary>
    /// Called by the marked arrow once it is in the disc; IsEndLevel is already true by then, so
    /// taps throw nothing during the wait.
    /// </summary>
    public void OnFailLevel()
    {
        SoundMgr.Instance.OnPlayEffectSound(_clipLose, 1);
        _circleCenter?.OnDoFail();
        Invoke(OnFail, TimeShowEnd);
    }

    public void OnFail()
    {
        // One revive per level: the first loss offers it, and accepting sets the flag and restarts
        // the same level from its first arrow. A loss with the flag set clears it and goes
        // straight to the lose dialog.
        if (isRevive)
        {
            isRevive = false;
            ShowLose();
            return;
        }
        DialogManager.Instance.ShowDialog(DialogIndex.DialogRevive, new DialogReviveParam
        {
            _callbackDone = () =>
            {
                isRevive = true;
                OnResetLevel();
            },
            _callbackCancel = ShowLose,
        }, null);
    }

    private static void ShowLose() => ShowEnd(DialogEndState.Lose, TextLose);

    private static void ShowEnd(DialogEndState state, string text) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = state,
            txtShow = [text],
        }, null);

    public void OnResetLevel()
    {
        // A hand-out or an ending still pending belongs to the level being left, and so do arrows still in the air.
        CancelInvoke();
        ParkThrownArrows();
        number = 0;
        NumberCurrentArrow = 0;
        _numberArrowInLevel = 0;
        _numberArrowSpaw = 0;
        // The waiting arrow was never added to thrown, so it has to be parked separately.
        if (_currentArrow is not null)
        {
            Park(_currentArrow.SceneObject);
            _currentArrow = null;
        }
        HideBadges();
        // Saves whatever numberLevel holds, so callers that change level must set NumberLevel
        // before the reset.
        Prefs.SetInt(PrefLevel, numberLevel);
        Prefs.Save();
        OnSpawnLevel();
    }

    private void ParkThrownArrows()
    {
        foreach (var arrow in thrown)
            if (arrow.IsAlive && arrow.SceneObject.ActiveSelf && !arrow.IsInDisc(this)) Park(arrow.SceneObject);
        thrown.Clear();
    }

    private static void Park(SceneObject arrow)
    {
        arrow.SetActive(false);
        arrow.Transform.LocalScale = Vector3.One;
        PoolingObject.Instance.OnAddPooling(arrow);
    }

    public void OnReplayMiniGame(ObserverParam? data)
    {
        NumberLevel = 1;
        OnResetLevel();
    }

    public void OnNextMiniLevel(ObserverParam? data)
    {
        isRevive = false;
        NumberLevel = numberLevel + 1;
        OnResetLevel();
    }
}
