/*
 * Start wires the four buttons, and both choices of opponent end in Open, which swaps the home
 * group for the play group and starts the match on the GameController of the same object. The
 * computer's route goes through the difficulty dialog first, with OnPlayAI as its callback,
 * because OnStartGame reads the chosen difficulty. Home is only announced through Observer, while
 * Replay is listened for from Start until OnDisable.
 */
using DesignPattern;
using Platform;
using Shell;

namespace ConnectFour;

/// <summary>
/// The screen: the choice between the computer (after the difficulty dialog) and a second person, the pause and
/// home buttons, the fade from the choice to the play group, and Replay, which reloads the scene to the choice.
/// </summary>
public sealed class ConnectFourUI : Component
{
    public const float FadeSeconds = 0.2f;

    public Button _btnAI = null!, _btnDual = null!, _btnPause = null!, _btnHome = null!;
    public CanvasGroup _groupHome = null!, _groupPlay = null!;
    public GameController _gameController = null!;

    protected override void Awake() => _gameController = GetComponent<GameController>()!;

    protected override void Start()
    {
        _btnAI.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            DialogManager.Instance.ShowDialog(DialogIndex.DialogDifficulty, new DialogDifficultyParam { callBackWhenSelectDone = OnPlayAI }, null);
        });
        _btnDual.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            OnPlayDual();
        });
        _btnPause.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = true }, null);
        });
        _btnHome.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);
        });
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMinigame);
    }

    protected override void OnDisable() => Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMinigame);

    public void OnPlayAI() => Open(isAI: true);

    public void OnPlayDual() => Open(isAI: false);

    public void OnReplayMinigame(ObserverParam? param) => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);

    private void Open(bool isAI)
    {
        // Alpha drops to zero before the group is activated, so the board does not flash at full
        // strength ahead of its fade.
        _groupPlay.Alpha = 0;
        Show(_groupPlay, true);
        // Input on the choice stops at once, not when the fade ends, so a second tap cannot run
        // Open again.
        _groupHome.Interactable = false;
        _groupHome.TweenFade(0, FadeSeconds).OnComplete(() => Show(_groupHome, false));
        // The match waits for the full fade; until then the controller's isLoading is still true
        // and its Update returns early.
        _groupPlay.TweenFade(1, FadeSeconds).OnComplete(() => _gameController.OnStartGame(isAI));
    }

    private static void Show(CanvasGroup group, bool shown)
    {
        group.SceneObject.SetActive(shown);
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
    }
}
