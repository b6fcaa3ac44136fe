/*
 * Checks the tic-tac-toe computer player from whole moves down to its parts: Solve, the MinVal and
 * MaxVal search, the choice of candidates and the final pick among them. Boards come from row
 * pictures through TestBoards.FromRows, so a coordinate pair is (row, column). TestBoards.AiFor
 * writes the winning length and board size into the static GlobalVariable but leaves maxDepth
 * alone, so a test whose result depends on the difficulty sets maxDepth itself before it searches.
 * Tests of the lower steps fill ai.Val with EvalueCaroBoard, or leave it untouched, before they
 * draw cells from it.
 */
using GameAdd_TicTacToe;

namespace Games.Tests.TicTacToe;

public class SearchTests
{
    private static readonly int[] Depths = [1, 2, 3];
    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    /// <summary>
    /// Each row holds a name, the winning length, the picture with x to move, and the acceptable
    /// answers. In "6x6 win before block" x holds (2, 1) to (2, 3), so (2, 0) and (2, 4) both
    /// complete four; (4, 3) would only stop o's three and counts as a failure. A block has a
    /// single answer where the run's other end is closed by an x or by the board's edge.
    /// </summary>
    public static TheoryData<string, int, string[], (int, int)[]> ForcedMoves => new()
    {
        {
            "3x3 win", 3,
            ["xx.",
             "o..",
             "..o"],
            [(0, 2)]
        },
        {
            "3x3 block", 3,
            ["oo.",
             "...",
             "..x"],
            [(0, 2)]
        },
        {
            "6x6 win before block", 4,
            ["......",
             "......",
             ".xxx..",
             "......",
             "ooo...",
             "x.....",],
            [(2, 0), (2, 4)]
        },
        {
            "6x6 block", 4,
            ["......",
             "......",
             "xooo..",
             "......",
             "......",
             ".....x"],
            [(2, 4)]
        },
        {
            "9x9 win before block", 5,
            [".........",
             ".........",
             ".........",
             ".........",
             "..xxxx...",
             ".........",
             "xoooo....",
             ".........",
             "........."],
            [(4, 1), (4, 6)]
        },
        {
            "9x9 block", 5,
            [".........",
             "...x.....",
             "...o.....",
             "...o.....",
             "...o.....",
             "...o.....",
             ".........",
             ".........",
             "x........"],
            [(6, 3)]
        },
        {
            "11x11 win before block", 6,
            ["...........",
             "...........",
             "...........",
             "...........",
             "...........",
             "...xxxxx...",
             "...........",
             "..xooooo...",
             "...........",
             "...........",
             "..........."],
            [(5, 2), (5, 8)]
        },
        {
            "11x11 diagonal block", 6,
            ["x..........",
             ".o.........",
             "..o........",
             "...o.......",
             "....o......",
             ".....o.....",
             "...........",
             "...........",
             "...........",
             "...........",
             "..........x"],
            [(6, 6)]
        },
    };

    [Theory]
    [MemberData(nameof(ForcedMoves))]
    public void Forced_wins_and_blocks_are_found_at_every_difficulty(string name, int win, string[] rows, (int, int)[] expected)
    {
        foreach (int depth in Depths)
        {
            foreach (int seed in Seeds)
            {
                // Board and AI are rebuilt for each pair of depth and seed, so a failure message
                // names a combination that can be replayed alone.
                CaroBoard board = TestBoards.FromRows(rows);
                AI ai = TestBoards.AiFor(board, win, seed: seed);
                GlobalVariable.maxDepth = depth;
                Position move = ai.Solve(board, 'x')!;
                Assert.True(expected.Contains((move.x, move.y)), $"{name}: depth {depth} seed {seed} played ({move.x}, {move.y})");
                // The search plays on the board it is given, so every trial move must be undone by
                // the time Solve returns.
                Assert.Equal(rows, TestBoards.Rows(board));
            }
        }
    }

