using System.Collections;
using Platform;

namespace Chess;

/// <summary>
/// The board screen's controller: builds the 64 squares, draws the pieces from the engine's board, animates moves,
/// marks the last move and a king in check, starts the computer's turn and raises the end of the game.
/// </summary>
public sealed partial class VeskChess2D : Engine
{
    private const float ComputerWaitSeconds = 1f;
    private const int InstantDepth = 20;

    private static SingletonSlot<VeskChess2D> instance;
    private bool hintRunning;

    public VeskChess2D() : base(ScreenState.Shared) { }

    public static VeskChess2D? Instance => instance.Live;

    public List<PieceMover> ListPieces = new();
    public PieceSet WhitePieces = ChessArt.WhitePieces;
    public PieceSet BlackPieces = ChessArt.BlackPieces;
    public SceneObject?[] SquaresObj = new SceneObject?[64];
    public RectTransform CanvasTr = null!;
    public SceneObject SquareObj = null!;
    public Sprite NoPieceSprite = ChessArt.NoPiece;
    public int ComputerThinkingTime = 3;
    public string StartingFen = FEN.Default;
    public int DragingFrom = -1;
    public Transform SaveChess = null!;
    public Image ImageBoard = null!;
    public Squares LastSquare = Squares.None;
    public SceneObject ImageTemplatesChess = null!;
    public Squares LastSquareFrom = Squares.None, LastSquareTo = Squares.None;

    public event Action? OnWhiteTurn;
    public event Action? OnBlackTurn;

    /// <summary>The engine's white side (the human against the computer) is to move.</summary>
    public bool IsHumanToMove => SideToPlay() == Defs.White;

    /// <summary>A hint's search and move are under way; the human waits for them.</summary>
    public bool IsHintRunning => hintRunning;

    /// <summary>Whether a square may take a press now: not on the computer's turn and not while a hint plays.</summary>
    public bool AcceptsHumanInput =>
        !hintRunning && !(Screen.enumModePlay == EnumModePlay.AI && SideToPlay() == Defs.Black);

    private static GameManager Screen => GameManager.Instance!;

    /// <summary>Black moves first: the computer's opening when the human plays black.</summary>
    public void GiveFirstMoveToBlack()
    {
        board.SideToPlay = Defs.Black;
        OnTurnSwitched();
    }

    /// <summary>The engine plays the human's move with a short think, then the computer replies as usual.</summary>
    public void PlayHint(int thinkingTime)
    {
        hintRunning = true;
        StartRoutine(Hint(thinkingTime));
    }

    /// <summary>Stops the waits, searches, hints and move animations of the game on the board.</summary>
    public void StopPendingTurns()
    {
        CancelSearch();
        StopAllRoutines();
        hintRunning = false;
        foreach (var square in ListPieces)
            square.pirceChess.ImagePirce?.Transform.KillTweens();
    }

    protected override void Awake() => instance.Set(this);

    protected override void Start() => StartRoutine(MakeSquares());

    protected override void OnDestroy()
    {
        CancelSearch();
        if (instance.Live == this)
            instance.Clear();
    }

    protected override void OnApplicationQuit() => CancelSearch();

    private IEnumerator Hint(int thinkingTime)
    {
        yield return PlayMove(thinkingTime);
        hintRunning = false;
    }

    private IEnumerator ComputerTurn()
    {
        yield return new WaitForSeconds(ComputerWaitSeconds);
        StartRoutine(PlayMove(ComputerThinkingTime));
        Screen.HideShade();
        Screen.PlayChessDownAudio(ChessClips.Tap);
    }

    /// <summary>What the engine reads of the screen, looked up when it is read so the engine can be made before the manager.</summary>
    private sealed class ScreenState : IGameManagerState
    {
        public static readonly ScreenState Shared = new();

        public int Deep => Manager.Deep;

        public bool IsBlack
        {
            get => Manager.IsBlack;
            set => Manager.IsBlack = value;
        }

        public EnumTurn enumTurnPresent
        {
            get => Manager.enumTurnPresent;
            set => Manager.enumTurnPresent = value;
        }

        public void PlayChessDownAudio(int clip) => Manager.PlayChessDownAudio(clip);

        private static GameManager Manager =>
            GameManager.Instance ?? throw new InvalidOperationException("the chess board needs the chess GameManager in its scene");
    }
}
