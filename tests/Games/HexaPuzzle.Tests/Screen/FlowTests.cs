/*
 * Checks the course of a level in the running scene: opening with stored progress, completion,
 * replay, settings, pausing and leaving. Each test prepares preferences through OpenLevel, acts
 * through drags or controller calls, and advances the simulated clock. Results are read from the
 * region, the dialogs, the recorded sounds and errors, or the preferences.
 */
using DesignPattern;
using GameAdd_HexaPuzzle;
using Platform;
using Shell;

namespace Games.Tests.HexaPuzzle;

public sealed class FlowTests : HexaFixture
{
    [Fact]
    public void Completing_thirty_cells_saves_unlocks_and_shows_the_end_dialog_after_one_point_six_seconds()
    {
        var level = LevelWithSlots(1, 30);
        // With the record in place only one needed piece is left, so PlaceNeeded completes the
        // level with a single drag.
        OpenLevel(1, level, AllButLast(1, level));
        PlaceNeeded();
        // Play is locked and progress saved at once, before the dialog appears, so nothing is lost
        // if the player leaves during the delay.
        Assert.False(GameState.canPlay);
        Assert.Equal(level + 1, Progress.UnlockedLevel(1));
        Assert.Equal(Region.pieces.Count(p => !p.model.isExtra), Progress.ReadRecord(1, level).piecesPrefs.Count);
        Assert.Equal(1, Played(HexaSounds.Others[(int)Sound.Others.Complete]));
        // The two waits bracket the delay: no dialog after 1.5 seconds, and the dialog after 1.65.
        Host.Advance(1.5);
        Assert.Equal("", CurrentDialog);
        Host.Advance(0.15);
        Assert.Equal(nameof(DialogIndex.DialogEnd), CurrentDialog);
    }

    [Fact]
    public void World_two_level_one_completed_stores_the_unlock_and_the_record_even_when_left_during_the_fade()
    {
        OpenLevel(2, 1, AllButLast(2, 1));
        PlaceNeeded();
        // The scene is left straight after the last placement. Waiting two seconds outlasts the
        // delay, so a dialog still pending from the old scene would show up here.
        Host.Load(HexaSceneNames.SelectWorld);
        Host.Advance(2);
        Assert.Equal("", CurrentDialog);
        Assert.Equal(2, Prefs.GetInt("unlocked_level_world_2"));
        var record = Json.Read<LevelPrefs>(Prefs.GetString("level_data_2_1"));
        Assert.NotEmpty(record.piecesPrefs);
        // The record must already be in ascending id order, so sorting it changes nothing.
        Assert.Equal(record.piecesPrefs.OrderBy(p => p.id).Select(p => p.id), record.piecesPrefs.Select(p => p.id));
    }

    [Fact]
    public void A_fresh_world_three_plays_its_first_level()
    {
        OpenLevel(3, 1);
        Assert.Equal("Level 1", Controller.levelText.Value);
        Assert.Equal("Master", Controller.worldText.Value);
        var first = LevelAssets.Load("Levels/World_3/Level_1")!;
        Assert.Equal(first.positions, Controller.gameLevel!.positions);
    }

