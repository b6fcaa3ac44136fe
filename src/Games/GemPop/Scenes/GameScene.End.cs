/*
 * Runs a level from its start to its end dialog, with LevelPlay holding the limit and making the
 * decisions. ResetLevelData finishes by calling StartGame; after that CheckEndGame is reached from
 * each settled move and from a countdown that hits zero, and it starts the routine that leads to
 * the win, the booster award or the revive offer. The countdown and the penalty both write
 * play.CurrentLimit, so the penalty stops the countdown while it works. countdownRoutine holds the
 * running countdown, or null.
 */
using System.Collections;
using System.Numerics;
using Brisvane.Game.Common;
using Brisvane.Game.UI;
using Platform;
using Shell;

namespace Brisvane.Game.Scenes;

/// <summary>The limit, the countdown and the penalty on screen; the end check, the booster award and the end dialogs.</summary>
public sealed partial class GameScene
{
    public const float EndDialogDelay = 0.75f;
    public const float PenaltyStep = 0.1f;
    /// <summary>
    /// AwardFireStep is longer than FallDelay, so the entries have dropped into their new cells
    /// before the next booster is looked up, though tiles may still be moving on screen.
    /// </summary>
    public const float AwardStart = 0.2f, AwardStep = 0.25f, AwardFireStep = 0.35f;
    public const string WinText = "Awesome!";
    public const string LoseText = "Try Again!";

    /// <summary>Shows the limit and the goals, starts a timed level's countdown, and takes input.</summary>
    public void StartGame()
    {
        UpdateLimitText();
        if (play!.IsTimed) RestartCountdown();
        gameUi?.SetGoals(play.Level.goals, play);
        gameUi?.SetLimitTitle(play.IsTimed ? "Time" : "Moves");
        // Update ignores taps until this is set.
        gameStarted = true;
    }

    public void UpdateLimitText() => gameUi?.SetLimit(Limits.Format(play!.Level.limitType, play.CurrentLimit));

    /// <summary>
    /// Stops the old countdown first, since two running together would take two seconds off for
    /// each one that passes.
    /// </summary>
    private void RestartCountdown()
    {
        StopRoutine(countdownRoutine);
        countdownRoutine = StartRoutine(Countdown());
    }

    private void StopCountdown()
    {
        StopRoutine(countdownRoutine);
        countdownRoutine = null;
    }

    /// <summary>Takes a second at once, then one a second; at zero the end check runs. It goes on behind the pause dialog.</summary>
    private IEnumerator Countdown()
    {
        // A limit of 3 shows 2 at once, then 1, then 0 a second apart, and the end check runs one
        // second after the 0 appears.
        while (true)
        {
            if (play!.CurrentLimit <= 0)
            {
                // Cleared before the check, because CheckEndGame may call StopCountdown, which
                // would otherwise stop the very routine that is running it.
                countdownRoutine = null;
                CheckEndGame();
                yield break;
            }
            play.CurrentLimit--;
            UpdateLimitText();
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>
    /// A wrong tap during a running penalty adds no second one, and a level whose penalty is zero
    /// or less takes nothing.
    /// </summary>
    public void ApplyPenalty()
    {
        if (applyingPenalty || play!.Level.penalty <= 0) return;
        StartRoutine(Penalty());
    }

    private IEnumerator Penalty()
    {
        applyingPenalty = true;
        bool timed = play!.IsTimed;
        if (timed) StopCountdown();
        foreach (int value in Limits.PenaltySteps(play.CurrentLimit, play.Level.penalty, timed))
        {
            play.CurrentLimit = value;
            UpdateLimitText();
            yield return new WaitForSeconds(PenaltyStep);
        }
        // Restarting takes a second at once, like any countdown start; a finished level gets no
        // new countdown.
        if (timed && !play.Finished) RestartCountdown();
        // If a level reset stops this routine midway, this line is not reached, so ResetLevelData
        // clears the flag itself.
        applyingPenalty = false;
    }

    public void CheckEndGame()
    {
        var decision = play!.CheckEnd();
        // Comes before the switch so that time does not run on during the dialog delay or the
        // booster award.
        if (play.Finished) StopCountdown();
        switch (decision)
        {
            case EndDecision.Win:
                StartRoutine(After(EndDialogDelay, OpenWinPopup));
                break;
            case EndDecision.Award:
                StartRoutine(AwardBoosters());
                break;
            case EndDecision.OutOfLimit:
                StartRoutine(After(EndDialogDelay, OpenNoMovesOrTimePopup));
                break;
        }
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>Turns each move left into a booster, fires every booster on the board, then shows the win.</summary>
    private IEnumerator AwardBoosters()
    {
        yield return new WaitForSeconds(AwardStart);
        // Update leaves taps and hints alone while this is set, so the player cannot disturb the
        // cells being filled.
        play!.Awarding = true;
        ClearHint();
        while (play.AwardStep() is { } cell)
        {
            var type = play.Level.awardedBoosterType;
            Park(cell);
            CreateBooster(type, cell);
            Sound("BoosterAward");
            UpdateLimitText();
            yield return new WaitForSeconds(AwardStep);
        }
        // The board is asked again after each shot, since a chain may have used up other boosters
        // and falls may have moved the rest; a list of cells made beforehand would go stale.
        while (play.FirstBooster() is { } booster)
        {
            DestroyBooster(booster);
            yield return new WaitForSeconds(AwardFireStep);
        }
        OpenWinPopup();
    }

    public void OpenWinPopup() => DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
    {
        typeShow = DialogEndTypeShow.None,
        endState = DialogEndState.WinNext,
        txtShow = [WinText],
        imgShow = null,
    }, null);

    /// <summary>
    /// Accepting leads to Continue on the same board; declining leads to the loss dialog.
    /// </summary>
    public void OpenNoMovesOrTimePopup() => DialogManager.Instance.ShowDialog(DialogIndex.DialogRevive, new DialogReviveParam
    {
        _callbackDone = Continue,
        _callbackCancel = OpenLosePopup,
    }, null);

    /// <summary>The revive's grant: more moves or seconds on the same board.</summary>
    public void Continue()
    {
        // The grant must come before the countdown restarts, because a countdown that finds the
        // limit at zero goes straight to the end check.
        play!.Continue();
        UpdateLimitText();
        if (play.IsTimed) RestartCountdown();
    }

    public void OpenLosePopup()
    {
        // Makes the next replay go back to level 1 with a newly drawn file; without it
        // OnReplayMiniGame rebuilds the same level.
        isLoser = true;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = DialogEndState.Lose,
            txtShow = [LoseText],
            imgShow = null,
        }, null);
    }

    /// <summary>"+n" rising from the world point, on the interface canvas.</summary>
    public void ShowScoreText(int score, Vector2 pos)
    {
        if (scoreTextPool is null || canvas is null || mainCamera is null) return;
        var node = scoreTextPool.GetObject();
        node.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var text = node.GetComponent<ScoreText>()!;
        text.text!.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}", score);
        var viewport = mainCamera.WorldToViewportPoint(new Vector3(pos, 0));
        var size = canvas.GetComponent<RectTransform>()!.Rect.Size;
        // Turns a viewport position, 0 to 1 from the lower left, into an offset from the canvas
        // centre: on a canvas 1000 wide, 0.75 gives 750 - 500 = 250.
        text.rect!.AnchoredPosition = new Vector2(viewport.X * size.X - size.X / 2, viewport.Y * size.Y - size.Y / 2);
        text.StartAnimation();
    }
}
