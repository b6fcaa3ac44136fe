/*
 * Connects the chess screen's buttons and the shell's replay and home events to the handlers that
 * drive the board controller. Awake publishes the instance through which VeskChess2D reads mode,
 * colour and depth; Start then wires the buttons and observers, and OnDestroy takes the observers
 * off again. The end of a game arrives through two statics: the board writes gameOverState and
 * then isGameOver, and Update lowers the flag and opens the dialog.
 */
using DesignPattern;
using Platform;
using Shell;

namespace Chess;

/// <summary>
/// The chess screen: its panels, the mode and the human's colour, the turn gate that decides whose pieces may be
/// picked, the search depth, the buttons and sounds, and the end of a game turned into the shell's end dialog.
/// </summary>
public sealed partial class GameManager : Component, IGameManagerState
{
    private static SingletonSlot<GameManager> instance;
    private static readonly WorldValue<bool> gameOver = new(() => false);
    private static readonly WorldValue<string> gameOverText = new(() => "");

    public static GameManager? Instance => instance.Live;

    /// <summary>Raised by the board when the engine reports an end; the end dialog follows on the next frame.</summary>
    public static bool isGameOver
    {
        get => gameOver.Value;
        set => gameOver.Value = value;
    }

    public static string gameOverState
    {
        get => gameOverText.Value;
        set => gameOverText.Value = value;
    }

    /// <summary>
    /// Plies for the search, which caps them at AI.MaxSearchDepth (21); at VeskChess2D.InstantDepth
    /// (20) the computer also skips its pause before thinking.
    /// </summary>
    public int Deep { get; set; } = DifficultyLevels.NormalDepth;
    public bool IsBlack { get; set; }
    public EnumTurn enumTurnPresent { get; set; }

    public AudioSource? chessDownAudio;
    public AudioClip[] clips = [];

    public PieceMover? pieceMover;
    public EnumColor enumColor = EnumColor.ColorWhile;
    public EnumTurn enumTurnDefult = EnumTurn.WhiteTurn;
    public EnumModePlay enumModePlay;
    public List<PieceMover> ListPieceMoceHightLight = new();
    /// <summary>
    /// Holds for one redraw: _resetGame sets it for two players, UpdateBoard turns black's pieces
    /// by 180 degrees and clears it, and later redraws leave the angle of black's pieces as it is.
    /// </summary>
    public bool AlowingRotate;

    public ButonAction _btnBack = null!;
    public SceneObject CirclePoint = null!;
    public ButonAction ButonPlayAi = null!, ButonPlayToPlay = null!;
    public SceneObject PanelHome = null!, PanelPlay = null!, Board = null!, PanelChooseColor = null!;
    public ButonAction ButonPlayBlack = null!, ButonPlayWhile = null!, ButonPlayRandom = null!, ButonStart = null!, ButonCloseColor = null!;
    public Image ShaDown = null!;
    public ButonAction BtnReset = null!, BtnUndo = null!, BtnBack = null!, BtnHint = null!;
    public Text TextPLayer1 = null!, TextPLayer2 = null!;
    public Image IconPlayer2 = null!;
    public Sprite? SpriteAi, SpritePVP;

    private static VeskChess2D Chess => VeskChess2D.Instance!;

    public void PlayChessDownAudio(int clip)
    {
        // The unsigned compare rejects both ends at once: -1 becomes 4294967295, which is never
        // below the length, and an empty array plays nothing.
        if (chessDownAudio is not null && (uint)clip < (uint)clips.Length)
            chessDownAudio.PlayOneShot(clips[clip]);
    }

    protected override void Awake()
    {
        instance.Set(this);
        pieceMover = null;
        CirclePoint.SetActive(false);
    }

    protected override void Start()
    {
        // A flag still raised at this point would open the end dialog on the first Update.
        isGameOver = false;
        Wire(ButonPlayAi, btnPlayAi);
        Wire(ButonPlayToPlay, btnPlayToPlay);
        Wire(ButonPlayBlack, btnPlayBlack);
        Wire(ButonPlayWhile, btnPlayWhile);
        Wire(ButonPlayRandom, btnRandom);
        Wire(ButonStart, playAi);
        Wire(ButonCloseColor, btnCloseChooseColor);
        Wire(BtnReset, btnReset);
        Wire(BtnUndo, btnUndo);
        Wire(BtnBack, btnBackPanelHome);
        Wire(BtnHint, btnHint);
        Bus?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Bus?.AddObserver(GameEventsConfig.OnBackHomeMenu, OnBackMenuHome);
        // Goes through the bus, so OnBackMenuHome, registered just above, does the work together
        // with any other observer of the event.
        Wire(_btnBack, () => Bus?.Notify(GameEventsConfig.OnBackHomeMenu));
        AdMgr.Instance.OnBannerView = true;
    }

    protected override void Update()
    {
        CirclePoint.SetActive(pieceMover is { isDragging: true });
        if (CirclePoint.ActiveSelf)
            CirclePoint.Transform.Position = new System.Numerics.Vector3(PieceMover.PointerPosition(), 0);
        if (!isGameOver)
            return;
        // Lowered before the dialog is asked for, so each raise shows it once and not on every
        // frame.
        isGameOver = false;
        EndGame();
    }

    protected override void OnDestroy()
    {
        Bus?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Bus?.RemoveObserver(GameEventsConfig.OnBackHomeMenu, OnBackMenuHome);
        // A newer screen may already have taken the slot in its Awake; its entry must survive this
        // one's end.
        if (instance.Live == this)
            instance.Clear();
    }

    private static Observer? Bus => Observer.Instance;

    private static void Wire(ButonAction button, Action handler) => button.ActionCallFuntion.Add(handler);
}