    [Fact]
    public void Level_sixty_one_plays_an_earlier_asset_under_its_own_number_and_unlocks_sixty_two()
    {
        OpenLevel(2, 61);
        Assert.Equal("Level 61", Controller.levelText.Value);
        // The asset for level 61 is drawn at random, so the test accepts the layout of any of the
        // first 59 levels.
        var assets = Enumerable.Range(1, 59).Select(l => LevelAssets.Load(Progress.AssetPath(2, l))!.positions).ToList();
        Assert.Contains(Controller.gameLevel!.positions, assets);
        PlaceNeeded();
        Assert.Equal(62, Progress.UnlockedLevel(2));
        // Progress belongs to the displayed number: the record goes under level 61, not under the
        // asset that was played.
        Assert.True(Prefs.HasKey(HexaKeys.LevelData(2, 61)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_stored_unlocked_level_below_one_is_logged_and_plays_level_one(int stored)
    {
        OpenLevel(1, stored);
        Assert.Equal("Level 1", Controller.levelText.Value);
        Assert.Equal(LevelAssets.Load("Levels/World_1/Level_1")!.positions, Controller.gameLevel!.positions);
        Assert.Contains(Errors, e => e.Contains("unlocked level " + stored));
    }

    [Fact]
    public void A_saved_placement_is_put_back_when_the_level_opens()
    {
        var record = AllButLast(1, 4);
        OpenLevel(1, 4, record);
        Assert.Equal(record.piecesPrefs.Count, Region.pieces.Count(p => p.status == PieceStatus.OnBoard));
    }

    [Fact]
    public void An_unreadable_placement_is_logged_and_the_level_opens_with_every_piece_on_the_shelf()
    {
        // Stored before opening, because the placement is read while the level loads.
        Prefs.SetString(HexaKeys.LevelData(1, 4), "{broken");
        OpenLevel(1, 4);
        Assert.All(Region.pieces, p => Assert.Equal(PieceStatus.OnBottom, p.status));
        Assert.Contains(Errors, e => e.Contains("world 1 level 4"));
    }

    [Fact]
    public void Replay_sends_placed_pieces_back_silently_and_keeps_hint_copies()
    {
        OpenLevel(1, 6, AllButLast(1, 6));
        Assert.True(Region.ShowHint());
        var onBottom = HexaSounds.Others[(int)Sound.Others.OnBottom];
        Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        // Checked straight after the notification: pieces that were on the board are gliding,
        // while those already on the shelf stay there.
        Assert.All(Region.pieces, p => Assert.Contains(p.status, new[] { PieceStatus.OnTween, PieceStatus.OnBottom }));
        Settle();
        Assert.All(Region.pieces, p => Assert.Equal(PieceStatus.OnBottom, p.status));
        Assert.DoesNotContain(Region.model.slots.Values, s => s.hasCover);
        Assert.Single(Region.hintPieces);
        // Silence sets replay apart from a failed drop, which plays this sound when the piece
        // returns.
        Assert.Equal(0, Played(onBottom));
        Assert.True(GameState.canPlay);
    }

    [Fact]
    public void The_settings_dialog_freezes_the_pieces_until_it_closes()
    {
        OpenLevel(1, 2);
        Controller.OnSettingClick();
        Host.Advance(0.5);
        Assert.Equal(nameof(DialogIndex.DialogSetting), CurrentDialog);
        Assert.False(GameState.canPlay);
        // Closing the dialog is what restores play; the test never sets the flag itself.
        Dialogs.HideDialog(DialogIndex.DialogSetting, null);
        Host.Advance(0.5);
        Assert.True(GameState.canPlay);
    }

    [Fact]
    public void The_store_is_written_when_the_scene_starts_and_when_the_app_is_paused_or_resumed()
    {
        OpenLevel(1, 2);
        // Stored opens a second store on the same file, so it sees what was written to disk and
        // not what is held in memory.
        Assert.Equal(2, Stored().GetInt(HexaKeys.UnlockedLevel(1)));
        // Each transition gets its own value. Reading 2 after resuming therefore proves a second
        // write, since pausing had left 1 on disk.
        foreach (var (minimized, value) in new[] { (true, 1), (false, 2) })
        {
            CPreferences.SetInt("hexa_probe", value);
            Host.Backend.IsMinimized = minimized;
            Host.Step();
            Assert.Equal(value, Stored().GetInt("hexa_probe"));
        }
    }

    /// <summary>What the preferences file on disk holds now.</summary>
    private PreferencesStore Stored() => new(PrefsFile);

    [Fact]
    public void Back_in_the_game_goes_to_the_worlds_and_back_there_goes_home()
    {
        OpenLevel(1, 2);
        Controller.OnBackClick();
        // Leaving the game changes scene over time, so the select screen is awaited before it is
        // looked up.
        StepUntil(() => Scenes.ActiveSceneName == HexaSceneNames.SelectWorld, 2);
        Host.Advance(0.5);
        SceneObject.FindFirstActive<HexaPuzzleSelect>()!.OnBack();
        // Going home is announced as an event, so the test looks for the recorded topic rather
        // than for a new scene.
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }
}
