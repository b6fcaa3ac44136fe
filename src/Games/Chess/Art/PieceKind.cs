namespace Chess;

/// <summary>The six figures, in the engine's piece-code order (1 pawn .. 6 king for white).</summary>
public enum PieceKind
{
    Pawn = 1,
    Knight = 2,
    Bishop = 3,
    Rook = 4,
    Queen = 5,
    King = 6,
}
