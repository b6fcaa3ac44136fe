/*
 * Checks the pouring rules of the puzzle on plain boards, without a scene: which pours are
 * allowed, how many units move, when a board is won and when a tube counts as full. A board is a
 * list of tubes, each a list of colour numbers whose last entry is the top.
 */
using GameAdd_WaterSort;

namespace Games.Tests.WaterSort;

public sealed class PourRuleTests
{
    [Theory]
    [InlineData(0, null, false, true)]
    [InlineData(0, 0, false, true)]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 1, false, false)]
    [InlineData(null, null, false, false)]
    public void A_top_goes_into_an_empty_tube_or_onto_its_own_colour_with_room(int? source, int? target, bool full, bool allowed) =>
        Assert.Equal(allowed, PourRule.Allows(source, target, full));

    [Fact]
    public void Three_units_onto_two_of_the_same_colour_move_two_and_leave_one()
    {
        var board = new TubeBoard([[1, 0, 0, 0], [0, 0]]);
        Assert.Equal(2, board.Pour(0, 1));
        Assert.Equal([1, 0], board[0]);
        Assert.Equal([0, 0, 0, 0], board[1]);
        // The third argument is the count that Pour returned; Unpour needs it to put the same
        // number of units back.
        board.Unpour(0, 1, 2);
        Assert.Equal([1, 0, 0, 0], board[0]);
    }

    [Fact]
    public void A_refused_pour_moves_nothing()
    {
        var board = new TubeBoard([[1, 0], [2, 1, 1, 1], [2]]);
        // Tube 0 shows colour 0. Tube 1 is full and topped by 1, tube 2 has room but is topped by
        // 2, and the last call pours a tube onto itself, where the colours do match.
        Assert.Equal(0, board.Pour(0, 1));
        Assert.Equal(0, board.Pour(0, 2));
        Assert.Equal(0, board.Pour(0, 0));
        Assert.Equal([1, 0], board[0]);
    }

    [Theory]
    [InlineData("0,0|0,0", false)]
    [InlineData("0,0,0,0||", true)]
    [InlineData("0|1,1|", true)]
    [InlineData("0,1||", false)]
    [InlineData("||", true)]
    public void Won_when_each_colour_is_gathered_in_one_tube_whatever_the_amounts(string tubes, bool won)
    {
        // An empty piece of text must become an empty tube here, as int.Parse would throw on it.
        var board = new TubeBoard(tubes.Split('|').Select(t => t.Length == 0 ? [] : t.Split(',').Select(int.Parse)));
        Assert.Equal(won, board.IsWon());
    }

    [Fact]
    public void Fullness_rounds_half_to_even_so_a_pour_in_progress_is_not_full_early()
    {
        Assert.False(PourRule.IsFull(2.5f, 3));
        Assert.True(PourRule.IsFull(2.51f, 3));
        Assert.True(PourRule.IsFull(3.5f, 4));
        // Three units on offer, two already there, capacity four: the room of two limits the pour.
        Assert.Equal(2, PourRule.Amount(3, 2, 4));
    }
}
