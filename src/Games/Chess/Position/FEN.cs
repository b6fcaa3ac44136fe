using System.Text;
using Platform;

namespace Chess;

/// <summary>Reads and writes FEN position text.</summary>
public static class FEN
{
    public const string Default = "rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBNR w KQkq - 0 1";

    private const string PieceLetters = " PNBRQKpnbrqk";

    /// <summary>
    /// Sets up a fresh board. Text that is not a position (see <see cref="Problem"/>) is refused with an error
    /// naming the problem, and the standard start is set up instead. Of a position, pawns on the first or last
    /// rank, castling rights without their king and rook at home, and an en-passant square without the pawn
    /// that skipped it are left out. The move counters are ignored.
    /// </summary>
    public static void BoardFromFen(Board board, string text)
    {
        if (Problem(text) is { } problem)
        {
            Log.Error($"Chess position \"{text}\" refused: {problem}; the standard start is used instead.");
            text = Default;
        }
        Read(board, text);
    }

    /// <summary>
    /// Why <paramref name="text"/> is not a position the engine can play, or null: eight ranks of eight squares,
    /// digits 1-8, known pieces and side, one king a side, no more pieces than a side can have (so no move list
    /// can overflow), and the side not to move not in check.
    /// </summary>
    public static string? Problem(string? text)
    {
        string[] fields = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length == 0)
            return "it is empty";
        string[] ranks = fields[0].Split('/');
        if (ranks.Length != 8)
            return $"it has {ranks.Length} ranks, not 8";
        var counts = new int[PieceLetters.Length];
        for (int r = 0; r < 8; r++)
        {
            int squares = 0;
            foreach (char c in ranks[r])
            {
                if (c is >= '1' and <= '8')
                    squares += c - '0';
                else if (char.IsDigit(c))
                    return $"rank {8 - r} has the digit {c}";
                else if (PieceLetters.IndexOf(c, 1) is > 0 and var piece)
                {
                    counts[piece]++;
                    squares++;
                }
                else
                    return $"rank {8 - r} has the unknown piece '{c}'";
            }
            if (squares != 8)
                return $"rank {8 - r} has {squares} squares, not 8";
        }
        if (fields.Length > 1 && fields[1] is not ("w" or "b"))
            return $"the side to move '{fields[1]}' is neither w nor b";
        if ((SideProblem(counts, Defs.WPawn, "white") ?? SideProblem(counts, Defs.BPawn, "black")) is { } side)
            return side;
        var probe = Board.Unchecked(text!);
        return probe.MoveWasIllegal() ? "the side not to move is in check" : null;
    }

    /// <summary>One king, at most 8 pawns, and no more extra pieces than pawns could have been promoted.</summary>
    private static string? SideProblem(int[] counts, int pawn, string side)
    {
        int king = counts[pawn + 5];
        if (king != 1)
            return $"{side} has {king} kings";
        int pawns = counts[pawn];
        int promoted = Math.Max(0, counts[pawn + 1] - 2) + Math.Max(0, counts[pawn + 2] - 2)
            + Math.Max(0, counts[pawn + 3] - 2) + Math.Max(0, counts[pawn + 4] - 1);
        return pawns + promoted > 8 ? $"{side} has more pieces than a side can have" : null;
    }

    /// <summary>Reads text known to be a position.</summary>
    internal static void Read(Board board, string text)
    {
        string[] fields = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length > 0)
            ReadPlacement(board, fields[0]);
        if (fields.Length > 1)
        {
            if (fields[1][0] == 'b')
                board.SideToPlay = Defs.Black;
            else if (fields[1][0] == 'w')
                board.SideToPlay = Defs.White;
        }
        board.SetCastlePermission(fields.Length > 2 ? ReadCastling(board, fields[2]) : 0);
        board.SetEnPassantSquare(fields.Length > 3 ? ReadEnPassant(board, fields[3]) : Squares.None);
    }

    public static string BoardToFen(Board board)
    {
        var text = new StringBuilder(90);
        for (int row = 0; row < 8; row++)
        {
            int empty = 0;
            for (int file = 0; file < 8; file++)
            {
                int piece = board.GetPieceAt(row * 8 + file);
                if (piece == Defs.Empty)
                {
                    empty++;
                    continue;
                }
                if (empty > 0)
                    text.Append((char)('0' + empty));
                empty = 0;
                text.Append(PieceLetters[piece]);
            }
            if (empty > 0)
                text.Append((char)('0' + empty));
            if (row < 7)
                text.Append('/');
        }
        text.Append(board.SideToPlay == Defs.White ? " w " : " b ");
        AppendCastling(text, board.CastlePermission);
        text.Append(' ').Append(board.EnPassantSq == Squares.None ? "-" : SquareName((int)board.EnPassantSq));
        text.Append(' ').Append(board.FiftyMove).Append(' ').Append(board.ply / 2 + 1);
        return text.ToString();
    }

    public static string SquareName(int square) => $"{(char)('a' + (square & 7))}{8 - (square >> 3)}";

    private static void ReadPlacement(Board board, string placement)
    {
        int square = 0;
        foreach (char c in placement)
        {
            if (square >= 64)
                break;
            int piece = PieceLetters.IndexOf(c, 1);
            if (piece > 0)
            {
                bool backRank = square < 8 || square >= 56;
                if (!(backRank && (piece == Defs.WPawn || piece == Defs.BPawn)))
                    board.PutPiece(square, piece);
                square++;
            }
            else if (c is >= '2' and <= '8')
                square += c - '0';
            else if (c != '/')
                square++;
        }
    }

    private static int ReadCastling(Board board, string field)
    {
        int rights = 0;
        if (field.Contains('K') && HasKingAndRook(board, Defs.WKing, Squares.E1, Defs.WRook, Squares.H1))
            rights |= Defs.CastleRightsKWCa;
        if (field.Contains('Q') && HasKingAndRook(board, Defs.WKing, Squares.E1, Defs.WRook, Squares.A1))
            rights |= Defs.CastleRightsQWCa;
        if (field.Contains('k') && HasKingAndRook(board, Defs.BKing, Squares.E8, Defs.BRook, Squares.H8))
            rights |= Defs.CastleRightsKBCa;
        if (field.Contains('q') && HasKingAndRook(board, Defs.BKing, Squares.E8, Defs.BRook, Squares.A8))
            rights |= Defs.CastleRightsQBCa;
        return rights;
    }

    private static bool HasKingAndRook(Board board, int king, Squares kingSquare, int rook, Squares rookSquare) =>
        board.GetPieceAt((int)kingSquare) == king && board.GetPieceAt((int)rookSquare) == rook;

    private static Squares ReadEnPassant(Board board, string field)
    {
        if (field.Length < 2 || field[0] is < 'a' or > 'h' || field[1] is not ('3' or '6'))
            return Squares.None;
        int file = field[0] - 'a';
        int square = (8 - (field[1] - '0')) * 8 + file;
        bool whiteToMove = board.SideToPlay == Defs.White;
        int skippedBy = whiteToMove ? square + 8 : square - 8;
        bool consistent = field[1] == (whiteToMove ? '6' : '3')
            && board.GetPieceAt(square) == Defs.Empty
            && board.GetPieceAt(skippedBy) == (whiteToMove ? Defs.BPawn : Defs.WPawn);
        return consistent ? (Squares)square : Squares.None;
    }

    private static void AppendCastling(StringBuilder text, int rights)
    {
        if (rights == 0)
        {
            text.Append('-');
            return;
        }
        if ((rights & Defs.CastleRightsKWCa) != 0) text.Append('K');
        if ((rights & Defs.CastleRightsQWCa) != 0) text.Append('Q');
        if ((rights & Defs.CastleRightsKBCa) != 0) text.Append('k');
        if ((rights & Defs.CastleRightsQBCa) != 0) text.Append('q');
    }
}
