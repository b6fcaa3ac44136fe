using Platform;

namespace GameAdd_TicTacToe;

/// <summary>
/// Keeps the computer player's board in step with one game and answers the turn flow: the computer's
/// move ('x'), a hint for the human ('o') and undo. Callbacks run before each operation returns.
/// The computer's move can be thought out ahead on a worker (<see cref="BeginNextMove"/>), so the frame that
/// plays it does not search.
/// </summary>
public sealed class GameAdd_ChessAI
{
    private readonly AI _ai;
    private readonly CaroBoard _board;
    private Task<Position?>? _thinking;

    /// <param name="computerNumber">Not consulted.</param>
    /// <param name="random">The search's random source; the app's shared source when none is given.</param>
    public GameAdd_ChessAI(int computerNumber, int size, int numberWin, RandomSource? random = null)
    {
        _ = computerNumber;
        GlobalVariable.MaxRow = size;
        GlobalVariable.NumberWin = numberWin;
        _ai = new AI(size, random);
        _board = new CaroBoard(GlobalVariable.MaxRow);
    }

    /// <summary>The search board; read-only use by callers.</summary>
    public CaroBoard Board => _board;

    /// <summary>The human's mark, clamped onto the board.</summary>
    public void OnPlayerTick(Point move)
    {
        int x = Math.Clamp(move.X, 0, _board.size - 1);
        int y = Math.Clamp(move.Y, 0, _board.size - 1);
        _board.PrevMove.Set(_board.CurrMove);
        // The clamped cell, so that an undo clears the cell that was written.
        _board.CurrMove.Set(x, y);
        _board.cells[x, y] = CaroBoard.Human;
        _board._ArrMove.Add(new Position(x, y));
    }

    /// <summary>
    /// Starts the search for the computer's move on a worker, on a copy of the board; once a search is under way
    /// this does nothing. The board must not change, and no hint be asked, until <see cref="NextMove"/> plays it.
    /// </summary>
    public void BeginNextMove()
    {
        if (_thinking is not null) return;
        CaroBoard snapshot = _board.CopyCells();
        _thinking = Task.Run(() => _ai.Solve(snapshot, CaroBoard.Computer));
    }

    /// <summary>
    /// The computer's move (the one thought out ahead when there is one, waited for if not done yet); the callback
    /// gets the cell, or (-1, -1) when no cell is free.
    /// </summary>
    public void NextMove(Action<Point>? callback)
    {
        _board.PrevMove.Set(_board.CurrMove);
        Position? move = _thinking is { } thinking ? thinking.GetAwaiter().GetResult() : _ai.Solve(_board, CaroBoard.Computer);
        _thinking = null;
        if (move is null)
        {
            callback?.Invoke(Point.None);
            return;
        }
        _board._ArrMove.Add(new Position(move.x, move.y));
        _board.CurrMove.Set(move);
        _board.cells[move.x, move.y] = CaroBoard.Computer;
        callback?.Invoke(new Point(move.x, move.y));
    }

    /// <summary>The hint for the human; the board is not changed.</summary>
    public void NextMovePlayer(Action<Point>? callback)
    {
        Position? move = _ai.Solve(_board, CaroBoard.Human);
        callback?.Invoke(move is null ? Point.None : new Point(move.x, move.y));
    }

    /// <summary>Writes a fixed mark without touching the move list or the positions.</summary>
    public void SetMove(int x, int y, char mark) => _board.cells[x, y] = mark;

    public bool IsCanUndo() => _board.CurrMove.x != -1 && _board.CurrMove.y != -1;

    /// <summary>
    /// Takes back the last move and the one before it when there is one; the callback gets the current cell
    /// then the previous cell. Both positions are reset to (-1, -1) as the list runs out, so an undo with
    /// nothing left reports that it cannot run instead of removing from an empty list.
    /// </summary>
    public void OnUndo(Action<Point, Point>? callbackDone)
    {
        List<Position> moves = _board._ArrMove;
        if (moves.Count == 0 || !IsCanUndo())
        {
            Log.Warning("tic-tac-toe undo asked with no move to take back");
            return;
        }
        var previous = new Point(_board.PrevMove.x, _board.PrevMove.y);
        var current = new Point(_board.CurrMove.x, _board.CurrMove.y);
        _board.cells[current.X, current.Y] = CaroBoard.Empty;
        moves.RemoveAt(moves.Count - 1);
        if (previous.X != -1 && previous.Y != -1 && moves.Count > 0)
        {
            _board.cells[previous.X, previous.Y] = CaroBoard.Empty;
            moves.RemoveAt(moves.Count - 1);
        }
        else
        {
            previous = Point.None;
        }
        SetOrReset(_board.PrevMove, moves.Count >= 2 ? moves[^2] : null);
        SetOrReset(_board.CurrMove, moves.Count >= 1 ? moves[^1] : null);
        callbackDone?.Invoke(current, previous);
    }

    private static void SetOrReset(Position target, Position? source)
    {
        if (source is null)
        {
            target.Set(-1, -1);
        }
        else
        {
            target.Set(source);
        }
    }
}
