/*
 * Runs a level from set-up to its end and keeps the saved level number in step. Replay, next level
 * and a failed revive clear the board and go through setLevelRoutine, which saves the number,
 * resets the score display, builds the board, derives the target score from it and only then wakes
 * the ball launcher. During play ShowPoint feeds the bar and stars; MarkWin, ShowWin and
 * OnGameOver close the level. The ball count, score and volley flags live in BallSpwaner, and
 * Time.TimeScale is shared by pause, speed-up and set-up.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_BrickBreak;

/// <summary>
/// The level flow: the level being played and its saved copy, the score with its bar and stars, the win and
/// game-over dialogs, replay and next level, pause, speed-up and revive.
/// </summary>
public sealed class MenuController : ToolkitSingleton<MenuController>
{
    public const string LevelKey = "GameAdd_BrickBreak_CurrentLevel";
    public const float BarSeconds = 0.1f;

    private readonly StarBar bar = new();
    private Tweener<float>? barTween;

    public int level = 1;
    public float TargetScore;
    public Image Slider = null!;
    public Image Star1 = null!, Star2 = null!, Star3 = null!;
    public Sprite? StarLightUp, StarLightDown;
    public Text pointText = null!, levelText = null!;
    public SceneObject imgSpeedUp = null!;
    public bool _isWin, _isLose;

    protected override void Start()
    {
        // A stored value of 1 or less leaves level at its initial 1 and the label untouched.
        var saved = Prefs.GetInt(LevelKey);
        if (saved > 1)
        {
            level = saved;
            ShowLevel();
        }
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
    }

    protected override void OnDestroy()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
    }

    public void OnReplayMiniGame(ObserverParam? data)
    {
        _isLose = false;
        Time.TimeScale = 1;
        BallSpwaner.Instance!.clearLineShoot();
        BrickController.Instance!.clearAllChild();
        StartRoutine(setLevelRoutine(level));
    }

    public void OnPlayNextLevelMiniGame(ObserverParam? data)
    {
        BallSpwaner.Instance!.clearLineShoot();
        BrickController.Instance!.clearAllChild();
        // Raised before the routine starts, because ShowLevel prints this field while the routine
        // saves its argument; the two must agree.
        level++;
        StartRoutine(setLevelRoutine(level));
    }

    public IEnumerator setLevelRoutine(int newLevel)
    {
        SaveLevel(newLevel);
        var spawner = BallSpwaner.Instance!;
        spawner.countBall = BallSpwaner.StartBalls;
        ShowLevel();
        resetUI();
        var board = BrickController.Instance!;
        // Zeroed before BoardSetup and read after it, so the target score rests on this board's
        // bricks alone.
        board.countBrickSpawn = 0;
        board.BoardSetup(newLevel);
        TargetScore = LevelRules.TargetScore(board.countBrickSpawn, newLevel);
        cleanAfterSetLevel();
        // The launcher was switched off by cleanAfterSetLevel and stays off across this yield; the
        // wait is in real time, so the time scale cannot hold it up.
        yield return new WaitForSecondsRealtime(0);
        spawner.SceneObject.SetActive(true);
        spawner._isShooting = false;
        spawner._isTouchEnd = false;
    }

    public void resetUI()
    {
        var spawner = BallSpwaner.Instance!;
        spawner.list.Clear();
        spawner.point = 0;
        pointText.Value = "POINT : 0";
        // A tween still running would go on writing FillAmount after it is set to 0 below.
        barTween?.Kill();
        bar.Reset();
        Slider.FillAmount = 0;
        foreach (var star in new[] { Star1, Star2, Star3 }) star.Sprite = StarLightDown;
    }

    /// <summary>
    /// Shared by level set-up and revive. It leaves the launcher switched off, so the caller must
    /// switch it on afterwards. The count shown is whatever countBall holds: StartBalls in a new
    /// level, the current number after a revive.
    /// </summary>
    public void cleanAfterSetLevel()
    {
        var spawner = BallSpwaner.Instance!;
        if (spawner._isSpeedUp) StopSpeedUp();
        _isWin = false;
        spawner.ShowCount(spawner.countBall);
        spawner.textCountBall.Transform.Position = new Vector3(0, BrickGeometry.CountTextY, 0);
        var pool = ObjectPool.Instance!;
        pool.clearAll(BallSpwaner.BallKey);
        pool.clearAll(BrickBreakerScene.FxKey);
        spawner.bricksBrokenInOnceTime = 0;
        Time.TimeScale = 1;
        // A volley cut short by the set-up leaves no routine behind to fire into the new board.
        spawner.StopAllRoutines();
        spawner._isReturning = false;
        spawner.Transform.Position = new Vector3(0, BrickGeometry.LauncherY, 0);
        spawner.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The label takes the argument, but the bar reads BallSpwaner's point, so that field must be
    /// up to date before this call.
    /// </summary>
    public void ShowPoint(int point)
    {
        pointText.Value = "POINT : " + point.ToString(CultureInfo.InvariantCulture);
        OnChangingPoint();
    }

    public void OnChangingPoint()
    {
        if (!bar.Update(BallSpwaner.Instance!.point, TargetScore)) return;
        barTween?.Kill();
        // Starts from the fill now shown and stops at a full bar even when the score passes the
        // target: a fraction of 1.3 is cut to 1.
        barTween = Tweens.To(() => Slider.FillAmount, v => Slider.FillAmount = v, Math.Min(bar.Fraction, 1), BarSeconds);
        Image[] stars = [Star1, Star2, Star3];
        for (var i = 0; i < bar.Stars; i++) stars[i].Sprite = StarLightUp;
    }

    /// <summary>Written to disk at once, so the level survives the app being closed or killed.</summary>
    private static void SaveLevel(int value)
    {
        Prefs.SetInt(LevelKey, value);
        Prefs.Save();
    }

    /// <summary>
    /// Saves the level just won, not the next one; the saved number moves on when setLevelRoutine
    /// runs for the next level.
    /// </summary>
    public void MarkWin()
    {
        _isWin = true;
        SaveLevel(level);
    }

    public void ShowWin()
    {
        var poolTransform = ObjectPool.Instance!.Transform;
        var items = BrickController.Instance!.ItemsHolder;
        // Index 0 is taken each time because reparenting takes the item out of the holder; a
        // rising index would skip items.
        while (items.ChildCount > 0)
        {
            var item = items.GetChild(0);
            item.SceneObject.SetActive(false);
            item.SetParent(poolTransform);
        }
        AudioManager.Instance?.PlaySound("win");
        ShowEnd(DialogEndState.WinNext, "You Win!");
    }

    public void OnGameOver()
    {
        SaveLevel(level);
        var spawner = BallSpwaner.Instance!;
        spawner.textCountBall.Text = "";
        spawner.SceneObject.SetActive(false);
        AudioManager.Instance?.PlaySound("lose");
        _isLose = true;
        ShowEnd(DialogEndState.Lose, "Try Again!");
    }

    private static void ShowEnd(DialogEndState state, string text) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd,
            new DialogEndParam { endState = state, typeShow = DialogEndTypeShow.None, txtShow = [text], imgShow = null }, null);

    /// <summary>Continue sets normal speed, so the speed-up ends here rather than leave its sign up at normal speed.</summary>
    public void pauseGame()
    {
        // Has to come before the pause below, since StopSpeedUp sets the time scale to 1 and would
        // undo it.
        if (BallSpwaner.Instance!._isSpeedUp) StopSpeedUp();
        Time.TimeScale = 0;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
    }

    public void StartSpeedUp()
    {
        imgSpeedUp.SetActive(true);
        Time.TimeScale = 2;
        BallSpwaner.Instance!._isSpeedUp = true;
    }

    public void StopSpeedUp()
    {
        imgSpeedUp.SetActive(false);
        Time.TimeScale = 1;
        BallSpwaner.Instance!._isSpeedUp = false;
    }

    public void OnRevive()
    {
        TrackingMiniGame.Instance._param._numberHintOnPlay++;
        AdMgr.Instance.OnRewardView(Revived, OnFail);
    }

    private void Revived()
    {
        _isLose = false;
        var spawner = BallSpwaner.Instance!;
        if (spawner._isSpeedUp) StopSpeedUp();
        var board = BrickController.Instance!.Transform;
        // The lift is relative to the board's present height, so a further revive raises it again.
        // The score, bar and stars stay, as resetUI is not called.
        board.TweenMoveY(board.Position.Y + BrickGeometry.ReviveLift, BrickGeometry.ReviveSeconds);
        spawner._isTouchEnd = false;
        spawner._isShooting = false;
        spawner.list.Clear();
        cleanAfterSetLevel();
        spawner.SceneObject.SetActive(true);
    }

    public void OnFail()
    {
        _isLose = false;
        Time.TimeScale = 1;
        // Stops a set-up still waiting at its yield, so it cannot finish alongside the one started
        // below.
        StopAllRoutines();
        BrickController.Instance!.clearAllChild();
        StartRoutine(setLevelRoutine(level));
    }

    public void Vibrate() => GameSettingMgr.IsVibrate = true;

    private void ShowLevel() => levelText.Value = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
}
