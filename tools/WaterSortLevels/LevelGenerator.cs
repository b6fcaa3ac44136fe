using GameAdd_WaterSort;

namespace WaterSortLevels;

/// <summary>
/// Makes the four mode files from one fixed seed: every colour's four units dealt at random into full tubes,
/// two empty tubes beside them, kept only when the solver wins the board. More colours mode by mode.
/// </summary>
public static class LevelGenerator
{
    public const int Seed = 20_261_226;
    private const int EmptyTubes = 2;

    /// <summary>The tutorial level: two half tubes of one colour, won by pouring the first into the second.</summary>
    public static Level Tutorial => Make(1, [[0, 0], [0, 0]]);

    public static List<Level> GenerateMode(int mode)
    {
        var random = new Random(Seed + mode * 7919);
        var levels = new List<Level>();
        for (int entry = 1; entry <= LevelSelection.LevelsPerMode; entry++)
        {
            int number = mode * LevelSelection.LevelsPerMode + entry;
            levels.Add(number == 1 ? Tutorial : Deal(random, number, ColoursFor(mode, entry)));
        }
        return levels;
    }

    /// <summary>Two colours at the start of mode 0, up to the whole table of twelve (fourteen tubes) at the end of mode 3.</summary>
    public static int ColoursFor(int mode, int entry) => mode switch
    {
        0 => entry <= 10 ? 2 : entry <= 40 ? 3 : entry <= 70 ? 4 : 5,
        1 => entry <= 30 ? 5 : entry <= 70 ? 6 : 7,
        2 => entry <= 30 ? 7 : entry <= 70 ? 8 : 9,
        _ => entry <= 25 ? 9 : entry <= 50 ? 10 : entry <= 75 ? 11 : 12,
    };

    private static Level Deal(Random random, int number, int colours)
    {
        while (true)
        {
            var units = Enumerable.Range(0, colours).SelectMany(c => Enumerable.Repeat(c, LevelRules.Capacity)).ToArray();
            random.Shuffle(units);
            var columns = units.Chunk(LevelRules.Capacity).Select(c => c.ToList()).ToList();
            for (int i = 0; i < EmptyTubes; i++) columns.Add([]);
            var level = Make(number, columns);
            if (IsFair(level)) return level;
        }
    }

    /// <summary>Not won at the start, no tube already finished, and won by the solver.</summary>
    private static bool IsFair(Level level)
    {
        var board = TubeBoard.Of(level);
        if (board.IsWon()) return false;
        for (int i = 0; i < board.Count; i++)
        {
            if (board[i].Count == LevelRules.Capacity && board.TopRun(i) == LevelRules.Capacity) return false;
        }
        return Solver.Solve(board) is not null;
    }

    private static Level Make(int number, List<List<int>> columns) =>
        new() { no = number, map = [.. columns.Select(c => new LevelColumn { values = c })] };
}
