namespace Chess;

/// <summary>
/// The 24-bit move integer: from (bits 0-5), to (6-11), moving piece (12-15),
/// captured piece (16-19, 0 for en passant too) and flag (20-23). 0 means no move.
/// </summary>
public static class Move
{
    public static int Create(int from, int to, int piece, int captured, int flag) =>
        from | (to << 6) | (piece << 12) | (captured << 16) | (flag << 20);

    public static int From(int move) => move & 63;

    public static int To(int move) => (move >> 6) & 63;

    public static int Piece(int move) => (move >> 12) & 15;

    public static int Captured(int move) => (move >> 16) & 15;

    /// <summary>Bits 20-22: every flag test looks at these only.</summary>
    public static int Flag(int move) => (move >> 20) & 7;

    public static bool IsCapture(int move) => Captured(move) != 0;

    public static bool IsEnPassant(int move) => Flag(move) == Defs.EnPassantMove;

    public static bool IsCastle(int move) => Flag(move) == Defs.CastleMove;

    public static bool IsPromotion(int move) => Flag(move) > Defs.CastleMove;

    /// <summary>The piece code a promotion puts on the board for the mover's colour.</summary>
    public static int PromotedPiece(int move)
    {
        int kind = Flag(move) - 2;
        return Piece(move) == Defs.WPawn ? kind : kind + 6;
    }
}
