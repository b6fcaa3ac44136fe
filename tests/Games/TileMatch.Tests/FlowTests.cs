/*
 * Plays the tile game through its scene, from the menu or a stored level to the end dialog and on
 * to the next or repeated level. PlaySolution gives the solver the board as dealt and taps its
 * answer; other tests lose on purpose or start from unusual stored values. CanvasMatchTests uses
 * the same fixture to check how the canvas adapts to the screen's shape.
 */
using Pelmora;
using GameMgr = Pelmora.GameMgr;
using Platform;
using Shell;
using TileMatchLevels;

namespace Games.Tests.TileMatch;

public sealed class FlowTests : TileMatchSceneFixture
{
    /// <summary>Taps the solver's picks for the board as dealt, waiting out each move.</summary>
    private void PlaySolution()
    {
        // The solver's picks are indexes into the board as dealt, so they are resolved against
        // this copy and not the live list.
        var tiles = Mgr.tileList.ToList();
        var faces = tiles.Select(t => Array.IndexOf(FaceNames.All, t.NameTil)).ToList();
        // The solver's model works in layout units, so X and Y are divided back from world units
        // (1.2 becomes 100), while Z is passed on as it is.
        var heap = new HeapModel([.. tiles.Select(t => new TitleData(new((t.firstPos.X - 0) / LevelLayout.WorldPerUnit, t.firstPos.Y / LevelLayout.WorldPerUnit, t.firstPos.Z), default))]);
        var picks = new Solver(heap, faces).Solve();
        Assert.NotNull(picks);
        foreach (var pick in picks)
        {
            // A grey tile here would mean that the solver's model and the scene disagree on what
            // is covered.
            Assert.False(tiles[pick].IsGrey);
            Pick(tiles[pick]);
        }
    }

    [Fact]
    public void A_first_run_starts_at_level_1_and_the_solvers_picks_tapped_win_it_from_the_menu_then_Next_builds_level_2()
    {
        LaunchFromMenu();
        Assert.Equal(1, Mgr.lvCurrent);
        Assert.Equal("Level 1", Mgr.LevelTxt!.Value);
        PlaySolution();
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal("Victory", Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._txt_Title?.Value);
        // A new store reads the file again, which shows that the progress was written to disk.
        Assert.Equal(2, new PreferencesStore(PrefsFile).GetInt(GameMgr.LevelKey, 0));

        TapButton(Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._btn_Next);
        StepUntil(() => Mgr.lvCurrent == 2, 3);
        Host.Advance(0.5);
        Assert.Equal("Level 2", Mgr.LevelTxt!.Value);
        Assert.Equal(LevelGenerator.TileCount(2), Mgr.tileList.Count);
        Assert.False(Mgr.isGameOver);
    }

    [Fact]
    public void Replay_after_a_loss_builds_the_same_level_afresh()
    {
        OpenAt(14);
        // Seven different faces fill the tray without a triple, which loses the level.
        foreach (var tile in WhiteOfDistinctFaces(7)) TapTile(tile);
        WaitForDialog(DialogIndex.DialogEnd);
        TapButton(Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._btn_Replay);
        StepUntil(() => !Mgr.isGameOver, 3);
        Host.Advance(0.3);
        Assert.Equal(14, Mgr.lvCurrent);
        Assert.Empty(Mgr.tileMatchingList);
        Assert.Equal(LevelGenerator.TileCount(14), Mgr.tileList.Count);
        Assert.All(Mgr.tileList, t => Assert.Equal(1, t.Transform.LocalScale.X, 3));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(7, 7)]
    public void A_stored_level_below_1_is_read_as_the_first(int stored, int played)
    {
        OpenAt(stored);
        Assert.Equal(played, Mgr.lvCurrent);
        Assert.NotEmpty(Mgr.tileList);
    }
}

public sealed class CanvasMatchTests : TileMatchSceneFixture
{
    /// <summary>
    /// The height to width ratios are 1.78, 1.33 and 1.7, so only the first lies outside the range
    /// and keeps 0.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.5f)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1000, 1700, 1)]
    public void Screens_from_1_33_to_1_7_tall_match_the_canvas_to_height(int width, int height, float match)
    {
        Host.Backend.ScreenSize = new(width, height);
        // The engine reads the screen's size at the start of a frame.
        Host.Step();
        OpenAt(1);
        Assert.Equal(match, Mgr.canvasSc!.MatchWidthOrHeight);
    }
}
