using Platform;

namespace Chess;

/// <summary>The sprites of one colour's six pieces and of its square (the light square for white, the dark one for black).</summary>
public sealed record PieceSet(Sprite Pawn, Sprite Bishop, Sprite Knight, Sprite Rook, Sprite Queen, Sprite King, Sprite Square)
{
    /// <summary>The figure for an engine piece code of either colour (1-6 white, 7-12 black).</summary>
    public Sprite For(int piece) => ((piece - 1) % 6 + 1) switch
    {
        Defs.WPawn => Pawn,
        Defs.WKnight => Knight,
        Defs.WBishop => Bishop,
        Defs.WRook => Rook,
        Defs.WQueen => Queen,
        _ => King,
    };
}
