/*
 * Plays moves on the board and takes them back. MakeMove saves in History[ply] what the move alone
 * cannot restore, then edits the bitboards, the square array and the XOR-built key in step, and
 * flips the side. UndoMove pops that entry, reverses the piece changes and copies the saved values
 * back, so moves must be undone in reverse order. Legality is tested by callers after the move is
 * made, with MoveWasIllegal, and an illegal move still has to be undone.
 */
namespace Chess;

public sealed partial class Board
{
    /// <summary>Rights kept when a piece leaves or lands on each square: the king squares and the rook corners clear theirs.</summary>
    private static readonly int[] CastleKeep = BuildCastleKeep();

    /// <summary>Plays a move without testing its legality.</summary>
    public void MakeMove(int move)
    {
        // Growing must come before the reference is taken, or entry would point into the old
        // array.
        if (ply == History.Length)
            GrowHistory();
        ref HMove entry = ref History[ply];
        entry.move = move;
        entry.castle = CastlePermission;
        entry.ep = (int)EnPassantSq;
        entry.pos = Position;
        entry.fiftyMove = FiftyMove;
        entry.state = State;

        // A move packs the origin in bits 0 to 5, the target in 6 to 11, the piece in 12 to 15,
        // the captured piece in 16 to 19 and the flag in 20 to 22. Origin 52 and target 36 alone
        // give 52 + 36 * 64 = 2356.
        int from = move & 63, to = (move >> 6) & 63, piece = (move >> 12) & 15, captured = (move >> 16) & 15, flag = (move >> 20) & 7;
        EnPassantSq = Squares.None;
        // Counted up first and set back to 0 below by a capture or a pawn move: from 7, a quiet
        // knight move gives 8.
        FiftyMove++;
        // The old rights leave the key here and the new ones enter it further down; if nothing
        // changed, the two XORs cancel.
        long key = Position ^ Zobrist.CastleRights[CastlePermission];

        // An en passant move must carry Empty here, since its victim does not stand on the target
        // square; MovePawnExtras removes that pawn.
        if (captured != Defs.Empty)
        {
            bitboards[captured] ^= 1UL << to;
            key ^= Zobrist.PieceKey(to, captured);
            FiftyMove = 0;
        }

        bitboards[piece] ^= (1UL << from) | (1UL << to);
        pieces[from] = Defs.Empty;
        pieces[to] = piece;
        key ^= Zobrist.PieceKey(from, piece) ^ Zobrist.PieceKey(to, piece);

        if (piece == Defs.WPawn || piece == Defs.BPawn)
            key = MovePawnExtras(piece, from, to, flag, key);
        else if (flag == Defs.CastleMove)
            key = MoveCastlingRook(to, key);

        // The target counts too, because a rook may be captured on its corner: H1 takes H8 clears
        // one right of each side.
        CastlePermission &= CastleKeep[from] & CastleKeep[to];
        int side = SideToPlay;
        key ^= Zobrist.CastleRights[CastlePermission];
        key ^= Zobrist.CastleRights[side] ^ Zobrist.CastleRights[1 - side];
        Position = key;
        SideToPlay = 1 - side;
        // The attack tests behind MoveWasIllegal read WOcc and BOcc, so these must match the new
        // position before returning.
        UpdateOccupancy();
        ply++;
    }

    /// <summary>Takes back the last move; nothing happens when no move was made. The game state returns to what it was before it.</summary>
    public void UndoMove()
    {
        if (ply == 0)
            return;
        ply--;
        ref HMove entry = ref History[ply];
        int move = entry.move;
        int from = move & 63, to = (move >> 6) & 63, piece = (move >> 12) & 15, captured = (move >> 16) & 15, flag = (move >> 20) & 7;

        // Clears whatever stands on the target, which after a promotion is the new piece, while
        // the pawn named in the move returns to the origin.
        bitboards[pieces[to]] ^= 1UL << to;
        bitboards[piece] |= 1UL << from;
        pieces[from] = piece;
        pieces[to] = captured;
        if (captured != Defs.Empty)
            bitboards[captured] |= 1UL << to;

        if (flag == Defs.EnPassantMove)
        {
            int pawnSquare = piece == Defs.WPawn ? to + 8 : to - 8;
            int pawn = piece == Defs.WPawn ? Defs.BPawn : Defs.WPawn;
            bitboards[pawn] |= 1UL << pawnSquare;
            pieces[pawnSquare] = pawn;
        }
        else if (flag == Defs.CastleMove)
        {
            CastlingRook(to, out int rook, out int rookFrom, out int rookTo);
            // Origin and target are swapped to send the rook back to its corner.
            MoveRook(rook, rookTo, rookFrom);
        }

        CastlePermission = entry.castle;
        EnPassantSq = (Squares)entry.ep;
        // The saved key replaces the current one, so no step of the undo has to update it.
        Position = entry.pos;
        FiftyMove = entry.fiftyMove;
        SideToPlay = 1 - SideToPlay;
        State = entry.state;
        UpdateOccupancy();
    }

