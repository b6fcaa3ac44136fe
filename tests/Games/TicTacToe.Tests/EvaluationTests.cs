/*
 * Checks the two ways the computer player values a board. EvalueCaroBoard fills Val with a score
 * for each empty cell, by looking at every window of the winning length. Eval scores the whole
 * position: the board's lines are written out as text, and patterns for each side are counted in
 * it. Some settings live in the static GlobalVariable, which building an AI also writes, so a test
 * must set or build what it needs before it reads a result.
 */
using System.Text.RegularExpressions;
using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe;

public class EvaluationTests
{
    [Fact]
    public void An_empty_board_scores_zero_everywhere()
    {
        foreach ((int size, int win) in new[] { (3, 3), (6, 4), (9, 5), (11, 6) })
        {
            CaroBoard board = new(size);
            AI ai = TestBoards.AiFor(board, win);
            ai.EvalueCaroBoard(board, 'x');
            Assert.All(ai.Val.Cast<int>(), v => Assert.Equal(0, v));
            Assert.Equal(0, ai.Eval(board));
        }
    }

    [Fact]
    public void Cell_heuristic_adds_attack_scores_for_the_evaluated_side_and_defence_for_the_other()
    {
        // Three windows hold the lone x: row 0, column 0 and the main diagonal. Each adds 4 to its
        // empty cells when x is evaluated and 1 when o is, while (1,2) and (2,1) lie in none of
        // them and stay 0.
        CaroBoard board = TestBoards.FromRows("x..", "...", "...");
        AI ai = TestBoards.AiFor(board, 3);

        ai.EvalueCaroBoard(board, 'x');
        Assert.Equal(new[,] { { 0, 4, 4 }, { 4, 4, 0 }, { 4, 0, 4 } }, ai.Val);

        ai.EvalueCaroBoard(board, 'o');
        Assert.Equal(new[,] { { 0, 1, 1 }, { 1, 1, 0 }, { 1, 0, 1 } }, ai.Val);
    }

    [Fact]
    public void A_cell_one_short_in_two_windows_is_doubled_after_each_window_adds_its_score()
    {
        // Row 0 and column 2 each hold two o with (0,2) their only gap; the main diagonal holds two o around (1,1).
        CaroBoard board = TestBoards.FromRows("oo.", "..o", "..o");
        AI ai = TestBoards.AiFor(board, 3);
        // Doubling acts on the running total, so the order of the windows changes the result: with
        // its diagonal counted first, (1,1) would end at 20 and not 22.
        ai.EvalueCaroBoard(board, 'x');
        // (0,2): row adds 9 -> doubled 18; column adds 9 -> 27, doubled 54.
        // (1,1): row 1 adds 1, column 1 adds 1, diagonal adds 9 -> 11, doubled 22.
        Assert.Equal(new[,] { { 0, 0, 54 }, { 2, 22, 0 }, { 2, 2, 0 } }, ai.Val);
    }

    [Fact]
    public void A_window_holding_both_marks_adds_nothing()
    {
        CaroBoard board = TestBoards.FromRows("x.o", "...", "...");
        AI ai = TestBoards.AiFor(board, 3);
        ai.EvalueCaroBoard(board, 'x');
        // Row 0 is blocked by the two marks and column 1 is empty, so (0,1) gets nothing. Column 0
        // holds only the x, so (1,0) still gets 4.
        Assert.Equal(0, ai.Val[0, 1]);
        Assert.Equal(4, ai.Val[1, 0]);
    }

    [Fact]
    public void Line_text_of_3x3_is_rows_and_columns_then_the_two_diagonals_without_a_line_feed()
    {
        CaroBoard board = TestBoards.FromRows("xo.", ".x.", "o..");
        GlobalVariable.NumberWin = 3;
        // Rows and columns alternate: "xo " is row 0, "x o" column 0, " x " row 1. The last part,
        // "ox ", reads the anti-diagonal from the bottom left cell upwards.
        Assert.Equal("xo ;x o; x ;ox ;o  ;   ;xx ;ox ;", LineText.Build(board, 3));
    }

    [Fact]
    public void Line_text_of_6x6_ends_the_two_last_anti_diagonals_with_a_line_feed()
    {
        // Diagonals shorter than the winning length of 4 are left out. The last two
        // anti-diagonals, of 4 and 5 cells, each carry a separator and a line feed, which gives
        // the 6 and 7 in the sum below.
        string text = LineText.Build(new CaroBoard(6), 4);
        Assert.Equal(2, text.Count(c => c == '\n'));
        Assert.EndsWith("     ;\n", text);
        // 12 lines of 6 and a separator, then 3 + 2 diagonals and 3 + 2 anti-diagonals.
        Assert.Equal(12 * 7 + (7 + 6 + 5) + (5 + 6) + (5 + 6 + 7) + (6 + 7), text.Length);
    }

