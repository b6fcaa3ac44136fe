/*
 * Helps chess tests prove that undoing a move restores the board. Of turns the board into text, so
 * a test can compare the strings from before and after, and AssertConsistent checks a single
 * position for agreement between its separate records of the pieces.
 */
using System.Text;
using Chess;

namespace Games.Tests.Chess;

/// <summary>Everything make and undo may touch, as one comparable text.</summary>
internal static class BoardSnapshot
{
    public static string Of(Board board)
    {
        var text = new StringBuilder();
        text.Append(FEN.BoardToFen(board)).Append(" key=").Append(board.Position)
            .Append(" ply=").Append(board.ply).Append(" state=").Append(board.State)
            .Append(" occ=").Append(board.WOcc.ToString("X")).Append('/').Append(board.BOcc.ToString("X"));
        // The FEN shows only part of the state; with each piece's bitboard added, a bitboard left
        // unrestored shows up too.
        for (int piece = 1; piece < Defs.PieceCodes; piece++)
            text.Append(' ').Append(board.Bitboard(piece).ToString("X"));
        return text.ToString();
    }

    /// <summary>Squares, bitboards and occupancies agree.</summary>
    public static void AssertConsistent(Board board)
    {
        ulong white = 0, black = 0;
        for (int piece = 1; piece < Defs.PieceCodes; piece++)
        {
            ulong bits = board.Bitboard(piece);
            if (Defs.IsWhite(piece)) white |= bits; else black |= bits;
            // Starting at piece + 1 compares each pair once. A shared bit would put two pieces on
            // one square.
            for (int other = piece + 1; other < Defs.PieceCodes; other++)
                Assert.Equal(0UL, bits & board.Bitboard(other));
        }
        for (int sq = 0; sq < 64; sq++)
        {
            int piece = board.GetPieceAt(sq);
            ulong bit = 1UL << sq;
            // Checks both ways: an empty square has no bit in any bitboard, and an occupied one
            // has the bit of its own piece. Together with the pair check above, no other piece can
            // claim it.
            if (piece == Defs.Empty)
                Assert.Equal(0UL, (white | black) & bit);
            else
                Assert.NotEqual(0UL, board.Bitboard(piece) & bit);
        }
        Assert.Equal(white, board.WOcc);
        Assert.Equal(black, board.BOcc);
    }
}
