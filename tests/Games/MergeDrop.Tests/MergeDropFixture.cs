using System.Numerics;
using Platform;
using Shell;

namespace Games.Tests.MergeDrop;

/// <summary>
/// The merge drop scene over the shell on scripted service clients, on a stepped clock with a fresh preferences
/// file. Helpers tap cells where they are drawn, lay tiles on the grid and wait for the board to come to rest.
/// </summary>
public abstract class MergeDropFixture : GameFixture
{
    /// <summary>Long enough for any drop, merge chain and settling on this grid to finish.</summary>
    protected const double RestSeconds = 2.5;

    protected MergeDropFixture() : base(new MergeDropGame()) => Rand.Seed(11);

    internal static GamePlayManager Play => GamePlayManager.GM_Instance!;
    internal static haikhongbontam.GameManager Saved => haikhongbontam.GameManager.instance!;

    /// <summary>Opens the scene alone and waits until taps count and the ad library is wired.</summary>
    protected void Open()
    {
        OpenAlone();
        Host.Advance(2.5);
        Assert.True(Play._isPlaying);
    }

    internal static GridTileScripts Cell(int index) => MergeDropBoard.Cell(index);

    /// <summary>The numbers resting in the cells, row by row (0 for an empty cell).</summary>
    protected static int[] Numbers() =>
        [.. Enumerable.Range(0, MergeDropScene.Rows * MergeDropScene.Columns).Select(i => Cell(i).Tile?.TileNumber ?? 0)];

    protected static int NumberAt(int index) => Cell(index).Tile?.TileNumber ?? 0;

    protected void TapCell(int index)
    {
        var screen = Camera.Main!.WorldToScreenPoint(Cell(index).Transform.Position);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Drops the holder's tile, made <paramref name="number"/> first, by tapping <paramref name="index"/>, and waits for the board to rest.</summary>
    protected void Drop(int number, int index)
    {
        MergeDropBoard.SetCurrent(number);
        TapCell(index);
        Host.Advance(RestSeconds);
    }

    /// <summary>Every resting tile sits on its cell at scale 1.</summary>
    protected static void AssertAtRest()
    {
        foreach (var i in Enumerable.Range(0, MergeDropScene.Rows * MergeDropScene.Columns))
            if (Cell(i).Tile is { } tile)
            {
                Assert.True(Vector3.Distance(tile.Transform.Position, Cell(i).Transform.Position) < 0.01f, $"tile of cell {i} is off its cell");
                Assert.Equal(1, tile.Transform.LocalScale.X, 3);
            }
    }

    protected PreferencesStore SavedPrefs => new(PrefsFile);
}
