using Platform;

namespace ConnectFour;

/// <summary>
/// The computer looks one disc ahead: it rates each column's landing cell by the runs of discs around it and plays
/// the strongest in magnitude, so a strong own run and a strong run of the person's count alike.
/// </summary>
public static class ComputerPlayer
{
    /// <summary>The seven walks from a landing cell (rows grow downwards); there is none upwards, where all is empty.</summary>
    private static readonly (int Dx, int Dy)[] Walks = [(0, 1), (1, 0), (-1, 0), (1, -1), (-1, 1), (1, 1), (-1, -1)];

    /// <summary>The column for the computer at <paramref name="aiType"/>, or null on a full grid.</summary>
    public static int? ChooseColumn(Field field, AIType aiType, RandomSource random)
    {
        var moves = GetPossibleMoves(field);
        if (moves.Count == 0) return null;
        var hard = aiType == AIType.hard || (aiType == AIType.medium && random.Range(0, 2) == 1);
        return hard ? GetRowHighScore(field, Piece.Red, () => random.Range(0, 2)) : moves[random.Range(0, moves.Count)];
    }

    /// <summary>Every column with an empty cell, left to right.</summary>
    public static List<int> GetPossibleMoves(Field field)
    {
        var moves = new List<int>(field.numColumns);
        for (var c = 0; c < field.numColumns; c++)
            if (field.LandingRow(c) >= 0) moves.Add(c);
        return moves;
    }

    /// <summary>
    /// The column whose landing cell rates strongest in magnitude; equal ratings go to the later column when
    /// <paramref name="coin"/> gives 1, and on equal magnitudes of opposite signs the earlier column stays.
    /// </summary>
    public static int GetRowHighScore(Field field, Piece pieceType, Func<int> coin)
    {
        var ratings = new int[field.numColumns];
        for (var c = 0; c < field.numColumns; c++)
        {
            var row = field.LandingRow(c);
            ratings[c] = row < 0 ? 0 : GetScoreInPoint(field, c, row, pieceType);
        }
        if (ratings.Length < 2) return 0;
        var best = 0;
        for (var c = 1; c < ratings.Length; c++)
        {
            var (magnitude, bestMagnitude) = (Math.Abs(ratings[c]), Math.Abs(ratings[best]));
            if (magnitude > bestMagnitude) best = c;
            else if (magnitude == bestMagnitude && ratings[c] == ratings[best] && coin() == 1) best = c;
        }
        return best;
    }

    /// <summary>
    /// The rating of the cell (x, y) for <paramref name="pieceType"/>: runs of 10, 110, 1110 for own discs and the
    /// negatives for the person's (blue), joined across the cell, then the positive sum unless the negative one is
    /// at least as large.
    /// </summary>
    public static int GetScoreInPoint(Field field, int x, int y, Piece pieceType)
    {
        Span<int> runs = stackalloc int[Walks.Length];
        for (var i = 0; i < Walks.Length; i++) runs[i] = Run(field, x, y, Walks[i].Dx, Walks[i].Dy, pieceType);
        Span<int> lines = [runs[0], Join(runs[1], runs[2]), Join(runs[5], runs[6]), Join(runs[3], runs[4])];
        int positive = 0, negative = 0;
        foreach (var value in lines)
        {
            if (value > 0) positive += value;
            else negative += value;
        }
        return Math.Abs(negative) < positive ? positive : negative;
    }

    /// <summary>Opposite walks add up when they agree in sign; otherwise the stronger counts, the first on a tie.</summary>
    public static int Join(int a, int b)
    {
        if ((long)a * b >= 0) return a + b;
        return Math.Abs(b) > Math.Abs(a) ? b : a;
    }

    private static int Run(Field field, int x, int y, int dx, int dy, Piece own)
    {
        var value = 0;
        for (int cx = x + dx, cy = y + dy; field.Inside(cx, cy); cx += dx, cy += dy)
        {
            var cell = field[cx, cy];
            if (cell == Piece.Empty) break;
            if (cell == own)
            {
                if (value < 0) break;
                value = value * 10 + 10;
            }
            else if (cell == Piece.Blue)
            {
                if (value > 0) break;
                value = value * 10 - 10;
            }
            else break;
        }
        return value;
    }
}
