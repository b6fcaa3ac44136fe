namespace GameAdd_HexaPuzzle;

/// <summary>A hint: show the shape of <see cref="Place"/> on its solution place, in the colour of <see cref="PieceId"/>.</summary>
public sealed record Hint(int PieceId, HexPiece Place);

/// <summary>
/// Chooses what a hint shows: first a placed piece that lies off every solution place of its shape, then a piece
/// still on the shelf. Decoys are never hinted nor shown, and a piece id is hinted once.
/// </summary>
public static class HintSearch
{
    public static Hint? Find(HexBoard board, IReadOnlySet<int> hintedIds)
    {
        foreach (var piece in board.pieces)
        {
            if (hintedIds.Contains(piece.id) || piece.isExtra || piece.status != PieceStatus.OnBoard) continue;
            var onSolution = board.FindSamePieces(piece).Any(s => HexPiece.Compare2List([piece.boardPositions[0]], [s.center]));
            // A wrongly placed piece with no free solution place left gives no hint; the search goes on.
            if (!onSolution && For(board, piece) is { } hint) return hint;
        }
        foreach (var piece in board.pieces)
        {
            if (hintedIds.Contains(piece.id) || piece.isExtra || piece.status != PieceStatus.OnBottom) continue;
            if (For(board, piece) is { } hint) return hint;
        }
        return null;
    }

    /// <summary>The first solution place of the piece's shape that no placed piece has its anchor on.</summary>
    public static Hint? For(HexBoard board, HexPiece piece)
    {
        foreach (var s in board.FindSamePieces(piece))
        {
            if (s.isExtra) continue;
            var taken = board.pieces.Any(p => p.status == PieceStatus.OnBoard && HexPiece.Compare2List([p.boardPositions[0]], [s.center]));
            if (!taken) return new Hint(piece.id, s);
        }
        return null;
    }
}
