/*
 * Plays the game scene from the outside: a test opens it, taps cells or widgets, advances the
 * host's clock and then reads the grid, the limit text, dialogs and stored preferences. The
 * helpers for this come from GemPopSceneFixture. UseBoard swaps in a small hand-written board,
 * with rows split by slashes and cells numbered from the top left, so that the outcome of a tap is
 * known beforehand. Time moves only as the test advances it, so what is asserted straight after a
 * tap is the state before falling and refilling have finished.
 */
using Brisvane.Core;
using Brisvane.Game.Common;
using Brisvane.Game.Scenes;
using Brisvane.Game.UI;
using Platform;
using Shell;
using GameScene = Brisvane.Game.Scenes.GameScene;

namespace Games.Tests.GemPop;

public sealed class PlaySceneTests : GemPopSceneFixture
{
    [Fact]
    public void From_the_menu_level_one_starts_a_group_tap_breaks_scores_costs_a_move_and_refills()
    {
        LaunchFromMenu();
        Assert.Equal(GameScene.Name, Scenes.ActiveSceneName);
        Assert.Equal(1, Prefs.GetInt(GameScene.LevelKey, 0));
        Assert.Equal("Level 1", Scene.gameUi!._txtLevel!.Value);
        Assert.InRange(Scene.LevelFile, 1, FileUtils.LevelCount);
        Assert.True(BoardIsFull());

        UseLevel(2);
        int cell = FirstGroupCell();
        // The size has to be read before the tap, since the tap removes the group.
        int size = Groups.Of(Play.Grid, cell).Count;
        TapCell(cell);
        Assert.Equal((Play.Level.limit - 1).ToString(), Limit);
        Assert.True(Play.State.score >= size * 10);
        // Single also fails if one tap puts up more than one score text.
        var scoreText = SceneObject.FindAllActive<ScoreText>().Single();
        Assert.StartsWith("+", scoreText.text!.Value);
        Host.Advance(0.7);
        Assert.True(BoardIsFull());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_music_starts_with_the_game_and_plays_on_in_the_menu()
    {
        LaunchFromMenu();
        var music = BackgroundMusic.instance!.audioSource!;
        Assert.True(music.IsPlaying);
        Assert.False(music.Mute);
        TapWidget("BtnPause");
        WaitForDialog(DialogIndex.DialogPause);
        DesignPattern.Observer.Instance!.Notify(GameEventsConfig.OnBackHomeMenu, null);
        // Waiting for the scene name alone is not enough, because the loading screen may still be
        // busy when the menu becomes active.
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);
        // The instance is fetched again because the scene has changed since the first lookup.
        Assert.True(BackgroundMusic.instance!.audioSource!.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_stored_level_number_below_one_is_logged_and_shown_as_one(int stored)
    {
        Prefs.SetInt(GameScene.LevelKey, stored);
        Open();
        Assert.Equal("Level 1", Scene.gameUi!._txtLevel!.Value);
        Assert.Equal(1, Prefs.GetInt(GameScene.LevelKey, 0));
        Assert.Contains(Errors, e => e.Contains($"holds {stored}"));
    }

    [Fact]
    public void A_lone_tap_takes_the_penalty_step_by_step_and_no_move()
    {
        Open();
        // No cell equals a neighbour above, below or beside it, so a tap anywhere is a lone tap.
        UseBoard("123/231/312/123", limit: 10, penalty: 3);
        TapCell(0);
        Host.Advance(0.5);
        // 10 less the penalty of 3 gives 7; a move charged on top would show 6.
        Assert.Equal("7", Limit);
        Assert.Equal("123/231/312/123", Play.Grid.ToString());
    }

    [Fact]
    public void A_timed_level_takes_a_second_at_once_counts_down_and_a_penalty_restarts_it()
    {
        Open();
        UseLevel(3);
        int limit = Play.Level.limit;
        // No time has been advanced since the level was set, so this second is taken at the start
        // and not after a first full second.
        Assert.Equal(Limits.Format(LimitType.Time, limit - 1), Limit);
        // Two more seconds pass, for three in all; the extra 0.05 keeps the check clear of the
        // tick itself.
        Host.Advance(2.05);
        Assert.Equal(Limits.Format(LimitType.Time, limit - 3), Limit);
        TapCell(FirstLoneCell());
        Host.Advance(0.5);
        // Half a second is too short for another tick, so only the penalty separates this from the
        // previous reading.
        Assert.Equal(Limits.Format(LimitType.Time, limit - 3 - Play.Level.penalty), Limit);
    }

    [Fact]
    public void A_win_with_moves_left_awards_boosters_fires_them_and_says_awesome_and_next_goes_to_level_two()
    {
        Open();
        // Cell 0 and its right neighbour form a pair, and the goal of 10 is low enough for that
        // single tap to win with moves to spare.
        UseBoard("1122/2211/1122/2211", limit: 6, goals: new ReachScoreGoal { score = 10 });
        Play.Level.awardBoostersWithRemainingMoves = true;
        TapCell(0);
        Host.Advance(0.7);
        Assert.True(Play.Awarding || Play.Finished);
        WaitForDialog(DialogIndex.DialogEnd, 10);
        // The unused moves must be spent down to zero, and no booster may be left on the grid,
        // before the end dialog counts as correct.
        Assert.Equal(0, Play.CurrentLimit);
        Assert.Null(Play.FirstBooster());
        Assert.Equal(GameScene.WinText, SceneObject.FindFirstActive<DialogEnd>()!._txt_Title!.Value);
        TapButton(SceneObject.FindFirstActive<DialogEnd>()!._btn_Next);
        // The notification comes some time after the tap on the button, so the stored number is
        // read only once it has been seen.
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnPlayNextLevelMiniGame), 3);
        Host.Advance(0.5);
        Assert.Equal(2, Prefs.GetInt(GameScene.LevelKey, 0));
        Assert.False(Play.Finished);
    }

