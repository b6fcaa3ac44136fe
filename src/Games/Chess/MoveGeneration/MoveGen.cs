/*
 * Lists the moves of the side to move as scored entries in an array the caller supplies.
 * GenerateMoves and GenerateCapturingMoves pass a write index n through the Add helpers, each of
 * which returns it advanced, and finish by returning a count. Castling is tested against attacked
 * squares here; for other moves the caller must check that the mover's king is not left attacked,
 * as Engine does with IsLegal and MakeMoveWithCheck. Killers and history are read from the board
 * to order quiet moves.
 */
using System.Runtime.CompilerServices;

namespace Chess;

/// <summary>Pseudo-legal move generation with ordering scores; the mover's king may be left in check.</summary>
public static partial class MoveGen
{
    /// <summary>
    /// The scores form bands: captures from 1,000,000 up, then the two killers, then quiet moves by
    /// their history value. A history value of 800,000 or more would break into the killer band.
    /// </summary>
    private const int CaptureBase = 1_000_000;
    private const int PromotionScore = 1_000_000;
    private const int CastleScore = 1000;
    private const int FirstKillerScore = 900_000;
    private const int SecondKillerScore = 800_000;

    /// <summary>
    /// Queenside castling needs three empty squares but a king's path free of attack over only C, D
    /// and E, so the B square may be attacked and has no place in the C-D-E masks.
    /// </summary>
    private const ulong MaskB1C1D1 = (1UL << (int)Squares.B1) | (1UL << (int)Squares.C1) | (1UL << (int)Squares.D1);
    private const ulong MaskB8C8D8 = (1UL << (int)Squares.B8) | (1UL << (int)Squares.C8) | (1UL << (int)Squares.D8);
    private const ulong MaskC1D1E1 = (1UL << (int)Squares.C1) | (1UL << (int)Squares.D1) | (1UL << (int)Squares.E1);
    private const ulong MaskC8D8E8 = (1UL << (int)Squares.C8) | (1UL << (int)Squares.D8) | (1UL << (int)Squares.E8);
    private const ulong MaskE1F1G1 = (1UL << (int)Squares.E1) | (1UL << (int)Squares.F1) | (1UL << (int)Squares.G1);
    private const ulong MaskE8F8G8 = (1UL << (int)Squares.E8) | (1UL << (int)Squares.F8) | (1UL << (int)Squares.G8);
    private const ulong MaskF1G1 = (1UL << (int)Squares.F1) | (1UL << (int)Squares.G1);
    private const ulong MaskF8G8 = (1UL << (int)Squares.F8) | (1UL << (int)Squares.G8);

    private static readonly int[] CaptureOrder = [Defs.WRook, Defs.WKnight, Defs.WBishop, Defs.WQueen];
    /// <summary>
    /// The four promotions of one pawn move share one score, so only their place in the list puts
    /// the queen first.
    /// </summary>
    private static readonly int[] StepPromotions = [Defs.PromoQueen, Defs.PromoRook, Defs.PromoKnight, Defs.PromoBishop];
    private static readonly int[] CapturePromotions = [Defs.PromoQueen, Defs.PromoRook, Defs.PromoBishop, Defs.PromoKnight];

