namespace Chess;

/// <summary>Piece codes, sides, castling bits, move flags and engine limits.</summary>
public static class Defs
{
    public const int Empty = 0;
    public const int WPawn = 1, WKnight = 2, WBishop = 3, WRook = 4, WQueen = 5, WKing = 6;
    public const int BPawn = 7, BKnight = 8, BBishop = 9, BRook = 10, BQueen = 11, BKing = 12;
    public const int PieceCodes = 13;

    public const int White = 1, Black = 0;

    public const int CastleRightsQWCa = 1, CastleRightsKWCa = 2, CastleRightsQBCa = 4, CastleRightsKBCa = 8;

    public const int EnPassantMove = 1;
    public const int CastleMove = 2;
    public const int PromoKnight = 4, PromoBishop = 5, PromoRook = 6, PromoQueen = 7;

    public const int MaxDepth = 64;
    public const int MaxMoves = 256;

    /// <summary>Square of the same file on the mirrored row (row r becomes row 7 - r).</summary>
    public static readonly int[] Mirror64 = BuildMirror();

    public static bool IsWhite(int piece) => piece is >= WPawn and <= WKing;

    private static int[] BuildMirror()
    {
        var mirror = new int[64];
        for (int sq = 0; sq < 64; sq++)
            mirror[sq] = ((7 - (sq >> 3)) << 3) | (sq & 7);
        return mirror;
    }
}
