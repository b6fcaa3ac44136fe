namespace GameAdd_TicTacToe;

public sealed partial class AI
{
    /// <summary>The score of a finished line, far above what all the patterns of a board can add up to.</summary>
    public const int WinScore = 10_000_000;

    /// <summary>
    /// Fills Val with the heuristic of every empty cell as seen by the given side. Windows are visited rows,
    /// columns, diagonals, anti-diagonals, each by start row then start column; the order matters because
    /// a window one mark short of a win doubles the running total of its empty cells.
    /// </summary>
    public void EvalueCaroBoard(CaroBoard b, char Player)
    {
        if (b.size != n)
        {
            n = b.size;
            Val = new int[n, n];
            _lineText = new char[LineText.CapacityFor(n)];
        }
        else
        {
            ResetVal();
        }
        int win = GlobalVariable.NumberWin;
        for (int r = 0; r < n; r++)
        {
            for (int c = 0; c <= n - win; c++)
            {
                ScoreWindow(b, Player, r, c, 0, 1);
            }
        }
        for (int r = 0; r <= n - win; r++)
        {
            for (int c = 0; c < n; c++)
            {
                ScoreWindow(b, Player, r, c, 1, 0);
            }
        }
        for (int r = 0; r <= n - win; r++)
        {
            for (int c = 0; c <= n - win; c++)
            {
                ScoreWindow(b, Player, r, c, 1, 1);
            }
        }
        for (int r = win - 1; r < n; r++)
        {
            for (int c = 0; c <= n - win; c++)
            {
                ScoreWindow(b, Player, r, c, -1, 1);
            }
        }
    }

    /// <summary>The pattern score of the board, positive when it favours _computer.</summary>
    public int Eval(CaroBoard b)
    {
        // The small boards have no pattern for a finished line, so on every size the game's end scores as a win
        // for its owner, above any sum of patterns; past GlobalVariable.Eval the search stops there.
        if (b.HasLine(_computer, GlobalVariable.NumberWin))
        {
            return WinScore;
        }
        if (b.HasLine(_player, GlobalVariable.NumberWin))
        {
            return -WinScore;
        }
        if (LineText.CapacityFor(b.size) > _lineText.Length)
        {
            _lineText = new char[LineText.CapacityFor(b.size)];
        }
        ReadOnlySpan<char> text = _lineText.AsSpan(0, LineText.Write(b, GlobalVariable.NumberWin, _lineText));
        bool forO = _computer == CaroBoard.Human;
        int sum = 0;
        for (int j = 0; j < _patterns.Points.Count; j++)
        {
            int xCount = _patterns.MatchersX[j].CountMatches(text);
            int oCount = _patterns.MatchersO[j].CountMatches(text);
            int points = _patterns.Points[j];
            sum += forO ? points * oCount - points * xCount : points * xCount - points * oCount;
        }
        return sum;
    }

    private void ScoreWindow(CaroBoard b, char player, int r, int c, int dr, int dc)
    {
        char[,] cells = b.cells;
        int win = GlobalVariable.NumberWin;
        int h = 0;
        int k = 0;
        for (int m = 0; m < win; m++)
        {
            char mark = cells[r + dr * m, c + dc * m];
            if (mark == _player)
            {
                h++;
            }
            else if (mark == _computer)
            {
                k++;
            }
        }
        if ((h == 0) == (k == 0))
        {
            return;
        }
        bool oneShort = h == win - 1 || k == win - 1;
        for (int m = 0; m < win; m++)
        {
            int x = r + dr * m;
            int y = c + dc * m;
            if (cells[x, y] != CaroBoard.Empty)
            {
                continue;
            }
            if (k == 0)
            {
                Val[x, y] += player == _computer ? TScore[h] : KScore[h];
            }
            else
            {
                Val[x, y] += player == _player ? TScore[k] : KScore[k];
            }
            if (oneShort)
            {
                Val[x, y] *= 2;
            }
        }
    }
}
