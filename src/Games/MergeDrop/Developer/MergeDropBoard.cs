using Platform;

/// <summary>Sets tiles straight onto the grid, for developer scenes and tests that need a board mid-game.</summary>
internal static class MergeDropBoard
{
    public static GridTileScripts Cell(int index) => GamePlayManager.GM_Instance!.gridTilesParent!.GetChild(index).GetComponent<GridTileScripts>()!;

    /// <summary>Rests a tile of <paramref name="number"/> in cell <paramref name="index"/>.</summary>
    public static TileScripts Place(int index, int number)
    {
        var game = GamePlayManager.GM_Instance!;
        var builder = game.initializerScripts!;
        var cell = Cell(index);
        var tile = SceneObject.Instantiate(builder.playerTileObject!, cell.Transform.Position, cell.Transform);
        tile.SceneObject.SetActive(true);
        tile.Transform.LocalScale = System.Numerics.Vector3.One;
        tile.Show(number, builder.GetTileColorAtNumberWise(number));
        return tile;
    }

    /// <summary>Fills cells row by row from <paramref name="rows"/> (0 leaves a cell empty), row 0 first.</summary>
    public static void Fill(int[][] rows)
    {
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++)
                if (rows[r][c] > 0) Place(r * MergeDropScene.Columns + c, rows[r][c]);
    }

    /// <summary>Gives the holder's current tile <paramref name="number"/>.</summary>
    public static void SetCurrent(int number)
    {
        var game = GamePlayManager.GM_Instance!;
        game.GetTopActiveTile()?.Show(number, game.initializerScripts?.GetTileColorAtNumberWise(number));
    }
}
