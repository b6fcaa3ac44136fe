using Shell;

namespace App;

/// <summary>The games of the app, one line each; their players' scenes get build indices in this order.</summary>
public static class GameModules
{
    public static IReadOnlyList<IMiniGame> All { get; } =
    [
        new GameAdd_TicTacToe.TicTacToeGame(),
        new Chess.ChessGame(),
        new GameAdd_WaterSort.WaterSortGame(),
        new Mini_2048.Classic2048Game(),
        new ConnectFour.ConnectFourGame(),
        new BallSort.BallSortGame(),
        new GameAdd_BlockPuzzle.BlockPuzzleGame(),
        new Pelmora.TileMatchGame(),
        new MiniGame_Ludo.LudoGame(),
        new Mini_AnimalConnect.AnimalConnectGame(),
        new GameAdd_DotConnect.DotConnectGame(),
    ];
}
