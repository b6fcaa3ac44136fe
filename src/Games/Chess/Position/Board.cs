namespace Chess;

/// <summary>A bitboard position with its move history and the search's ordering tables.</summary>
public sealed partial class Board
{
    private const int InitialHistory = 2056;

    /// <summary>Game state; InProgress until the game-state test sets it.</summary>
    public BoardState State { get; set; }

    /// <summary>One bitboard per piece code (index 0 unused).</summary>
    private readonly ulong[] bitboards = new ulong[Defs.PieceCodes];
    private readonly int[] pieces = new int[64];

    public ulong WOcc { get; private set; }
    public ulong BOcc { get; private set; }

    /// <summary>Position key, kept up to date incrementally by make and undo.</summary>
    public long Position { get; private set; }

    /// <summary>The square a pawn skipped with its double step on the last move, else None.</summary>
    public Squares EnPassantSq { get; private set; } = Squares.None;

    /// <summary>1 white, 0 black. The screen may hand the first move to black by writing it.</summary>
    public int SideToPlay { get; set; }

    public int CastlePermission { get; private set; }

    /// <summary>Plies since the last capture or pawn move.</summary>
    public int FiftyMove { get; private set; }

    /// <summary>Number of moves made on this board and not taken back.</summary>
    public int ply { get; private set; }

    public HMove[] History { get; private set; } = new HMove[InitialHistory];

    public PVTable PvTable { get; } = new();
    public int[] PvArray { get; } = new int[Defs.MaxDepth];

    /// <summary>History scores, index piece * 64 + to square.</summary>
    public int[] SearchHistory { get; } = new int[14 * 64];

    /// <summary>Two killer moves per remaining depth, index slot * 64 + depth.</summary>
    public int[] SearchKillers { get; } = new int[2 * Defs.MaxDepth];

    /// <summary>Scratch move list of the legality tests.</summary>
    public SMove[] CheckingMoves { get; } = new SMove[Defs.MaxMoves];

    public ulong WPawn => bitboards[Defs.WPawn];
    public ulong WKnight => bitboards[Defs.WKnight];
    public ulong WBishop => bitboards[Defs.WBishop];
    public ulong WRook => bitboards[Defs.WRook];
    public ulong WQueen => bitboards[Defs.WQueen];
    public ulong WKing => bitboards[Defs.WKing];
    public ulong BPawn => bitboards[Defs.BPawn];
    public ulong BKnight => bitboards[Defs.BKnight];
    public ulong BBishop => bitboards[Defs.BBishop];
    public ulong BRook => bitboards[Defs.BRook];
    public ulong BQueen => bitboards[Defs.BQueen];
    public ulong BKing => bitboards[Defs.BKing];

    public Board(string fen) : this(fen, checkedText: false)
    {
    }

    private Board(string fen, bool checkedText)
    {
        InitPVTable(2);
        if (checkedText)
            FEN.Read(this, fen);
        else
            FEN.BoardFromFen(this, fen);
        UpdateOccupancy();
        Position = Zobrist.GetHashPosition(this);
    }

    /// <summary>A copy of the position with its move history (for repetitions), for a search on another thread.</summary>
    public Board Copy() => new(this);

    private Board(Board other)
    {
        InitPVTable(2);
        State = other.State;
        Array.Copy(other.bitboards, bitboards, bitboards.Length);
        Array.Copy(other.pieces, pieces, pieces.Length);
        WOcc = other.WOcc;
        BOcc = other.BOcc;
        Position = other.Position;
        EnPassantSq = other.EnPassantSq;
        SideToPlay = other.SideToPlay;
        CastlePermission = other.CastlePermission;
        FiftyMove = other.FiftyMove;
        ply = other.ply;
        History = (HMove[])other.History.Clone();
    }

    /// <summary>A board read from text whose ranks and pieces were checked, to test what needs a board (a check).</summary>
    internal static Board Unchecked(string fen) => new(fen, checkedText: true);

    public int GetPieceAt(int square) => pieces[square];

    public ulong Bitboard(int piece) => bitboards[piece];

    public void UpdateOccupancy()
    {
        WOcc = bitboards[Defs.WPawn] | bitboards[Defs.WKnight] | bitboards[Defs.WBishop]
             | bitboards[Defs.WRook] | bitboards[Defs.WQueen] | bitboards[Defs.WKing];
        BOcc = bitboards[Defs.BPawn] | bitboards[Defs.BKnight] | bitboards[Defs.BBishop]
             | bitboards[Defs.BRook] | bitboards[Defs.BQueen] | bitboards[Defs.BKing];
    }

    /// <summary>FEN setup on a fresh board; clears whatever stood on the square.</summary>
    internal void PutPiece(int square, int piece)
    {
        int old = pieces[square];
        if (old != Defs.Empty)
            bitboards[old] &= ~(1UL << square);
        pieces[square] = piece;
        if (piece != Defs.Empty)
            bitboards[piece] |= 1UL << square;
    }

    internal void SetCastlePermission(int rights) => CastlePermission = rights;

    internal void SetEnPassantSquare(Squares square) => EnPassantSq = square;

    /// <summary>
    /// True when the position has been seen three times before among the entries since the last capture or pawn move
    /// (the entry at ply - FiftyMove is not compared).
    /// </summary>
    public bool IsRepetition()
    {
        int seen = 0;
        int last = ply - FiftyMove + 1;
        if (last < 0)
            last = 0;
        for (int i = ply - 1; i >= last; i--)
        {
            if (History[i].pos == Position && ++seen == 3)
                return true;
        }
        return false;
    }
}
