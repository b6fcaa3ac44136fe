using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

/// <summary>The game controller: owns the input mode of the current game, steps it every frame while the game runs, and plays the game's clips.</summary>
public sealed class GameAdd_TicTacToe : SingletonComponent<GameAdd_TicTacToe>
{
    /// <summary>Screens taller than this (height over width) have room for the banner.</summary>
    public const float BannerRatio = 1.7f;

    public AudioSource? _audioSource;
    public AudioClip? _clipTick, _clipWin, _clipLose, _clipDraw;
    public GameAdd_TicTacToeUI? _TicTacToeUI;
    private GameAdd_TicTacToe_Input? _inputType;
    private bool _IsGameStart;

    public GameAdd_TicTacToe_Input? InputType => _inputType;
    public bool IsGameStart => _IsGameStart;

    protected override void Awake()
    {
        if (!_TicTacToeUI.Alive()) _TicTacToeUI = SceneObject.FindFirstActive<GameAdd_TicTacToeUI>();
        if ((float)Screen.Height / Screen.Width > BannerRatio) AdMgr.Instance.OnBannerView = true;
    }

    protected override void Update()
    {
        if (_IsGameStart) _inputType?.OnUpdate();
    }

    public void OnStart(TypePlay playType, TypeBoard boardType, ConfigTicTacToeCampaign? config)
    {
        if (!_TicTacToeUI.Alive())
        {
            Log.Error("tic-tac-toe: no game screen; the game is not started");
            return;
        }
        _inputType = playType switch
        {
            TypePlay.Player => new GameAdd_TicTacToePlayer(_TicTacToeUI),
            TypePlay.AI => new GameAdd_TicTacToeAI(_TicTacToeUI, config),
            _ => _inputType,
        };
        _inputType?.OnStart(boardType);
        _IsGameStart = true;
    }

    public void OnEnd(bool isDraw)
    {
        _ = isDraw;
        _IsGameStart = false;
        _inputType?.OnExit();
        // A countdown left running would play a random mark on the ended board.
        if (_TicTacToeUI.Alive()) _TicTacToeUI.OnStopCountTime();
    }

    /// <summary>0 easy, 1 medium, anything else hard.</summary>
    public void OnSetLevelAI(int number) => GlobalVariable.maxDepth = CampaignDifficulty.SearchDepth(number);

    public void OnPlaySoundTick() => Play(_clipTick);
    public void OnPlaySoundWin() => Play(_clipWin);
    public void OnPlaySoundLose() => Play(_clipLose);
    public void OnPlaySoundDraw() => Play(_clipDraw);

    private void Play(AudioClip? clip)
    {
        if (GameSettingMgr._Sound && _audioSource.Alive() && clip is not null) _audioSource.PlayOneShot(clip);
    }
}
