using Platform;

namespace GameAdd_TicTacToe;

public sealed partial class AI
{
    private const int Infinity = 2147483647;
    private const int MinusInfinity = -2147483647;

    /// <summary>The move for the given side on the board, or null when no cell is free; the board is not changed.</summary>
    public Position? Solve(CaroBoard bb, char Player)
    {
        CaroBoard copy = bb.CopyCells();
        _computer = Player;
        _player = CaroBoard.Opponent(Player);
        EvalueCaroBoard(copy, Player);
        List<State> candidates = CollectCandidates(bb);

        int best = MinusInfinity;
        var bestSet = new List<State>();
        foreach (State candidate in candidates)
        {
            copy.cells[candidate.p.x, candidate.p.y] = _computer;
            int d = MinVal(copy, MinusInfinity, Infinity, 0);
            copy.cells[candidate.p.x, candidate.p.y] = CaroBoard.Empty;
            if (d > best)
            {
                bestSet.Clear();
                bestSet.Add(candidate);
                best = d;
            }
            else if (d == best)
            {
                bestSet.Add(candidate);
            }
        }
        if (bestSet.Count == 0)
        {
            Log.Info("No Move ");
            return null;
        }
        List<State> ranked = [.. bestSet.OrderByDescending(s => s.val)];
        State pick = ranked[AnswerIndex(ranked.Count)];
        return new Position(pick.p.x, pick.p.y);
    }

    /// <summary>Which of the equally scored best moves, highest heuristic first, the difficulty answers with.</summary>
    internal int AnswerIndex(int count) => GlobalVariable.maxDepth switch
    {
        3 => 0,
        2 => Draw(count / 2),
        _ => Draw(count),
    };

    /// <summary>
    /// The next candidate from the Val grid: one of the empty cells of the highest value, drawn at random.
    /// The whole tied group is set to 0 so the next call passes over it.
    /// </summary>
    public State? GetMaxNode(CaroBoard board)
    {
        int best = MinusInfinity;
        var tied = new List<State>();
        for (int x = 0; x < board.size; x++)
        {
            for (int y = 0; y < board.size; y++)
            {
                if (board.cells[x, y] != CaroBoard.Empty)
                {
                    continue;
                }
                int value = Val[x, y];
                if (value > best)
                {
                    tied.Clear();
                    best = value;
                    tied.Add(new State(new Position(x, y), value));
                }
                else if (value == best)
                {
                    tied.Add(new State(new Position(x, y), value));
                }
            }
        }
        if (tied.Count == 0)
        {
            return null;
        }
        foreach (State state in tied)
        {
            Val[state.p.x, state.p.y] = 0;
        }
        return tied[Draw(tied.Count)];
    }

    /// <summary>The opponent to move: the lowest score it can force.</summary>
    public int MinVal(CaroBoard b, int alpha, int beta, int depth)
    {
        if (Decided(b, _player, depth) is int end)
        {
            return end;
        }
        int e = Eval(b);
        if (IsLeaf(e, depth))
        {
            return e;
        }
        EvalueCaroBoard(b, _player);
        List<State> candidates = CollectCandidates(b);
        // A full board is a draw: its own score, not the bound that would read as a loss.
        if (candidates.Count == 0)
        {
            return e;
        }
        int v = beta;
        foreach (State candidate in candidates)
        {
            b.cells[candidate.p.x, candidate.p.y] = _player;
            v = Math.Min(v, MaxVal(b, alpha, v, depth + 1));
            b.cells[candidate.p.x, candidate.p.y] = CaroBoard.Empty;
            if (v <= alpha)
            {
                break;
            }
        }
        return v;
    }

    /// <summary>The searched side to move: the highest score it can reach.</summary>
    public int MaxVal(CaroBoard b, int alpha, int beta, int depth)
    {
        if (Decided(b, _computer, depth) is int end)
        {
            return end;
        }
        int e = Eval(b);
        if (IsLeaf(e, depth))
        {
            return e;
        }
        EvalueCaroBoard(b, _computer);
        List<State> candidates = CollectCandidates(b);
        // A full board is a draw: its own score, not the bound that would read as a loss.
        if (candidates.Count == 0)
        {
            return e;
        }
        int v = alpha;
        foreach (State candidate in candidates)
        {
            b.cells[candidate.p.x, candidate.p.y] = _computer;
            v = Math.Max(v, MinVal(b, v, beta, depth + 1));
            b.cells[candidate.p.x, candidate.p.y] = CaroBoard.Empty;
            // Strictly greater: the minimising side stops on equality, this one does not.
            if (v > beta)
            {
                break;
            }
        }
        return v;
    }

    /// <summary>
    /// The score of a game that is over, or that <paramref name="mover"/> finishes with its next mark; null while
    /// it is open. An end counts for less the later it comes, so a win is taken soonest and a loss put off.
    /// </summary>
    private int? Decided(CaroBoard b, char mover, int depth)
    {
        int win = GlobalVariable.NumberWin;
        if (b.HasLine(_computer, win))
        {
            return WinScore - depth;
        }
        if (b.HasLine(_player, win))
        {
            return -WinScore + depth;
        }
        if (b.CanFinishLine(mover, win))
        {
            return mover == _computer ? WinScore - depth - 1 : -WinScore + depth + 1;
        }
        return null;
    }

    // Written without Math.Abs, which throws on int.MinValue.
    private static bool IsLeaf(int e, int depth) =>
        depth >= GlobalVariable.maxDepth || e > GlobalVariable.Eval || e < -GlobalVariable.Eval;

    /// <summary>Up to _branch candidates; stops right after one whose heuristic exceeds GlobalVariable.Val.</summary>
    internal List<State> CollectCandidates(CaroBoard board)
    {
        var candidates = new List<State>(_branch);
        for (int i = 0; i < _branch; i++)
        {
            State? state = GetMaxNode(board);
            if (state is null)
            {
                break;
            }
            candidates.Add(state);
            if (state.val > GlobalVariable.Val)
            {
                break;
            }
        }
        return candidates;
    }

    /// <summary>A uniform index in [0, count); 0 when count is 0 or 1.</summary>
    private int Draw(int count) => count <= 1 ? 0 : (rand ?? Rand.Source).Range(0, count);
}
