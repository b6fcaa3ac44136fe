using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// The scene's flow: the menu's two boards, the game's restart and pause buttons, the transition panel, the
/// revive offer and the end dialog, and the shell's topics.
/// </summary>
public sealed class ScenesManager : Component
{
    public const string SceneName = "GameAdd_BlockPuzzle";

    public static ScenesManager? ins;

    public TransitionPanelAnimation? transitionPanel;
    public CanvasGroup? menuGroup;
    public CanvasGroup? gameGroup;
    public SceneObject? gameLayer;
    public BoardManager? _boardMgr;

    /// <summary>A transition or the game-over sequence runs: the mode and restart buttons do nothing.</summary>
    public bool transition;
    public SceneKind currentScene = SceneKind.Menu;

    public ReviveRule Revive { get; } = new();
    public bool isLoadRevive => Revive.Offered;

    private Observer.CallBackObsever? onContinue;
    private Observer.CallBackObsever? onReplay;

    protected override void Awake()
    {
        // Each scene load registers its own; an instance left from an unloaded world never answers.
        ins = this;
        onContinue = OnContinueGame;
        onReplay = OnReplayMiniGame;
        Observer.Instance?.AddObserver(GameEventsConfig.OnContinueMiniGame, onContinue);
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, onReplay);
    }

    protected override void OnDestroy()
    {
        if (GameManager.ins is { } game) game.paused = false;
        Time.TimeScale = 1;
        if (onContinue is not null) Observer.Instance?.RemoveObserver(GameEventsConfig.OnContinueMiniGame, onContinue);
        if (onReplay is not null) Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, onReplay);
        if (ins == this) ins = null;
    }

    public void LoadGame8x8() => LoadGame(8);

    public void LoadGame10x10() => LoadGame(10);

    private void LoadGame(int size)
    {
        if (transition || currentScene != SceneKind.Menu) return;
        SoundMgr.Instance.OnPlayClickSound();
        BoardManager.BOARD_SIZE = size;
        BoardManager.BLOCK_TEMPLATES_AMOUNT = PieceShapes.InPlay(size);
        _boardMgr?.OnInit();
        ProgressManager.LoadBoard();
        StartTransition(restart: false);
    }

    /// <summary>The game's own restart button; refused with two fingers down.</summary>
    public void RestartGame()
    {
        if (transition || Input.TouchCount > 1) return;
        StartTransition(restart: true);
        Revive.Rearm();
    }

    private void StartTransition(bool restart)
    {
        if (transitionPanel is null) return;
        transitionPanel.SceneObject.SetActive(true);
        transitionPanel.SetAnimation(restart, Constants.SCENE_TRANSITION_DUR, currentScene, SceneKind.Game);
        currentScene = SceneKind.Game;
    }

    public void ShowPauseScreen()
    {
        if (GameManager.ins is not { } game || game.gameOver) return;
        SoundMgr.Instance.OnPlayClickSound();
        game.PauseGame();
        InputManager.ins?.ResetBlock();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
    }

    public void LoadMenu()
    {
        SoundMgr.Instance.OnPlayClickSound();
        Reload();
    }

    public void OnClickButtonHome() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);

    private void OnContinueGame(ObserverParam? param) => GameManager.ins?.UnpauseGame();

    private void OnReplayMiniGame(ObserverParam? param) => Reload();

    private static void Reload() => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);

    public void HideScene(SceneKind scene) => Show(scene, false);

    public void UnhideScene(SceneKind scene) => Show(scene, true);

    private void Show(SceneKind scene, bool shown)
    {
        var group = scene switch { SceneKind.Game => gameGroup, SceneKind.Menu => menuGroup, _ => null };
        if (scene == SceneKind.Game) gameLayer?.SetActive(shown);
        if (group is null) return;
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
    }

    /// <summary>
    /// The revive offer: the ad's reward gives three single cells, anything else ends the game. Only the first of
    /// the two answers counts, so a second press after a failed ad cannot end the game twice.
    /// </summary>
    public void ShowReviveDialog(Action revived, Action declined)
    {
        var answered = false;
        void Once(Action action)
        {
            if (answered) return;
            answered = true;
            action();
        }
        DialogManager.Instance.ShowDialog(DialogIndex.DialogRevive,
            new DialogReviveParam { _callbackDone = () => Once(revived), _callbackCancel = () => Once(declined) }, null);
    }

    public void LoadGameOverScreen()
    {
        if (GameManager.ins is not { } game) return;
        game.gameOver = true;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            endState = DialogEndState.WinReplay,
            typeShow = DialogEndTypeShow.ScoreAndBestScore,
            txtShow = [game.score.ToString(), game.bestScore.ToString()],
        }, null);
        currentScene = SceneKind.GameOverScreen;
    }
}
