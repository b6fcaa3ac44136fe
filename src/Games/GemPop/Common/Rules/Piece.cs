namespace Brisvane.Game.Common;

/// <summary>What stands in a board cell: a block of some type or a booster. Boosters have no block type and join no group.</summary>
public readonly record struct Piece
{
    private Piece(bool isBooster, BlockType block, BoosterType booster) => (IsBooster, Block, Booster) = (isBooster, block, booster);

    public bool IsBooster { get; }
    /// <summary>The block's type; meaningless for a booster.</summary>
    public BlockType Block { get; }
    /// <summary>The booster's kind; meaningless for a block.</summary>
    public BoosterType Booster { get; }

    public static Piece Of(BlockType type) => new(false, type, default);
    public static Piece Of(BoosterType type) => new(true, default, type);
    public static Piece Colour(int colour) => Of((BlockType)colour);

    public bool IsColor => !IsBooster && Block <= BlockType.Block6;
    public bool IsHole => !IsBooster && Block == BlockType.Empty;
    public bool IsBall => !IsBooster && Block == BlockType.Ball;
    public bool IsStone => !IsBooster && Block == BlockType.Stone;
    public bool IsCollectable => !IsBooster && Block == BlockType.Collectable;

    /// <summary>Two blocks of equal type; a booster is of no kind.</summary>
    public bool SameKind(Piece other) => !IsBooster && !other.IsBooster && Block == other.Block;

    public override string ToString() => IsBooster ? Booster.ToString() : Block.ToString();
}
