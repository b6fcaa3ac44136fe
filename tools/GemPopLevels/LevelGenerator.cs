using Brisvane.Game.Common;
using Platform;

namespace GemPopLevels;

/// <summary>
/// Twenty levels from one fixed seed: boards of 6-8 x 7-9 with 3-5 colours, holes, balls and a starting booster on
/// some, score, colour and ball goals, move and timed limits. Each limit is what the greedy player needed on the
/// slowest of its calibration games, with room to spare, so a player who looks for goals wins.
/// </summary>
public static class LevelGenerator
{
    public const int Seed = 3132;
    public const int CalibrationGames = 12;
    public const int CalibrationSeedBase = 1000;
    private const int Unlimited = 100_000;

    public static List<Level> Generate(GameConfiguration config)
    {
        var random = new RandomSource(Seed);
        return [.. Enumerable.Range(1, FileUtils.LevelCount).Select(n => Make(n, random, config))];
    }

    private static Level Make(int n, RandomSource random, GameConfiguration config)
    {
        bool timed = n % 4 == 3;
        int colours = n <= 6 ? 3 : n <= 14 ? 4 : 5;
        var level = new Level
        {
            id = n,
            width = random.Range(6, 9),
            height = random.Range(7, 10),
            limitType = timed ? LimitType.Time : LimitType.Moves,
            penalty = timed ? 3 : n % 3 == 0 ? 1 : 0,
            availableColors = [.. Enumerable.Range(0, 6).OrderBy(_ => random.Range(0, 1000)).Take(colours).Order().Select(c => (ColorBlockType)c)],
            awardBoostersWithRemainingMoves = !timed && n % 2 == 0,
            awardedBoosterType = (BoosterType)random.Range(0, 4),
        };
        var tiles = Enumerable.Repeat(BlockType.RandomBlock, level.width * level.height).ToArray();
        if (n % 3 == 0) CarveHoles(level, tiles);
        int balls = n % 4 == 1 && n > 1 ? random.Range(3, 7) : 0;
        PlaceBalls(level, tiles, balls, random);
        level.tiles = [.. tiles.Select(t => (LevelTile)new BlockTile { type = t })];
        if (n % 5 == 2)
        {
            int cell = level.width / 2 + level.height / 2 * level.width;
            if (tiles[cell] == BlockType.RandomBlock) level.tiles[cell] = new BoosterTile { type = (BoosterType)random.Range(0, 4) };
        }
        level.goals = Goals(n, level, balls, random);
        level.limit = 1;
        level.limit = Calibrate(level, config);
        (level.score1, level.score2, level.score3) = (1000, 2000, 3000);
        return level;
    }

    /// <summary>The two top corners of each side, mirrored: holes that tiles fall past.</summary>
    private static void CarveHoles(Level level, BlockType[] tiles)
    {
        int w = level.width;
        foreach (int x in new[] { 0, w - 1 })
        {
            tiles[x] = BlockType.Empty;
            tiles[x + w * (level.height / 2)] = BlockType.Empty;
        }
    }

    private static void PlaceBalls(Level level, BlockType[] tiles, int count, RandomSource random)
    {
        while (count > 0)
        {
            int cell = random.Range(level.width * (level.height / 2), tiles.Length);
            if (tiles[cell] != BlockType.RandomBlock) continue;
            tiles[cell] = BlockType.Ball;
            count--;
        }
    }

    private static List<Goal> Goals(int n, Level level, int balls, RandomSource random)
    {
        var goals = new List<Goal>();
        if (balls > 0) goals.Add(new CollectBlockGoal { blockType = BlockType.Ball, amount = balls });
        if (n % 2 == 1 || balls > 0) goals.Add(new ReachScoreGoal { score = 600 + 100 * n + 50 * random.Range(0, 6) });
        if (n % 2 == 0 || n % 5 == 0)
        {
            int first = random.Range(0, level.availableColors.Count);
            goals.Add(new CollectBlockGoal { blockType = (BlockType)level.availableColors[first], amount = 15 + n + 5 * random.Range(0, 3) });
            if (n >= 10)
            {
                int second = (first + 1) % level.availableColors.Count;
                goals.Add(new CollectBlockGoal { blockType = (BlockType)level.availableColors[second], amount = 10 + n });
            }
        }
        return goals;
    }

    /// <summary>
    /// The greedy player's slowest win over the calibration games, with half as many again and two to spare; a timed
    /// level takes more than three times that, as people tap slower than once a second.
    /// </summary>
    private static int Calibrate(Level level, GameConfiguration config)
    {
        bool timed = level.limitType == LimitType.Time;
        level.limit = Unlimited;
        int slowest = Enumerable.Range(CalibrationSeedBase, CalibrationGames)
            .Max(seed => GreedyPlayer.Play(level, config, seed) ?? throw new InvalidOperationException($"level {level.id} cannot be won"));
        return (int)Math.Ceiling(slowest * (timed ? 4 : 1.5)) + 2;
    }
}
