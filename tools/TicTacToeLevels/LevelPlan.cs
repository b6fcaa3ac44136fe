/*
 * Holds the ordered table of levels that LevelGenerator.GenerateAll works through. A level's
 * number is its place in the table, and that number also seeds the computer in the win check. All
 * layouts draw from one shared Random, so changing, inserting or moving an entry can change the
 * layouts of the levels after it.
 */
namespace TicTacToeLevels;

/// <summary>What one campaign level should be: board, difficulty, timing and how many cells are fixed.</summary>
public sealed record LevelPlan(int Number, string TypeBoard, int TypeAi, bool Timed, int FixedCells)
{
    /// <summary>The campaign ramp: 3x3 easy, then 6x6, 9x9 and 11x11, with timed turns and harder computers later on.</summary>
    public static IReadOnlyList<LevelPlan> Campaign { get; } = Build();

    private static List<LevelPlan> Build()
    {
        var plans = new List<LevelPlan>();
        // Numbers the entry from the current count, so the first is 1 and an insertion renumbers
        // all that follow.
        void Add(string board, int typeAi, bool timed, int fixedCells) =>
            plans.Add(new LevelPlan(plans.Count + 1, board, typeAi, timed, fixedCells));

        // 1-8: 3x3
        Add("Line_3", 0, false, 0);
        // Same settings as level 1, but the computer is seeded with 2. With no fixed cells the
        // layout is an empty board and draws nothing from the random source.
        Add("Line_3", 0, false, 0);
        // A single fixed cell goes to X, as the generator gives the first one to X.
        Add("Line_3", 0, false, 1);
        // Timing only sets typePlay in the level; the win check does not read it.
        Add("Line_3", 0, true, 1);
        Add("Line_3", 1, false, 1);
        Add("Line_3", 1, false, 2);
        Add("Line_3", 1, true, 1);
        Add("Line_3", 1, true, 2);
        // 9-20: 6x6
        Add("Line_4", 0, false, 0);
        Add("Line_4", 0, false, 2);
        Add("Line_4", 1, false, 2);
        Add("Line_4", 1, true, 2);
        Add("Line_4", 1, false, 3);
        Add("Line_4", 1, true, 3);
        Add("Line_4", 2, false, 2);
        Add("Line_4", 2, false, 3);
        Add("Line_4", 2, true, 3);
        Add("Line_4", 2, false, 4);
        Add("Line_4", 2, true, 4);
        Add("Line_4", 3, true, 4);
        // 21-34: 9x9
        Add("Line_5", 1, false, 3);
        Add("Line_5", 1, false, 4);
        Add("Line_5", 1, true, 4);
        Add("Line_5", 2, false, 4);
        Add("Line_5", 2, false, 5);
        Add("Line_5", 2, true, 5);
        Add("Line_5", 2, false, 6);
        Add("Line_5", 2, true, 6);
        Add("Line_5", 3, false, 5);
        Add("Line_5", 3, true, 6);
        Add("Line_5", 3, false, 7);
        Add("Line_5", 3, true, 7);
        Add("Line_5", 3, true, 8);
        Add("Line_5", 3, true, 8);
        // 35-50: 11x11
        Add("Line_6", 1, false, 4);
        Add("Line_6", 2, false, 5);
        Add("Line_6", 2, true, 5);
        Add("Line_6", 2, false, 6);
        Add("Line_6", 2, true, 6);
        Add("Line_6", 2, false, 7);
        Add("Line_6", 3, true, 7);
        Add("Line_6", 3, false, 8);
        Add("Line_6", 3, true, 8);
        Add("Line_6", 3, true, 9);
        Add("Line_6", 3, false, 9);
        Add("Line_6", 3, true, 10);
        Add("Line_6", 3, true, 10);
        Add("Line_6", 3, true, 11);
        Add("Line_6", 3, true, 12);
        // Twelve of 121 cells are fixed. More fixed cells make a free winning line rarer, and
        // generation throws after 400 failed layouts.
        Add("Line_6", 3, true, 12);
        return plans;
    }
}
