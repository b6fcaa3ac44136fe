using Pelmora;

namespace Games.Tests.TileMatch;

public sealed class TrayAndCoverRulesTests
{
    /// <summary>
    /// With A A B in the tray, the last A is in slot 1, so another A goes to slot 2; C is absent
    /// and goes to slot 3, the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "A", "B" }, "A", 2)]
    [InlineData(new[] { "A", "A", "B" }, "B", 3)]
    [InlineData(new[] { "A", "A", "B" }, "C", 3)]
    [InlineData(new string[0], "C", 0)]
    public void A_tile_goes_right_after_the_last_of_its_face_or_to_the_end(string[] tray, string face, int slot) =>
        Assert.Equal(slot, TrayRules.ValidPosition(tray, face));

    [Theory]
    [InlineData(new[] { "A", "A", "A", "B" }, "A", 2)]
    [InlineData(new[] { "B", "A", "A", "A" }, "A", 3)]
    [InlineData(new[] { "A", "A", "B" }, "A", -1)]
    public void Three_of_a_face_end_at_the_third(string[] tray, string face, int end) =>
        Assert.Equal(end, TrayRules.TripleEnd(tray, face));

    /// <summary>
    /// In C A A C the scan starts at slot 0 and finds its match in slot 3 before it looks at the
    /// adjacent As, so the answer is C.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "B", "B" }, "B")]
    [InlineData(new[] { "A", "B", "C", "D", "E", "F" }, null)]
    [InlineData(new[] { "C", "A", "A", "C" }, "C")]
    public void The_first_pair_scans_each_slot_against_the_later_ones(string[] tray, string? pair) =>
        Assert.Equal(pair, TrayRules.FirstPair(tray));

    /// <summary>
    /// A smaller depth is nearer the front: a tile at -1 covers an overlapping one at 0. Tiles
    /// start grey unless told otherwise, which is the state Settle is given.
    /// </summary>
    private sealed class Tile(float depth, bool grey = true) : ICoverTile
    {
        public float Depth { get; } = depth;
        public bool IsGrey { get; set; } = grey;
        public List<Tile> Near { get; } = [];
    }

    private static void Overlap(params Tile[] tiles)
    {
        foreach (var a in tiles) a.Near.AddRange(tiles.Where(b => b != a));
    }

    [Fact]
    public void A_tile_with_only_tiles_behind_it_starts_white_and_one_under_a_front_tile_stays_grey()
    {
        Tile back = new(0), front = new(-1);
        Overlap(back, front);
        CoverRules.Settle(back, back.Near);
        CoverRules.Settle(front, front.Near);
        Assert.True(back.IsGrey);
        Assert.False(front.IsGrey);
    }

    [Fact]
    public void Picking_the_only_cover_uncovers_but_one_of_two_covers_does_not()
    {
        Tile under = new(0), onlyCover = new(-1, false);
        Overlap(under, onlyCover);
        // The picked tile is still in under.Near during the call, so this passes only if Uncover
        // leaves it out when looking for remaining covers.
        CoverRules.Uncover(onlyCover, onlyCover.Near, t => t.Near);
        Assert.False(under.IsGrey);

        Tile covered = new(0), left = new(-1, false), right = new(-1, false);
        covered.Near.AddRange([left, right]);
        left.Near.Add(covered);
        right.Near.Add(covered);
        CoverRules.Uncover(left, left.Near, t => t.Near);
        Assert.True(covered.IsGrey);
    }

    [Fact]
    public void A_returned_tile_greys_the_white_tiles_behind_it_and_itself_under_a_front_tile()
    {
        Tile behind = new(0, false), returned = new(-1, false), front = new(-2, false);
        // The neighbour list includes the returned tile itself, which must not count as its own
        // cover. Against depth -1, the tile at 0 turns grey; the one at -2 then greys the returned
        // tile and stays white.
        CoverRules.Retint(returned, [behind, returned]);
        Assert.True(behind.IsGrey);
        Assert.False(returned.IsGrey);
        CoverRules.Retint(returned, [front, returned]);
        Assert.True(returned.IsGrey);
        Assert.False(front.IsGrey);
    }
}
