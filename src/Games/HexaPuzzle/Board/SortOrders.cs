namespace GameAdd_HexaPuzzle;

/// <summary>Drawing order of the board's parts, back to front.</summary>
internal static class SortOrders
{
    public const int UnderLayer = 0;
    public const int Slot = 1;
    public const int ShelfCell = 1;
    public const int Marker = 2;
    public const int Shadow = 3;
    public const int PieceCell = 4;
    public const int HintCell = 6;
    public const int CarriedShadow = 9;
    public const int CarriedCell = 10;
}