    [Fact]
    public void The_hint_side_finds_its_own_forced_win()
    {
        CaroBoard board = TestBoards.FromRows(
            "......",
            "......",
            ".ooo..",
            "......",
            "xxx...",
            "o.....");
        foreach (int depth in Depths)
        {
            // AiFor sets the AI up to play x; Solve is then asked for o and has to swap _computer
            // and _player itself, which the last two assertions confirm.
            AI ai = TestBoards.AiFor(board, 4);
            GlobalVariable.maxDepth = depth;
            Position move = ai.Solve(board, 'o')!;
            Assert.Contains((move.x, move.y), new[] { (2, 0), (2, 4) });
            Assert.Equal('o', ai._computer);
            Assert.Equal('x', ai._player);
        }
    }

    [Fact]
    public void A_full_board_has_no_move()
    {
        // Neither side has three in a line here, so the null answer comes from the lack of an
        // empty cell and not from a game already won.
        CaroBoard board = TestBoards.FromRows("xox", "oxo", "oxo");
        AI ai = TestBoards.AiFor(board, 3);
        GlobalVariable.maxDepth = 3;
        Assert.Null(ai.Solve(board, 'x'));
    }

    [Fact]
    public void GetMaxNode_takes_the_highest_empty_cell_and_passes_over_its_whole_tied_group()
    {
        CaroBoard board = TestBoards.FromRows("x..", "...", "...");
        AI ai = TestBoards.AiFor(board, 3);
        ai.EvalueCaroBoard(board, 'x');
        // The scores are overwritten by hand: 9 makes (2, 2) the best empty cell, while the higher
        // 50 sits on the occupied (0, 0) and must be passed over.
        ai.Val[2, 2] = 9;
        ai.Val[0, 0] = 50;

        State first = ai.GetMaxNode(board)!;
        Assert.Equal((2, 2, 9), (first.p.x, first.p.y, first.val));

        // The five cells worth 4 tie; one is drawn and all of them drop to 0.
        State second = ai.GetMaxNode(board)!;
        Assert.Equal(4, second.val);
        // Only 0 and 50 remain: the 9 was cleared by the first call, the tied 4s by the second,
        // and the occupied cell's 50 is never touched.
        Assert.All(ai.Val.Cast<int>(), v => Assert.True(v is 0 or 50));

        // Once exhausted, every empty cell ties at 0, including those already taken.
        State third = ai.GetMaxNode(board)!;
        Assert.Equal(0, third.val);
        Assert.NotEqual((0, 0), (third.p.x, third.p.y));
    }

    /// <summary>
    /// No scores are computed, so all nine cells tie at 0 and dropping the group to 0 changes
    /// nothing; each call draws from the full nine again. With even draws the chance that 200 of
    /// them miss some cell is about 9 * (8/9)^200, far below one in a million, and the fixed seed
    /// makes the run repeatable.
    /// </summary>
    [Fact]
    public void GetMaxNode_draws_uniformly_among_ties()
    {
        CaroBoard board = new(3);
        AI ai = TestBoards.AiFor(board, 3, seed: 11);
        var seen = new HashSet<(int, int)>();
        for (int i = 0; i < 200; i++)
        {
            State state = ai.GetMaxNode(board)!;
            seen.Add((state.p.x, state.p.y));
        }
        Assert.Equal(9, seen.Count);
        Assert.Null(ai.GetMaxNode(TestBoards.FromRows("xox", "oxo", "oxo")));
    }

