namespace GameAdd_CrazyArrow;

/// <summary>What a level asks: arrows to throw, arrows already in the disc, and the disc's turn per frame.</summary>
public static class CrazyArrowLevels
{
    public static int NumberArrow(int level) => level switch
    {
        < 3 => 7,
        < 6 => 8,
        < 9 => 9,
        < 15 => 10,
        <= 20 => 11,
        <= 28 => 12,
        _ => 13,
    };

    public static int NumberDefault(int level) => level switch
    {
        < 3 => 0,
        < 5 => 1,
        < 8 => 2,
        <= 10 => 3,
        <= 16 => 4,
        _ => 5,
    };

    /// <summary>Degrees per frame; negative turns clockwise.</summary>
    public static float NumberSpeed(int level) => level switch
    {
        < 3 => -1.75f,
        < 5 => -1.85f,
        < 8 => -1.95f,
        <= 10 => -2.05f,
        < 14 => -2.2f,
        _ => -2.5f,
    };
}
