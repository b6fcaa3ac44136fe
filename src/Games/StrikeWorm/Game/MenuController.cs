/*
 * Sets up the run's screen and carries it through pause, end and replay by setting the time scale
 * and showing dialogs. Start wires the pause button, the two observer events, the camera fit and
 * the best score label. Move.EndRun calls one of the two end methods when the worm has too little
 * body left. Pause and both ends leave the time scale at 0, and the continue or replay event puts
 * it back to 1.
 */
using System.Collections;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_StrikeWorm;

/// <summary>The run's flow: the best score, the pause, the two ends of a run and the replay.</summary>
public sealed class MenuController : ToolkitSingleton<MenuController>
{
    public const string TextLose = "Try Again!";
    public const string TextNewBest = "Awesome!";
    public const float ResumeDelay = 0.1f;

    public Text? highScoreText;
    public Button? pauseButton;

    protected override void Start()
    {
        AdMgr.Instance.OnBannerView = true;
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.AddObserver(GameEventsConfig.OnContinueMiniGame, OnContinue);
        pauseButton?.OnClick.AddListener(showMenuPause);
        SetSizeCamera();
        if (highScoreText is not null) highScoreText.Value = "High Score: " + Prefs.GetInt(WormNames.HighScoreKey, 0);
    }

    protected override void OnDisable()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnContinueMiniGame, OnContinue);
    }

    protected override void OnDestroy() => StopAllRoutines();

    public void SetSizeCamera()
    {
        if (Camera.Main is not { } camera) return;
        // Multiplies the current size, so a second call in the same scene would compound the
        // factor. At 1080 by 1920 the factor is about 0.988, which takes size 5 to 4.94 and gives
        // the worm about 0.00514 units for each pixel.
        camera.OrthographicSize *= CameraFit.SizeFactor(Screen.Width, Screen.Height);
        if (SceneObject.FindFirstActive<Move>() is { } worm) worm.worldUnitsPerPixel = 2 * camera.OrthographicSize / Screen.Height;
    }

    public void OnReplayMiniGame(ObserverParam? data)
    {
        // The end dialogs leave the time scale at 0, so it is restored before the scene starts
        // again.
        Time.TimeScale = 1;
        Scenes.Load(Scenes.ActiveSceneName);
    }

    public void showMenuPause()
    {
        Time.TimeScale = 0;
        if (Move.Instance is { } worm) worm._isStop = true;
        // Drops a resume still waiting from an earlier pause, which would otherwise release the
        // worm during this one.
        StopAllRoutines();
        StartRoutine(ResumeAfterPause());
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
    }

    private static IEnumerator ResumeAfterPause()
    {
        yield return new WaitForSeconds(ResumeDelay);
        if (Move.Instance is { } worm) worm._isStop = false;
    }

    public void Continue() => Time.TimeScale = 1;

    private void OnContinue(ObserverParam? data) => Continue();

    public void showMenuLose()
    {
        Time.TimeScale = 0;
        ShowEnd(DialogEndState.Lose, TextLose);
    }

    public void showMenuNewScore(int newPoint)
    {
        // Stores the value without comparing it; the caller, Move.EndRun, has already checked that
        // it beats the old best.
        Prefs.SetInt(WormNames.HighScoreKey, newPoint);
        Prefs.Save();
        Time.TimeScale = 0;
        ShowEnd(DialogEndState.WinReplay, TextNewBest);
    }

    private static void ShowEnd(DialogEndState state, string text) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = state,
            txtShow = [text],
        }, null);
}
