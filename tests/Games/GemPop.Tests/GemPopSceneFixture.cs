using System.Numerics;
using Brisvane;
using Brisvane.Game.Common;
using Brisvane.Game.Scenes;
using Platform;

namespace Games.Tests.GemPop;

/// <summary>The gem pop scene over the shell on scripted services; helpers tap tiles where they are drawn and set boards.</summary>
public abstract class GemPopSceneFixture : GameFixture
{
    protected GemPopSceneFixture() : base(new GemPopGame()) => Rand.Seed(11);

    protected static GameScene Scene => GameScene.Instance!;
    protected static LevelPlay Play => Scene.play!;

    protected void Open()
    {
        OpenAlone();
        Host.Advance(0.5);
    }

    /// <summary>Plays the shipped level file <paramref name="number"/> from its start.</summary>
    protected static void UseLevel(int number)
    {
        Scene.level = FileUtils.LoadLevel(FileUtils.LevelPath(number));
        Scene.ResetLevelData();
    }

    /// <summary>Plays a level of exactly these rows (letters as <see cref="TileGrid.Parse"/> reads them).</summary>
    protected static void UseBoard(string rows, int limit = 10, int penalty = 0, LimitType type = LimitType.Moves, params Goal[] goals)
    {
        var grid = TileGrid.Parse(rows);
        Scene.level = new Level
        {
            width = grid.Width, height = grid.Height, limit = limit, penalty = penalty, limitType = type,
            availableColors = [ColorBlockType.ColorBlock1, ColorBlockType.ColorBlock2, ColorBlockType.ColorBlock3],
            goals = [.. goals],
            tiles = [.. Enumerable.Range(0, grid.Count).Select(i => grid[i] is { IsBooster: true } b
                ? (LevelTile)new BoosterTile { type = b.Booster } : new BlockTile { type = grid[i]!.Value.Block })],
        };
        Scene.ResetLevelData();
    }

    protected void TapCell(int cell)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(Scene.tilePositions[cell], 0));
        TapScreen(new Vector2(screen.X, screen.Y));
        Host.Step();
    }

    protected static int FirstGroupCell() =>
        Enumerable.Range(0, Play.Grid.Count).First(i => Play.Grid[i] is { IsColor: true } && Groups.Of(Play.Grid, i).Count > 0);

    protected static int FirstLoneCell() =>
        Enumerable.Range(0, Play.Grid.Count).First(i => Play.Grid[i] is { IsColor: true } && Groups.Of(Play.Grid, i).Count == 0);

    protected static string Limit => Scene.gameUi!.limitText!.Value;

    /// <summary>Every cell that is not a hole holds a tile object where the rules say a tile is.</summary>
    protected static bool BoardIsFull() => Enumerable.Range(0, Play.Grid.Count).All(i => Play.Grid[i] is not null && Scene.tileEntities[i] is { ActiveSelf: true });
}
