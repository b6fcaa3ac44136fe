/*
 * Holds the state of the running maze and connects it to the buttons, the dialogs and the saved
 * progress. Start finds the camera and the loader, hooks up buttons and topics, then plays the
 * saved level. Update passes frames to the drawing input only while the level plays and time runs.
 * The scene builder must have set the texts, buttons and templates before Start uses them.
 */
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_Maze;

/// <summary>
/// The maze game in its one scene: plays the saved level, runs the countdown, ends the level in the end dialog,
/// saves the progress and replays or advances on the dialogs' topics.
/// </summary>
public sealed partial class GameController : SingletonComponent<GameController>
{
    public const string WinText = "Amazing!";
    public const string LoseText = "Failed!";

    /// <summary>
    /// Walkers check this too before they report a contact, so nothing is triggered between levels.
    /// </summary>
    public bool IsPlaying;
    public int _currentLevel = -1;
    /// <summary>
    /// Seconds left: the loader receives it by reference and the countdown lowers it.
    /// </summary>
    public float _timeCount = -1;
    public Text _txtLevel = null!, _txtTime = null!;
    public Button _btnPause = null!, _btnBack = null!;
    public AudioSource? _audioSource;
    public SceneObject? _templateHand;
    public SceneObject? _currentTutorial;

    private MapLoader _mapLoader = null!;

    public int NumberLevel { set => _txtLevel.Value = "Level " + value; }

    protected override void Start()
    {
        AdMgr.Instance.OnBannerView = true;
        _camera = Camera.Main;
        _mapLoader = GetComponent<MapLoader>()!;
        _btnPause.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            // Update tests this same value, so no stroke can start or grow while the game is
            // paused.
            Time.TimeScale = 0;
            DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
        });
        _btnBack.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);
        });
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
        _currentLevel = MazeProgress.Read();
        OnPlayLevel(_currentLevel);
        // The hand is made only when play starts on level 1, and it outlives a loss because OnEnd
        // removes it only on a win. Its template is inactive, so SetActive is what starts the
        // tracing.
        if (_currentLevel == 1 && _templateHand is not null)
        {
            _currentTutorial = SceneObject.Instantiate(_templateHand);
            _currentTutorial.SetActive(true);
        }
    }

    /// <summary>
    /// The topics must be dropped with the same methods that were added, or the observer would go
    /// on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (IsPlaying && Time.TimeScale != 0) InputPC();
    }

    public void OnPlayAudio(AudioClip? audio, float volume)
    {
        if (audio is not null) _audioSource?.PlayOneShot(audio, volume);
    }
}
