/*
 * Checks how level text becomes tile positions and how faces are dealt to tiles. Read fails the
 * test with the parser's own reason, so the tests that expect a layout can use it directly, while
 * the broken inputs call LevelLayout.Read themselves. The numeric cases fix the rounding and
 * scaling rules that place each tile.
 */
using System.Numerics;
using Pelmora;
using Platform;

namespace Games.Tests.TileMatch;

public sealed class LevelLayoutTests
{
    private static LevelLayout Read(string text)
    {
        var layout = LevelLayout.Read(text, out var error);
        Assert.True(layout is not null, error);
        return layout;
    }

    /// <summary>
    /// Division by 62 cuts towards zero: 124 gives 2, and both 61 and -61 give 0, where rounding
    /// down would turn -61 into -1.
    /// </summary>
    [Theory]
    [InlineData(124, -62, 2, -1)]
    [InlineData(61, 61, 0, 0)]
    [InlineData(-61, -124, 0, -2)]
    public void The_board_offset_is_the_root_p_in_whole_62nds_truncated(int x, int y, float ox, float oy)
    {
        var layout = Read($$"""{"p": [{{x}}, {{y}}], "l": []}""");
        Assert.Equal(new Vector3(ox, oy, 0), layout.CacuPos);
    }

    /// <summary>
    /// Up to 1000 the code is divided by 100 and cut towards zero, so 150 gives 1 and -250 gives
    /// -2; above that it is divided by 1000 with the fraction kept, so 1500 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    [InlineData(150, 1)]
    [InlineData(-250, -2)]
    [InlineData(1000, 10)]
    [InlineData(1500, 1.5)]
    public void A_layer_code_gives_whole_hundreds_up_to_1000_and_thousandths_above(int code, float depth) =>
        Assert.Equal(depth, LevelLayout.DepthOf(code));

    [Fact]
    public void Tiles_come_in_file_order_at_tile_plus_layer_offset_and_the_front_most_layer_is_found()
    {
        var layout = Read("""
            {"p": [0, 0], "l": [
              {"p": [0, 0, 0], "t": [[0, 0], [100, 0]]},
              {"p": [50, 50, -150], "t": [[0, 0]]},
              {"p": [0, 0, -100], "t": [[-100, 200]]}
            ]}
            """);
        Assert.Equal(
            [new Vector3(0, 0, 0), new Vector3(100, 0, 0), new Vector3(50, 50, -1), new Vector3(-100, 200, -1)],
            layout.listData.Select(t => t.pos));
        Assert.Equal(new Vector3(50, 50, -150), layout.listData[2].layer);
        // Code -150 puts its tile at depth -1, yet the front-most depth keeps the fraction and is
        // -1.5.
        Assert.Equal(-1.5f, layout.LowestLayer);
        Assert.Equal(new Vector3(1.2f, 0, 0), layout.WorldPosition(layout.listData[1]));
    }

    [Fact]
    public void Positive_layer_codes_leave_the_front_most_depth_at_zero() =>
        Assert.Equal(0, Read("""{"p": [0, 0], "l": [{"p": [0, 0, 300], "t": [[0, 0]]}]}""").LowestLayer);

    /// <summary>
    /// In turn: text that is not JSON, a root p with one number, a layer p with two instead of
    /// three, and a tile with a single coordinate.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"p": [1], "l": []}""")]
    [InlineData("""{"p": [0, 0], "l": [{"p": [0, 0], "t": [[0, 0]]}]}""")]
    [InlineData("""{"p": [0, 0], "l": [{"p": [0, 0, 0], "t": [[0]]}]}""")]
    public void A_broken_file_gives_a_reason_instead_of_a_layout(string text)
    {
        Assert.Null(LevelLayout.Read(text, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Faces_are_dealt_in_triples_and_leftovers_keep_none()
    {
        var random = new Random(4);
        var dealt = FaceDeal.Deal(10, 3, random.Next);
        // Ten tiles make three triples and one leftover, marked -1; two tiles make no triple, so
        // both stay at -1.
        Assert.Single(dealt, -1);
        Assert.All(dealt.Where(f => f >= 0).GroupBy(f => f), g => Assert.Equal(0, g.Count() % 3));
        Assert.All(FaceDeal.Deal(2, 3, random.Next), f => Assert.Equal(-1, f));
    }
}
