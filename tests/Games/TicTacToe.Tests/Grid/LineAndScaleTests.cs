/*
 * Checks three pure calculations behind the display: the ends and angle of the winning line, the
 * canvas match value for a screen shape, and the hint marker's scale.
 */
using System.Numerics;
using GameAdd_TicTacToe;

namespace Games.Tests.TicTacToe.Grid;

public sealed class LineAndScaleTests
{
    /// <summary>
    /// Half of a 300 cell is 150, added on each axis along which the line runs, so a diagonal end
    /// moves from (300, -300) to (450, -450). A vertical line has angle 0.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, float> Lines => new()
    {
        { new(-300, 0), new(300, 0), new(-450, 0), new(450, 0), -90 },
        { new(0, -300), new(0, 300), new(0, -450), new(0, 450), 0 },
        { new(-300, 300), new(300, -300), new(-450, 450), new(450, -450), 225 },
        { new(-300, -300), new(300, 300), new(-450, -450), new(450, 450), -45 },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_winning_line_reaches_half_a_cell_past_its_end_cells(Vector2 first, Vector2 last, Vector2 start, Vector2 end, float angle) =>
        Assert.Equal((start, end, angle), GameAdd_TicTacToeUI.LineEnds(first, last, 300));

    /// <summary>
    /// Height over width decides: 1.78 and 1.33 give the tablet value, 2.17 the tall one. A width
    /// of 0 gives the tablet value.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2340, 0f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(0, 100, 1f)]
    public void Tall_phones_match_the_width_and_other_screens_the_height(int width, int height, float match) =>
        Assert.Equal(match, GameAdd_TicTacToe_CanvasScale.MatchFor(width, height, tablet: 1f, tall: 0f));

    [Theory]
    [InlineData(TypeBoard.Line_3, 2f)]
    [InlineData(TypeBoard.Line_4, 1f)]
    [InlineData(TypeBoard.Line_5, 0.75f)]
    [InlineData(TypeBoard.Line_6, 0.5f)]
    public void The_hint_marker_shrinks_with_the_board(TypeBoard type, float scale) =>
        Assert.Equal(scale, GameAdd_TicTacToeUI.HintScale(type));
}
