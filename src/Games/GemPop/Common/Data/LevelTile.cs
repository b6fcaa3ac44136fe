namespace Brisvane.Game.Common;

/// <summary>One board entry of a level file.</summary>
public abstract class LevelTile
{
    public BlockerType blockerType;
}

public sealed class BlockTile : LevelTile
{
    public BlockType type;
}

/// <summary>An entry whose cell starts with a booster.</summary>
public sealed class BoosterTile : LevelTile
{
    public BoosterType type;
}
