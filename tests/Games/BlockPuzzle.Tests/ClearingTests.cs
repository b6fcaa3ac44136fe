/*
 * Drops pieces that complete lines on a 10x10 board and checks what follows: score, popup, camera
 * shake, cell animations and saved best score. Each test fills lines up to a gap, puts a known
 * piece in the tray and drops it into the gap through the mouse helpers. The board's own record
 * empties at once, while the cells in the scene vanish over later frames, so tests check the free
 * count straight after a drop and advance the host before counting live cells.
 */
using System.Numerics;
using DesignPattern;
using GameAdd_BlockPuzzle;
using Platform;

namespace Games.Tests.BlockPuzzle;

public sealed class ClearingTests : BlockPuzzleSceneFixture
{
    public ClearingTests() => StartBoard(10);

    /// <summary>
    /// Counts the tiles in the scene whose parent block is placed, which leaves out tray pieces. It
    /// can stay above zero while the board already reports its cells free.
    /// </summary>
    private static int LiveCells() => SceneObject.FindAllActive<BlockTile>().Count(t => t.Transform.Parent?.GetComponent<Block>() is { placed: true });

    private static SceneObject? ActivePopup(string word) =>
        SceneObject.FindAllActive<PopupPop>().Select(p => p.SceneObject).FirstOrDefault(o => o.Name == "Popup " + word);

    [Fact]
    public void A_row_and_a_column_at_once_clear_as_two_lines_with_a_shake_a_popup_and_spinning_cells()
    {
        // Row 0 without (0, 0) plus column 0 from y 1 up gives 18 cells, so the one cell dropped
        // at the corner completes both lines.
        Fill(BoardFixtures.Rows(10, [0], 0).Concat(Enumerable.Range(1, 9).Select(y => (0, y))));
        SetPiece(0, PieceShapes.Single);
        var rest = MainCamera.Transform.Position;

        QuickDrop(0, new CellPoint(0, 0));
        Assert.Equal(100, Board.GetEmptyFieldsAmount());
        // Two lines with 100 cells free: base 2 * (10 + 20) = 60, plus a third.
        Assert.Equal(80, Manager.score);
        Assert.Equal("+80", Manager.addedPointsShell!.Transform.GetChild(0).GetComponent<Text>()!.Value);
        Assert.NotNull(ActivePopup("Great"));

        Host.Step(3);
        Assert.NotEqual(rest, MainCamera.Transform.Position);
        // A running animation with a positive angle shows that a cell has begun to spin.
        Assert.Contains(SceneObject.FindAllActive<BlockDestroyAnimation>(), a => a.IsRunning && a.Transform.LocalAngle > 0);
        Host.Advance(0.8);
        // The shake must end on the exact starting position, or repeated clears would make the
        // camera drift.
        Assert.Equal(rest, MainCamera.Transform.Position);
        Assert.Equal(0, LiveCells());
        Host.Advance(0.5);
        Assert.Null(ActivePopup("Great"));
        Assert.Equal("80", Manager.scoreText!.text!.Value);
    }

    [Fact]
    public void One_line_neither_shakes_nor_pops_up()
    {
        Fill(BoardFixtures.Rows(10, [3], 9));
        SetPiece(1, PieceShapes.Single);
        var rest = MainCamera.Transform.Position;
        QuickDrop(1, new CellPoint(9, 3));
        Host.Step(3);
        Assert.Equal(rest, MainCamera.Transform.Position);
        Assert.Empty(SceneObject.FindAllActive<PopupPop>());
        // The 100 is the free count after the clear: row 3 held the only placed cells.
        Assert.Equal(ScoreRules.Points(10, 100, 1), Manager.score);
    }

    [Theory]
    [InlineData(3, "Good")]
    [InlineData(4, "Excellent")]
    public void Three_lines_say_good_and_four_or_more_excellent(int lines, string word)
    {
        // The rows from 0 up each lack x 5, and an upright piece as tall as the number of rows
        // fills those gaps in one drop. Column 5 holds only three or four cells, so it adds no
        // line of its own.
        var rows = Enumerable.Range(0, lines).ToArray();
        Fill(BoardFixtures.Rows(10, rows, 5));
        var column = PieceShapes.TenByTen.Single(s => s.Width == 1 && s.Height == lines);
        SetPiece(0, column);
        DragPiece(0, new CellPoint(5, 0));
        Assert.NotNull(ActivePopup(word));
        Assert.Equal(100, Board.GetEmptyFieldsAmount());
    }

    [Fact]
    public void A_clear_that_starts_while_another_runs_leaves_no_cells_behind()
    {
        // Row 0 lacks x 9 and row 1 lacks x 0, so each drop completes one row and the two clears
        // overlap in time.
        Fill(BoardFixtures.Rows(10, [0], 9).Concat(BoardFixtures.Rows(10, [1], 0)));
        SetPiece(0, PieceShapes.Single);
        SetPiece(2, PieceShapes.Single);
        QuickDrop(2, new CellPoint(9, 0));
        // Slot 0 did not move, so it can go at once, before the first clear has started all its cells.
        Assert.Contains(SceneObject.FindAllActive<BlockDestroyAnimation>(), a => !a.IsRunning && a.Transform.Position.Y == 0);
        QuickDrop(0, new CellPoint(0, 1));
        Assert.Equal(100, Board.GetEmptyFieldsAmount());
        Host.Advance(1);
        Assert.Equal(0, LiveCells());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_best_score_is_saved_the_moment_it_is_passed()
    {
        // The stored best is read by LoadScores, so the key has to be written first; the low value
        // 5 is then beaten by a single line.
        Prefs.SetInt(ScoreBook.BestScoreKey, 5);
        Manager.LoadScores();
        Fill(BoardFixtures.Rows(10, [4], 2));
        SetPiece(2, PieceShapes.Single);
        QuickDrop(2, new CellPoint(2, 4));
        // The saved value is checked with no time advanced after the drop, while the text on
        // screen gets half a second to catch up.
        Assert.Equal(Manager.score, Prefs.GetInt(ScoreBook.BestScoreKey));
        Host.Advance(0.5);
        Assert.Equal(Manager.score.ToString(), Manager.bestScoreText!.text!.Value);
    }
}