    [Fact]
    public void MinVal_and_MaxVal_stop_at_the_depth_limit_or_a_decided_position()
    {
        CaroBoard quiet = TestBoards.FromRows("x..", "...", "...");
        AI ai = TestBoards.AiFor(quiet, 3);
        GlobalVariable.maxDepth = 2;
        // Depths 2 and 5 are at and past the limit of 2, so both functions must return the plain
        // evaluation without trying a move.
        Assert.Equal(ai.Eval(quiet), ai.MinVal(quiet, -100, 100, 2));
        Assert.Equal(ai.Eval(quiet), ai.MaxVal(quiet, -100, 100, 5));

        CaroBoard bigWin = TestBoards.FromRows(
            "...........", "xxxxxx.....", "...........", "...........", "...........", "...........",
            "...........", "...........", "...........", "...........", "...........");
        // AiFor changes the shared winning length and board size to 6 and 11, so the 3x3 checks
        // above have to be finished first.
        AI big = TestBoards.AiFor(bigWin, 6);
        Assert.True(big.Eval(bigWin) > GlobalVariable.Eval);
        // Depth 0 is below the limit, so only the evaluation exceeding GlobalVariable.Eval can end
        // the search here.
        Assert.Equal(big.Eval(bigWin), big.MinVal(bigWin, -100, 100, 0));
        Assert.Equal(big.Eval(bigWin), big.MaxVal(bigWin, -100, 100, 0));
    }

    [Fact]
    public void A_search_leaves_its_board_as_it_found_it()
    {
        CaroBoard board = TestBoards.FromRows(
            ".........", "...o.....", "..xx.....", "...ox....", "....o....",
            ".........", ".........", ".........", ".........");
        string[] before = TestBoards.Rows(board);
        AI ai = TestBoards.AiFor(board, 5);
        GlobalVariable.maxDepth = 3;
        // The bounds are int.MaxValue and its negation, which leaves the search window practically
        // open at the start.
        ai.MaxVal(board, -2147483647, 2147483647, 0);
        ai.MinVal(board, -2147483647, 2147483647, 0);
        Assert.NotNull(ai.Solve(board, 'o'));
        Assert.Equal(before, TestBoards.Rows(board));
    }

    /// <summary>
    /// Each row gives the depth, the number of candidates and the indexes that may be answered.
    /// Depth 3 keeps to index 0, depth 2 also reaches index 1 once there are four candidates, and
    /// depth 1 reaches every index.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 0 })]
    [InlineData(3, 5, new[] { 0 })]
    [InlineData(2, 1, new[] { 0 })]
    [InlineData(2, 2, new[] { 0 })]
    [InlineData(2, 3, new[] { 0 })]
    [InlineData(2, 4, new[] { 0, 1 })]
    [InlineData(1, 1, new[] { 0 })]
    [InlineData(1, 4, new[] { 0, 1, 2, 3 })]
    public void The_answer_rule_depends_on_the_difficulty(int depth, int count, int[] reachable)
    {
        AI ai = TestBoards.AiFor(new CaroBoard(3), 3, seed: 9);
        GlobalVariable.maxDepth = depth;
        var seen = new SortedSet<int>();
        for (int i = 0; i < 200; i++)
        {
            seen.Add(ai.AnswerIndex(count));
        }
        // A SortedSet enumerates in ascending order, so it can be compared directly with the
        // ascending expected array.
        Assert.Equal(reachable, seen);
    }

    [Fact]
    public void A_candidate_above_the_limit_ends_the_list_and_otherwise_three_are_taken()
    {
        CaroBoard threat = TestBoards.FromRows("xx.", "...", "..o");
        AI ai = TestBoards.AiFor(threat, 3);
        ai.EvalueCaroBoard(threat, 'x');
        // x completes its row at (0, 2), which scores above GlobalVariable.Val, so collecting
        // stops after that one candidate.
        State only = Assert.Single(ai.CollectCandidates(threat));
        Assert.Equal((0, 2), (only.p.x, only.p.y));
        Assert.True(only.val > GlobalVariable.Val);

        // On an empty board every cell ties at 0, so three draws may repeat a cell.
        CaroBoard empty = new(3);
        ai.EvalueCaroBoard(empty, 'x');
        Assert.Equal(3, ai.CollectCandidates(empty).Count);

        // Only (2, 2) is empty, so repeated draws can only return that same cell.
        CaroBoard lastCell = TestBoards.FromRows("xox", "oxo", "ox.");
        ai.EvalueCaroBoard(lastCell, 'x');
        Assert.All(ai.CollectCandidates(lastCell), s => Assert.Equal((2, 2), (s.p.x, s.p.y)));
    }
}
