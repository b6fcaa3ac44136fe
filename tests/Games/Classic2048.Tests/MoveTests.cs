/*
 * Checks how the board slides, merges, scores and adds tiles. Cases turns each entry of Lines into
 * four moves, Lay puts the line on an otherwise empty grid, and the result is compared cell by
 * cell through TestBoards. A turn has two halves: Move slides and merges, then EndMove unlocks the
 * tiles and adds a new one, so tests that call Move alone see no new tile.
 */
using Mini_2048;

namespace Games.Tests.Classic2048;

public sealed class MoveTests
{
    /// <summary>
    /// A line written left to right (a row) or top to bottom (a column), what it becomes moved towards its start
    /// (left, up) and towards its end (right, down), and the points its merges score.
    /// </summary>
    private static readonly (int[] Line, int[] TowardsStart, int[] TowardsEnd, int Points)[] Lines =
    [
        ([2, 2, 2, 2], [4, 4, 0, 0], [0, 0, 4, 4], 8),
        ([2, 2, 4, 0], [4, 4, 0, 0], [0, 0, 4, 4], 4),
        ([4, 2, 2, 0], [4, 4, 0, 0], [0, 0, 4, 4], 4),
        ([2, 0, 2, 0], [4, 0, 0, 0], [0, 0, 0, 4], 4),
        ([4, 4, 8, 8], [8, 16, 0, 0], [0, 0, 8, 16], 24),
        ([0, 2, 0, 4], [2, 4, 0, 0], [0, 0, 2, 4], 0),
    ];

    /// <summary>
    /// Left and up share one expected line, right and down the other, so the six lines give 24
    /// cases. Points are the sum of the merged results, whichever way the line moves: 4, 4, 8, 8
    /// makes 8 + 16 = 24.
    /// </summary>
    public static TheoryData<string, int[], int[], int> Cases()
    {
        var data = new TheoryData<string, int[], int[], int>();
        foreach (var (line, start, end, points) in Lines)
        {
            data.Add("left", line, start, points);
            data.Add("right", line, end, points);
            data.Add("up", line, start, points);
            data.Add("down", line, end, points);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_line_slides_and_merges_each_tile_at_most_once(string direction, int[] line, int[] expected, int points)
    {
        var vertical = direction is "up" or "down";
        var test = new TestBoards(Lay(line, vertical));
        var changed = test.Board.Move(Parse(direction));

        Assert.True(changed);
        // Compares the whole grid, so a tile that strays into another row or column fails too.
        Assert.Equal(Lay(expected, vertical), test.Rows());
        Assert.Equal(points, test.Score);
        // The tile list must shrink with each merge; a leftover partner would not show in the
        // numbers.
        Assert.Equal(expected.Count(n => n > 0), test.Board.tiles.Count);
    }

    /// <summary>
    /// The 2 and 4 already lie against the left and top edges, and the 8 is against the left edge
    /// with an unequal 2 above it, so neither direction can slide or merge anything.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("up")]
    public void A_move_that_changes_nothing_reports_no_change_and_adds_no_tile(string direction)
    {
        var test = new TestBoards([[2, 4, 0, 0], [8, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        var before = test.Rows();
        Assert.False(test.Board.Move(Parse(direction)));
        Assert.Equal(before, test.Rows());
        Assert.Equal(3, test.Board.tiles.Count);
        Assert.Equal(0, test.Score);
    }

    /// <summary>
    /// 131072 is the last of the 17 states, at index 16, so the merge cannot step up. The score is
    /// the number of the resulting tile, 131072, not the sum of the pair.
    /// </summary>
    [Fact]
    public void Two_tiles_of_the_highest_value_give_the_highest_value_and_still_score()
    {
        var test = new TestBoards([[131072, 131072, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        Assert.True(test.Board.Move(Direction.Left));
        Assert.Equal([131072, 0, 0, 0], test.Rows()[0]);
        Assert.Equal(131072, test.Score);
        Assert.Equal(16, test.Board.IndexOf(test.Board.tiles.Single().state));
    }

    /// <summary>
    /// The row becomes 4, 4: the lock keeps the fresh 4 from merging again with the old one within
    /// the same move. EndMove then brings the count from two to three, and the single 2 on the
    /// board must be the new tile.
    /// </summary>
    [Fact]
    public void A_merged_tile_stays_locked_until_the_move_ends_then_a_lowest_tile_is_added()
    {
        var test = new TestBoards([[2, 2, 4, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        test.Board.Move(Direction.Left);
        Assert.True(test.Board.grid.GetCell(0, 0)!.tile!.locked);
        test.Board.EndMove();
        Assert.All(test.Board.tiles, t => Assert.False(t.locked));
        Assert.Equal(3, test.Board.tiles.Count);
        Assert.Equal(1, test.Rows().SelectMany(r => r).Count(n => n == 2));
    }

    /// <summary>
    /// The numbers run from 1 &lt;&lt; 1 = 2 to 1 &lt;&lt; 17 = 131072. Backgrounds must all
    /// differ, and each text colour needs a contrast of at least 4.5 with its own background.
    /// </summary>
    [Fact]
    public void Seventeen_states_double_from_two_and_every_number_reads_clearly_on_its_tile()
    {
        var states = TileStates.Create();
        Assert.Equal(Enumerable.Range(1, 17).Select(p => 1 << p), states.Select(s => s.number));
        Assert.Equal(17, states.Select(s => s.backgroundColor).Distinct().Count());
        Assert.All(states, s => Assert.True(Platform.Color.Contrast(s.backgroundColor, s.textColor) >= 4.5,
            $"{s.number}: contrast {Platform.Color.Contrast(s.backgroundColor, s.textColor):F2}"));
    }

    /// <summary>
    /// A column goes to x = 1 and a row to y = 2, away from the first row and column, with zeros
    /// elsewhere. The same layout serves the start and the expected grid.
    /// </summary>
    private static int[][] Lay(int[] line, bool vertical) =>
        Enumerable.Range(0, 4).Select(y => Enumerable.Range(0, 4).Select(x => vertical ? (x == 1 ? line[y] : 0) : (y == 2 ? line[x] : 0)).ToArray()).ToArray();

    private static Direction Parse(string name) => name switch
    {
        "left" => Direction.Left,
        "right" => Direction.Right,
        "up" => Direction.Up,
        _ => Direction.Down,
    };
}
