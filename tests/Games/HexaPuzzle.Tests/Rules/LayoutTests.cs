/*
 * Checks that the scale HexaLayout picks lets each shipped level's board and shelf fit the design
 * area. The sizes are measured unscaled, multiplied by the one scale shared by board and shelf,
 * and compared as rectangles around their centres. Two smaller tests cover FrameExtent, which
 * supplies a size from added cell positions.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class LayoutTests
{
    /// <summary>
    /// Dividing by 200 turns design pixels into world units, at 100 pixels a unit, and halves the
    /// result, since the area is centred on zero.
    /// </summary>
    private const float HalfWidth = HexaLayout.DesignWidth / 200;
    private const float HalfHeight = HexaLayout.DesignHeight / 200;

    private static (Vector2 Min, Vector2 Max) Around(Vector3 centre, Vector2 size)
    {
        var middle = new Vector2(centre.X, centre.Y);
        return (middle - size / 2, middle + size / 2);
    }

    [Fact]
    public void Every_level_s_board_and_shelf_fit_the_design_area_between_the_top_bar_and_the_banner_without_touching()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        // The card behind the shelf is not scaled, so one rectangle serves all levels.
        var panel = Around(HexaLayout.ShelfCentre, HexaLayout.ShelfPanel);
        for (var world = 1; world <= Const.WORLD_COUNT; world++)
            for (var level = 1; level <= Const.MAX_LEVEL; level++)
            {
                var path = Progress.AssetPath(world, level);
                var (boardSize, shelfSize) = HexaLayout.DrawnSizes(HexBoard.Load(LevelAssets.Load(path)!, path, new LevelPrefs()));
                var scale = HexaLayout.ScaleFor(boardSize, shelfSize);
                // The lower bound keeps cells big enough to handle: at least 75 design pixels wide
                // after scaling.
                Assert.True(scale <= HexaLayout.MaxScale && Tile.WIDTH * scale * 100 >= 75, $"{path}: board cells of {Tile.WIDTH * scale * 100} design px");
                var (boardMin, boardMax) = Around(HexaLayout.BoardCentre, boardSize * scale);
                // The raise is given in unscaled units, so the shelf's centre moves with the scale
                // and must be worked out per level.
                var shelfCentre = HexaLayout.ShelfCentre + new Vector3(0, HexaLayout.ShelfRaise * scale, 0);
                var (shelfMin, shelfMax) = Around(shelfCentre, shelfSize * scale);
                Assert.True(boardMin.X >= -HalfWidth && boardMax.X <= HalfWidth, $"{path}: the board is too wide");
                Assert.True(boardMax.Y <= HalfHeight - HexaLayout.TopBar, $"{path}: the board reaches the top bar");
                Assert.True(shelfMin.X >= panel.Min.X && shelfMax.X <= panel.Max.X && shelfMin.Y >= panel.Min.Y && shelfMax.Y <= panel.Max.Y,
                    $"{path}: the shelf leaves its card");
                Assert.True(panel.Min.Y >= -HalfHeight + HexaLayout.Banner && panel.Max.Y < boardMin.Y, $"{path}: the shelf's card runs into the board");
            }
    }

    [Fact]
    public void No_cells_give_a_zero_frame()
    {
        // With nothing added, the size is zero and not that of a single tile.
        Assert.Equal(Vector2.Zero, new FrameExtent().Size(Tile.WIDTH, Tile.HEIGHT));
        var board = HexBoard.Load(new GameLevel(), "empty", new LevelPrefs());
        Assert.Empty(board.slots);
        Assert.Empty(board.pieces);
    }

    [Fact]
    public void A_frame_centres_its_cells()
    {
        var extent = new FrameExtent();
        extent.Add(Tile.GetLocalPosition(2, 1));
        extent.Add(Tile.GetLocalPosition(5, 3));
        var size = extent.Size(Tile.WIDTH, Tile.HEIGHT);
        var left = Tile.GetLocalPosition(2, 1).X - Tile.EDGE_SIZE;
        var right = Tile.GetLocalPosition(5, 3).X + Tile.EDGE_SIZE;
        // Half the width must match the middle of the cells, so the frame is measured from x = 0
        // and leaves as much room right of the cells as left of them. The 3 is the number of
        // decimals compared.
        Assert.Equal(size.X / 2, (left + right) / 2, 3);
    }
}
