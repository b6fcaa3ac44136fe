/*
 * Tests the ball sort rules on the board model alone, with no scene or clock. Boards come from Of,
 * which leaves only top balls uncovered, or from Uncovered, which opens every ball so that runs
 * can move together. Move and CanMove take the target tube first and the source second. A
 * successful Move returns a record and adds it to History, and Undo takes the latest record back.
 */
using BallSort;
using static Games.Tests.BallSort.Boards;

namespace Games.Tests.BallSort;

public sealed class MoveRulesTests
{
    /// <summary>Uncovers the given tube's balls as a player would have by digging: for building mid-game positions.</summary>
    private static SortBoard Uncovered(params int[][] tubes)
    {
        var board = Of(tubes);
        foreach (var ball in board.Tubes.SelectMany(t => t.Balls)) ball.Uncover();
        return board;
    }

    [Fact]
    public void Only_the_top_ball_of_each_tube_starts_uncovered_and_zeros_are_no_ball()
    {
        // The zero in the first tube is skipped rather than kept as a gap, so three entries give
        // two balls.
        var board = Of([3, 0, 3], [1, 2, 2, 4], []);
        Assert.Equal([3, 3], Colors(board.Tubes[0]));
        Assert.Equal([true, false], Covers(board.Tubes[0]));
        Assert.Equal([true, true, true, false], Covers(board.Tubes[1]));
        Assert.True(board.Tubes[2].IsEmpty);
    }

    [Fact]
    public void A_tube_of_more_than_four_balls_is_built_empty_with_an_error()
    {
        using var log = new LogRecorder();
        var board = Of([1, 2, 3, 4, 5], [1]);
        Assert.True(board.Tubes[0].IsEmpty);
        Assert.Contains(SortTube.TooManyBalls, log.Errors);
    }

    /// <summary>
    /// An empty target accepts any source, even an empty one; a non-empty target needs a free slot
    /// and a matching top ball.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1 }, true)]
    [InlineData(new int[0], new int[0], true)]
    [InlineData(new[] { 1, 2, 3, 1 }, new[] { 1 }, false)]
    [InlineData(new[] { 1 }, new int[0], false)]
    [InlineData(new[] { 2 }, new[] { 1 }, false)]
    [InlineData(new[] { 2, 1 }, new[] { 3, 1 }, true)]
    public void CanMove_asks_for_room_and_the_same_top_colour(int[] target, int[] source, bool allowed)
    {
        var board = Of(target, source);
        Assert.Equal(allowed, SortBoard.CanMove(board.Tubes[0], board.Tubes[1]));
    }

    [Fact]
    public void A_run_of_three_onto_one_free_slot_moves_one_ball_and_records_only_it()
    {
        // The run is three long but the target has one free slot, so the move is cut to one ball
        // instead of being refused.
        var board = Uncovered([2, 1, 1, 1], [3, 4, 1]);
        var record = board.Move(board.Tubes[1], board.Tubes[0]);
        Assert.NotNull(record);
        Assert.Single(record.Balls);
        Assert.Equal([2, 1, 1], Colors(board.Tubes[0]));
        Assert.Equal([3, 4, 1, 1], Colors(board.Tubes[1]));
        Assert.Same(record, Assert.Single(board.History));
        Assert.Same(board.Tubes[1].Top, record.Balls[0]);
    }

    [Fact]
    public void A_run_of_two_onto_an_empty_tube_moves_both_top_first()
    {
        var board = Uncovered([2, 1, 1], []);
        var top = board.Tubes[0].Top;
        var record = board.Move(board.Tubes[1], board.Tubes[0])!;
        Assert.Equal(2, record.Balls.Count);
        Assert.Same(top, record.Balls[0]);
        Assert.Equal([1, 1], Colors(board.Tubes[1]));
        Assert.Equal([2], Colors(board.Tubes[0]));
    }

    [Fact]
    public void A_covered_ball_of_the_run_colour_stays_and_the_ball_beneath_the_leaver_is_uncovered()
    {
        // Only the top 1 is uncovered, so the run ends there although the ball beneath has the
        // same colour. That ball is uncovered after the move and could go next.
        var board = Of([2, 1, 1], []);
        var record = board.Move(board.Tubes[1], board.Tubes[0])!;
        Assert.Single(record.Balls);
        Assert.Equal([2, 1], Colors(board.Tubes[0]));
        Assert.Equal([true, false], Covers(board.Tubes[0]));
        Assert.Equal([false], Covers(board.Tubes[1]));
    }

