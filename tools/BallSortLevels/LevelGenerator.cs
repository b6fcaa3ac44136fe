using BallSort;
using Platform;

namespace BallSortLevels;

/// <summary>
/// Deals the 600 levels from one fixed seed: each colour four times into full tubes, two empty tubes after them,
/// no tube dealt as four of one colour, and every deal kept only once the solver has won it. The number of colours
/// rises from 3 to 11 over the levels.
/// </summary>
public static class LevelGenerator
{
    public const int Seed = 20261226;
    public const int LevelCount = 600;
    public const int EmptyTubes = 2;
    public const int MaxColors = LevelSource.MaxColor;
    /// <summary>A deal the solver cannot win within this many positions is dealt again.</summary>
    private const int SolverBudget = 200_000;

    /// <summary>Colours of level <paramref name="index"/> (0-based): 3 at first, up to 11.</summary>
    public static int ColorsOf(int index) => index switch
    {
        < 10 => 3,
        < 25 => 4,
        < 45 => 5,
        < 65 => 6,
        < 85 => 7,
        < 100 => 8,
        < 200 => 9,
        < 350 => 10,
        _ => MaxColors,
    };

    public static List<LevelData> GenerateAll()
    {
        var random = new RandomSource(Seed);
        return Enumerable.Range(0, LevelCount).Select(i => Generate(i, random)).ToList();
    }

    /// <summary>The two shipped files: the first hundred levels and the five hundred after them.</summary>
    public static (PuzzleData First, PuzzleData Later) Files()
    {
        var levels = GenerateAll();
        return (File(LevelSource.FirstFile, levels.Take(LevelSource.FirstFileLevels)),
            File(LevelSource.LaterFile, levels.Skip(LevelSource.FirstFileLevels)));
    }

    public static string Write(PuzzleData file) => Json.Write(file) + "\n";

    private static PuzzleData File(string name, IEnumerable<LevelData> levels) => new() { stage_id = name, levels = levels.ToList() };

    private static LevelData Generate(int index, RandomSource random)
    {
        var colors = ColorsOf(index);
        while (true)
        {
            var balls = Enumerable.Range(1, colors).SelectMany(c => Enumerable.Repeat(c, SortTube.Capacity)).ToList();
            random.Shuffle(balls);
            var tubes = balls.Chunk(SortTube.Capacity).Select(t => t.ToList()).ToList();
            if (tubes.Any(t => t.All(c => c == t[0]))) continue;
            for (var e = 0; e < EmptyTubes; e++) tubes.Add(new List<int>());
            var level = new LevelData { puzzle_id = (index + 1).ToString(), tubes = tubes };
            if (LevelSolver.Solve(level, SolverBudget) is not null) return level;
        }
    }
}