    /// <summary>All moves of the side to move from index StartAt on; depth selects the killer slot (0 outside the search).</summary>
    public static int GenerateMoves(Board board, SMove[] moves, int StartAt, int depth)
    {
        bool white = board.SideToPlay == Defs.White;
        // Black's piece codes are white's plus 6, so the loops run over white codes and add the
        // offset: a knight is 2 for white and 8 for black.
        int offset = white ? 0 : 6;
        ulong own = white ? board.WOcc : board.BOcc;
        ulong opponents = white ? board.BOcc : board.WOcc;
        ulong occupied = own | opponents;
        int n = StartAt;

        n = AddCastling(board, moves, n, white, occupied);
        for (int kind = Defs.WKnight; kind <= Defs.WQueen; kind++)
        {
            int piece = kind + offset;
            ulong bitboard = board.Bitboard(piece);
            while (bitboard != 0)
            {
                int from = Ops.PopFirstBit(ref bitboard);
                // Slider attacks run up to and including the first blocker of either colour, so
                // removing own pieces leaves the empty squares and the captures.
                n = AddTargets(board, moves, n, depth, piece, from, PieceAttacks(kind, from, occupied) & ~own);
            }
        }
        n = AddPawnMoves(board, moves, n, depth, white, opponents, occupied);
        int king = Defs.WKing + offset;
        ulong kings = board.Bitboard(king);
        while (kings != 0)
        {
            int from = Ops.PopFirstBit(ref kings);
            n = AddTargets(board, moves, n, depth, king, from, KingAttacksDatabase[from] & ~own);
        }
        // This is a count, not an end index: the moves lie from StartAt to StartAt + count - 1,
        // and entries before StartAt are untouched.
        return n - StartAt;
    }

    /// <summary>Captures (never of a king) and promotions of the side to move, for the quiescence search.</summary>
    public static int GenerateCapturingMoves(Board board, SMove[] moves, int StartAt)
    {
        bool white = board.SideToPlay == Defs.White;
        int offset = white ? 0 : 6;
        ulong own = white ? board.WOcc : board.BOcc;
        ulong opponents = white ? board.BOcc : board.WOcc;
        ulong occupied = own | opponents;
        // The enemy king is taken out of the victims only; it stays in occupied, so it still
        // blocks sliders.
        ulong victims = opponents & ~board.Bitboard(white ? Defs.BKing : Defs.WKing);
        int n = StartAt;

        foreach (int kind in CaptureOrder)
        {
            int piece = kind + offset;
            ulong bitboard = board.Bitboard(piece);
            while (bitboard != 0)
            {
                int from = Ops.PopFirstBit(ref bitboard);
                n = AddCaptures(board, moves, n, piece, from, PieceAttacks(kind, from, occupied) & victims);
            }
        }
        n = AddPawnCaptures(board, moves, n, white, victims, occupied);
        int king = Defs.WKing + offset;
        ulong kings = board.Bitboard(king);
        while (kings != 0)
        {
            int from = Ops.PopFirstBit(ref kings);
            n = AddCaptures(board, moves, n, king, from, KingAttacksDatabase[from] & victims);
        }
        return n - StartAt;
    }

    /// <summary>
    /// Takes the white code for either colour. The default arm is the queen, so a pawn or king code
    /// passed here would get queen attacks.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PieceAttacks(int kind, int from, ulong occupied) => kind switch
    {
        Defs.WKnight => KnightAttacksDatabase[from],
        Defs.WBishop => BishopAttack(from, occupied),
        Defs.WRook => RookAttack(from, occupied),
        _ => BishopAttack(from, occupied) | RookAttack(from, occupied),
    };

    private static int AddCastling(Board board, SMove[] moves, int n, bool white, ulong occupied)
    {
        // The rights are taken to mean that king and rook stand on their home squares; neither is
        // looked up here.
        int rights = board.CastlePermission;
        if (white)
        {
            // The king's start, crossing and target squares must all be free of attack, which also
            // rules out castling out of check. The cheap tests on rights and empty squares come
            // first, so the attack test runs only when they pass.
            if ((rights & Defs.CastleRightsKWCa) != 0 && (occupied & MaskF1G1) == 0
                && !board.IsAttacked(MaskE1F1G1, Defs.Black))
                moves[n++] = new SMove(Move.Create((int)Squares.E1, (int)Squares.G1, Defs.WKing, 0, Defs.CastleMove), CastleScore);
            if ((rights & Defs.CastleRightsQWCa) != 0 && (occupied & MaskB1C1D1) == 0
                && !board.IsAttacked(MaskC1D1E1, Defs.Black))
                moves[n++] = new SMove(Move.Create((int)Squares.E1, (int)Squares.C1, Defs.WKing, 0, Defs.CastleMove), CastleScore);
        }
        else
        {
            if ((rights & Defs.CastleRightsKBCa) != 0 && (occupied & MaskF8G8) == 0
                && !board.IsAttacked(MaskE8F8G8, Defs.White))
                moves[n++] = new SMove(Move.Create((int)Squares.E8, (int)Squares.G8, Defs.BKing, 0, Defs.CastleMove), CastleScore);
            if ((rights & Defs.CastleRightsQBCa) != 0 && (occupied & MaskB8C8D8) == 0
                && !board.IsAttacked(MaskC8D8E8, Defs.White))
                moves[n++] = new SMove(Move.Create((int)Squares.E8, (int)Squares.C8, Defs.BKing, 0, Defs.CastleMove), CastleScore);
        }
        return n;
    }

