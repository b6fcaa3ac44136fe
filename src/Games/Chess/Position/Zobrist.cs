namespace Chess;

/// <summary>Position-key tables; keys are non-negative so that a key modulo a table size is a valid index.</summary>
public static class Zobrist
{
    private const int Seed = 700;

    /// <summary>Piece keys by square and code (code 0, the empty square, included): index square * 13 + code.</summary>
    public static readonly long[] Pieces = new long[64 * Defs.PieceCodes];
    public static readonly long[] CastleRights = new long[16];
    public static readonly long[] SideToPlay = new long[2];
    public static readonly long[] EPSquares = new long[64];

    static Zobrist()
    {
        var random = new Random(Seed);
        var bytes = new byte[8];
        long Next()
        {
            random.NextBytes(bytes);
            long value = BitConverter.ToInt64(bytes);
            return value == long.MinValue ? long.MaxValue : Math.Abs(value);
        }

        for (int i = 0; i < CastleRights.Length; i++)
            CastleRights[i] = Next();
        for (int sq = 0; sq < 64; sq++)
        {
            for (int piece = 0; piece < Defs.PieceCodes; piece++)
                Pieces[sq * Defs.PieceCodes + piece] = Next();
            EPSquares[sq] = Next();
        }
        SideToPlay[Defs.Black] = Next();
        SideToPlay[Defs.White] = Next();
    }

    /// <summary>The keys are built once; they always come out the same for the fixed seed.</summary>
    public static void Init() { }

    public static long PieceKey(int square, int piece) => Pieces[square * Defs.PieceCodes + piece];

    /// <summary>The key from scratch; castling rights are not part of it.</summary>
    public static long GetHashPosition(Board board)
    {
        long key = 0;
        for (int sq = 0; sq < 64; sq++)
            key ^= PieceKey(sq, board.GetPieceAt(sq));
        key ^= SideToPlay[board.SideToPlay == Defs.White ? 1 : 0];
        if (board.EnPassantSq != Squares.None)
            key ^= EPSquares[(int)board.EnPassantSq];
        return key;
    }
}
