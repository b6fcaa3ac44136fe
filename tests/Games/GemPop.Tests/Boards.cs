using Brisvane.Game.Common;

namespace Games.Tests.GemPop;

/// <summary>Small levels and plays written as rows of letters (see <see cref="TileGrid.Parse"/>).</summary>
internal static class Boards
{
    public static GameConfiguration Config(int tileScore = 10) => new() { defaultTileScore = tileScore, defaultZoomLevel = 1 };

    /// <summary>A play of exactly these tiles; refills and random draws come from <paramref name="draws"/> in turn (0 when they run out).</summary>
    public static LevelPlay Play(string rows, LimitType limitType = LimitType.Moves, int limit = 10, GameConfiguration? config = null,
        IEnumerable<Goal>? goals = null, IEnumerable<int>? draws = null, int penalty = 0, bool award = false)
    {
        var grid = TileGrid.Parse(rows);
        var level = new Level
        {
            width = grid.Width,
            height = grid.Height,
            limitType = limitType,
            limit = limit,
            penalty = penalty,
            awardBoostersWithRemainingMoves = award,
            availableColors = [ColorBlockType.ColorBlock1, ColorBlockType.ColorBlock2, ColorBlockType.ColorBlock3],
            goals = [.. goals ?? []],
            tiles = [.. Enumerable.Range(0, grid.Count).Select(i => Entry(grid[i]))],
        };
        var queue = new Queue<int>(draws ?? []);
        return new LevelPlay(level, config ?? Config(), (min, max) => queue.TryDequeue(out var d) ? Math.Clamp(d, min, max - 1) : min);
    }

    private static LevelTile Entry(Piece? piece) => piece switch
    {
        { IsBooster: true } b => new BoosterTile { type = b.Booster },
        { } p => new BlockTile { type = p.Block },
        // An empty cell cannot be written in a file; tests that need one empty it after the start.
        null => new BlockTile { type = BlockType.Empty },
    };
}
