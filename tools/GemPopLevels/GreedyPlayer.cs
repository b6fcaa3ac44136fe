using Brisvane.Game.Common;
using Platform;

namespace GemPopLevels;

/// <summary>
/// A scripted player: each turn it fires or taps whatever serves the open goals best, lets the board settle, and
/// waits for the deal when nothing can be tapped. A timed level gets one tap a second, and a deal costs the
/// 5 idle seconds before the hint plus the 2 seconds before the new colours.
/// </summary>
public static class GreedyPlayer
{
    public const int SecondsPerDeal = 7;
    private const int MaxTurns = 5000;

    /// <summary>The moves or seconds the win took, or null when the limit ran out first.</summary>
    public static int? Play(Level level, GameConfiguration config, int seed)
    {
        var random = new RandomSource(seed);
        var play = new LevelPlay(level, config, random.Range);
        // The countdown takes its first second as the level starts.
        if (play.IsTimed) Spend(play, 1);
        for (int turn = 0; turn < MaxTurns; turn++)
        {
            switch (play.CheckEnd())
            {
                case EndDecision.Win or EndDecision.Award: return level.limit - play.CurrentLimit;
                case EndDecision.OutOfLimit: return null;
            }
            if (BestCell(play) is not { } cell)
            {
                play.Regenerate();
                if (play.IsTimed) Spend(play, SecondsPerDeal);
                continue;
            }
            play.Tap(cell);
            do play.ApplyGravity(); while (play.CollectAtBottom().Count > 0);
            if (play.IsTimed) Spend(play, 1);
        }
        return null;
    }

    private static void Spend(LevelPlay play, int seconds) => play.CurrentLimit = Math.Max(0, play.CurrentLimit - seconds);

    private static int? BestCell(LevelPlay play)
    {
        var grid = play.Grid;
        var seen = new HashSet<int>();
        int? best = null;
        int bestValue = int.MinValue;
        for (int i = 0; i < grid.Count; i++)
        {
            if (grid[i] is not { IsHole: false } piece || seen.Contains(i)) continue;
            int value;
            if (piece.IsBooster)
            {
                var area = BoosterAreas.Resolve(grid, i, play.Level.availableColors, (_, _) => 0, out _);
                value = 3 * area.Count + 8 * GoalTiles(play, area);
            }
            else
            {
                var group = Groups.Of(grid, i);
                if (group.Count == 0) continue;
                seen.UnionWith(group);
                var touched = group.Concat(group.SelectMany(grid.Neighbours).Where(n => grid[n] is { IsBall: true }).Distinct()).ToList();
                value = group.Count * group.Count + 8 * GoalTiles(play, touched);
            }
            if (value > bestValue) (best, bestValue) = (i, value);
        }
        return best;
    }

    /// <summary>How many of the cells hold a kind an open collect goal still asks for.</summary>
    private static int GoalTiles(LevelPlay play, IEnumerable<int> cells) =>
        cells.Count(c => play.Grid[c] is { IsBooster: false } p && play.Level.goals.OfType<CollectBlockGoal>()
            .Any(g => g.blockType == p.Block && !g.IsComplete(play.State)));
}
