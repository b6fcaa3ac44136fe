/*
 * Builds the ordinary 2048 scene with a fixed high score and random seed, then optionally runs a
 * script on it. The late and end scripts use Fill to replace the board's tiles and score; the
 * fresh scene has no script.
 */
using System.Collections;
using Platform;
using Shell;

namespace Mini_2048;

/// <summary>Developer scenes: a fresh board, a late board with large tiles, and the end dialog of a stuck board.</summary>
internal static class Classic2048Showcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("Dev2048Fresh", s => Build(s, null)),
        new("Dev2048Late", s => Build(s, Late)),
        new("Dev2048End", s => Build(s, End)),
    ];

    /// <summary>Tile values by row as powers of two (0 for an empty cell).</summary>
    private static readonly int[][] LateBoard = [[1, 2, 3, 4], [8, 7, 6, 5], [9, 10, 11, 0], [17, 13, 0, 1]];
    /// <summary>
    /// Full with no equal neighbours, so no move is left.
    /// </summary>
    private static readonly int[][] StuckBoard = [[1, 2, 1, 2], [2, 1, 2, 1], [1, 2, 1, 2], [2, 1, 2, 1]];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "classic2048", Classic2048Scene.Build, script, () =>
        {
            Prefs.SetInt(GameManager.HiscoreKey, 36240);
            // A fixed seed makes the random tile cells repeatable.
            Rand.Seed(7);
        });

    /// <summary>
    /// As an iterator, its body runs when the script is advanced, not when Late is called.
    /// </summary>
    private static IEnumerator Late()
    {
        Fill(LateBoard, 26880);
        yield break;
    }

    private static IEnumerator End()
    {
        Fill(StuckBoard, 1264);
        // Called directly because Fill bypasses EndMove, where the board checks for a stuck grid.
        Manager().GameOver();
        yield break;
    }

    private static void Fill(int[][] powers, int score)
    {
        var manager = Manager();
        var board = manager.board.board;
        // Without this, old tiles would stay in the board's list and upset its full-grid count.
        board.ClearBoard();
        for (var y = 0; y < powers.Length; y++)
            for (var x = 0; x < powers[y].Length; x++)
                if (powers[y][x] > 0)
                    board.PlaceTile(board.grid.GetCell(x, y)!, board.tileStates[powers[y][x] - 1]);
        manager.SetScore(score);
    }

    private static GameManager Manager() => SceneObject.FindFirstActive<GameManager>()!;
}
