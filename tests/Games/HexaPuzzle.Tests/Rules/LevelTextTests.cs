/*
 * Checks how level text becomes a board and how cells map to coordinates. The theories feed small
 * texts through Boards.Load, HexBoard.Load or LevelText.ParsePieces and inspect the resulting
 * slots, stones, pieces or error. The grid tests call Tile.GetLocalPosition and the Utils
 * converters directly, since these need no board.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;

namespace Games.Tests.HexaPuzzle;

public sealed class LevelTextTests
{
    /// <summary>
    /// Items are separated by a bar and a trailing ",s" makes a stone. In "0,0|2,3,s|1,0" the
    /// middle item goes to the stones and the other two to the slots, hence 2 and 1. Leading,
    /// doubled and trailing bars yield no item.
    /// </summary>
    [Theory]
    [InlineData("1,1||2,1|", 2, 0)]
    [InlineData("|1,1|2,1", 2, 0)]
    [InlineData("2,3,s", 0, 1)]
    [InlineData("0,0|2,3,s|1,0", 2, 1)]
    [InlineData("", 0, 0)]
    public void Board_items_are_slots_or_stones_and_empty_items_are_skipped(string positions, int slots, int stones)
    {
        var board = Boards.Load(positions, "");
        Assert.Equal(slots, board.slots.Count);
        Assert.Equal(stones, board.stones.Count);
        Assert.Empty(board.pieces);
    }

    [Fact]
    public void A_stone_is_drawn_but_never_a_slot()
    {
        var board = Boards.Load("2,3,s", "");
        Assert.Equal([new BoardCell(new Vector2(2, 3), true)], board.cells);
        Assert.False(board.slots.ContainsKey(new Vector2(2, 3)));
        Assert.True(board.IsComplete);
    }

    [Fact]
    public void A_piece_lists_its_cells_then_its_shelf_anchor_and_r_marks_a_decoy()
    {
        // Cells within a piece are joined by dashes. The last pair is the shelf anchor, not a
        // cell, so the first piece has three cells and anchor 4,2. The "r" comes after the anchor
        // and must not be taken for a coordinate.
        var pieces = LevelText.ParsePieces("0,0-1,0-1,1-4,2||1,1-2,1-6,2-r|", "test");
        Assert.Equal(2, pieces.Count);
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1)], pieces[0].Cells);
        Assert.Equal(new Vector2(4, 2), pieces[0].BottomPosition);
        Assert.False(pieces[0].IsExtra);
        Assert.Equal([new(1, 1), new(2, 1)], pieces[1].Cells);
        Assert.Equal(new Vector2(6, 2), pieces[1].BottomPosition);
        Assert.True(pieces[1].IsExtra);
    }

    [Fact]
    public void Pieces_take_their_index_as_id_and_their_first_cell_as_anchor()
    {
        var board = Boards.Block();
        Assert.Equal([0, 1, 2, 3], board.pieces.Select(p => p.id));
        Assert.Equal(new Vector2(2, 0), board.pieces[1].center);
        // Tile positions are offsets from the first cell, so the anchor itself is zero and the
        // cell above it is 0,1.
        Assert.Equal([Vector2.Zero, new(0, 1)], board.pieces[1].tilePositions);
        Assert.All(board.pieces, p => Assert.Equal(PieceStatus.OnBottom, p.status));
    }

    /// <summary>
    /// The rows cover a missing coordinate, non-numeric coordinates, a repeated slot, a piece with
    /// only a shelf anchor (with and without the decoy mark), a bad anchor and a cell with three
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("1", "")]
    [InlineData("a,1", "")]
    [InlineData("1,x,s", "")]
    [InlineData("1,1|1,1", "")]
    [InlineData("1,1", "4,2")]
    [InlineData("1,1", "4,2-r")]
    [InlineData("1,1", "1,1-b,2")]
    [InlineData("1,1", "1,1,5-2,2")]
    public void Broken_texts_stop_the_loading_with_an_error_naming_the_level(string positions, string pieces)
    {
        var error = Assert.Throws<LevelFormatException>(() =>
            HexBoard.Load(new GameLevel { positions = positions, pieces = pieces }, "Levels/World_2/Level_7", new LevelPrefs()));
        Assert.StartsWith("Levels/World_2/Level_7: ", error.Message);
    }

    [Fact]
    public void A_slot_and_a_stone_on_one_cell_is_accepted_as_written()
    {
        var board = Boards.Load("1,1|1,1,s", "");
        Assert.Single(board.slots);
        Assert.Single(board.stones);
    }

    /// <summary>
    /// Columns are 63 apart starting at 42, and rows 72.744 apart starting at 36.372, with odd
    /// columns raised by 36.372. Cell 3,3 gives 3*63+42 = 231 and 3*72.744+36.372+36.372 = 290.976.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 42, 36.372)]
    [InlineData(1, 0, 105, 72.744)]
    [InlineData(2, 3, 168, 254.604)]
    [InlineData(3, 3, 231, 290.976)]
    public void Cell_centres_follow_the_hexagon_grid(int x, int y, float localX, float localY)
    {
        var p = Tile.GetLocalPosition(x, y);
        Assert.Equal(localX, p.X, 3);
        Assert.Equal(localY, p.Y, 3);
        Assert.Equal(0, p.Z);
        // The vector overload drops the fractions, so 2.7,3.2 lands on the centre of cell 2,3.
        Assert.Equal(p, Tile.GetLocalPosition(new Vector2(x + 0.7f, y + 0.2f)));
    }

    [Fact]
    public void Odd_columns_sit_half_a_cell_higher()
    {
        Assert.Equal(36.372f, Tile.GetLocalPosition(1, 4).Y - Tile.GetLocalPosition(0, 4).Y, 3);
    }

    [Theory]
    [InlineData("3,1", 3, 1)]
    [InlineData("-2,5", -2, 5)]
    public void Cells_convert_to_and_from_text(string text, int x, int y)
    {
        Assert.Equal(new Vector2(x, y), Utils.ConvertToVector2(text));
        Assert.Equal(text, Utils.ConvertToString(new Vector2(x, y)));
    }
}
