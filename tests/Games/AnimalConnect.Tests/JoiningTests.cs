/*
 * Tests the path rules of the pair grid on small boards drawn as text, where a dot is empty and a
 * hash blocks. GridText turns the rows into a grid and finds the letters, then FindPath, FindPair
 * or Slide is run and its result compared cell by cell. The turns of a path are counted by Turns,
 * which relies on the step letters of Position.GetMove that the last test pins down.
 */
using Mini_AnimalConnect;

namespace Games.Tests.AnimalConnect;

public sealed class JoiningTests
{
    /// <summary>
    /// The values are the name, the rows, whether the two A tiles join, and the number of turns. In
    /// "two turns" the way goes right to column 4, down to row 3 and right again. "three turns"
    /// needs right, down, right, down, one turn too many, so no path is returned although open
    /// cells connect the tiles.
    /// </summary>
    public static TheoryData<string, string[], bool, int> Cases => new()
    {
        { "side by side", [".....", ".AA..", "....."], true, 0 },
        { "end boxed in", [".....", ".A.B.", "..BAB", "...B.", "....."], false, 0 },
        { "along the border", ["......", ".ABBA.", ".BBBB.", "......"], true, 2 },
        { "two turns", ["#######", "#A...##", "####.##", "####.A#", "#######"], true, 2 },
        { "three turns", ["#######", "#A..###", "###.###", "###...#", "#####.#", "#####A#", "#######"], false, 0 },
        { "blocked by a tile", ["######", "#A.BA#", "####.#", "######"], false, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_equal_tiles_are_joined_only_by_empty_cells_with_at_most_two_turns(string name, string[] rows, bool joined, int turns)
    {
        var grid = GridText.Parse(rows);
        var start = GridText.Find(rows, 'A');
        var end = GridText.Find(rows, 'A', 1);

        var path = grid.FindPath(start, end);

        Assert.True(joined == path is not null, name);
        if (path is null) return;
        Assert.Equal(start, path[0]);
        Assert.Equal(end, path[^1]);
        // The path includes both tiles, so the ends are left out before checking that the cells
        // between are empty.
        Assert.All(path.Skip(1).SkipLast(1), cell => Assert.Equal(PairGrid.Empty, grid[cell]));
        Assert.Equal(turns, Turns(path));
    }

    [Fact]
    public void The_shortest_path_is_taken_and_ties_go_to_the_first_step_in_the_order_right_left_down_up()
    {
        string[] rows = ["......", ".A....", "......", "....A.", "......"];
        var path = GridText.Parse(rows).FindPath(GridText.Find(rows, 'A'), GridText.Find(rows, 'A', 1))!;
        // Several routes have six cells. Right is tried before down, so the path runs along row 1
        // to column 4 and only then down to row 3.
        Assert.Equal([new(1, 1), new(1, 2), new(1, 3), new(1, 4), new(2, 4), new(3, 4)], path);
    }

    [Fact]
    public void Only_the_first_cell_of_a_picture_is_tried_as_a_start_so_a_boxed_first_tile_hides_a_joined_later_pair()
    {
        // The A at (1, 1) is walled in, while those at (3, 2) and (3, 3) touch. The search starts
        // only from the first A, so it finds nothing.
        string[] rows = ["#######", "#A#.###", "#######", "##AA###", "####A##", "#######"];
        Assert.Null(GridText.Parse(rows).FindPair());

        string[] open = ["#######", "#A.A###", "#######", "##BB###", "#######"];
        Assert.Equal((new Position(1, 1), new Position(1, 3)), GridText.Parse(open).FindPair());
    }

    [Theory]
    [InlineData(true, new[] { 'a', 'b', '.', 'c', '.', '.', 'd' }, new[] { '.', '.', '.', 'a', 'b', 'c', 'd' })]
    [InlineData(false, new[] { '.', 'a', '.', 'b', '.', 'c', '.' }, new[] { 'a', 'b', 'c', '.', '.', '.', '.' })]
    [InlineData(true, new[] { '.', '.', '.', '.', '.', '.', '.' }, new[] { '.', '.', '.', '.', '.', '.', '.' })]
    public void A_slide_packs_the_column_toward_its_end_keeping_order_and_reports_every_move(bool down, char[] inner, char[] expected)
    {
        // One inner column between empty borders; the moves replayed on a copy must give the same column.
        var rows = new[] { "...", }.Concat(inner.Select(ch => $".{(ch == '.' ? '.' : char.ToUpperInvariant(ch))}.")).Append("...").ToArray();
        var grid = GridText.Parse(rows);
        // In a grid three cells wide, row-major indexes with remainder 1 form the middle column,
        // so an index into the copy equals the row.
        var copy = GridText.Cells(grid).Where((_, i) => i % 3 == 1).ToArray();

        // Each reported move is applied in the order it arrives. A wrong order would overwrite a
        // tile and leave the copy different from the grid.
        grid.Slide(1, down, (from, to) => (copy[to], copy[from]) = (copy[from], PairGrid.Empty));

        var column = Enumerable.Range(1, inner.Length).Select(r => grid.board[r, 1]).ToArray();
        Assert.Equal(expected.Select(ch => ch == '.' ? PairGrid.Empty : char.ToUpperInvariant(ch) - 'A'), column);
        Assert.Equal(GridText.Cells(grid).Where((_, i) => i % 3 == 1), copy);
        Assert.Equal(PairGrid.Empty, grid.board[0, 1]);
        Assert.Equal(PairGrid.Empty, grid.board[inner.Length + 1, 1]);
    }

    [Fact]
    public void Position_letters_name_one_step_and_nothing_else()
    {
        var at = new Position(3, 3);
        // The letter for a step to a higher column is L and to a lower one R, while D and U follow
        // the rows as expected. A diagonal or no step gives an empty string.
        Assert.Equal("L", new Position(3, 4).GetMove(at));
        Assert.Equal("R", new Position(3, 2).GetMove(at));
        Assert.Equal("D", new Position(4, 3).GetMove(at));
        Assert.Equal("U", new Position(2, 3).GetMove(at));
        Assert.Equal("", new Position(4, 4).GetMove(at));
        Assert.Equal("", at.GetMove(at));
    }

    private static int Turns(List<Position> path)
    {
        var turns = 0;
        // A turn needs three cells, so counting starts at index 2 and two touching tiles give 0.
        // Steps L, L, D, D, L count as two turns.
        for (var i = 2; i < path.Count; i++)
            if (path[i].GetMove(path[i - 1]) != path[i - 1].GetMove(path[i - 2])) turns++;
        return turns;
    }
}
