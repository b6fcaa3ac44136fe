using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>Puts single placed cells straight on the board, for developer scenes and tests that need a board in a given state.</summary>
internal static class BoardFixtures
{
    public static void Place(BoardManager board, IEnumerable<(int X, int Y)> cells, int sprite = 0)
    {
        var template = board.blockTemplatesRevive ?? throw new InvalidOperationException("the board has no single-cell template");
        foreach (var (x, y) in cells)
        {
            var piece = SceneObject.Instantiate(template, new Vector3(x, y, -1), board.gameLayer);
            piece.SceneObject.SetActive(true);
            piece.Transform.LocalScale = Vector3.One;
            piece.baseScale = board.boardTileScale;
            piece.ScaleTiles(board.boardTileScale);
            piece.ChangeSprite(board._spritesBlock[(sprite + x + y) % board._spritesBlock.Count], true);
            piece.Settle();
            board.boardBlocks[x, y] = piece.Tiles().Single().Tile;
        }
    }

    /// <summary>Every cell of an N x N board but the given ones.</summary>
    public static IEnumerable<(int X, int Y)> AllBut(int n, params (int X, int Y)[] free) =>
        from y in Enumerable.Range(0, n) from x in Enumerable.Range(0, n) where !free.Contains((x, y)) select (x, y);

    /// <summary>The cells of rows <paramref name="rows"/> except the columns in <paramref name="gaps"/>.</summary>
    public static IEnumerable<(int X, int Y)> Rows(int n, int[] rows, params int[] gaps) =>
        from y in rows from x in Enumerable.Range(0, n) where !gaps.Contains(x) select (x, y);
}
