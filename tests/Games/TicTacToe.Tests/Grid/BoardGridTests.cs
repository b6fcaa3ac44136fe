/*
 * Tests the component that draws the board's lines and converts between cells and points. The
 * constructor builds a small scene by hand, sets the board size and the two line containers, and
 * only then calls OnInit. Each test calls OnCreateBoardGame for a board size before it reads lines
 * or positions.
 */
using System.Numerics;
using GameAdd_TicTacToe;
using Platform;
using Shell.Style;

namespace Games.Tests.TicTacToe.Grid;

/// <summary>The drawn grid on its own: lines made once and reused, cells and points converted both ways.</summary>
public sealed class BoardGridTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly GameAdd_TicTacToeBoardGame grid;

    public BoardGridTests()
    {
        var board = Ui.Node("Board", new SceneObject("Root").AddComponent<RectTransform>().Transform);
        grid = board.SceneObject.AddComponent<GameAdd_TicTacToeBoardGame>();
        grid._boardSize = 900;
        grid._lineColum = Lines(board.Transform, "Columns");
        grid._lineRow = Lines(board.Transform, "Rows");
        grid.OnInit();
    }

    /// <summary>
    /// Makes a container with a layout group, whose spacing the grid sets, and one inactive line
    /// inside it.
    /// </summary>
    private static RectTransform Lines(Transform parent, string name)
    {
        var container = Ui.Node(name, parent);
        container.SceneObject.AddComponent<GridLayoutGroup>();
        Ui.Node("Line", container.Transform).SceneObject.SetActive(false);
        return container;
    }

    private static int Active(IReadOnlyList<SceneObject> lines) => lines.Count(l => l.ActiveSelf);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_small_board_after_a_large_one_keeps_the_made_lines_and_shows_only_its_own()
    {
        // A board of n cells needs n - 1 inner lines: 11 makes 10, and 3 then leaves 2 of them
        // active. Going to 9 switches 8 back on without making new ones.
        grid.OnCreateBoardGame(11, 11);
        grid.OnCreateBoardGame(3, 3);

        Assert.Equal(10, grid.LinesRow.Count);
        Assert.Equal(10, grid.LinesColum.Count);
        Assert.Equal(2, Active(grid.LinesRow));
        Assert.Equal(2, Active(grid.LinesColum));

        grid.OnCreateBoardGame(9, 9);
        Assert.Equal(10, grid.LinesRow.Count);
        Assert.Equal(8, Active(grid.LinesRow));
    }

    [Fact]
    public void Lines_are_spaced_to_split_the_board_into_equal_cells()
    {
        grid._sizeWidthLine = 12;
        grid.OnCreateBoardGame(6, 6);
        // A cell is 900 / 6 = 150 wide. The gap leaves out the line's own 12, so line and gap
        // together span one cell.
        Assert.Equal(150 - 12, grid._lineColum!.GetComponent<GridLayoutGroup>()!.Spacing.X);
        Assert.Equal(150 - 12, grid._lineRow!.GetComponent<GridLayoutGroup>()!.Spacing.Y);
    }

    /// <summary>
    /// For cell (2, 3), x is -450 + 2 * 150 + 75 = -75 and y is -450 + 3 * 150 + 75 = 75.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -375, -375)]
    [InlineData(5, 5, 375, 375)]
    [InlineData(2, 3, -75, 75)]
    public void A_cell_centre_is_relative_to_the_board_centre_with_y_up(int x, int y, float cx, float cy)
    {
        grid.OnCreateBoardGame(6, 6);
        Assert.Equal(150, grid.SizeCell);
        Assert.Equal(new Vector2(cx, cy), grid.OnGetAnchorPosCell(x, y));
        Assert.Equal($"{x} {y}", grid.OnGetTickPos(new Vector2(cx, cy)));
    }

    [Fact]
    public void A_point_just_left_of_the_board_falls_in_column_0_as_the_fraction_is_dropped_towards_zero()
    {
        grid.OnCreateBoardGame(6, 6);
        // Here (-460 + 450) / 150 is about -0.07, which truncates to 0 where rounding down would
        // give -1; y gives 330 / 150 = 2.2, so row 2.
        Assert.Equal("0 2", grid.OnGetTickPos(new Vector2(-460, -120)));
    }
}