    private static int AddPawnMoves(Board board, SMove[] moves, int n, int depth, bool white, ulong opponents, ulong occupied)
    {
        int pawn = white ? Defs.WPawn : Defs.BPawn;
        int step = white ? -8 : 8;
        int startRow = white ? 6 : 1;
        int lastRow = white ? 0 : 7;
        int side = white ? Defs.White : Defs.Black;
        int ep = (int)board.EnPassantSq;
        ulong pawns = board.Bitboard(pawn);
        while (pawns != 0)
        {
            int from = Ops.PopFirstBit(ref pawns);
            // Relies on no pawn standing on its last row. A white pawn on 3 would give -5, and as
            // a shift uses only the low six bits, square 59 would be tested.
            int ahead = from + step;
            if ((occupied & (1UL << ahead)) == 0)
            {
                if (ahead >> 3 == lastRow)
                {
                    // Each promotion is a separate move told apart by its flag, which
                    // Engine.FindMove compares with PromoteTo.
                    foreach (int flag in StepPromotions)
                        moves[n++] = new SMove(Move.Create(from, ahead, pawn, 0, flag), PromotionScore);
                }
                else
                {
                    int single = Move.Create(from, ahead, pawn, 0, 0);
                    moves[n++] = new SMove(single, QuietScore(board, single, pawn, ahead, depth));
                    int twoAhead = ahead + step;
                    // Reached only when the square ahead is empty, so a pawn can't jump a piece:
                    // from 52 it needs both 44 and 36 free. The start row also keeps twoAhead on
                    // the board.
                    if (from >> 3 == startRow && (occupied & (1UL << twoAhead)) == 0)
                        moves[n++] = new SMove(Move.Create(from, twoAhead, pawn, 0, 0), board.SearchHistory[pawn * 64 + twoAhead]);
                }
            }
            ulong attacks = PawnAttacksDatabase[side * 64 + from];
            // The en passant square is empty, so it never shows up among the opponents' squares
            // and needs its own test; the move carries captured code 0 and is known by its flag.
            // None must be ruled out first, because a shift count is cut to six bits and would
            // land on some square.
            if (ep != (int)Squares.None && (attacks & (1UL << ep)) != 0)
                moves[n++] = new SMove(Move.Create(from, ep, pawn, 0, Defs.EnPassantMove), MvvLva.Score(Defs.Empty, pawn) + CaptureBase);
            ulong targets = attacks & opponents;
            while (targets != 0)
            {
                int to = Ops.PopFirstBit(ref targets);
                int captured = board.GetPieceAt(to);
                int score = MvvLva.Score(captured, pawn) + CaptureBase;
                if (to >> 3 == lastRow)
                {
                    foreach (int flag in CapturePromotions)
                        moves[n++] = new SMove(Move.Create(from, to, pawn, captured, flag), score);
                }
                else
                    moves[n++] = new SMove(Move.Create(from, to, pawn, captured, 0), score);
            }
        }
        return n;
    }

