namespace Chess;

/// <summary>What a human pawn becomes; the values are the promotion move flags.</summary>
public enum PromotePiece
{
    Knight = Defs.PromoKnight,
    Bishop = Defs.PromoBishop,
    Rook = Defs.PromoRook,
    Queen = Defs.PromoQueen,
}
