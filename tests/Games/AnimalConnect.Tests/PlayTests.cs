/*
 * Plays single moves on an opened level 1 board and checks tiles, colours, sounds, hints and the
 * pause state. Tiles are chosen by what a test needs, such as equal but not joined, then tapped
 * where they are drawn. The controller handles the taps, while the board keeps the picture grid
 * and the current hint pair. Time is advanced where a path, an ad or a dialog needs it.
 */
using Mini_AnimalConnect;
using Platform;
using Shell;

namespace Games.Tests.AnimalConnect;

public sealed class PlayTests : AnimalConnectFixture
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test starts on a freshly opened board
    /// with the fixture's fixed deal.
    /// </summary>
    public PlayTests() => OpenGame(1);

    [Fact]
    public void Equal_tiles_that_are_not_joined_are_released_with_the_wrong_pair_sound_and_stay()
    {
        var (one, two) = PairWhere(equal: true, joined: false);
        TapPair(one, two);
        Host.Step();

        Assert.True(one.Alive() && two.Alive());
        // White is the background of an unselected tile, so this shows that both tiles were
        // released.
        Assert.Equal(Color.White, one.itemBackground!.Color);
        Assert.Equal(Color.White, two.itemBackground!.Color);
        Assert.Equal(1, Played(AnimalConnectSounds.Incorrect));
        Assert.False(Controller.IsSelected());
        Assert.False(PathShown);
    }

    [Fact]
    public void Joined_tiles_with_different_pictures_are_released_and_no_path_shows()
    {
        var (one, two) = PairWhere(equal: false, joined: true);
        TapPair(one, two);
        Host.Step();

        Assert.True(one.Alive() && two.Alive());
        Assert.False(PathShown);
        Assert.Equal(1, Played(AnimalConnectSounds.Incorrect));
        // The path between these tiles exists, so only the difference in pictures can have stopped
        // the match.
        Assert.Equal(0, Controller.clearItems);
    }

    [Fact]
    public void A_joined_equal_pair_goes_with_its_path_shown_for_a_moment_and_a_tapped_tile_tapped_again_stays_selected()
    {
        var (one, two) = PairWhere(equal: true, joined: true);
        TapItem(one);
        // The second tap on the same tile must neither release it nor count as a pair with itself.
        TapItem(one);
        Assert.True(Controller.IsSelected());
        Assert.Equal(GameController.SelectionColor, one.itemBackground!.Color);

        TapItem(two);
        Host.Step();
        Assert.False(one.Alive() || two.Alive());
        // The counter goes up by tiles, not by pairs.
        Assert.Equal(2, Controller.clearItems);
        Assert.Equal(1, Played(AnimalConnectSounds.Correct));
        Assert.True(PathShown);
        AssertInStep();

        Host.Advance(Mini_AnimalConnect.Path.ShowSeconds + 0.05);
        Assert.False(PathShown);
    }

    [Fact]
    public void A_hint_on_a_board_without_a_joinable_pair_reshuffles_for_free_and_plays_the_start_sound()
    {
        // Every tile a picture of its own: nothing pairs until the reshuffle deals the pairs again.
        var distinct = 100;
        // Only the grid's cells are overwritten, with values from 100 up. Its list of pairs is
        // untouched, so the reshuffle can deal the real pictures again.
        foreach (var item in Tiles) Board.grid.board[item.row, item.column] = distinct++;
        var hints = TrackingMiniGame.Instance._param._numberHintOnPlay;
        var starts = Played(AnimalConnectSounds.Start);

        TapButton(Controller._btnHint);
        Host.Step();

        Assert.Equal(hints, TrackingMiniGame.Instance._param._numberHintOnPlay);
        Assert.Equal(starts + 1, Played(AnimalConnectSounds.Start));
        // Values below the number of looks prove that the made-up ones are gone.
        Assert.All(Tiles, t => Assert.True(t.value < AnimalLooks.All.Count));
        AssertInStep();
        Assert.Null(ToastText);
    }

    [Fact]
    public void A_hint_whose_ad_cannot_show_counts_and_toasts_without_a_tint_and_a_granted_one_tints_the_pair()
    {
        var hints = TrackingMiniGame.Instance._param._numberHintOnPlay;
        TapButton(Controller._btnHint);
        Host.Step();
        Assert.Equal(hints + 1, TrackingMiniGame.Instance._param._numberHintOnPlay);
        Assert.Equal(GameController.RewardNotReady, ToastText);
        // The hint pair has already been chosen at this point, but it is tinted only once the
        // reward is granted. The request is counted even though no ad can show.
        Assert.Equal(Color.White, Board.hintItemOne!.itemBackground!.Color);

        MakeRewardReady();
        TapButton(Controller._btnHint);
        GrantReward();
        Assert.Equal(GameController.SelectionColor, Board.hintItemOne!.itemBackground!.Color);
        Assert.Equal(GameController.SelectionColor, Board.hintItemTwo!.itemBackground!.Color);
    }

    [Fact]
    public void Any_match_clears_a_shown_hint_tint_a_match_of_a_hint_tile_forgets_it_and_a_reshuffle_forgets_it()
    {
        // GetHint only picks and remembers the pair; the tint comes from ShowHintItemsColor.
        Assert.True(Board.GetHint());
        var (one, two) = (Board.hintItemOne!, Board.hintItemTwo!);
        Board.ShowHintItemsColor();
        // This pair shares no tile with the hint, so matching it can test that the tint goes while
        // the hint itself is kept.
        var other = (from a in Tiles from b in Tiles
                     where a != b && a.value == b.value && a != one && a != two && b != one && b != two && Board.grid.FindPath(a.Cell, b.Cell) is not null
                     select (a, b)).First();

        TapPair(other.a, other.b);
        Assert.Same(one, Board.hintItemOne);
        Assert.Equal(Color.White, one.itemBackground!.Color);

        // The tint is set again so that the hint pair is matched while it is showing.
        Board.ShowHintItemsColor();
        TapPair(one, two);
        Assert.Null(Board.hintItemOne);

        Host.Advance(1);
        Assert.True(Board.GetHint());
        // After a reshuffle the remembered tiles may carry other pictures, so the hint must be
        // dropped.
        Board.Change();
        Assert.Null(Board.hintItemOne);
        Assert.Null(Board.hintItemTwo);
    }

    [Fact]
    public void The_settings_dialog_blocks_taps_until_it_hides()
    {
        TapButton(Controller._btnSetting);
        WaitForDialog(DialogIndex.DialogSetting);
        Assert.True(Controller.IsPause());
        // The handler is called directly, so the pause check itself is tested and not just the
        // dialog covering the board.
        Controller.OnItemPressed(Tiles.First());
        Assert.False(Controller.IsSelected());

        Dialogs.HideDialog(DialogIndex.DialogSetting, null);
        // Hiding takes a moment, and the game stays paused until it is done, so time has to pass
        // before the tap.
        Host.Advance(1);
        Assert.False(Controller.IsPause());
        TapItem(Tiles.First());
        Assert.True(Controller.IsSelected());
    }
}