    [Fact]
    public void A_move_onto_a_full_or_other_coloured_tube_is_refused_and_changes_nothing()
    {
        // The top colours match in the first try, so only the full tube refuses it. The second
        // fails on colour. The third has both room and a matching colour, yet a tube cannot be its
        // own target.
        var board = Uncovered([1], [2, 3, 4, 1], [2]);
        Assert.Null(board.Move(board.Tubes[1], board.Tubes[0]));
        Assert.Null(board.Move(board.Tubes[2], board.Tubes[0]));
        Assert.Null(board.Move(board.Tubes[0], board.Tubes[0]));
        Assert.Equal([1], Colors(board.Tubes[0]));
        Assert.Empty(board.History);
    }

    [Fact]
    public void A_covered_four_of_a_kind_is_not_complete_and_empty_tubes_count_towards_the_win()
    {
        var board = Of([1, 1, 1, 1], []);
        Assert.False(board.Tubes[0].CheckCorrectTube());
        Assert.False(board.IsWon);
        // An empty tube passes CheckWin but not CheckCorrectTube, so it never blocks a win and
        // never counts as a finished tube.
        Assert.True(board.Tubes[1].CheckWin());
        Assert.False(board.Tubes[1].CheckCorrectTube());
        var open = Uncovered([1, 1, 1, 1], [], [2, 2, 2, 2]);
        Assert.True(open.IsWon);
    }

    [Fact]
    public void Digging_out_a_covered_four_of_a_kind_and_putting_it_back_wins()
    {
        var board = Of([1, 1, 1, 1], [], []);
        var top = board.Tubes[0];
        // Each move frees one ball, because the one beneath is still covered when the run is
        // measured. After three moves the last ball lies open, and the way back needs only two
        // moves since the pair in tube 1 now travels as a run.
        board.Move(board.Tubes[1], top);
        board.Move(board.Tubes[1], top);
        board.Move(board.Tubes[2], top);
        Assert.Equal([false], Covers(top));
        board.Move(top, board.Tubes[2]);
        board.Move(top, board.Tubes[1]);
        Assert.True(top.CheckCorrectTube());
        Assert.True(board.IsWon);
    }

    [Fact]
    public void Undo_returns_one_or_three_balls_first_moved_first_and_keeps_them_uncovered()
    {
        var board = Uncovered([2, 1, 1, 1], [], [2]);
        board.Tubes[0].Balls[0].Uncover();
        var run = board.Move(board.Tubes[1], board.Tubes[0])!;
        Assert.Equal(3, run.Balls.Count);
        var single = board.Move(board.Tubes[0], board.Tubes[2])!;
        Assert.Same(single, board.Undo());
        Assert.Equal([2], Colors(board.Tubes[2]));
        Assert.Same(run, board.Undo());
        Assert.Equal([2, 1, 1, 1], Colors(board.Tubes[0]));
        // The first ball moved was the top one, and it returns first, so it lands at index 1, just
        // above the 2. Undo restores the colours but reverses the order within the run.
        Assert.Same(run.Balls[0], board.Tubes[0].Balls[1]);
        Assert.True(board.Tubes[1].IsEmpty);
        Assert.All(board.Tubes[0].Balls, b => Assert.False(b.Covered));
        // Both records are used up, and an empty history gives null.
        Assert.Null(board.Undo());
    }

    [Fact]
    public void A_ball_a_move_uncovered_stays_uncovered_after_the_undo()
    {
        var board = Of([2, 1], []);
        board.Move(board.Tubes[1], board.Tubes[0]);
        board.Undo();
        Assert.Equal([2, 1], Colors(board.Tubes[0]));
        // Undo does not cover the 1's neighbour again, so a player keeps what digging has shown.
        Assert.Equal([false, false], Covers(board.Tubes[0]));
    }

    [Fact]
    public void The_extra_tube_stops_at_fourteen()
    {
        // Thirteen tubes leave room for exactly one more below the limit of fourteen.
        var board = Of(Enumerable.Range(0, 13).Select(_ => Array.Empty<int>()).ToArray());
        Assert.NotNull(board.AddTube());
        Assert.Null(board.AddTube());
        Assert.Equal(SortBoard.MaxTubes, board.Tubes.Count);
    }
}
