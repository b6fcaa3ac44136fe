/*
 * Tests the rule that the game ends when a tile comes to rest in the entry row, cells 0 to 4. The
 * constructor opens the scene for each test; FillColumnBelowEntry then leaves cell 0 as the one
 * free place in column 0, and an 8 that matches nothing is dropped there.
 */
using Shell;

namespace Games.Tests.MergeDrop;

public sealed class GameOverTests : MergeDropFixture
{
    public GameOverTests() => Open();

    /// <summary>Column 0 full from row 1 down with numbers that never merge, so the next drop there rests in cell 0.</summary>
    private static void FillColumnBelowEntry() =>
        MergeDropBoard.Fill([[0, 0, 0, 0, 0], [2, 0, 0, 0, 0], [4, 0, 0, 0, 0], [2, 0, 0, 0, 0], [4, 0, 0, 0, 0], [2, 0, 0, 0, 0], [4, 0, 0, 0, 0]]);

    [Fact]
    public void A_tile_resting_in_the_entry_row_shows_the_end_dialog_and_switches_every_cell_off()
    {
        FillColumnBelowEntry();
        Drop(8, 0);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(8, NumberAt(0));
        Assert.All(Enumerable.Range(0, 35), i => Assert.False(Cell(i).hitArea!.Enabled));
        var end = Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);
        Assert.Equal(DialogEnd.TextWayTitle, end._txt_Title?.Value);
        Assert.True(end._btn_Replay!.SceneObject.ActiveSelf);

        // A tap on the board under the dialog drops nothing.
        var holderTiles = Play.newTileSpawnHolder!.ChildCount;
        TapCell(3);
        Host.Advance(1);
        // Cell 33 is the bottom of column 3, where a tile dropped by that tap would have come to
        // rest.
        Assert.Equal(0, NumberAt(33));
        Assert.Equal(holderTiles, Play.newTileSpawnHolder.ChildCount);
    }

    [Fact]
    public void Each_later_check_that_finds_the_entry_row_taken_shows_the_end_dialog_again()
    {
        FillColumnBelowEntry();
        Drop(8, 0);
        WaitForDialog(DialogIndex.DialogEnd);
        // Hiding the dialog leaves the tile in cell 0, so nothing shows by itself, but the next
        // direct check finds the row taken again.
        Dialogs.HideDialog(DialogIndex.DialogEnd, null);
        Host.Advance(1);
        Assert.Equal("", CurrentDialog);
        Assert.True(Play.GameOverChecked());
        WaitForDialog(DialogIndex.DialogEnd);
    }

    [Fact]
    public void A_landing_outside_the_entry_row_without_a_merge_goes_on()
    {
        Drop(8, 0);
        // In an empty column 0 the tile falls past the entry row to the bottom, cell 30.
        Assert.Equal(8, NumberAt(30));
        Assert.False(Play.GameOverChecked());
        Assert.Equal("", CurrentDialog);
        Assert.True(Play.isReady);
    }
}
