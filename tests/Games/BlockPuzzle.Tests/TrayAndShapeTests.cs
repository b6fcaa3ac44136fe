/*
 * Checks how the tray moves and places its pieces, which cells each shape holds, and how the view
 * turns pixels into world units. The shape tests share one layout rule: entry 0 of a structure is
 * the lower left corner of the box, even where the shape has no tile there. Counts of visible
 * cells therefore go through IsTile and not through the length of the structure.
 */
using GameAdd_BlockPuzzle;
using Platform;

namespace Games.Tests.BlockPuzzle;

public sealed class TrayAndShapeTests
{
    [Theory]
    [InlineData(0, "B C N")]
    [InlineData(1, "A C N")]
    [InlineData(2, "A B N")]
    public void The_rest_keep_their_order_and_the_new_piece_arrives_on_the_right(int placed, string expected)
    {
        string?[] slots = ["A", "B", "C"];
        slots[placed] = null;
        // The result lists the slots that received a piece, not those they came from. Placing slot
        // 0 moves B and C into 0 and 1, so the list is 0, 1; placing slot 2 moves nothing and the
        // list is empty. The free slot always ends up last, ready for the new piece.
        var moved = TrayRules.ShiftLeft(slots, placed);
        Assert.Null(slots[2]);
        Assert.Equal(Enumerable.Range(placed, 2 - placed), moved);
        slots[2] = "N";
        Assert.Equal(expected, string.Join(" ", slots));
    }

    /// <summary>
    /// The middle slot sits at the board's centre, (n - 1) / 2, and the others a tray width of
    /// 3.3333 apart: for n = 10, slot 0 is at 4.5 - 3.3333 = 1.1667. Slot 4 lies beyond the three
    /// in the tray and follows the same spacing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1.1667f)]
    [InlineData(1, 10, 4.5f)]
    [InlineData(2, 10, 7.8333f)]
    [InlineData(4, 10, 14.5f)]
    [InlineData(1, 8, 3.5f)]
    public void Slots_are_a_tray_width_apart_and_centred_under_the_board(int slot, int n, float x) =>
        Assert.Equal(x, TrayRules.SlotX(10f / 3f, slot, n), 3);

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    public void The_template_draw_covers_every_index_below_the_count(int count)
    {
        // The fixed seed makes the draw repeatable, and 4000 draws give each of 20 indices about
        // 200 chances. Comparing the whole set also catches an index at or above the count.
        var random = new RandomSource(11);
        var seen = new HashSet<int>();
        for (var i = 0; i < 4000; i++) seen.Add(TrayRules.DrawTemplate(random, count));
        Assert.Equal(Enumerable.Range(0, count), seen.Order());
    }

    public static TheoryData<string, PieceShape> AllShapes()
    {
        var data = new TheoryData<string, PieceShape>();
        // Distinct keeps a shape that appears in more than one source from becoming a repeated
        // test case.
        foreach (var shape in PieceShapes.TenByTen.Concat(PieceShapes.EightByEight).Append(PieceShapes.Revive).Distinct())
            data.Add(shape.Name, shape);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void Every_shape_keeps_child_0_at_the_lower_left_and_its_cells_in_its_box(string name, PieceShape shape)
    {
        Assert.False(string.IsNullOrWhiteSpace(name));
        Assert.InRange(shape.Structure.Count, 1, 9);
        Assert.Equal(new CellPoint(0, 0), shape.Structure[0]);
        Assert.All(shape.Structure, c => Assert.True(c.X >= 0 && c.Y >= 0 && c.X < shape.Width && c.Y < shape.Height));
        Assert.Equal(shape.Structure.Count, shape.Structure.Distinct().Count());
        // Entries that are not tiles are left out, since an anchor at (0, 0) would make the first
        // column and row look filled when they are not.
        var tiles = Enumerable.Range(0, shape.Structure.Count).Where(shape.IsTile).Select(i => shape.Structure[i]).ToList();
        // The box is tight: every column and every row holds a cell.
        Assert.Equal(Enumerable.Range(0, shape.Width), tiles.Select(c => c.X).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, shape.Height), tiles.Select(c => c.Y).Distinct().Order());
        Assert.Equal(1f, shape.DefaultColor.A);
    }

    [Fact]
    public void The_tables_hold_enough_shapes_of_every_kind()
    {
        Assert.Equal(PieceShapes.TemplatesInPlay10x10, PieceShapes.TenByTen.Count);
        Assert.Equal(PieceShapes.TemplatesInPlay8x8, PieceShapes.EightByEight.Count);
        Assert.True(PieceShapes.TenByTen.Count >= 20 && PieceShapes.EightByEight.Count >= 15);
        Assert.Equal(PieceShapes.TenByTen.Count, PieceShapes.TenByTen.Distinct().Count());
        // Shapes are compared by width, height and tile count only, so (2, 2, 3) means a 2 by 2
        // box short of one cell. That shape has four turns, hence the four expected below.
        var sizes = PieceShapes.TenByTen.Select(s => (s.Width, s.Height, Cells: Cells(s))).ToList();
        for (var length = 2; length <= 5; length++)
        {
            Assert.Contains((length, 1, length), sizes);
            Assert.Contains((1, length, length), sizes);
        }
        Assert.Contains((2, 2, 4), sizes);
        Assert.Contains((3, 3, 9), sizes);
        Assert.Equal(4, sizes.Count(s => s is (2, 2, 3)));
        Assert.Equal(4, sizes.Count(s => s is (3, 3, 5)));
        Assert.Contains(sizes, s => s is (3, 2, 4));
        Assert.Equal(1, Cells(PieceShapes.Revive));
        Assert.All(PieceShapes.EightByEight, s => Assert.True(s.Width <= 4 && s.Height <= 4));
    }

    [Fact]
    public void A_shape_without_a_lower_left_cell_gets_an_anchor_there()
    {
        // The last text row is y = 0, and its left cell is free, so Parse adds a cell there that
        // is no tile. The structure then has four entries, bottom row first and left to right, but
        // only three tiles.
        var corner = PieceShape.Parse("corner", Color.White, "##", ".#");
        Assert.False(corner.IsTile(0));
        Assert.Equal([new CellPoint(0, 0), new CellPoint(1, 0), new CellPoint(0, 1), new CellPoint(1, 1)], corner.Structure);
        Assert.Equal(3, Cells(corner));
    }

    /// <summary>
    /// The size is half the view's height, worked out from a fixed width: 11.7 * 1920 / 1080 / 2 =
    /// 10.4, and 16.6 * 2048 / 1536 / 2 = 11.07. The 540 by 960 case shows that the proportions
    /// decide, not the pixel count.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 10.4f)]
    [InlineData(1536, 2048, 11.07f)]
    [InlineData(540, 960, 10.4f)]
    public void The_view_is_11_7_wide_on_phones_and_16_6_on_tablets(float width, float height, float size) =>
        Assert.Equal(size, GameScaler.GetOrthographicSize(width, height), 2);

    [Fact]
    public void Screen_pixels_convert_to_world_units_through_the_view()
    {
        // The view is 2 * 10.4 = 20.8 units high over 1920 pixels. The next check reaches the same
        // scale from the width, 11.7 over 1080, so a pixel measures the same both ways.
        Assert.Equal(3 / 1920f * 10.4f * 2, GameScaler.ScreenToWorld(3, 1080, 1920), 4);
        Assert.Equal(11.7f / 1080, GameScaler.ScreenToWorld(1, 1080, 1920), 4);
    }

    private static int Cells(PieceShape s) => Enumerable.Range(0, s.Structure.Count).Count(s.IsTile);
}
