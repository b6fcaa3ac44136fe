using GameAdd_TicTacToe;

namespace TicTacToeLevels;

/// <summary>
/// Lays out each planned level from one fixed seed: fixed cells inside the board, never repeated, split
/// between X and O, with a line of winning length left free; a layout is kept only when the scripted
/// player beats the computer seeded with the level number.
/// </summary>
public static class LevelGenerator
{
    public const int Seed = 20261226;
    private const int AttemptsPerLevel = 400;

    /// <summary>The computer's seed in the win check of a level.</summary>
    public static int ComputerSeed(int numberLevel) => numberLevel;

    public static List<ConfigTicTacToeCampaign> GenerateAll(TextWriter log)
    {
        var random = new Random(Seed);
        var levels = new List<ConfigTicTacToeCampaign>();
        foreach (LevelPlan plan in LevelPlan.Campaign)
        {
            levels.Add(Generate(plan, random, log));
        }
        return levels;
    }

    private static ConfigTicTacToeCampaign Generate(LevelPlan plan, Random random, TextWriter log)
    {
        for (int attempt = 1; attempt <= AttemptsPerLevel; attempt++)
        {
            ConfigTicTacToeCampaign level = Layout(plan, random);
            if (!IsValid(level))
            {
                continue;
            }
            if (CampaignMatch.Play(level, ComputerSeed(plan.Number), new ScriptedPlayer()) == MatchOutcome.Win)
            {
                log.WriteLine($"level {plan.Number}: {plan.TypeBoard} typeAi {plan.TypeAi} timed {plan.Timed} fixed {plan.FixedCells}, won on layout {attempt}");
                return level;
            }
        }
        throw new InvalidOperationException($"no winnable layout for level {plan.Number} in {AttemptsPerLevel} attempts");
    }

    /// <summary>The file rules plus the content rule that a line of winning length is free of fixed cells.</summary>
    public static bool IsValid(ConfigTicTacToeCampaign level)
    {
        if (LevelCheck.FindFault(level) is not null)
        {
            return false;
        }
        TypeBoard type = level.GetTypeBoard();
        var windows = new LineWindows(TypeBoardTable.SizeOf(type), (int)type);
        return windows.HasFreeLine(level.FixedPoints().Select(p => p.ToCell()));
    }

    private static ConfigTicTacToeCampaign Layout(LevelPlan plan, Random random)
    {
        int size = TypeBoardTable.SizeOf(TypeBoardTable.Parse(plan.TypeBoard));
        var chosen = new List<PointInBoardTicTacToe>();
        var taken = new HashSet<(int, int)>();
        while (chosen.Count < plan.FixedCells)
        {
            int x = random.Next(size);
            int y = random.Next(size);
            if (taken.Add((x, y)))
            {
                chosen.Add(new PointInBoardTicTacToe(x, y));
            }
        }
        // Roughly half the fixed cells of each side; the first goes to X so small boards still get an X.
        var xpoint = new List<PointInBoardTicTacToe>();
        var ypoint = new List<PointInBoardTicTacToe>();
        for (int i = 0; i < chosen.Count; i++)
        {
            (i == 0 || random.Next(2) == 0 ? xpoint : ypoint).Add(chosen[i]);
        }
        return new ConfigTicTacToeCampaign
        {
            numberLevel = plan.Number,
            typeBoard = plan.TypeBoard,
            typePlay = plan.Timed ? ConfigTicTacToeCampaign.TimedPlay : 0,
            typeAi = plan.TypeAi,
            lockPoint = [],
            xpoint = xpoint,
            ypoint = ypoint,
        };
    }
}
