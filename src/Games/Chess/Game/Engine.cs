using System.Collections;
using System.Runtime.CompilerServices;
using Platform;

namespace Chess;

/// <summary>
/// The game the board screen builds on: starts a game from FEN text, checks and plays the human's moves,
/// plays the computer's move as a routine and reports through two overridable operations.
/// The board screen's controller is this component; tests drive it without a scene.
/// </summary>
public class Engine : Component
{
    private const int HardDepth = 10;
    private const float HardPause = 1f;

    private static readonly Lazy<Task> tables = new(() => Task.Run(() =>
    {
        foreach (var table in new[] { typeof(Magics), typeof(Zobrist), typeof(MvvLva), typeof(Evaluation), typeof(Defs) })
            RuntimeHelpers.RunClassConstructor(table.TypeHandle);
    }));

    private readonly IGameManagerState manager;

    public Board board { get; private set; }

    /// <summary>Scratch list of the human-move tests.</summary>
    public SMove[] Moves { get; private set; } = new SMove[Defs.MaxMoves];

    /// <summary>What a human pawn becomes on the last rank.</summary>
    public PromotePiece PromoteTo { get; set; } = PromotePiece.Queen;

    public AI search { get; private set; }

    /// <summary>The computer's search under way, if any.</summary>
    private BackgroundSearch? thinking;

    /// <summary>The computer is searching its move (or a hint) on another thread.</summary>
    public bool IsThinking => thinking is not null;

    /// <summary>The clock every search of this game measures its thinking time on (tests bound searches by nodes with it).</summary>
    public ISearchClock SearchClock
    {
        get => search.Clock;
        set => search.Clock = value;
    }

    public Engine(IGameManagerState manager)
    {
        this.manager = manager;
        board = new Board(FEN.Default);
        search = new AI(board, manager);
    }

    /// <summary>
    /// Builds the attack, key and ordering tables on a worker thread (once per run), so the first board made on the
    /// main thread finds them ready instead of building them in its frame.
    /// </summary>
    public static Task PrepareTables() => tables.Value;

    /// <summary>A new game from FEN text; a position that is already over gets its end state at once.</summary>
    public void InitChess(string FEN)
    {
        CancelSearch();
        Magics.Init();
        Zobrist.Init();
        MvvLva.Init();
        board = new Board(FEN);
        board.RefreshState();
        Moves = new SMove[Defs.MaxMoves];
        search = new AI(board, manager) { Clock = search.Clock };
        OnTurnSwitched();
    }

    /// <summary>The human's move From-To (a promotion becomes PromoteTo); false when it is not a legal move or the game is over.</summary>
    public bool TryToMove(int From, int To)
    {
        int move = FindMove(From, To);
        if (move == 0 || !board.MakeMoveWithCheck(move))
            return false;
        OnTurnSwitched();
        return true;
    }

    /// <summary>Whether the human may move From-To now: exactly the legal moves while the game is in progress.</summary>
    public bool CheckMakeMoveCheck(int From, int To)
    {
        if (board.State != BoardState.InProgress)
            return false;
        int move = FindMove(From, To);
        return move != 0 && board.IsLegal(move);
    }

    /// <summary>
    /// The computer's move as a routine: a frame's pause, the search on another thread while frames go on, the move,
    /// and on hard a second's pause before the turn switches. A search cancelled meanwhile plays nothing.
    /// </summary>
    public IEnumerator PlayMove(int thinkingTime)
    {
        yield return null;
        var game = board;
        var job = BackgroundSearch.Start(board, manager.Deep, thinkingTime, search.Clock);
        thinking = job;
        yield return new WaitUntil(() => job.IsDone);
        if (thinking == job)
            thinking = null;
        if (job.Cancelled || board != game)
            yield break;
        foreach (int clip in job.Clips)
            manager.PlayChessDownAudio(clip);
        int move = job.Move;
        if (move != 0 && board.MakeMoveWithCheck(move))
            OnComputerPlayed(Move.From(move), Move.To(move));
        else if (board.State == BoardState.InProgress)
            board.RefreshState();
        if (manager.Deep == HardDepth)
            yield return new WaitForSeconds(HardPause);
        // A new game started during the pause: this move's turn switch belongs to the old one.
        if (board != game)
            yield break;
        OnTurnSwitched();
        if (manager.IsBlack)
        {
            manager.IsBlack = false;
            manager.enumTurnPresent = EnumTurn.WhiteTurn;
        }
    }

    /// <summary>Stops the computer's search under way at once; its move, when it comes, is dropped.</summary>
    public void CancelSearch()
    {
        thinking?.Cancel();
        thinking = null;
    }

    public int SideToPlay() => board.SideToPlay;

    public int GetPieceAt(int index) => board.GetPieceAt(index);

    protected virtual void OnTurnSwitched() { }

    protected virtual void OnComputerPlayed(int from, int to) { }

    private int FindMove(int from, int to)
    {
        if ((uint)from >= 64 || (uint)to >= 64)
            return 0;
        int count = MoveGen.GenerateMoves(board, Moves, 0, 0);
        for (int i = 0; i < count; i++)
        {
            int move = Moves[i].move;
            if (Move.From(move) == from && Move.To(move) == to
                && (!Move.IsPromotion(move) || Move.Flag(move) == (int)PromoteTo))
                return move;
        }
        return 0;
    }
}