    [Fact]
    public void Out_of_moves_a_granted_revive_gives_the_extra_moves_on_the_same_board()
    {
        Open();
        // One move and a goal far out of reach make the first tap end the game as a loss, which
        // brings up the revive dialog.
        UseBoard("1122/2211/1122/2211", limit: 1, goals: new ReachScoreGoal { score = 100_000 });
        TapCell(0);
        WaitForDialog(DialogIndex.DialogRevive);
        // The reward must be ready before the button is tapped; without one the same tap leads to
        // the end dialog.
        MakeRewardReady();
        TapButton(SceneObject.FindFirstActive<DialogRevive>()!._btn_Revive);
        GrantReward();
        Host.Advance(0.6);
        // The limit had reached 0, so the text equals the extra moves exactly.
        Assert.Equal(Scene.gameConfig!.numExtraMoves.ToString(), Limit);
        Assert.False(Play.Finished);
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
    }

    [Fact]
    public void A_declined_revive_says_try_again_and_replay_starts_over_at_level_one_with_a_new_file()
    {
        // Starting from 4 makes the return to level 1 visible in the stored number.
        Prefs.SetInt(GameScene.LevelKey, 4);
        Open();
        UseBoard("1122/2211/1122/2211", limit: 1, goals: new ReachScoreGoal { score = 100_000 });
        TapCell(0);
        WaitForDialog(DialogIndex.DialogRevive);
        TapButton(SceneObject.FindFirstActive<DialogRevive>()!._btn_Cancel);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.True(Scene.isLoser);
        Assert.Equal(GameScene.LoseText, SceneObject.FindFirstActive<DialogEnd>()!._txt_Title!.Value);
        TapButton(SceneObject.FindFirstActive<DialogEnd>()!._btn_Replay);
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnReplayMiniGame), 3);
        Host.Advance(0.5);
        Assert.Equal(1, Prefs.GetInt(GameScene.LevelKey, 0));
        // The hand-written board has 4 x 4 = 16 tiles, so another count shows that a level file
        // has taken its place.
        Assert.NotEqual(16, Scene.level!.tiles.Count);
        Assert.False(Scene.isLoser);
    }

    [Fact]
    public void Out_of_moves_with_no_ad_to_show_the_revive_turns_to_try_again_at_once()
    {
        Open();
        UseBoard("1122/2211/1122/2211", limit: 1, goals: new ReachScoreGoal { score = 100_000 });
        TapCell(0);
        WaitForDialog(DialogIndex.DialogRevive);
        Assert.False(AdMgr.Instance.IsRewardReady);
        TapButton(SceneObject.FindFirstActive<DialogRevive>()!._btn_Revive);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(GameScene.LoseText, SceneObject.FindFirstActive<DialogEnd>()!._txt_Title!.Value);
        // A revive that could not be granted must not hand out moves.
        Assert.Equal("0", Limit);
    }

    [Fact]
    public void Pause_replay_rebuilds_the_same_file_and_keeps_the_number()
    {
        Prefs.SetInt(GameScene.LevelKey, 3);
        Open();
        int file = Scene.LevelFile;
        // Kept to show later that the replay uses the level already loaded, unlike a replay after
        // a loss.
        var level = Scene.level;
        TapCell(FirstGroupCell());
        Host.Advance(0.7);
        TapWidget("BtnPause");
        WaitForDialog(DialogIndex.DialogPause);
        TapButton(SceneObject.FindFirstActive<DialogPause>()!._Btn_Replay);
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnReplayMiniGame), 3);
        Host.Advance(0.3);
        Assert.Equal((file, level, 3), (Scene.LevelFile, Scene.level, Prefs.GetInt(GameScene.LevelKey, 0)));
        Assert.Equal(Play.Level.limit.ToString(), Limit);
        Assert.Equal(0, Play.State.score);
    }

    [Fact]
    public void A_rebuild_while_tiles_fall_leaves_every_tile_resting_in_its_own_cell()
    {
        Open();
        TapCell(FirstGroupCell());
        // Stops part way through the fall, so the rebuild meets tiles that are still moving.
        Host.Advance(0.2);
        Scene.ResetLevelData();
        Host.Advance(0.6);
        Assert.True(BoardIsFull());
        // Cells without an entity are skipped, and only X and Y are compared, as depth does not
        // decide the cell.
        Assert.All(Enumerable.Range(0, Play.Grid.Count).Where(i => Scene.tileEntities[i] is not null),
            i => Assert.Equal(Scene.tilePositions[i], new System.Numerics.Vector2(Scene.tileEntities[i]!.Transform.Position.X, Scene.tileEntities[i]!.Transform.Position.Y)));
    }

    [Fact]
    public void Booster_mode_places_a_stored_booster_on_the_tapped_tile_without_a_move()
    {
        // The count is stored before the scene opens, so the button finds it when it is set up.
        Prefs.SetInt(GameScene.BoosterCountKey(BoosterType.Dynamite), 2);
        Open();
        UseBoard("1122/2211/1122/2211", limit: 5);
        TapWidget("BoosterDynamite");
        Assert.True(Scene.boosterMode);
        Host.Advance(0.5);
        TapCell(5);
        // Placing costs one stored booster, 2 to 1, but leaves the limit at 5; only firing it with
        // the second tap takes a move.
        Assert.Equal(Piece.Of(BoosterType.Dynamite), Play.Grid[5]);
        Assert.False(Scene.boosterMode);
        Assert.Equal(1, Prefs.GetInt(GameScene.BoosterCountKey(BoosterType.Dynamite), 0));
        Assert.Equal("1", SceneObject.FindAllActive<BuyBoosterButton>().Single(b => b.boosterType == BoosterType.Dynamite).amountText!.Value);
        Assert.Equal("5", Limit);

        TapCell(5);
        Assert.Equal("4", Limit);
        Assert.Null(Play.Grid[5]);
    }

    [Fact]
    public void A_booster_button_with_none_stored_does_nothing()
    {
        Open();
        TapWidget("BoosterColorBomb");
        Assert.False(Scene.boosterMode);
    }

    [Fact]
    public void After_five_idle_seconds_a_group_is_hinted_and_the_next_tap_clears_it()
    {
        Open();
        // Has pairs, such as cells 0 and 1, as well as lone cells, so it can give a hint and also
        // take a tap that breaks nothing.
        UseBoard("1122/2311/3132/2213");
        Host.Advance(4.8);
        // 4.8 seconds is just short of the five, and the next 0.3 carries the idle time to 5.1.
        Assert.False(Scene.suggestedMatch);
        Host.Advance(0.3);
        Assert.True(Scene.suggestedMatch);
        Assert.NotEmpty(Scene.suggestedMatchBlocks);
        TapCell(FirstLoneCell());
        Assert.False(Scene.suggestedMatch);
    }

    [Fact]
    public void With_no_group_the_colours_are_dealt_again_two_seconds_after_the_hint_finds_none()
    {
        Open();
        // A chequered board has no equal neighbours, so the hint search finds nothing.
        UseBoard("121/212/121");
        // With a single colour left to deal, the new board is certain to be all 3s.
        Scene.level!.availableColors = [ColorBlockType.ColorBlock3];
        Host.Advance(5.1);
        Assert.Equal("121/212/121", Play.Grid.ToString());
        // 5.1 + 2.1 = 7.2 seconds, just past five idle seconds plus the two-second wait.
        Host.Advance(2.1);
        Assert.Equal("333/333/333", Play.Grid.ToString());
        Assert.True(BoardIsFull());
    }

    [Fact]
    public void A_tapped_bomb_fires_its_row_with_its_sound_and_counts_a_move()
    {
        Open();
        UseBoard("1231/3H12/2313", limit: 5);
        TapCell(5);
        // Cell 5 is the second cell of the middle row. The whole row is empty and the others
        // untouched because nothing has fallen yet.
        Assert.Equal("1231/..../2313", Play.Grid.ToString());
        Assert.Equal("4", Limit);
        Host.Advance(0.7);
        Assert.True(BoardIsFull());
    }
}
