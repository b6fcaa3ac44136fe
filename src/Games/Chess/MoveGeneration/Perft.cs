namespace Chess;

/// <summary>Counts the leaf positions of the legal move tree: the check of move generation, make, legality and undo.</summary>
public sealed class Perft
{
    private readonly SMove[] moves = new SMove[Defs.MaxDepth * Defs.MaxMoves];

    public long Count(Board board, int depth)
    {
        if (depth <= 0)
            return 1;
        if (depth >= Defs.MaxDepth)
            throw new ArgumentOutOfRangeException(nameof(depth));
        return Walk(board, depth);
    }

    private long Walk(Board board, int depth)
    {
        int start = depth * Defs.MaxMoves;
        int count = MoveGen.GenerateMoves(board, moves, start, 0);
        long nodes = 0;
        for (int i = start; i < start + count; i++)
        {
            board.MakeMove(moves[i].move);
            if (!board.MoveWasIllegal())
                nodes += depth == 1 ? 1 : Walk(board, depth - 1);
            board.UndoMove();
        }
        return nodes;
    }
}
