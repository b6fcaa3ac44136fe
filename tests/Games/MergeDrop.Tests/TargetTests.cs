namespace Games.Tests.MergeDrop;

public sealed class TargetTests : MergeDropFixture
{
    public TargetTests() => Open();

    [Fact]
    public void Neighbour_references_are_resolved_a_tenth_of_a_second_after_the_build()
    {
        Assert.Same(Cell(5), Cell(0).topNeighbour);
        Assert.Same(Cell(1), Cell(0).rightNeighbour);
        Assert.Null(Cell(0).leftNeighbour);
        Assert.Null(Cell(0).bottomNeighbour);
        Assert.Same(Cell(29), Cell(34).bottomNeighbour);
        Assert.Null(Cell(34).topNeighbour);
    }

    [Fact]
    public void An_empty_column_sends_a_tapped_tile_six_cells_on_to_the_last_row()
    {
        Assert.Same(Cell(0), Cell(0).CheckTopClickCollum());
        Assert.Same(Cell(30), Cell(0).GetMyLastBottomEptyTile());
        Assert.Same(Cell(32), Cell(12).GetMyLastBottomEptyTile());
    }

    [Fact]
    public void A_gap_under_resting_tiles_is_found_and_a_full_column_gives_no_target()
    {
        MergeDropBoard.Fill([[0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 2, 0, 0, 0], [0, 0, 0, 0, 0], [4, 8, 0, 0, 0], [8, 4, 0, 0, 0], [2, 16, 0, 0, 0]]);
        // Column 0: the run above the tiles ends on row 3.
        Assert.Same(Cell(15), Cell(0).GetMyLastBottomEptyTile());
        // Column 1: tapping the hanging tile aims at the gap under it, which is also where it rests.
        Assert.Same(Cell(16), Cell(11).CheckTopClickCollum());
        Assert.Same(Cell(16), Cell(16).GetMyLastBottomEptyTile());
        // A tile with tiles all the way down has no target.
        Assert.Null(Cell(20).CheckTopClickCollum());
        Assert.Null(Cell(20).GetMyLastBottomEptyTile());
    }
}
