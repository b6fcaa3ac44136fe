/*
 * Checks the rules of the grid: where a disc lands, what counts as a line, when the grid is full,
 * and which column a position belongs to. Line tests write their grid with Fields.Parse, which
 * sets cells directly and so allows discs that no game could leave hanging. Tests of whole games
 * use Play, which drops discs in turn through Drop. Row 0 is the top and row 5 the bottom.
 */
using ConnectFour;

namespace Games.Tests.ConnectFour;

public sealed class FieldTests
{
    /// <summary>
    /// Four is a minimum, so five also count. The edge and corner cases catch a search that stops
    /// too early, and the last one a search that runs on past the edge to the other side.
    /// </summary>
    [Theory]
    [InlineData("horizontal", ".......|.......|.......|.......|.......|.BBBB..", true)]
    [InlineData("vertical", ".......|.......|...B...|...B...|...B...|...B...", true)]
    [InlineData("rising diagonal", ".......|.......|...B...|..BR...|.BRR...|BRRR...", true)]
    [InlineData("falling diagonal", ".......|.......|B......|RB.....|RRB....|RRRB...", true)]
    [InlineData("five in a row", ".......|.......|.......|.......|.......|BBBBB..", true)]
    [InlineData("broken by the other colour", ".......|.......|.......|.......|.......|BBRBB..", false)]
    [InlineData("three only", ".......|.......|.......|.......|.......|.BBB...", false)]
    [InlineData("along the top row", "...BBBB|...RRRB|...BBBR|...RRRB|...BBBR|...RRRB", true)]
    [InlineData("up the right edge", "......B|......B|......B|......B|......R|......R", true)]
    [InlineData("diagonal into the corner", "......B|.....BR|....BRR|...BRRR|.......|.......", true)]
    [InlineData("wrapping is no line", ".......|.......|.......|.......|BB.....|.....BB", false)]
    public void A_line_is_four_of_the_movers_discs_in_a_row(string name, string rows, bool line)
    {
        Assert.True(line == Fields.Parse(rows).HasLine(Piece.Blue), name);
    }

    [Fact]
    public void Only_the_movers_line_counts()
    {
        var field = Fields.Parse(".......|.......|.......|.......|.......|RRRR...");
        Assert.False(field.HasLine(Piece.Blue));
        Assert.True(field.HasLine(Piece.Red));
    }

    [Fact]
    public void A_game_that_fills_the_grid_without_a_line_leaves_no_empty_cell()
    {
        var field = Play(Fields.DrawnGame, checkEachDisc: true);
        Assert.False(field.FieldContainsEmptyCell());
        Assert.False(field.HasLine(Piece.Blue));
        Assert.False(field.HasLine(Piece.Red));
    }

    /// <summary>
    /// The first 41 discs leave one empty cell and no line. The last one, red's as blue began,
    /// fills the grid and wins at once, so a full grid alone does not mean a draw.
    /// </summary>
    [Fact]
    public void The_42nd_disc_can_still_make_a_line()
    {
        var field = Play(Fields.LastDiscWins[..41], checkEachDisc: true);
        Assert.True(field.FieldContainsEmptyCell());
        Assert.True(field.Drop(Fields.LastDiscWins[41], Piece.Red) >= 0);
        Assert.False(field.FieldContainsEmptyCell());
        Assert.True(field.HasLine(Piece.Red));
    }

    [Fact]
    public void A_disc_lands_on_the_lowest_empty_cell_and_a_full_column_refuses_it()
    {
        var field = new Field();
        Assert.Equal(5, field.Drop(2, Piece.Blue));
        Assert.Equal(4, field.Drop(2, Piece.Red));
        // Fills rows 3 to 0, which leaves the column with all six discs.
        for (var i = 0; i < 4; i++) field.Drop(2, Piece.Blue);
        Assert.Equal(-1, field.LandingRow(2));
        Assert.Equal(-1, field.Drop(2, Piece.Red));
        // The refused drop must leave the column as it was: red still second from the bottom and
        // blue on top.
        Assert.Equal(Piece.Red, field[2, 4]);
        Assert.Equal(Piece.Blue, field[2, 0]);
    }

    /// <summary>
    /// The pair 2.5 and 3.5 tells the rounding rules apart: always rounding halves up would turn
    /// 2.5 into 3, and always down would turn 3.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(2.49f, 2)]
    [InlineData(0.5f, 0)]
    [InlineData(5.51f, 6)]
    public void The_column_under_a_disc_is_the_nearest_with_halves_to_even(float x, int column)
    {
        Assert.Equal(column, Field.ColumnAt(x));
    }

    /// <summary>
    /// The default grid is 7 wide and 6 high, so 9 becomes 7.
    /// </summary>
    [Fact]
    public void More_to_win_than_the_grid_holds_is_lowered_to_its_longer_side()
    {
        Assert.Equal(7, new Field(numPiecesToWin: 9).numPiecesToWin);
    }

    /// <summary>
    /// Drops the discs in alternating colours, blue first, and fails on a refused drop. With
    /// checkEachDisc it also fails as soon as a disc makes a line; checking the mover is enough,
    /// since a disc cannot complete the other colour's line.
    /// </summary>
    private static Field Play(int[] columns, bool checkEachDisc)
    {
        var field = new Field();
        var piece = Piece.Blue;
        foreach (var column in columns)
        {
            Assert.True(field.Drop(column, piece) >= 0);
            if (checkEachDisc) Assert.False(field.HasLine(piece));
            piece = piece == Piece.Blue ? Piece.Red : Piece.Blue;
        }
        return field;
    }
}
