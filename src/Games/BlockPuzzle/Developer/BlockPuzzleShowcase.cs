using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_BlockPuzzle;

/// <summary>Developer scenes: the privacy panel, the menu, each board mid-game (10 x 10 with a piece held), revive and end.</summary>
internal static class BlockPuzzleShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevBlockPuzzlePrivacy", s => Build(s, null, accepted: false)),
        new("DevBlockPuzzleMenu", s => Build(s, null)),
        new("DevBlockPuzzle10x10", s => Build(s, () => Holding())),
        new("DevBlockPuzzle8x8", s => Build(s, () => SmallBoard())),
        new("DevBlockPuzzleRevive", s => Build(s, () => Stuck(adReady: true))),
        new("DevBlockPuzzleEnd", s => Build(s, () => Stuck(adReady: false))),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script, bool accepted = true) =>
        DevScene.Build(scene, "blockpuzzle", BlockPuzzleScene.Build, script, () =>
        {
            Prefs.DeleteAll();
            if (accepted) Prefs.SetInt("privacy_policy_accepted", 1);
            Prefs.SetInt(ScoreBook.BestScoreKey, 340);
            Rand.Seed(5);
        });

    private static IEnumerator Start(int size)
    {
        if (size == 8) ScenesManager.ins!.LoadGame8x8();
        else ScenesManager.ins!.LoadGame10x10();
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>Two rows that a small corner completes, and that corner held over the gap: the preview lights both rows.</summary>
    private static IEnumerator Holding()
    {
        yield return Start(10);
        var board = BoardManager.ins!;
        BoardFixtures.Place(board, BoardFixtures.Rows(10, [0], 6, 7).Concat(BoardFixtures.Rows(10, [1], 7)));
        BoardFixtures.Place(board, [(2, 2), (3, 2), (2, 3), (8, 4), (8, 5), (9, 5)], 3);
        SceneObject.Destroy(board.blocks[1]!.SceneObject);
        var corner = PieceShapes.TenByTen.ToList().FindIndex(s => s.Name == "small corner lower right");
        var held = board.blocks[1] = board.SpawnBlock(1, corner, null);
        yield return null;
        Hold(held, new Vector3(6, 0, 0));
    }

    /// <summary>A single cell dropped where a row and a column cross: two lines spin away under "Great" and "+n".</summary>
    private static IEnumerator SmallBoard()
    {
        yield return Start(8);
        var board = BoardManager.ins!;
        BoardFixtures.Place(board, BoardFixtures.Rows(8, [0], 2).Concat(Enumerable.Range(1, 7).Select(y => (2, y))));
        BoardFixtures.Place(board, [(5, 1), (6, 1), (6, 2), (7, 1)], 2);
        SceneObject.Destroy(board.blocks[0]!.SceneObject);
        board.blocks[0] = board.SpawnBlock(0, 0, null);
        yield return null;
        Drop(board.blocks[0]!, new Vector3(2, 0, 0));
    }

    /// <summary>Picks the piece up and lets it go with its first cell on <paramref name="cell"/>, as a finger would.</summary>
    private static void Drop(Block piece, Vector3 cell)
    {
        Hold(piece, cell);
        InputManager.ins!.Release();
    }

    private static void Hold(Block piece, Vector3 cell)
    {
        var input = InputManager.ins!;
        var camera = Camera.Main!;
        Vector2 Screen(Vector3 world) { var p = camera.WorldToScreenPoint(world); return new Vector2(p.X, p.Y); }
        input.PickUp(Screen(piece.Transform.Position));
        var first = piece.FirstPosition();
        var offset = new Vector3(first.X, first.Y, 0) - piece.Transform.Position;
        input.Drag(Screen(cell - offset / piece.Transform.LocalScale.X + input.startPos - input._rangeDragBlockWithTouch));
    }

    /// <summary>A board with four lone free cells and three squares: the revive offer, or the end when there is none.</summary>
    private static IEnumerator Stuck(bool adReady)
    {
        yield return Start(10);
        var board = BoardManager.ins!;
        BoardFixtures.Place(board, BoardFixtures.AllBut(10, (0, 0), (5, 5), (9, 9), (2, 7)));
        var square = PieceShapes.TenByTen.ToList().FindIndex(s => s.Name == "square 2");
        for (var i = 0; i < BoardManager.BLOCKS_AMOUNT; i++)
        {
            SceneObject.Destroy(board.blocks[i]!.SceneObject);
            board.blocks[i] = board.SpawnBlock(i, square, null);
        }
        GameManager.ins!.ChangePoints(60, 2);
        // The stand-in shell has no ads, so the offer is made as if one were ready.
        if (adReady && board.MarkFit() == BoardManager.BLOCKS_AMOUNT)
            ScenesManager.ins!.ShowReviveDialog(board.OnResetBlocks, GameManager.ins.StartGameOver);
        else board.CheckSpace(false);
    }
}
