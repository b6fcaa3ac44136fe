/*
 * Checks how the tiles of the animal board slide after a match and what becomes of a stored hint
 * that a slide has made stale. Each test opens a level, taps an equal, joined pair through the
 * fixture's helpers and, where the outcome waits for the drawn path, advances the host clock just
 * past its show time. AssertInStep and AssertPacked then compare the settled board with the rules
 * for that level.
 */
using Mini_AnimalConnect;
using Platform;

namespace Games.Tests.AnimalConnect;

public sealed class SlideTests : AnimalConnectFixture
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void After_each_match_the_touched_columns_slide_with_tiles_names_and_places_in_step(int level)
    {
        OpenGame(level);
        for (var i = 0; i < 12 && Board.GetHint(); i++)
        {
            // Read before the tap, because the match takes both tiles off the board and the hint
            // may change with them.
            var columns = new[] { Board.hintItemOne!.column, Board.hintItemTwo!.column };
            TapPair(Board.hintItemOne!, Board.hintItemTwo!);
            Host.Advance(Mini_AnimalConnect.Path.ShowSeconds + 0.05);
            AssertInStep();
            // Level 2 packs tiles against the highest inner row, level 3 against row 1.
            foreach (var column in columns) AssertPacked(column, toward: level == 2 ? Board.totalRows - 2 : 1);
        }
    }

    [Fact]
    public void With_no_saved_level_the_board_stays_still()
    {
        OpenGame(0);
        var (one, two) = PairWhere(equal: true, joined: true);
        var above = Board.items[one.row - 1, one.column];
        TapPair(one, two);
        AssertInStep();
        if (above is not null) Assert.Same(above, Board.items[above.row, above.column]);
        // Still empty, so no tile slid into the gap.
        Assert.Null(Board.items[one.row, one.column]);
    }

    [Fact]
    public void A_stored_hint_parted_by_a_slide_is_checked_again_and_a_dead_board_is_reshuffled_after_the_path()
    {
        OpenGame(2);
        // A hint pair that a slide has parted: equal pictures, no longer joined.
        var (one, two) = PairWhere(equal: true, joined: false);
        Board.hintItemOne = one;
        Board.hintItemTwo = two;
        // GetHint must swap the unjoined pair for one that FindPath can connect.
        Assert.True(Board.GetHint());
        Assert.NotNull(Board.grid.FindPath(Board.hintItemOne!.Cell, Board.hintItemTwo!.Cell));

        // Stale hint on a board without any joinable pair: the path's end must reshuffle.
        var distinct = 100;
        Board.hintItemOne = one;
        Board.hintItemTwo = two;
        var (a, b) = PairWhere(equal: true, joined: true);
        // Gives every other tile its own picture number from 100 up, so once a and b are gone no
        // equal pair is left but the parted one.
        foreach (var item in Tiles.Where(t => t != a && t != b && t != one && t != two)) Board.grid.board[item.row, item.column] = distinct++;
        var starts = Played(AnimalConnectSounds.Start);
        TapPair(a, b);
        Host.Advance(Mini_AnimalConnect.Path.ShowSeconds + 0.05);

        Assert.Equal(starts + 1, Played(AnimalConnectSounds.Start));
        Assert.Null(Board.hintItemOne);
        // Values back below the look count show that the numbers from 100 up were replaced.
        Assert.All(Tiles, t => Assert.True(t.value < AnimalLooks.All.Count));
    }

    private static void AssertPacked(int column, int toward)
    {
        // Rows 0 and totalRows - 1 are the border and are left out. With five inner rows and two
        // tiles, packing toward row 1 expects filled, filled, empty, empty, empty; the other way
        // the filled cells start at index 5 - 2 = 3.
        var cells = Enumerable.Range(1, Board.totalRows - 2).Select(r => Board.grid.board[r, column] != PairGrid.Empty).ToList();
        var filled = cells.Count(f => f);
        var expected = toward == 1
            ? Enumerable.Range(0, cells.Count).Select(i => i < filled)
            : Enumerable.Range(0, cells.Count).Select(i => i >= cells.Count - filled);
        Assert.Equal(expected, cells);
    }
}
