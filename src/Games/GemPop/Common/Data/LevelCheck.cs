/*
 * Checks loaded data before play and reports the first fault as text, or null when there is none;
 * FileUtils turns that text into an exception naming the file. The level check goes from board
 * size to tiles, then refills and limits, and last the goals, which are weighed against tiles
 * already known to be valid.
 */
namespace Brisvane.Game.Common;

/// <summary>What a level or configuration must be for the board to be built and the level to be winnable.</summary>
public static class LevelCheck
{
    /// <summary>The first fault of the level, or null when it can be played.</summary>
    public static string? FaultOf(Level level)
    {
        if (level.width < 2 || level.height < 1) return $"the board is {level.width} x {level.height}; it needs at least 2 columns and 1 row.";
        if (level.tiles.Count != level.width * level.height)
            return $"\"tiles\" has {level.tiles.Count} entries; a {level.width} x {level.height} board needs {level.width * level.height}.";
        // The index in the message follows the row order of the file: on a board 5 wide, tile 7 is
        // column 2 of row 1, both counted from 0.
        for (int i = 0; i < level.tiles.Count; i++)
            if (TileFault(level.tiles[i]) is { } fault) return $"tile {i}: {fault}";
        if (level.availableColors.Count == 0) return "\"availableColors\" is empty; refills need at least one colour.";
        if (level.limit <= 0) return $"\"limit\" is {level.limit}; it must be above 0.";
        if (level.collectableChance != 0) return $"\"collectableChance\" is {level.collectableChance}; the game has no collectable tiles to refill with.";
        foreach (var goal in level.goals)
            if (GoalFault(level, goal) is { } fault) return fault;
        return null;
    }

    public static string? FaultOf(GameConfiguration config)
    {
        // Written as a negated comparison so that NaN is refused too; "<= 0" would let it through.
        if (!(config.defaultZoomLevel > 0)) return $"\"defaultZoomLevel\" is {config.defaultZoomLevel}; it must be above 0.";
        foreach (var o in config.resolutionOverrides)
            if (!(o.zoomLevel > 0)) return $"the resolution override \"{o.name}\" has zoom {o.zoomLevel}; it must be above 0.";
        foreach (var (type, need) in config.boosterNeededMatches)
            if (need < 2) return $"{type} needs a group of {need}; groups have at least 2 tiles.";
        return null;
    }

    /// <summary>
    /// The comparison with Block6 relies on the enum listing the colours first, up to Block6. A
    /// null entry matches no type and reaches the last arm.
    /// </summary>
    private static string? TileFault(LevelTile? tile) => tile switch
    {
        BlockTile { type: <= BlockType.Block6 or BlockType.RandomBlock or BlockType.Empty or BlockType.Ball } => null,
        BlockTile block => $"{block.type} has no tiles to build it from.",
        BoosterTile => null,
        _ => "the entry is missing.",
    };

    private static string? GoalFault(Level level, Goal? goal)
    {
        // Order matters: the colour and ball cases must come before the general block case, which
        // would otherwise reject them. Goals for other kinds with an amount of 0 or less are
        // already met and fall to the default.
        switch (goal)
        {
            case ReachScoreGoal:
                return null;
            case CollectBlockGoal { blockType: <= BlockType.Block6 } colour:
                // The cast relies on both enums giving a colour the same number. A refilled colour
                // can meet any amount; otherwise the board must hold enough, so 8 tiles fail a
                // goal of 10.
                bool refilled = level.availableColors.Contains((ColorBlockType)colour.blockType);
                return refilled || Count(level, colour.blockType) >= colour.amount ? null
                    : $"the goal asks for {colour.amount} {colour.blockType}, which is neither refilled nor on the board often enough.";
            case CollectBlockGoal { blockType: BlockType.Ball } balls:
                return Count(level, BlockType.Ball) >= balls.amount ? null
                    : $"the goal asks for {balls.amount} balls; the board has {Count(level, BlockType.Ball)}.";
            case CollectBlockGoal other when other.amount > 0:
                return $"the goal asks for {other.blockType}, which the board can never give.";
            case CollectBlockerGoal blocker when blocker.amount > 0:
                return $"the goal asks for {blocker.blockerType} blockers; the board has none.";
            case null:
                return "a goal is missing.";
            default:
                return null;
        }
    }

    /// <summary>
    /// Counts only entries that name this type; a RandomBlock is not counted towards the colour it
    /// may become.
    /// </summary>
    private static int Count(Level level, BlockType type) => level.tiles.Count(t => t is BlockTile b && b.type == type);
}
