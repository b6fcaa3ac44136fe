/*
 * Checks how the computer rates a cell, how it picks a column from the ratings, and how the
 * difficulty changes that. Red is the computer, blue the person: red runs rate positive and blue
 * runs negative. Coin scripts the flips that settle equal ratings, while tests of ChooseColumn
 * pass a seeded RandomSource. Grids are set cell by cell, so some hold floating discs.
 */
using ConnectFour;
using Platform;

namespace Games.Tests.ConnectFour;

public sealed class ComputerPlayerTests
{
    /// <summary>
    /// A run of three is worth 10 + 100 + 1000 = 1110. The blue run to the right gives -1110 and
    /// the red disc below +10; the larger magnitude is the cell's rating, the two are not added.
    /// </summary>
    [Fact]
    public void Three_of_the_persons_discs_to_the_right_and_an_own_below_rate_minus_1110()
    {
        var field = Fields.Parse(".......|.......|.......|.......|..BBB..|.R.....");
        Assert.Equal(-1110, ComputerPlayer.GetScoreInPoint(field, 1, 4, Piece.Red));
    }

    /// <summary>
    /// Runs of one, two and three rate 10, 110 and 1110. Equal colours on both sides of the cell
    /// add up, so 110 + 10 = 120; with different colours the stronger side counts, or the right one
    /// when they are equal. Across directions, a positive and a negative of equal size give the
    /// negative.
    /// </summary>
    [Theory]
    [InlineData("empty around", ".......|.......|.......|.......|.......|.......", 3, 5, 0)]
    [InlineData("own run down", ".......|.......|.......|...R...|...R...|...R...", 3, 2, 1110)]
    [InlineData("down stops at a change of colour", ".......|.......|.......|.......|...R...|...B...", 3, 3, 10)]
    [InlineData("person's below, own under it", ".......|.......|.......|.......|...B...|...R...", 3, 3, -10)]
    [InlineData("own on both sides join", ".......|.......|.......|.......|.......|.RR.R..", 3, 5, 120)]
    [InlineData("opposite sides: the stronger", ".......|.......|.......|.......|.......|RR.B...", 2, 5, 110)]
    [InlineData("opposite sides, equal: the right one", ".......|.......|.......|.......|.......|.B.R...", 2, 5, 10)]
    [InlineData("opposite sides, equal, person right", ".......|.......|.......|.......|.......|.R.B...", 2, 5, -10)]
    [InlineData("a tie of P and N goes to N", ".......|.......|.......|.......|...B...|...RB..", 3, 4, -10)]
    [InlineData("P wins when larger than N", ".......|.......|.......|...R...|...RB..|...RB..", 3, 2, 1110)]
    [InlineData("rising diagonal joins", ".......|.......|....R..|.......|..R....|.......", 3, 3, 20)]
    [InlineData("falling diagonal joins", ".......|.......|..R....|.......|....R..|.......", 3, 3, 20)]
    [InlineData("no walk upwards", ".......|.......|...B...|.......|...R...|.......", 3, 3, 10)]
    [InlineData("walks end at the edge", "R......|R......|R......|.......|.......|.......", 0, 3, 0)]
    public void Cells_rate_by_their_runs_joined_across_them(string name, string rows, int x, int y, int rating)
    {
        Assert.True(rating == ComputerPlayer.GetScoreInPoint(Fields.Parse(rows), x, y, Piece.Red),
            $"{name}: {ComputerPlayer.GetScoreInPoint(Fields.Parse(rows), x, y, Piece.Red)}");
    }

    /// <summary>
    /// Column 0 is held first, and each later column of equal rating takes one flip, 1 meaning it
    /// takes over. Flips 1, 0, 0, 1, 0, 0 therefore pick column 1, then column 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, 6)]
    [InlineData(new[] { 1, 0, 0, 1, 0, 0 }, 4)]
    [InlineData(new[] { 0, 1, 0, 0, 0, 0 }, 2)]
    public void On_an_empty_grid_the_last_column_whose_flip_came_up_one_is_played(int[] flips, int column)
    {
        Assert.Equal(column, ComputerPlayer.GetRowHighScore(new Field(), Piece.Red, Coin(flips)));
    }

    /// <summary>
    /// Columns are compared by magnitude, so -1110 does not beat +1110. As the ratings are not the
    /// same value either, no flip is taken, even with a coin that always says 1.
    /// </summary>
    [Fact]
    public void Between_equal_magnitudes_of_opposite_sign_the_left_column_stays()
    {
        // Column 0 lands on three red discs (+1110), column 4 beside three blue ones (-1110).
        var field = Fields.Parse(".......|.......|.......|R......|R......|RBBB...");
        Assert.Equal(0, ComputerPlayer.GetRowHighScore(field, Piece.Red, Coin([1, 1, 1, 1, 1, 1])));
    }

    [Fact]
    public void Hard_blocks_an_open_three()
    {
        var field = Fields.Parse(".......|.......|.......|.......|.......|BBB...R");
        Assert.Equal(3, ComputerPlayer.GetRowHighScore(field, Piece.Red, Coin([1, 1, 1, 1, 1, 1])));
        Assert.Equal(3, ComputerPlayer.ChooseColumn(field, AIType.hard, new RandomSource(3)));
    }

    /// <summary>
    /// Columns 2 and 4 both rate -10: the blue disc beside them and the red one diagonally above
    /// tie, and the negative wins. The flip chooses between them, while column 3, being full, rates
    /// 0 and drops out.
    /// </summary>
    [Fact]
    public void A_full_column_rates_zero_and_loses_to_any_column_touching_a_disc()
    {
        var field = Fields.Parse("...R...|...B...|...R...|...B...|...R...|...B...");
        Assert.Equal(2, ComputerPlayer.GetRowHighScore(field, Piece.Red, Coin([0, 0, 0, 0, 0, 0])));
        Assert.Equal(4, ComputerPlayer.GetRowHighScore(field, Piece.Red, Coin([1, 1, 1, 1, 1, 1])));
        Assert.Equal([0, 1, 2, 4, 5, 6], ComputerPlayer.GetPossibleMoves(field));
    }

    [Fact]
    public void Easy_plays_any_open_column_and_medium_mixes_easy_and_hard()
    {
        // Column 0 is full, and column 3 blocks three blue discs, so hard would play 3 each time.
        var field = Fields.Parse("R......|B......|R......|B......|R......|BBB....");
        var random = new RandomSource(43);
        var easy = Enumerable.Range(0, 300).Select(_ => ComputerPlayer.ChooseColumn(field, AIType.easy, random)!.Value).ToHashSet();
        Assert.Equal([1, 2, 3, 4, 5, 6], easy.Order());
        var medium = Enumerable.Range(0, 300).Select(_ => ComputerPlayer.ChooseColumn(field, AIType.medium, random)!.Value).ToList();
        // An even easy choice would give column 3 about 50 times and hard alone 300, so both fall
        // outside the range. Half of each gives about 150 + 25 = 175.
        Assert.InRange(medium.Count(c => c == 3), 120, 250);
        Assert.Null(ComputerPlayer.ChooseColumn(Fields.Parse(string.Join('|', Enumerable.Repeat("RBRBRBR", 6))), AIType.hard, random));
    }

    /// <summary>
    /// Hands out the flips in order and throws when asked for more than it holds. Six are enough
    /// for seven columns, as the first needs none.
    /// </summary>
    private static Func<int> Coin(int[] flips)
    {
        var next = 0;
        return () => flips[next++];
    }
}
