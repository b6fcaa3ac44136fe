using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class LayoutTests
{
    private const float HalfWidth = HexaLayout.DesignWidth / 200;
    private const float HalfHeight = HexaLayout.DesignHeight / 200;

    /// <summary>A frame centred on <paramref name="centre"/> holding cells drawn at <paramref name="scale"/> of full size.</summary>
    private static (Vector2 Min, Vector2 Max) Drawn(IEnumerable<Vector2> cells, Vector3 centre, float scale)
    {
        var extent = new FrameExtent();
        foreach (var c in cells) extent.Add(scale * Tile.GetLocalPosition(c));
        var half = extent.DrawnSize(Tile.WIDTH * scale, Tile.HEIGHT * scale) * HexaLayout.UnitScale / 2;
        var middle = new Vector2(centre.X, centre.Y);
        return (middle - half, middle + half);
    }

    [Fact]
    public void Every_level_s_board_and_shelf_fit_the_design_area_below_the_top_bar_without_touching()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        for (var world = 1; world <= Const.WORLD_COUNT; world++)
            for (var level = 1; level <= Const.MAX_LEVEL; level++)
            {
                var path = Progress.AssetPath(world, level);
                var board = HexBoard.Load(LevelAssets.Load(path)!, path, new LevelPrefs());
                var (boardMin, boardMax) = Drawn(board.cells.Select(c => c.Position), HexaLayout.BoardCentre, 1);
                var shelfCentre = HexaLayout.ShelfCentre + new Vector3(0, HexaLayout.ShelfRaise * HexaLayout.UnitScale, 0);
                var (shelfMin, shelfMax) = Drawn(board.pieces.SelectMany(p => p.GetMatchPositions(p.bottomPosition)), shelfCentre, Const.SCALED_TILE);
                Assert.True(boardMin.X >= -HalfWidth && boardMax.X <= HalfWidth, $"{path}: the board is too wide");
                Assert.True(boardMax.Y <= HalfHeight - HexaLayout.TopBar, $"{path}: the board reaches the top bar");
                Assert.True(shelfMin.X >= -HalfWidth && shelfMax.X <= HalfWidth && shelfMin.Y >= -HalfHeight, $"{path}: the shelf leaves the screen");
                Assert.True(shelfMax.Y < boardMin.Y, $"{path}: the shelf runs into the board");
            }
    }

    [Fact]
    public void No_cells_give_a_zero_frame()
    {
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
        Assert.Equal(size.X / 2, (left + right) / 2, 3);
    }
}
