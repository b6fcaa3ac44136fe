/*
 * Lists the app's games, one instance each. Position matters: inserting or moving an entry shifts
 * the build indices of the scenes that come after it, while appending at the end leaves the
 * earlier ones as they are.
 */
using Shell;

namespace App;

/// <summary>The games of the app, one line each; their players' scenes get build indices in this order.</summary>
public static class GameModules
{
    /// <summary>
    /// Initialised once, so each read returns the same game instances; an expression body would
    /// create new ones on every read.
    /// </summary>
    public static IReadOnlyList<IMiniGame> All { get; } =
    [
        new GameAdd_TicTacToe.TicTacToeGame(),
        new GameAdd_CrazyArrow.CrazyArrowGame(),
        new GameAdd_StackSix.StackSixGame(),
        new Chess.ChessGame(),
        new GameAdd_WaterSort.WaterSortGame(),
        new Mini_2048.Classic2048Game(),
        new ConnectFour.ConnectFourGame(),
        new BallSort.BallSortGame(),
        new GameAdd_BlockPuzzle.BlockPuzzleGame(),
        new Pelmora.TileMatchGame(),
        new MiniGame_Ludo.LudoGame(),
        new GameAdd_Maze.MazeGame(),
        new Brisvane.GemPopGame(),
        new MergeDropGame(),
        new GameAdd_HexaPuzzle.HexaPuzzleGame(),
        new GameAdd_BrickBreak.BrickBreakerGame(),
        new GameAdd_AirHockey.AirHockeyGame(),
        new GameAdd_Carrom.CarromGame(),
        new GameAdd_StrikeWorm.StrikeWormGame(),
        new MiniGame_Snooker.SnookerGame(),
        new Mini_AnimalConnect.AnimalConnectGame(),
        new GameAdd_DotConnect.DotConnectGame(),
    ];
}
