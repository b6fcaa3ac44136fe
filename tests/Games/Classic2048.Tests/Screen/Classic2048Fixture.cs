using System.Numerics;
using Mini_2048;
using Platform;

namespace Games.Tests.Classic2048.Screen;

/// <summary>The 2048 scene on the test host: swipes from the grid's middle, boards laid by hand, and what the screen shows.</summary>
public abstract class Classic2048Fixture() : GameFixture(new Classic2048Game())
{
    protected static GameManager Manager => SceneObject.FindFirstActive<GameManager>()!;
    protected static TileBoardInput BoardInput => SceneObject.FindFirstActive<TileBoardInput>()!;
    protected static TileBoard Board => BoardInput.board;

    /// <summary>Down in the grid's middle, one frame later <paramref name="travel"/> away (x right, y up), then up.</summary>
    protected void SwipeBy(Vector2 travel)
    {
        var start = GridMiddle();
        Host.PointerDown(Host.ToPointer(start));
        Host.Step();
        Host.PointerMove(Host.ToPointer(start + travel));
        Host.Step();
        Host.PointerUp(Host.ToPointer(start + travel));
        Host.Step();
    }

    /// <summary>A swipe and the move's pause, so the next swipe counts.</summary>
    protected void SwipeAndSettle(Vector2 travel)
    {
        SwipeBy(travel);
        Host.Advance(0.15);
    }

    protected Vector2 GridMiddle() => TestHost.CenterOf(SceneObject.Find("Grid")!.GetComponent<RectTransform>()!);

    protected static void Lay(int[][] rows)
    {
        Board.ClearBoard();
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
                if (rows[y][x] > 0) Board.PlaceTile(Board.grid.GetCell(x, y)!, Board.tileStates.Single(s => s.number == rows[y][x]));
    }

    protected static int[][] Rows() => Enumerable.Range(0, 4)
        .Select(y => Enumerable.Range(0, 4).Select(x => Board.grid.GetCell(x, y)!.tile?.state.number ?? 0).ToArray()).ToArray();

    protected static int TileCount => Board.tiles.Count;

    /// <summary>The tile pictures on screen, merging ones included.</summary>
    protected static int TileViews => SceneObject.FindAllActive<TileView>().Length;
}