    private static int AddPawnCaptures(Board board, SMove[] moves, int n, bool white, ulong victims, ulong occupied)
    {
        int pawn = white ? Defs.WPawn : Defs.BPawn;
        int step = white ? -8 : 8;
        int lastRow = white ? 0 : 7;
        int side = white ? Defs.White : Defs.Black;
        int ep = (int)board.EnPassantSq;
        ulong pawns = board.Bitboard(pawn);
        while (pawns != 0)
        {
            int from = Ops.PopFirstBit(ref pawns);
            int ahead = from + step;
            // Of the moves straight ahead only promotions belong in this list. They score 0, below
            // the captures that get CaptureBase.
            if (ahead >> 3 == lastRow && (occupied & (1UL << ahead)) == 0)
            {
                foreach (int flag in StepPromotions)
                    moves[n++] = new SMove(Move.Create(from, ahead, pawn, 0, flag), 0);
            }
            ulong attacks = PawnAttacksDatabase[side * 64 + from];
            if (ep != (int)Squares.None && (attacks & (1UL << ep)) != 0)
                moves[n++] = new SMove(Move.Create(from, ep, pawn, 0, Defs.EnPassantMove), MvvLva.Score(Defs.WPawn, pawn));
            // Victims lacks the enemy king, so the captured code read below is that of a real
            // piece other than a king.
            ulong targets = attacks & victims;
            while (targets != 0)
            {
                int to = Ops.PopFirstBit(ref targets);
                int captured = board.GetPieceAt(to);
                int score = MvvLva.Score(captured, pawn) + CaptureBase;
                if (to >> 3 == lastRow)
                {
                    // White capturing promotions are scored 0 here, black ones as captures.
                    int promotionScore = white ? 0 : score;
                    foreach (int flag in CapturePromotions)
                        moves[n++] = new SMove(Move.Create(from, to, pawn, captured, flag), promotionScore);
                }
                else
                    moves[n++] = new SMove(Move.Create(from, to, pawn, captured, 0), score);
            }
        }
        return n;
    }

    /// <summary>
    /// Targets must already be without the mover's own pieces, since any piece found on a target
    /// square is recorded as captured. Serves knights, sliders and kings; pawns have their own
    /// methods because their captures and steps differ.
    /// </summary>
    private static int AddTargets(Board board, SMove[] moves, int n, int depth, int piece, int from, ulong targets)
    {
        while (targets != 0)
        {
            int to = Ops.PopFirstBit(ref targets);
            int captured = board.GetPieceAt(to);
            int move = Move.Create(from, to, piece, captured, 0);
            // The captured piece decides the band: captures take the victim and attacker table,
            // and only moves to empty squares look at killers and history.
            int score = captured != Defs.Empty ? MvvLva.Score(captured, piece) + CaptureBase : QuietScore(board, move, piece, to, depth);
            moves[n++] = new SMove(move, score);
        }
        return n;
    }

    /// <summary>
    /// Every target must hold an enemy piece, as the move is scored as a capture without a test for
    /// an empty square.
    /// </summary>
    private static int AddCaptures(Board board, SMove[] moves, int n, int piece, int from, ulong targets)
    {
        while (targets != 0)
        {
            int to = Ops.PopFirstBit(ref targets);
            int captured = board.GetPieceAt(to);
            moves[n++] = new SMove(Move.Create(from, to, piece, captured, 0), MvvLva.Score(captured, piece) + CaptureBase);
        }
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int QuietScore(Board board, int move, int piece, int to, int depth)
    {
        // One array holds two killers per depth, the first at depth and the second at MaxDepth +
        // depth, so depth must stay below MaxDepth or the halves would overlap. The whole packed
        // move is compared, so the same target reached from another square does not match.
        int[] killers = board.SearchKillers;
        if (killers[depth] == move)
            return FirstKillerScore;
        if (killers[Defs.MaxDepth + depth] == move)
            return SecondKillerScore;
        // History is kept by piece and target square, whatever the start square: a white pawn (1)
        // going to 44 reads entry 108.
        return board.SearchHistory[piece * 64 + to];
    }
}