    /// <summary>
    /// A lone x in the centre of 3x3 is open on four lines at 12 each, hence 48. On 6x6 three in a
    /// row score 3000 with both ends open but 30 once an o closes one end. A finished four scores
    /// WinScore even between two o's.
    /// </summary>
    public static TheoryData<string[], int, int> Scores => new()
    {
        { ["xx.", "...", "..."], 3, 3000 },
        { ["...", ".x.", "..."], 3, 48 },
        { ["...", ".o.", "..."], 3, -48 },
        // Both rows score 3000 each way; the o in the centre also sits alone on the anti-diagonal.
        { ["xx.", "oo.", "..."], 3, -12 },
        // A run of three ends in ";" on 3x3, so no pattern matches it: only the finished line scores.
        { ["xxx", "...", "..."], 3, AI.WinScore },
        { ["o..", "o..", "o.."], 3, -AI.WinScore },
        { ["......", "......", "oxxxxo", "......", "......", "......"], 4, AI.WinScore },
        // The line feed before the anti-diagonal (5,1),(4,2) counts as whitespace, so "\sxx\s" matches there.
        { ["......", "......", "......", "......", "..x...", ".x...."], 4, 12 },
        { ["......", ".xxx..", "......", "......", "......", "......"], 4, 3000 },
        { ["......", ".xxxo.", "......", "......", "......", "......"], 4, 30 },
        { ["......", "oxxx..", "......", "......", "......", "......"], 4, 30 },
        { [".........", ".xxxx....", ".........", "..xx.....", ".........", ".........", ".........", ".........", "........."], 5, 3000 + 6 },
    };

    [Theory]
    [MemberData(nameof(Scores))]
    public void Position_score_counts_patterns_for_x_minus_patterns_for_o(string[] rows, int win, int expected)
    {
        CaroBoard board = TestBoards.FromRows(rows);
        AI ai = TestBoards.AiFor(board, win);
        Assert.Equal(expected, ai.Eval(board));
        // Swapping the two sides on the same board must give exactly the negated score.
        ai._computer = 'o';
        ai._player = 'x';
        Assert.Equal(-expected, ai.Eval(board));
    }

    [Fact]
    public void Pattern_matches_do_not_overlap()
    {
        var pattern = new LinePattern("\\sx\\s");
        // A match uses up the space after the mark, so in " x x " the second x has no space left
        // before it. A line feed counts as whitespace, a semicolon does not.
        Assert.Equal(1, pattern.CountMatches(" x x "));
        Assert.Equal(2, pattern.CountMatches(" x  x "));
        Assert.Equal(1, pattern.CountMatches(";\nx ;"));
        Assert.Equal(0, pattern.CountMatches(";x ;"));
    }

    [Fact]
    public void Hand_matcher_counts_like_a_regular_expression_on_random_line_texts()
    {
        // The fixed seed makes a failing text repeatable.
        var random = new Random(7);
        char[] alphabet = [' ', ' ', 'x', 'x', 'o', 'o', ';', '\n'];
        PatternSet[] sets = [PatternSet.Set3, PatternSet.Set4, PatternSet.Set5, PatternSet.Set6];
        for (int round = 0; round < 300; round++)
        {
            string text = new([.. Enumerable.Range(0, 200).Select(_ => alphabet[random.Next(alphabet.Length)])]);
            foreach (PatternSet set in sets)
            {
                for (int j = 0; j < set.Points.Count; j++)
                {
                    // Regex.Matches also counts from left to right without overlap, so it serves
                    // as the reference. Patterns, matchers and points share the index j.
                    Assert.Equal(Regex.Matches(text, set.PatternsX[j]).Count, set.MatchersX[j].CountMatches(text));
                    Assert.Equal(Regex.Matches(text, set.PatternsO[j]).Count, set.MatchersO[j].CountMatches(text));
                }
            }
        }
    }

    [Theory]
    [InlineData(3, 18, "\\sx\\s", 10000)]
    [InlineData(6, 170, "\\sxx\\s", 10000)]
    [InlineData(9, 1538, "\\sxx\\s", 10000)]
    [InlineData(11, 13850, "\\sxxx\\s", 20000)]
    [InlineData(12, 13850, "\\sxxx\\s", 20000)]
    public void Board_size_picks_the_pattern_set_and_candidate_limit(int size, int limit, string first, int lastPoints)
    {
        var ai = new AI(size, new RandomSource(1));
        // The limit is static and set by the constructor, so it is read only after the AI is
        // built.
        Assert.Equal(limit, GlobalVariable.Val);
        Assert.Equal(first, ai.Truonghopx[0]);
        Assert.Equal(lastPoints, ai.point[^1]);
        // The capital O holds the former x's while o becomes x; replacing directly would merge
        // both marks into one.
        Assert.Equal(ai.Truonghopx.Select(p => p.Replace('x', 'O').Replace('o', 'x').Replace('O', 'o')), ai.Truonghopo);
    }
}
