using System.Numerics;
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>The winning line as it is drawn: a solid band across the winning cells, gone once the end dialog is up.</summary>
public sealed class WinningLineTests : TicTacToeSceneFixture
{
    public WinningLineTests() => LaunchGame();

    public enum Direction { Row, Column, Rising, Falling }

    public static TheoryData<TypeBoard, Direction> Lines()
    {
        var data = new TheoryData<TypeBoard, Direction>();
        foreach (var type in Enum.GetValues<TypeBoard>())
            foreach (var direction in Enum.GetValues<Direction>())
                data.Add(type, direction);
        return data;
    }

    /// <summary>A winning run of the board's length, sorted from its first cell (leftmost, or lowest in a column) to its last.</summary>
    private static List<BoardCell> Run(TypeBoard type, Direction direction)
    {
        var n = TypeBoardTable.SizeOf(type);
        var k = (int)type;
        return Enumerable.Range(0, k).Select(i => direction switch
        {
            Direction.Row => new BoardCell(i, 1),
            Direction.Column => new BoardCell(n - 1, n - k + i),
            Direction.Rising => new BoardCell(i, i),
            _ => new BoardCell(n - k + i, k - 1 - i),
        }).ToList();
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_grown_line_covers_its_first_and_last_cell_end_to_end(TypeBoard type, Direction direction)
    {
        Ui._scrollTypeBoard!.OnChangeTypeNumber((int)type, null);
        StartFromStartPanel(Ui._btnPlayer);
        var cells = Run(type, direction);

        // It grows for 0.2 s times (run length + 2), and the end dialog follows half a second later.
        var duration = Ui._timeAnimation * ((int)type + 2);
        Ui.OnDrawLineComplete("Player 1 Win", cells, TurnPlay.X);
        Host.Advance(duration / 4);
        var growing = LineCorners();
        Host.Advance(duration * 3 / 4 + 0.1);
        var corners = LineCorners();

        var cell = Vector2.Distance(CellPoint(0, 0), CellPoint(1, 0));
        var first = Host.ToPointer(CellPoint(cells[0].x, cells[0].y));
        var last = Host.ToPointer(CellPoint(cells[^1].x, cells[^1].y));
        var along = Vector2.Normalize(last - first);
        // Nearly to the outer edge of each end cell, along the line.
        foreach (var point in new[] { first, last, first - along * cell * 0.45f, last + along * cell * 0.45f })
            Assert.True(Inside(corners, point), $"{point} is outside the line {string.Join(" ", corners)}");
        Assert.False(Inside(growing, last), "the line should still be growing towards its last cell");
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
    }

    [Fact]
    public void The_line_is_hidden_once_the_end_dialog_shows()
    {
        StartFromStartPanel(Ui._btnPlayer);
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1), (2, 0) }) TapCell(x, y);
        Host.Advance(1.2);
        Assert.True(Ui._rectLineDraw!.SceneObject.ActiveSelf);

        WaitForEndDialog();

        Assert.False(Ui._rectLineDraw.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(Host.Screen.LastFrame, IsLine);
    }

    private static bool IsLine(DrawCall call) =>
        call.Kind is DrawKind.Rect or DrawKind.RoundedRect or DrawKind.Polygon && call.Color == Ui.color_X;

    /// <summary>The corners of the line band in the last frame, in renderer pixels; a band drawn unturned is a plain rectangle.</summary>
    private Vector2[] LineCorners()
    {
        var call = Assert.Single(Host.Screen.LastFrame, IsLine);
        if (call.Points is { Count: > 0 } points) return points.ToArray();
        var b = call.Bounds;
        return [new(b.X, b.Y), new(b.XMax, b.Y), new(b.XMax, b.YMax), new(b.X, b.YMax)];
    }

    /// <summary>Inside a convex polygon, with a pixel of slack for rounding.</summary>
    private static bool Inside(Vector2[] polygon, Vector2 point)
    {
        var centre = polygon.Aggregate(Vector2.Zero, (sum, p) => sum + p) / polygon.Length;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var edge = b - a;
            var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            var side = Vector2.Dot(centre - a, normal) >= 0 ? 1 : -1;
            if (side * Vector2.Dot(point - a, normal) < -1) return false;
        }
        return true;
    }
}
