using GameAdd_Maze;
namespace MazeLevels;

/// <summary>What one level asks of the generator: the ramp from small plain mazes to large ones with everything.</summary>
public sealed record LevelPlan(int Level, int Width, int Height, int Fires, int Skulls, bool Gates)
{
    public static LevelPlan For(int level) => level switch
    {
        1 => new(level, 3, 2, 0, 0, false),
        <= 3 => new(level, 4, 4, 0, 0, false),
        <= 6 => new(level, 4, 5, 1, 0, false),
        <= 9 => new(level, 5, 6, 2, 0, false),
        <= 12 => new(level, 5, 6, 2, 1, false),
        <= 15 => new(level, 5, 7, 3, 1, false),
        <= 20 => new(level, 6, 6, 2, 1, true),
        <= 25 => new(level, 6, 7, 3, 1, true),
        _ => new(level, 6, 8, 4, 2, true),
    };
}
