/*
 * Handles the clicks that OnInit wires to the screen's buttons. The start buttons lead to
 * OnPlayGame directly, after the difficulty dialog, or by way of the campaign list; the arrows
 * step the carousel, and Back returns to the start panel. Hint and undo first ask the controller's
 * current input whether they are possible, then go through a rewarded ad. A _numberCampaignPlay of
 * 0 marks a free game, and _canvasPlay.Interactable decides whether the board takes input.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

public sealed partial class GameAdd_TicTacToeUI
{
    public const string TextCantHint = "Can't use hint now!";
    public const string TextCantUndo = "Can't go back now!";
    public const string TextRewardNotReady = "Reward Video Not Ready! Please try again later.";
    public const string TextRewardFailed = "Fail To Show Reward Video! Try again later!!!";
    public const string TextTimedLevel = "5 seconds to each turn";

    public void OnClickAIType()
    {
        // Below 1, IsCampaignGame is false, so the end dialog, replay and tracking treat this as a
        // free game.
        _numberCampaignPlay = 0;
        SoundMgr.Instance.OnPlayClickSound();
        _curentTypePlay = TypePlay.AI;
        ShowDifficulty(() =>
        {
            // Read inside the callback, once a difficulty is selected, and passed to the
            // controller before OnPlayGame starts the game.
            GameAdd_TicTacToe.Instance.OnSetLevelAI((int)GameSettingMgr._Difficulty);
            OnPlayGame(TypePlay.AI, null);
        });
    }

    public void OnClickPlayerType()
    {
        _numberCampaignPlay = 0;
        SoundMgr.Instance.OnPlayClickSound();
        OnPlayGame(TypePlay.Player, null);
    }

    public void OnClickCampaign()
    {
        SoundMgr.Instance.OnPlayClickSound();
        if (!_canvasLevel.Alive()) return;
        // Blocks touches at once so the panel beneath gets none during the fade; the list itself
        // becomes interactable when the fade completes.
        _canvasLevel.BlocksRaycasts = true;
        _canvasLevel.TweenFade(1, _timeAnimation).OnComplete(() => OnCanvasSetup(_canvasLevel, true));
    }

    public void OnClickRight()
    {
        SoundMgr.Instance.OnPlayClickSound();
        // A step right always leaves a page on the left, so the left arrow comes on; reaching
        // Line_6, the last page, turns the right one off.
        _scrollTypeBoard?.OnChangeType(1, type =>
        {
            if (_leftBtn.Alive()) _leftBtn.Interactable = true;
            if (type == TypeBoard.Line_6 && _rightBtn.Alive()) _rightBtn.Interactable = false;
        });
    }

    public void OnClickLeft()
    {
        SoundMgr.Instance.OnPlayClickSound();
        // Mirror of OnClickRight: the right arrow comes on, and reaching Line_3 turns the left one
        // off.
        _scrollTypeBoard?.OnChangeType(-1, type =>
        {
            if (_rightBtn.Alive()) _rightBtn.Interactable = true;
            if (type == TypeBoard.Line_3 && _leftBtn.Alive()) _leftBtn.Interactable = false;
        });
    }

    /// <summary>Back to the start panel; the game on the board ends, so nothing of it can finish behind the start panel.</summary>
    public void OnClickBack()
    {
        SoundMgr.Instance.OnPlayClickSound();
        var controller = GameAdd_TicTacToe.Instance;
        if (controller.IsGameStart) controller.OnEnd(false);
        // Also raises _gameGeneration, so an end dialog still waiting out its delay finds itself
        // stale and does not open over the start panel.
        StopGameRoutines();
        OnHideTarget();
        if (_canvasPlay.Alive())
        {
            // Switched off before the fade so OnGetPosition returns "" for taps made meanwhile.
            // The fade to 0 also matters later: OnPlayGame shows the play panel again only when
            // its alpha is below 0.1.
            _canvasPlay.Interactable = false;
            _canvasPlay.TweenFade(0, _timeAnimation).OnComplete(() => OnCanvasSetup(_canvasPlay, false));
        }
        FadePanel(_canvasStart, 1, on: true);
        // The marks are cleared only after the panel has shrunk to nothing, so the board does not
        // empty in view.
        _rectPlay?.Transform.TweenScale(0, _timeAnimation).OnComplete(() =>
        {
            OnHideAllTick();
            OnShowTitlePlayerTurn(0);
        });
        _rectStart?.Transform.TweenScale(1, _timeAnimation);
    }

    public void OnClickBackMenu() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);

    public void OnClickSetting()
    {
        SoundMgr.Instance.OnPlayClickSound();
        // OnGetPosition gives no cell while this is off, so the board ignores taps until the
        // settings callback turns it on again.
        if (_canvasPlay.Alive()) _canvasPlay.Interactable = false;
        ShowSetting(() =>
        {
            if (_canvasPlay.Alive()) _canvasPlay.Interactable = true;
        });
    }

    public void OnClickHint()
    {
        SoundMgr.Instance.OnPlayClickSound();
        var input = GameAdd_TicTacToe.Instance.InputType;
        if (input is null || !input.IsCanHint())
        {
            Toast(TextCantHint, 0, true);
            return;
        }
        // Counted when the ad is requested, whether or not a hint follows.
        CountHelp();
        AdMgr.Instance.OnRewardView(
            () =>
            {
                if (this.Alive()) input.OnHint(OnShowHint);
            },
            () => Toast(TextRewardNotReady, 0, true));
    }

    public void OnClickUndo()
    {
        SoundMgr.Instance.OnPlayClickSound();
        var input = GameAdd_TicTacToe.Instance.InputType;
        if (input is null || !input.IsCanUndo())
        {
            Toast(TextCantUndo, 0, true);
            return;
        }
        // The catch covers exceptions thrown while asking for the ad; the manager's own refusal
        // arrives through the second callback with a different message.
        try
        {
            CountHelp();
            AdMgr.Instance.OnRewardView(
                () =>
                {
                    // The ad may close after the game changed: only a live game that still can takes back.
                    if (this.Alive() && GameAdd_TicTacToe.Instance.InputType == input && input.IsCanUndo()) input.OnUndo(OnTakeBackMarks);
                },
                () => Toast(TextRewardNotReady, 0, true));
        }
        catch (Exception e)
        {
            Log.Error($"tic-tac-toe undo: the rewarded ad could not be asked for: {e.Message}");
            Toast(TextRewardFailed, 0, true);
        }
    }

    /// <summary>
    /// Hints and undos share one counter; without an active tracker nothing is counted.
    /// </summary>
    private static void CountHelp()
    {
        if (SceneObject.FindFirstActive<TrackingMiniGame>() is { } tracker) tracker._param._numberHintOnPlay++;
    }
}
