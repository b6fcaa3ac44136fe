using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>Brick numbers and pickup values grow with the seconds played; each bound is included.</summary>
public static class NumberTables
{
    /// <summary>The brick numbers allowed after <paramref name="timePlay"/> seconds.</summary>
    public static (int Min, int Max) BrickRange(float timePlay) => timePlay switch
    {
        < 10 => (1, 5),
        < 30 => (3, 10),
        < 60 => (5, 30),
        _ => (5, 40),
    };

    /// <summary>The segments an add-body pickup may give after <paramref name="timePlay"/> seconds.</summary>
    public static (int Min, int Max) AddBodyRange(float timePlay) => timePlay switch
    {
        < 10 => (2, 4),
        < 30 => (4, 8),
        < 60 => (6, 12),
        _ => (8, 14),
    };

    public static int DrawBrick(float timePlay) => Draw(BrickRange(timePlay));

    public static int DrawAddBody(float timePlay) => Draw(AddBodyRange(timePlay));

    private static int Draw((int Min, int Max) range) => Rand.Range(range.Min, range.Max + 1);
}
