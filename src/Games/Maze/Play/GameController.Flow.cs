/*
 * Runs one level from load to end. OnPlayLevel stops the old clock and gives the loader OnPlay as
 * its callback; OnPlay opens play and starts the countdown routine. The clock running out or a
 * walker's contact then leads to OnEnd, which shows the end dialog. IsPlaying marks the stretch
 * between OnPlay and OnEnd, and _currentLevel decides what a restart loads.
 */
using System.Collections;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_Maze;

/// <summary>The level's course: load, countdown, the end dialog and the saved progress, replay and next.</summary>
public sealed partial class GameController
{
    public void OnPlayLevel(int numberLevel)
    {
        // A countdown left running would take its share from _timeCount as well as the new one.
        StopAllRoutines();
        IsPlaying = false;
        NumberLevel = numberLevel;
        _mapLoader.DisableMap();
        if (!_mapLoader.LoadMap(numberLevel, ref _timeCount, OnPlay))
            DialogManager.Instance._txtFloating?.OnSetup($"Level {numberLevel} cannot be played", 0, false);
    }

    public void OnPlay()
    {
        IsPlaying = true;
        ClearInput(stopWalkers: false);
        _txtTime.Value = CountdownText.Format(_timeCount);
        StartRoutine(CoutTime());
    }

    private IEnumerator CoutTime()
    {
        if (_timeCount <= 0)
        {
            OnEnd(false);
            yield break;
        }
        // Waiting a frame first shows the full time before anything is taken off.
        yield return null;
        while (true)
        {
            _timeCount -= Time.DeltaTime;
            _txtTime.Value = CountdownText.Format(_timeCount);
            if (_timeCount <= 0)
            {
                OnEnd(false);
                yield break;
            }
            yield return null;
        }
    }

    public void OnEnd(bool isWin)
    {
        // Only the first ending counts: if fire and the clock end the level together, the second
        // call finds IsPlaying false.
        if (!IsPlaying) return;
        IsPlaying = false;
        StopAllRoutines();
        string text;
        DialogEndState state;
        if (isWin)
        {
            if (_currentLevel == 1 && _currentTutorial is not null)
            {
                SceneObject.Destroy(_currentTutorial);
                _currentTutorial = null;
            }
            // After a win this already holds the level to play next, or the same one when the last
            // was won.
            _currentLevel = MazeProgress.SaveWin(_currentLevel);
            (text, state) = (WinText, DialogEndState.WinNext);
        }
        else (text, state) = (LoseText, DialogEndState.Lose);
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam { typeShow = DialogEndTypeShow.None, endState = state, txtShow = [text] }, null);
    }

    public void OnReplayMiniGame(ObserverParam? data) => Restart();

    public void OnPlayNextLevelMiniGame(ObserverParam? data) => Restart();

    /// <summary>
    /// Replay and next can share this, because a win has already moved _currentLevel on and a loss
    /// has left it alone.
    /// </summary>
    private void Restart()
    {
        ClearInput(stopWalkers: true);
        OnPlayLevel(_currentLevel);
    }
}
