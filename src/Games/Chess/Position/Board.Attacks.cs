namespace Chess;

public sealed partial class Board
{
    public const int NoSquare = 64;

    /// <summary>Is any square of pos attacked by white (attackedBySide not 0) or black (0)?</summary>
    public bool IsAttacked(ulong pos, int attackedBySide)
    {
        bool byWhite = attackedBySide != 0;
        int offset = byWhite ? 0 : 6;
        ulong pawns = bitboards[Defs.WPawn + offset];
        ulong pawnAttacks = byWhite ? MoveGen.WhitePawnAttacks(pawns) : MoveGen.BlackPawnAttacks(pawns);
        if ((pawnAttacks & pos) != 0)
            return true;

        ulong occupied = WOcc | BOcc;
        ulong queens = bitboards[Defs.WQueen + offset];
        ulong diagonal = bitboards[Defs.WBishop + offset] | queens;
        ulong straight = bitboards[Defs.WRook + offset] | queens;
        ulong knights = bitboards[Defs.WKnight + offset];
        ulong king = bitboards[Defs.WKing + offset];
        while (pos != 0)
        {
            int sq = Ops.PopFirstBit(ref pos);
            if ((MoveGen.BishopAttack(sq, occupied) & diagonal) != 0
                || (MoveGen.RookAttack(sq, occupied) & straight) != 0
                || (MoveGen.KnightAttacksDatabase[sq] & knights) != 0
                || (MoveGen.KingAttacksDatabase[sq] & king) != 0)
                return true;
        }
        return false;
    }

    /// <summary>After MakeMove: did the mover leave its own king attacked?</summary>
    public bool MoveWasIllegal() => SideToPlay switch
    {
        Defs.Black => IsKingAttacked(Defs.WKing, Defs.Black),
        Defs.White => IsKingAttacked(Defs.BKing, Defs.White),
        _ => false,
    };

    /// <summary>The square of the side to move's king when it is attacked, else 64.</summary>
    public int IsInCheck()
    {
        int king = SideToPlay == Defs.White ? Defs.WKing : Defs.BKing;
        return IsKingAttacked(king, 1 - SideToPlay) ? Ops.FirstBit(bitboards[king]) : NoSquare;
    }

    /// <summary>IsAttacked for a king (normally one square): the same answer, with the pawn test from the king's side.</summary>
    private bool IsKingAttacked(int king, int attackedBySide)
    {
        ulong kings = bitboards[king];
        if (kings == 0 || (kings & (kings - 1)) != 0)
            return IsAttacked(kings, attackedBySide);
        int sq = Ops.FirstBit(kings);
        bool byWhite = attackedBySide != 0;
        int offset = byWhite ? 0 : 6;
        // A white pawn attacks sq exactly when a black pawn on sq would attack the white pawn's square, and vice versa.
        ulong pawnSources = MoveGen.PawnAttacksDatabase[(byWhite ? Defs.Black : Defs.White) * 64 + sq];
        ulong occupied = WOcc | BOcc;
        ulong queens = bitboards[Defs.WQueen + offset];
        return (pawnSources & bitboards[Defs.WPawn + offset]) != 0
            || (MoveGen.KnightAttacksDatabase[sq] & bitboards[Defs.WKnight + offset]) != 0
            || (MoveGen.BishopAttack(sq, occupied) & (bitboards[Defs.WBishop + offset] | queens)) != 0
            || (MoveGen.RookAttack(sq, occupied) & (bitboards[Defs.WRook + offset] | queens)) != 0
            || (MoveGen.KingAttacksDatabase[sq] & bitboards[Defs.WKing + offset]) != 0;
    }

    /// <summary>Is move one of the legal moves here?</summary>
    public bool MoveExists(int move)
    {
        int count = MoveGen.GenerateMoves(this, CheckingMoves, 0, 0);
        for (int i = 0; i < count; i++)
        {
            if (CheckingMoves[i].move == move)
                return IsLegal(move);
        }
        return false;
    }

    /// <summary>Make, test, take back: true when the pseudo-legal move keeps the mover's king safe.</summary>
    public bool IsLegal(int move)
    {
        MakeMove(move);
        bool illegal = MoveWasIllegal();
        UndoMove();
        return !illegal;
    }

    /// <summary>The first legal move in generation order, or 0 when there is none.</summary>
    public int FirstLegalMove()
    {
        int count = MoveGen.GenerateMoves(this, CheckingMoves, 0, 0);
        for (int i = 0; i < count; i++)
        {
            if (IsLegal(CheckingMoves[i].move))
                return CheckingMoves[i].move;
        }
        return 0;
    }

    public bool HasLegalMove() => FirstLegalMove() != 0;
}