    /// <summary>
    /// Handles en passant, the double step and promotion after MakeMove has already put the pawn on
    /// its target, and returns the updated key.
    /// </summary>
    private long MovePawnExtras(int piece, int from, int to, int flag, long key)
    {
        FiftyMove = 0;
        bool white = piece == Defs.WPawn;
        if (flag == Defs.EnPassantMove)
        {
            int pawnSquare = white ? to + 8 : to - 8;
            int pawn = white ? Defs.BPawn : Defs.WPawn;
            bitboards[pawn] ^= 1UL << pawnSquare;
            pieces[pawnSquare] = Defs.Empty;
            key ^= Zobrist.PieceKey(pawnSquare, pawn);
        }
        else if (white ? from - to == 16 : to - from == 16)
        {
            // White moves towards lower indexes: a step from 52 to 36 records 44, the square
            // passed over.
            EnPassantSq = (Squares)(white ? to + 8 : to - 8);
        }
        else if (flag > Defs.CastleMove)
        {
            // Piece codes of the two colours lie 6 apart, so one flag serves both: 7 gives 5 for
            // white and 11 for black.
            int promoted = white ? flag - 2 : flag + 4;
            bitboards[piece] ^= 1UL << to;
            bitboards[promoted] |= 1UL << to;
            pieces[to] = promoted;
            key ^= Zobrist.PieceKey(to, piece) ^ Zobrist.PieceKey(to, promoted);
        }
        return key;
    }

    private long MoveCastlingRook(int kingTo, long key)
    {
        CastlingRook(kingTo, out int rook, out int rookFrom, out int rookTo);
        MoveRook(rook, rookFrom, rookTo);
        return key ^ Zobrist.PieceKey(rookFrom, rook) ^ Zobrist.PieceKey(rookTo, rook);
    }

    /// <summary>
    /// Serves both make and undo, so it leaves the key alone; MoveCastlingRook adds the rook's part
    /// itself.
    /// </summary>
    private void MoveRook(int rook, int from, int to)
    {
        bitboards[rook] ^= (1UL << from) | (1UL << to);
        pieces[from] = Defs.Empty;
        pieces[to] = rook;
    }

    /// <summary>
    /// Finds the rook from the king's target square. Unlisted squares fall to black's A8 rook, so
    /// call it for castling moves only.
    /// </summary>
    private static void CastlingRook(int kingTo, out int rook, out int rookFrom, out int rookTo)
    {
        switch ((Squares)kingTo)
        {
            case Squares.G1: rook = Defs.WRook; rookFrom = (int)Squares.H1; rookTo = (int)Squares.F1; break;
            case Squares.C1: rook = Defs.WRook; rookFrom = (int)Squares.A1; rookTo = (int)Squares.D1; break;
            case Squares.G8: rook = Defs.BRook; rookFrom = (int)Squares.H8; rookTo = (int)Squares.F8; break;
            default: rook = Defs.BRook; rookFrom = (int)Squares.A8; rookTo = (int)Squares.D8; break;
        }
    }

    /// <summary>A game longer than the history (plus the deepest search line) must never overflow it.</summary>
    private void GrowHistory()
    {
        var larger = new HMove[History.Length * 2];
        Array.Copy(History, larger, History.Length);
        History = larger;
    }

    private static int[] BuildCastleKeep()
    {
        // Squares start at 15, all four rights, so a move that touches no king or corner square
        // leaves the rights as they are.
        var keep = new int[64];
        Array.Fill(keep, 15);
        keep[(int)Squares.E1] = 15 & ~(Defs.CastleRightsKWCa | Defs.CastleRightsQWCa);
        keep[(int)Squares.H1] = 15 & ~Defs.CastleRightsKWCa;
        keep[(int)Squares.A1] = 15 & ~Defs.CastleRightsQWCa;
        keep[(int)Squares.E8] = 15 & ~(Defs.CastleRightsKBCa | Defs.CastleRightsQBCa);
        keep[(int)Squares.H8] = 15 & ~Defs.CastleRightsKBCa;
        keep[(int)Squares.A8] = 15 & ~Defs.CastleRightsQBCa;
        return keep;
    }
}
