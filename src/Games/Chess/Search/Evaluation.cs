/*
 * Scores a position as one number: Evaluate adds material and square bonuses for the white
 * bitboards and subtracts the same for the black ones, so a positive result favours White whoever
 * is to move. Calculate handles one kind of piece, reading a table entry for each set bit.
 * Mirrored derives the tables of the black pieces from those of the white, so both colours are
 * judged alike. The tables are shared arrays whose elements stay writable despite readonly, so
 * callers must only read them.
 */
namespace Chess;

/// <summary>Material and piece-square evaluation, from white's point of view.</summary>
public static class Evaluation
{
    /// <summary>
    /// The king outweighs the rest of a side's starting material, 3900, and the two kings' values
    /// cancel while both stand.
    /// </summary>
    public const int PawnValue = 100, KnightValue = 300, BishopValue = 300, RookValue = 500, QueenValue = 900, KingValue = 32000;

    // The tables named Black serve the white pieces, listed from a8 row by row to h1;
    // the White ones serve the black pieces and are the same with the rows reversed.
    public static readonly int[] BlackPawnSquareTable =
    [
        0, 0, 0, 0, 0, 0, 0, 0,
        50, 50, 50, 50, 50, 50, 50, 50,
        10, 10, 20, 30, 30, 20, 10, 10,
        5, 5, 10, 25, 25, 10, 5, 5,
        0, 0, 0, 20, 20, 0, 0, 0,
        5, -5, -10, 0, 0, -10, -5, 5,
        5, 10, 10, -20, -20, 10, 10, 5,
        0, 0, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>
    /// Rewards the centre: a knight going from b1 (-40) to c3 (10) gains 50.
    /// </summary>
    public static readonly int[] BlackKnightSquareTable =
    [
        -50, -40, -30, -30, -30, -30, -40, -50,
        -40, -20, 0, 0, 0, 0, -20, -40,
        -30, 0, 10, 15, 15, 10, 0, -30,
        -30, 5, 15, 20, 20, 15, 5, -30,
        -30, 0, 15, 20, 20, 15, 0, -30,
        -30, 5, 10, 15, 15, 10, 5, -30,
        -40, -20, 0, 5, 5, 0, -20, -40,
        -50, -40, -30, -30, -30, -30, -40, -50,
    ];

    public static readonly int[] BlackBishopSquareTable =
    [
        -20, -10, -10, -10, -10, -10, -10, -20,
        -10, 0, 0, 0, 0, 0, 0, -10,
        -10, 0, 5, 10, 10, 5, 0, -10,
        -10, 5, 5, 10, 10, 5, 5, -10,
        -10, 0, 10, 10, 10, 10, 0, -10,
        -10, 10, 10, 10, 10, 10, 10, -10,
        -10, 5, 0, 0, 0, 0, 5, -10,
        -20, -10, -10, -10, -10, -10, -10, -20,
    ];

    public static readonly int[] BlackRookSquareTable =
    [
        0, 0, 0, 0, 0, 0, 0, 0,
        5, 10, 10, 10, 10, 10, 10, 5,
        -5, 0, 0, 0, 0, 0, 0, -5,
        -5, 0, 0, 0, 0, 0, 0, -5,
        -5, 0, 0, 0, 0, 0, 0, -5,
        -5, 0, 0, 0, 0, 0, 0, -5,
        -5, 0, 0, 0, 0, 0, 0, -5,
        0, 0, 0, 5, 5, 0, 0, 0,
    ];

    /// <summary>
    /// Not symmetric left to right: a4 gives 0 but h4 gives -5. Mirroring swaps rows only, so the
    /// black queen gets the same difference on a5 and h5.
    /// </summary>
    public static readonly int[] BlackQueenSquareTable =
    [
        -20, -10, -10, -5, -5, -10, -10, -20,
        -10, 0, 0, 0, 0, 0, 0, -10,
        -10, 0, 5, 5, 5, 5, 0, -10,
        -5, 0, 5, 5, 5, 5, 0, -5,
        0, 0, 5, 5, 5, 5, 0, -5,
        -10, 5, 5, 5, 5, 5, 0, -10,
        -10, 0, 5, 0, 0, 0, 0, -10,
        -20, -10, -10, -5, -5, -10, -10, -20,
    ];

    /// <summary>
    /// Applied in every phase, as Evaluate has no endgame case; a king going from e1 (0) to g1 (30)
    /// gains 30.
    /// </summary>
    public static readonly int[] BlackKingMiddleGameSquareTable =
    [
        -30, -40, -40, -50, -50, -40, -40, -30,
        -30, -40, -40, -50, -50, -40, -40, -30,
        -30, -40, -40, -50, -50, -40, -40, -30,
        -30, -40, -40, -50, -50, -40, -40, -30,
        -20, -30, -30, -40, -40, -30, -30, -20,
        -10, -20, -20, -20, -20, -20, -20, -10,
        20, 20, 0, 0, 0, 0, 20, 20,
        20, 30, 10, 0, 0, 10, 30, 20,
    ];

    /// <summary>
    /// Static initialisers run in textual order, so these six must stay below the tables they read;
    /// above them, Mirrored would receive null.
    /// </summary>
    public static readonly int[] WhitePawnSquareTable = Mirrored(BlackPawnSquareTable);
    public static readonly int[] WhiteKnightSquareTable = Mirrored(BlackKnightSquareTable);
    public static readonly int[] WhiteBishopSquareTable = Mirrored(BlackBishopSquareTable);
    public static readonly int[] WhiteRookSquareTable = Mirrored(BlackRookSquareTable);
    public static readonly int[] WhiteQueenSquareTable = Mirrored(BlackQueenSquareTable);
    public static readonly int[] WhiteKingMiddleGameSquareTable = Mirrored(BlackKingMiddleGameSquareTable);

    /// <summary>
    /// A white pawn on e4 scores 100 + 20 and a black pawn on e5 also 120, so that pair adds 0.
    /// </summary>
    public static int Evaluate(Board board) =>
        Calculate(board.WPawn, PawnValue, BlackPawnSquareTable)
        + Calculate(board.WKnight, KnightValue, BlackKnightSquareTable)
        + Calculate(board.WBishop, BishopValue, BlackBishopSquareTable)
        + Calculate(board.WRook, RookValue, BlackRookSquareTable)
        + Calculate(board.WQueen, QueenValue, BlackQueenSquareTable)
        + Calculate(board.WKing, KingValue, BlackKingMiddleGameSquareTable)
        - Calculate(board.BPawn, PawnValue, WhitePawnSquareTable)
        - Calculate(board.BKnight, KnightValue, WhiteKnightSquareTable)
        - Calculate(board.BBishop, BishopValue, WhiteBishopSquareTable)
        - Calculate(board.BRook, RookValue, WhiteRookSquareTable)
        - Calculate(board.BQueen, QueenValue, WhiteQueenSquareTable)
        - Calculate(board.BKing, KingValue, WhiteKingMiddleGameSquareTable);

    /// <summary>Number of pieces times their value plus the table entries of their squares.</summary>
    public static int Calculate(ulong PieceBitboard, int PieceValue, int[] Table)
    {
        // Counted before the loop, which empties the bitboard; the parameter is a copy, so the
        // board keeps its bits. An empty bitboard scores 0.
        int score = Ops.NumberOfSetBits(PieceBitboard) * PieceValue;
        while (PieceBitboard != 0)
            score += Table[Ops.PopFirstBit(ref PieceBitboard)];
        return score;
    }

    /// <summary>
    /// Keeps the file and flips the row: entry 8 (a7) is taken from entry 48 (a2), so a black pawn
    /// on its starting square gets White's 5.
    /// </summary>
    private static int[] Mirrored(int[] table)
    {
        var mirrored = new int[64];
        for (int sq = 0; sq < 64; sq++)
            mirrored[sq] = table[Defs.Mirror64[sq]];
        return mirrored;
    }
}
