namespace GameAdd_TicTacToe;

/// <summary>The checks a level file must pass before it is offered.</summary>
public static class LevelCheck
{
    /// <summary>Null when the level can be played; otherwise what is wrong with it.</summary>
    public static string? FindFault(ConfigTicTacToeCampaign level)
    {
        if (level.numberLevel < 1)
        {
            return $"numberLevel {level.numberLevel} is below 1";
        }
        int size = TypeBoardTable.SizeOf(level.GetTypeBoard());
        var seen = new HashSet<BoardCell>();
        foreach (PointInBoardTicTacToe? point in level.FixedPoints())
        {
            if (point is null)
            {
                return "a fixed cell is null";
            }
            if (point.x < 0 || point.x >= size || point.y < 0 || point.y >= size)
            {
                return $"fixed cell {point} lies outside the {size}x{size} board";
            }
            if (!seen.Add(point.ToCell()))
            {
                return $"fixed cell {point} is given more than once";
            }
        }
        return null;
    }
}
