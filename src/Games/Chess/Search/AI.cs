using Platform;

namespace Chess;

/// <summary>Iterative-deepening alpha-beta search with quiescence, searched in place on the engine's board.</summary>
public sealed class AI
{
    private const int Infinity = 5_000_000;
    private const int MateScore = 32767;
    private const int PVMoveScore = 2_000_000;
    private const int QuiescenceTop = 63;
    private const int QuiescenceFloor = 21;
    /// <summary>Alpha-beta depths use slices 1..21, quiescence 22..63: deeper limits would share slices.</summary>
    public const int MaxSearchDepth = QuiescenceFloor;
    private const int TimeCheckInterval = 1024;

    private readonly IGameManagerState manager;
    private readonly SearchIteration[] iterations = new SearchIteration[MaxSearchDepth + 1];
    private int timeChecks;
    private bool timeLimitActive;

    public Board board { get; }

    /// <summary>Thinking-time limit in whole seconds, set before each search.</summary>
    public int ThinkingTime { get; set; }

    /// <summary>Move lists of all depths: depth d uses the slice from d * 256.</summary>
    public SMove[] Moves { get; } = new SMove[16384];

    /// <summary>What the thinking time is measured on; read every 1024 nodes once past depth 1.</summary>
    public ISearchClock Clock { get; set; } = new WallSearchClock();

    /// <summary>How long the last search took on <see cref="Clock"/>.</summary>
    public TimeSpan Elapsed { get; private set; }

    public bool RunOutOfTime { get; private set; }

    private volatile bool cancelled;

    /// <summary>Stops a search running on another thread at its next node; what it returns then is not to be played.</summary>
    public void Cancel() => cancelled = true;

    public bool Cancelled => cancelled;

    /// <summary>Alpha-beta and quiescence nodes of the last search.</summary>
    public long Nodes { get; private set; }

    /// <summary>The depths the last search completed, in order.</summary>
    public ReadOnlySpan<SearchIteration> Iterations => iterations.AsSpan(0, IterationCount);

    public int IterationCount { get; private set; }

    public AI(Board board, IGameManagerState manager)
    {
        this.board = board;
        this.manager = manager;
    }

    /// <summary>
    /// The move to play, 0 only when the side to move has no legal move. Depth 1 always completes;
    /// a deeper depth cut by the time limit is discarded. The board is unchanged afterwards.
    /// </summary>
    public int SearchPosition()
    {
        RunOutOfTime = false;
        ClearForSearch();
        Clock.Restart();
        int best = 0;
        int maxDepth = Math.Min(manager.Deep, MaxSearchDepth);
        for (int depth = 1; depth <= maxDepth; depth++)
        {
            timeLimitActive = depth > 1;
            int score = AlphaBeta(-Infinity, Infinity, depth);
            if (RunOutOfTime)
            {
                if (cancelled)
                    break;
                manager.PlayChessDownAudio(ChessClips.Tap);
                Log.Info($"{depth} ---- Deep");
                break;
            }
            if (board.GetPVLine(depth) > 0)
                best = board.PvArray[0];
            iterations[IterationCount++] = new SearchIteration(depth, score, best, Nodes, Clock.Elapsed);
        }
        Elapsed = Clock.Elapsed;
        return best != 0 && board.MoveExists(best) ? best : board.FirstLegalMove();
    }

    public void ClearForSearch()
    {
        Array.Clear(board.SearchHistory);
        Array.Clear(board.SearchKillers);
        board.ClearPVTable();
        Nodes = 0;
        IterationCount = 0;
        timeChecks = 0;
    }

    /// <summary>Sets RunOutOfTime once the thinking time has passed; the clock is read every 1024 calls.</summary>
    public void CheckTime()
    {
        if (cancelled)
        {
            RunOutOfTime = true;
            return;
        }
        if (++timeChecks % TimeCheckInterval != 0 || !timeLimitActive)
            return;
        if (Clock.Elapsed.TotalSeconds >= ThinkingTime)
            RunOutOfTime = true;
    }

    /// <summary>Brings the best-scored move of Moves[pos..max) to pos; on equal scores the later one wins.</summary>
    public void PickBestMove(int pos, int max)
    {
        int bestScore = -1;
        int bestIndex = pos;
        for (int i = pos; i < max; i++)
        {
            if (Moves[i].score >= bestScore)
            {
                bestScore = Moves[i].score;
                bestIndex = i;
            }
        }
        (Moves[pos], Moves[bestIndex]) = (Moves[bestIndex], Moves[pos]);
    }

    /// <summary>Fail-hard alpha-beta; the score is from the side to move's point of view.</summary>
    public int AlphaBeta(int alpha, int beta, int depth)
    {
        if (depth == 0)
            return Quiescence(alpha, beta, QuiescenceTop);
        Nodes++;
        if (board.IsRepetition() || board.FiftyMove > 99)
            return 0;
        CheckTime();
        if (RunOutOfTime)
            return 0;

        int start = depth * Defs.MaxMoves;
        int end = start + MoveGen.GenerateMoves(board, Moves, start, depth);
        int pvMove = board.ProbePVTable();
        if (pvMove != 0)
        {
            for (int i = start; i < end; i++)
            {
                if (Moves[i].move == pvMove)
                    Moves[i].score = PVMoveScore;
            }
        }

        int legal = 0;
        int oldAlpha = alpha;
        int bestMove = 0;
        for (int i = start; i < end; i++)
        {
            PickBestMove(i, end);
            int move = Moves[i].move;
            board.MakeMove(move);
            if (board.MoveWasIllegal())
            {
                board.UndoMove();
                continue;
            }
            legal++;
            int score = -AlphaBeta(-beta, -alpha, depth - 1);
            board.UndoMove();
            if (score <= alpha)
                continue;
            bool quiet = !Move.IsCapture(move);
            if (score >= beta)
            {
                if (quiet)
                {
                    board.SearchKillers[Defs.MaxDepth + depth] = board.SearchKillers[depth];
                    board.SearchKillers[depth] = move;
                }
                return beta;
            }
            if (quiet)
                board.SearchHistory[board.GetPieceAt(Move.From(move)) * 64 + Move.To(move)] += depth;
            alpha = score;
            bestMove = move;
        }

        if (legal == 0)
            return board.IsInCheck() != Board.NoSquare ? -(MateScore + depth) : 0;
        if (alpha != oldAlpha)
            board.StorePVMove(bestMove);
        return alpha;
    }

    /// <summary>Captures and promotions only, standing pat on the static evaluation.</summary>
    public int Quiescence(int alpha, int beta, int depth)
    {
        Nodes++;
        int eval = Evaluation.Evaluate(board);
        CheckTime();
        if (RunOutOfTime)
            return 0;
        if (board.SideToPlay != Defs.White)
            eval = -eval;
        if (eval >= beta)
            return beta;
        if (depth <= QuiescenceFloor)
            return eval;

        int start = depth * Defs.MaxMoves;
        int end = start + MoveGen.GenerateCapturingMoves(board, Moves, start);
        if (eval > alpha)
            alpha = eval;
        for (int i = start; i < end; i++)
        {
            PickBestMove(i, end);
            board.MakeMove(Moves[i].move);
            if (!board.MoveWasIllegal())
            {
                int score = -Quiescence(-beta, -alpha, depth - 1);
                if (score > alpha)
                {
                    if (score >= beta)
                    {
                        board.UndoMove();
                        return beta;
                    }
                    alpha = score;
                }
            }
            board.UndoMove();
        }
        return alpha;
    }
}
