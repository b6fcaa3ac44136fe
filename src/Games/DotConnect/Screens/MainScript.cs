/*
 * Runs the game screen between the board, the saved progress and the dialogs. Start builds the
 * level and subscribes to the replay and next-level events; gameWin stores the result and opens
 * the end dialog, whose outcome comes back through those events. The number shown combines
 * GameData.cLevel with numberAdd, so both must be updated together.
 */
using DesignPattern;
using linkDot;
using Platform;
using Shell;

namespace GameAdd_DotConnect;

/// <summary>The game screen: builds the board, shows the level number, and runs the win, replay, next-level, pause and back flow.</summary>
public sealed class MainScript : Component
{
    public const string WinTitle = "Amazing!";

    public AudioClip? _audioComplete;
    /// <summary>
    /// Wins counted after the pack's fiftieth level, which let the shown number keep rising while
    /// cLevel stays at 50.
    /// </summary>
    public int numberAdd;
    public LinkDot? board;
    public Text? lb_level;
    public Button? btnBack;
    public Button? btnRetryB;

    private static GameData Data => GameData.getInstance();

    protected override void Start()
    {
        numberAdd = Progress.Extra(GameData.difficulty);
        board?.init();
        refreshView();
        btnBack?.OnClick.AddListener(loadLevelScene);
        btnRetryB?.OnClick.AddListener(OnRetryClick);
        Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    /// <summary>
    /// Removes the same two handlers that Start added, so a disabled screen no longer reacts to the
    /// dialogs.
    /// </summary>
    protected override void OnDisable()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    public void refreshView()
    {
        // Level index 0 with no extra wins shows 1; index 50 with 3 extra wins shows 54.
        if (lb_level is not null) lb_level.Value = (Data.cLevel + numberAdd + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Only the label changes here, since gameWin has already advanced the numbers.
    /// </summary>
    public void OnPlayNextLevelMiniGame(ObserverParam? param) => refreshView();

    public void OnReplayMiniGame(ObserverParam? param) => board?.init();

    public void OnRetryClick() => DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);

    public void loadLevelScene()
    {
        // Leaving is refused while the tips panel holds the lock.
        if (Data.isLock) return;
        GameManager.getInstance().playSfx("click");
        Scenes.Load(DotConnectGame.MenuSceneName);
    }

    public void gameWin()
    {
        SoundMgr.Instance.OnPlayEffectSound(_audioComplete, 1);
        GameManager.getInstance().playSfx("win");
        Data.isWin = true;
        (Data.cLevel, numberAdd) = Progress.RecordWin(GameData.difficulty, Data.cLevel, numberAdd);
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = DialogEndState.WinNext,
            txtShow = [WinTitle],
        }, null);
    }
}
