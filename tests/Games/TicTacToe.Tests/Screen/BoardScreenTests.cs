/*
 * Checks the carousel that picks the board size, and the sizes of the marks and lines drawn on the
 * board it picked. The constructor opens the scene, so a test begins on the 3x3 page and moves the
 * carousel by arrow, by drag or by OnChangeTypeNumber. StartFromStartPanel then starts a
 * two-player game on the page in view.
 */
using System.Numerics;
using GameAdd_TicTacToe;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

public sealed class BoardScreenTests : TicTacToeSceneFixture
{
    public BoardScreenTests() => LaunchGame();

    private static GameAdd_ScrollType Carousel => Ui._scrollTypeBoard!;
    private static string Caption => Carousel.GetComponent<GameAdd_ScrollTypeData>()!._txtType!.Value;

    [Fact]
    public void The_right_arrow_walks_to_11x11_and_stops_there()
    {
        // The pages run 3x3, 6x6, 9x9, 11x11, so three steps reach the last; 0.3 s gives each
        // slide time to end before the next tap.
        for (var i = 0; i < 3; i++)
        {
            TapButton(Ui._rightBtn);
            Host.Advance(0.3);
        }
        Assert.Equal(TypeBoard.Line_6, Carousel._boardGameType);
        Assert.Equal("11x11", Caption);
        Assert.False(Ui._rightBtn!.Interactable);
        Assert.True(Ui._leftBtn!.Interactable);

        // A step past the last page is clamped: the callback still runs, with Line_6, and the
        // content stays at -3 * 1080 = -3240.
        TypeBoard? called = null;
        Carousel.OnChangeType(1, type => called = type);
        Assert.Equal(TypeBoard.Line_6, called);
        Host.Advance(0.3);
        Assert.Equal(-3 * 1080, Carousel.Content!.AnchoredPosition.X, 1);
        Assert.Equal(GameAdd_ScrollType.EnlargedScale, Carousel.EnlargedPage!.LocalScale.X, 3);
    }

    [Fact]
    public void A_jump_to_9x9_shows_its_caption_with_both_arrows_usable()
    {
        Carousel.OnChangeTypeNumber(5, null);
        Assert.Equal("9x9", Caption);
        Assert.True(Ui._leftBtn!.Interactable);
        Assert.True(Ui._rightBtn!.Interactable);
    }

    [Fact]
    public void A_drag_to_the_left_snaps_the_carousel_to_the_next_board()
    {
        var middle = Platform.TestHost.CenterOf(Carousel.GetComponent<Platform.RectTransform>()!);
        // The pointer goes from 300 right of the centre to 400 left of it, and the content must
        // settle on a whole page, not where the drag let go.
        var from = Host.ToPointer(middle + new Vector2(300, 0));
        Host.Drag(from, from - new Vector2(700, 0), steps: 12);
        Host.Advance(0.4);

        Assert.Equal(TypeBoard.Line_4, Carousel._boardGameType);
        Assert.Equal(-1080, Carousel.Content!.AnchoredPosition.X, 1);
    }

    [Fact]
    public void On_3x3_a_mark_is_20_units_smaller_than_its_cell_and_a_row_line_is_60_wide_and_turned()
    {
        StartFromStartPanel(Ui._btnPlayer);
        Assert.Equal(Ui._boardGame!._boardSize / 3 - 20, Ui.MarkSize);
        // The first mover fills row y = 0 on the fifth tap. The line grows along its Y size, so it
        // needs the -90 turn to lie along a row.
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1), (2, 0) }) TapCell(x, y);

        Assert.Equal(60, Ui._rectLineDraw!.SizeDelta.X);
        Assert.Equal(-90, Ui._rectLineDraw.Transform.LocalAngle);
    }

    [Theory]
    [InlineData(3, 12f)]
    [InlineData(6, 10.7f)]
    [InlineData(9, 7.1f)]
    [InlineData(11, 5.8f)]
    public void Big_boards_thin_their_lines_and_keep_marks_filling_their_cells(int number, float lineWidth)
    {
        // OnChangeTypeNumber takes the number of the board type, not the cells per side: 6x6 is 4,
        // 9x9 is 5 and 11x11 is 6.
        Carousel.OnChangeTypeNumber(number switch { 3 => 3, 6 => 4, 9 => 5, _ => 6 }, null);
        StartFromStartPanel(Ui._btnPlayer);

        var cell = Ui._boardGame!._boardSize / number;
        Assert.Equal(lineWidth, Ui._boardGame._sizeWidthLine, 1);
        Assert.Equal(lineWidth, Ui._boardGame.LinesColum[0].GetComponent<Platform.RectTransform>()!.Size.X, 1);
        Assert.True(Ui.MarkSize >= cell * 0.9f - 0.01f, $"a mark of {Ui.MarkSize} in a cell of {cell}");
    }

    [Fact]
    public void A_win_on_11x11_draws_its_line_for_1_6_s_and_shows_the_end_dialog_half_a_second_later()
    {
        Carousel.OnChangeTypeNumber(6, null);
        StartFromStartPanel(Ui._btnPlayer);
        var first = new[] { (0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0) };
        // The first mover gets six marks in row y = 0 and the second only five in row y = 5, so
        // the last tap is the first mover's.
        for (var i = 0; i < first.Length; i++)
        {
            TapCell(first[i].Item1, first[i].Item2);
            if (i < first.Length - 1) TapCell(i, 5);
        }
        Assert.False(Controller.IsGameStart);

        // The line ends at 1.6 s and the dialog is due at 2.1 s: the checks fall at 1.5, 2.0 and
        // 2.3 s.
        Host.Advance(1.5);
        Assert.True(Ui._rectLineDraw!.SizeDelta.Y < 900);
        Host.Advance(0.5);
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
        Host.Advance(0.3);
        Assert.Equal(nameof(DialogIndex.DialogEnd), CurrentDialog);
    }
}
