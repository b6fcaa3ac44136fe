using GameAdd_TicTacToe;

namespace TicTacToeLevels;

/// <summary>
/// A deterministic player for O that reads the rules board exactly (locked cells break lines): it wins when
/// it can, blocks the opponent's wins, plays forcing sequences of threats that end in a double threat,
/// stops the opponent's double threats and otherwise takes the cell with the best line potential.
/// </summary>
public sealed class ScriptedPlayer
{
    private const int ForcingDepth = 4;

    private LineWindows? _windows;
    private GridEntry[] _grid = [];

    public BoardCell Choose(GameAdd_TicTacToe_Core core)
    {
        if (_windows is null || _windows.Size != core.BoardSize || _windows.Run != core.NumberCellComplete)
        {
            _windows = new LineWindows(core.BoardSize, core.NumberCellComplete);
        }
        LineWindows windows = _windows;
        _grid = new GridEntry[windows.Size * windows.Size];
        for (int i = 0; i < _grid.Length; i++)
        {
            _grid[i] = core.EntryAt(windows.CellOf(i));
        }
        int move = ChooseIndex();
        return windows.CellOf(move);
    }

    private int ChooseIndex()
    {
        List<int> wins = CompletingCells(GridEntry.PlayerO);
        if (wins.Count > 0)
        {
            return wins[0];
        }
        List<int> losses = CompletingCells(GridEntry.PlayerX);
        if (losses.Count > 0)
        {
            return losses[0];
        }
        int forced = ForcedWin(ForcingDepth);
        if (forced >= 0)
        {
            return forced;
        }
        List<int> opponentForks = ForkMoves(GridEntry.PlayerX);
        if (opponentForks.Count > 0)
        {
            return BestBy(opponentForks);
        }
        return BestBy(Enumerable.Range(0, _grid.Length).Where(i => _grid[i] == GridEntry.Empty));
    }

    /// <summary>A first move of a sequence of single threats, each forcing the block, that ends in a double threat.</summary>
    private int ForcedWin(int depth)
    {
        foreach (int move in ThreatMoves(GridEntry.PlayerO))
        {
            _grid[move] = GridEntry.PlayerO;
            List<int> threats = CompletingCells(GridEntry.PlayerO);
            bool wins = threats.Count >= 2;
            if (!wins && threats.Count == 1 && depth > 1)
            {
                int block = threats[0];
                _grid[block] = GridEntry.PlayerX;
                // A block that threatens in turn is no longer forcing.
                wins = CompletingCells(GridEntry.PlayerX).Count == 0 && ForcedWin(depth - 1) >= 0;
                _grid[block] = GridEntry.Empty;
            }
            _grid[move] = GridEntry.Empty;
            if (wins)
            {
                return move;
            }
        }
        return -1;
    }

    /// <summary>Moves of the side that leave it two or more cells that each complete a line.</summary>
    private List<int> ForkMoves(GridEntry side)
    {
        var forks = new List<int>();
        foreach (int move in ThreatMoves(side))
        {
            _grid[move] = side;
            if (CompletingCells(side).Count >= 2)
            {
                forks.Add(move);
            }
            _grid[move] = GridEntry.Empty;
        }
        return forks;
    }

    /// <summary>Empty cells that complete a line of the side now.</summary>
    private List<int> CompletingCells(GridEntry side) => EmptiesOfWindowsWith(side, _windows!.Run - 1);

    /// <summary>Empty cells after which the side has a completing cell.</summary>
    private List<int> ThreatMoves(GridEntry side) => EmptiesOfWindowsWith(side, _windows!.Run - 2);

    private List<int> EmptiesOfWindowsWith(GridEntry side, int count)
    {
        var cells = new List<int>();
        if (count < 0)
        {
            return cells;
        }
        foreach (int[] window in _windows!.All)
        {
            int own = 0;
            bool open = true;
            foreach (int cell in window)
            {
                GridEntry entry = _grid[cell];
                if (entry == side)
                {
                    own++;
                }
                else if (entry != GridEntry.Empty)
                {
                    open = false;
                    break;
                }
            }
            if (open && own == count)
            {
                foreach (int cell in window)
                {
                    if (_grid[cell] == GridEntry.Empty && !cells.Contains(cell))
                    {
                        cells.Add(cell);
                    }
                }
            }
        }
        return cells;
    }

    /// <summary>The cell with the most line potential for O (attack) and against X (defence); nearer the centre on ties.</summary>
    private int BestBy(IEnumerable<int> cells)
    {
        int best = -1;
        long bestScore = long.MinValue;
        int bestDistance = int.MaxValue;
        foreach (int cell in cells)
        {
            long score = Potential(cell);
            int distance = CentreDistance(cell);
            if (score > bestScore || (score == bestScore && distance < bestDistance))
            {
                best = cell;
                bestScore = score;
                bestDistance = distance;
            }
        }
        return best;
    }

    private long Potential(int cell)
    {
        long score = 0;
        foreach (int windowIndex in _windows!.Through[cell])
        {
            int o = 0;
            int x = 0;
            bool locked = false;
            foreach (int c in _windows.All[windowIndex])
            {
                switch (_grid[c])
                {
                    case GridEntry.PlayerO: o++; break;
                    case GridEntry.PlayerX: x++; break;
                    case GridEntry.Lock: locked = true; break;
                }
            }
            if (locked)
            {
                continue;
            }
            if (x == 0)
            {
                score += 4L << (3 * o);
            }
            if (o == 0)
            {
                score += 3L << (3 * x);
            }
        }
        return score;
    }

    private int CentreDistance(int cell)
    {
        BoardCell at = _windows!.CellOf(cell);
        int twiceCentre = _windows.Size - 1;
        return Math.Abs(2 * at.x - twiceCentre) + Math.Abs(2 * at.y - twiceCentre);
    }
}
