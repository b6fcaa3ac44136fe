/*
 * Checks the end-of-level dialog from its record to the topics it sends. The end state picks the
 * icon and the offered button, the way of showing decides where the texts go, and the two ad
 * settings decide what happens to the banner. A tap on Next, Replay or Home may first ask for an
 * interstitial, then hides the dialog, and the topic goes out on the bus after that. The tests
 * read the fake ad's and banner's call lists and the fixture's Heard list to prove that order.
 */
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class DialogEndTests : DialogFixture
{
    /// <summary>
    /// The replay payload is filled from these two run values, so they must be set before a button
    /// is tapped.
    /// </summary>
    public DialogEndTests()
    {
        GameSettingMgr.NameMiniGame = "Tic Tac Toe";
        GameSettingMgr.LevelNumber = 1;
    }

    /// <summary>
    /// Without texts the record still carries "Awesome!", so tests that don't care about texts
    /// avoid the handling of missing ones.
    /// </summary>
    private DialogEnd ShowEnd(DialogEndState state, DialogEndTypeShow way = DialogEndTypeShow.None, params string[] texts) =>
        Show<DialogEnd>(DialogIndex.DialogEnd, new DialogEndParam { endState = state, typeShow = way, txtShow = texts.Length > 0 ? texts : ["Awesome!"] });

    /// <summary>
    /// The dialog exists before its first show but is inactive and not counted among the shown
    /// ones; the show must reuse it instead of making a second.
    /// </summary>
    [Fact]
    public void The_end_dialog_is_made_hidden_at_start_up_and_its_first_show_uses_that_one()
    {
        var made = Assert.Single(Dialogs.GetComponentsInChildren<DialogEnd>(includeInactive: true));
        Assert.False(made.SceneObject.ActiveSelf);
        Assert.Empty(Dialogs.DialogShows);

        Assert.Same(made, ShowEnd(DialogEndState.Draw));
    }

    /// <summary>
    /// Next is offered for WinNext alone. LoseNext looks like a plain loss and shows Replay,
    /// although that button then sends another topic.
    /// </summary>
    [Theory]
    [InlineData(DialogEndState.Draw, "draw", false)]
    [InlineData(DialogEndState.Lose, "lose", false)]
    [InlineData(DialogEndState.LoseNext, "lose", false)]
    [InlineData(DialogEndState.WinReplay, "win", false)]
    [InlineData(DialogEndState.WinNext, "win", true)]
    public void The_end_state_picks_the_top_icon_and_whether_Next_or_Replay_is_offered(DialogEndState state, string icon, bool next)
    {
        var end = ShowEnd(state);

        var sprite = end._img_IconTop!.Sprite!;
        Assert.Equal("badge-" + icon, sprite.Name);
        // The icon box takes its width from the sprite, so badges of different widths are not
        // stretched.
        Assert.Equal(sprite.Width, end._img_IconTop.RectTransform.Size.X);
        Assert.Equal(next, Shown(end._btn_Next));
        Assert.Equal(!next, Shown(end._btn_Replay));
    }

    /// <summary>
    /// The same Replay button moves on to the next level after LoseNext and restarts the level
    /// after Lose or Draw.
    /// </summary>
    [Theory]
    [InlineData(DialogEndState.Lose, GameEventsConfig.OnReplayMiniGame)]
    [InlineData(DialogEndState.LoseNext, GameEventsConfig.OnPlayNextLevelMiniGame)]
    [InlineData(DialogEndState.Draw, GameEventsConfig.OnReplayMiniGame)]
    public void Replay_notifies_after_the_hide_with_the_current_game_and_level(DialogEndState state, string topic)
    {
        var end = ShowEnd(state);

        Tap(end._btn_Replay!);
        // Nothing may be sent at the tap itself, as the dialog is still hiding; the wait below
        // runs just past the hide.
        Assert.Empty(Heard);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        var (heard, payload) = Assert.Single(Heard);
        Assert.Equal(topic, heard);
        Assert.Equal(new ConfigParamReplayMiniGame { nameGame = "Tic Tac Toe", level = 1, gameType = "" }, payload);
        Assert.False(end.SceneObject.ActiveSelf);
        Assert.Equal(1, Tracker._param._numberPlaying);
    }

    [Fact]
    public void Next_and_Home_notify_their_topics_and_home_carries_no_payload()
    {
        TapAndSettle(ShowEnd(DialogEndState.WinNext)._btn_Next!);
        TapAndSettle(ShowEnd(DialogEndState.Lose)._btn_Home!);

        Assert.Equal([GameEventsConfig.OnPlayNextLevelMiniGame, GameEventsConfig.OnBackHomeMenu], HeardTopics);
        Assert.Null(Heard[1].Param);
        // Next raised the play count to 1 and Home left it there, because going home starts no new
        // play.
        Assert.Equal(1, Tracker._param._numberPlaying);
    }

    /// <summary>
    /// The second tap lands while the dialog is still shrinking, so its button can still be hit;
    /// without a guard the player would skip a level and the play count would reach 2.
    /// </summary>
    [Fact]
    public void A_double_tap_on_Next_moves_on_one_level_only()
    {
        var end = ShowEnd(DialogEndState.WinNext);

        Tap(end._btn_Next!);
        Tap(end._btn_Next!);
        Host.Advance(1);

        Assert.Equal([GameEventsConfig.OnPlayNextLevelMiniGame], HeardTopics);
        Assert.Equal(1, Tracker._param._numberPlaying);
    }

    [Fact]
    public void The_interstitial_comes_first_and_the_topic_only_after_the_ad_and_the_hide()
    {
        // A ready interstitial stays open until the test invokes PendingInter, which stands for
        // the player closing the ad.
        Ad.InterReady = true;
        var end = ShowEnd(DialogEndState.WinNext);

        Tap(end._btn_Next!);
        Host.Advance(1);
        Assert.Empty(Heard);
        // The hide does not begin during the ad: after a full second, four times the hide's
        // length, the dialog is still up.
        Assert.True(end.SceneObject.ActiveSelf);

        Ad.PendingInter!();
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.Equal([GameEventsConfig.OnPlayNextLevelMiniGame], HeardTopics);
    }

    /// <summary>
    /// With 0.35 s for each show and settle, the taps fall at about 0 s, 40.7 s and 62.4 s. The
    /// second is within a minute of the first and asks for no ad. The third is past it and asks
    /// again, although it comes just 21.7 s after the second, so a skipped request does not restart
    /// the minute. The topics go out in all three cases.
    /// </summary>
    [Fact]
    public void The_end_dialog_asks_for_at_most_one_interstitial_a_minute()
    {
        TapAndSettle(ShowEnd(DialogEndState.WinNext)._btn_Next!);
        Host.Advance(40);
        TapAndSettle(ShowEnd(DialogEndState.WinNext)._btn_Next!);
        Assert.Equal(1, Ad.Calls.Count(c => c == "OnShowInter"));

        Host.Advance(21);
        TapAndSettle(ShowEnd(DialogEndState.Lose)._btn_Home!);
        Assert.Equal(2, Ad.Calls.Count(c => c == "OnShowInter"));
        Assert.Equal(3, Heard.Count);
    }

    /// <summary>
    /// A collapsible banner on both sides is reloaded, while mediation at the end of the level
    /// swaps the banner for the medium rectangle whatever ran in the game. Mediation in the game
    /// with a collapsible end changes nothing.
    /// </summary>
    [Theory]
    [InlineData(BannerType.Collapsible, BannerType.Collapsible, "ReloadBanner(False)", "")]
    [InlineData(BannerType.Collapsible, BannerType.Mediation, "", "OnHideBanner OnShowMRect")]
    [InlineData(BannerType.Mediation, BannerType.Mediation, "", "OnHideBanner OnShowMRect")]
    [InlineData(BannerType.Mediation, BannerType.Collapsible, "", "")]
    public void The_end_of_level_ad_follows_the_two_providers(string inGame, string endLevel, string banner, string mediation)
    {
        Ads._typebanner = inGame;
        Ads._banner_end = endLevel;
        // The fixture's set-up may already have recorded calls, so both lists are emptied to leave
        // those made by the show.
        Ad.Calls.Clear();
        Banner.Calls.Clear();

        ShowEnd(DialogEndState.Lose);

        Assert.Equal(banner, string.Join(" ", Banner.Calls));
        Assert.Equal(mediation, string.Join(" ", Ad.Calls));
    }

    [Fact]
    public void With_the_medium_rectangle_Replay_brings_the_banner_back_while_Home_only_drops_the_rectangle()
    {
        Ads._typebanner = BannerType.Mediation;
        Ads._banner_end = BannerType.Mediation;
        var end = ShowEnd(DialogEndState.Lose);
        Ad.Calls.Clear();
        Tap(end._btn_Replay!);
        // Just the first two calls are compared, since the same tap can go on to ask for an
        // interstitial.
        Assert.Equal(["OnHideMRect", "OnShowBanner"], Ad.Calls.Take(2));

        // Gets past the one-minute limit started by the Replay tap, so that Home asks for an
        // interstitial again.
        Host.Advance(61);
        end = ShowEnd(DialogEndState.Lose);
        Ad.Calls.Clear();
        Tap(end._btn_Home!);
        // The whole list is compared here, which also proves that Home does not call OnShowBanner.
        Assert.Equal(["OnHideMRect", "OnShowInter"], Ad.Calls);
    }

    [Fact]
    public void The_texts_go_where_the_way_of_showing_says()
    {
        var end = ShowEnd(DialogEndState.WinReplay, DialogEndTypeShow.None, "Awesome!");
        // Kept for the whole test: each later show reuses the same dialog, so these parts stay
        // valid.
        var middle = end._containMiddle!;
        Assert.Equal("Awesome!", end._txt_Title!.Value);
        Assert.False(Shown(middle._txtMiddle) || Shown(middle._iconMiddle) || middle._objScoreAndBest!.ActiveSelf);

        // An empty text counts as no title, and the title falls back to the fixed one.
        end = ShowEnd(DialogEndState.WinReplay, DialogEndTypeShow.None, "");
        Assert.Equal(DialogEnd.TextWayTitle, end._txt_Title!.Value);

        // The texts are read by position: the first is the score, the second the best score. The
        // title can't come from them, so it is the fixed one.
        end = ShowEnd(DialogEndState.WinReplay, DialogEndTypeShow.ScoreAndBestScore, "120", "340");
        Assert.Equal(("120", "340"), (middle._txtScore!.Value, middle._txtBestScore!.Value));
        Assert.True(middle._objScoreAndBest!.ActiveSelf);
        Assert.Equal(DialogEnd.TextWayTitle, end._txt_Title!.Value);
        Assert.Same(end._sprite_Bg_ScoreAndBestScore, end._img_Bg!.Sprite);
    }

    [Theory]
    [InlineData(DialogEndState.WinReplay, "Player 2 Win")]
    [InlineData(DialogEndState.Lose, "You Lose")]
    [InlineData(DialogEndState.Draw, "Draw")]
    public void A_text_end_is_titled_game_over_so_the_title_never_contradicts_its_text(DialogEndState state, string text)
    {
        var end = ShowEnd(state, DialogEndTypeShow.Text, text);

        Assert.Equal(DialogEnd.TextWayTitle, end._txt_Title!.Value);
        Assert.Equal(text, end._containMiddle!._txtMiddle!.Value);
    }

    /// <summary>
    /// The dialog is reused, so the picture from the earlier show must be cleared or it would
    /// appear beside the text.
    /// </summary>
    [Fact]
    public void A_text_end_after_an_image_end_shows_only_the_text()
    {
        var picture = DialogArt.Star;
        var end = Show<DialogEnd>(DialogIndex.DialogEnd, new DialogEndParam { typeShow = DialogEndTypeShow.Image, imgShow = picture });
        Assert.True(Shown(end._containMiddle!._iconMiddle));
        Dialogs.HideDialog(DialogIndex.DialogEnd, null);
        // Longer than the 0.25 s hide, so the second show starts from a fully hidden dialog.
        Host.Advance(0.4);

        ShowEnd(DialogEndState.Lose, DialogEndTypeShow.Text, "Out of moves");

        Assert.False(Shown(end._containMiddle._iconMiddle));
        Assert.True(Shown(end._containMiddle._txtMiddle));
        Assert.Equal("Out of moves", end._containMiddle._txtMiddle!.Value);
    }

    /// <summary>
    /// Showing the current dialog hides it first, and that hide clears the middle part. The
    /// clearing has to come before the new fill, or "Second" would be wiped.
    /// </summary>
    [Fact]
    public void Showing_the_end_dialog_again_while_it_is_up_keeps_the_new_middle_text()
    {
        ShowEnd(DialogEndState.Lose, DialogEndTypeShow.Text, "First");

        Dialogs.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam { typeShow = DialogEndTypeShow.Text, txtShow = ["Second"] }, null);
        // Covers the hide and the pop-in that follows, 0.25 s each.
        Host.Advance(0.7);

        var middle = ((DialogEnd)Dialogs.OnGetDialog(DialogIndex.DialogEnd)!)._containMiddle!;
        Assert.True(Shown(middle._txtMiddle));
        Assert.Equal("Second", middle._txtMiddle!.Value);
    }

    /// <summary>
    /// A null record logs an error yet still opens with the fixed title. With one text for two
    /// places, the score gets "7" and the best score stays empty instead of the lookup failing.
    /// </summary>
    [Fact]
    public void A_missing_record_or_texts_are_logged_and_shown_as_a_plain_end()
    {
        var end = Show<DialogEnd>(DialogIndex.DialogEnd, null);
        Assert.Contains(Logged(LogLevel.Error), e => e.Contains(nameof(DialogEndParam)));
        Assert.Equal(DialogEnd.TextWayTitle, end._txt_Title!.Value);

        end = Show<DialogEnd>(DialogIndex.DialogEnd, new DialogEndParam { typeShow = DialogEndTypeShow.ScoreAndBestScore, txtShow = ["7"] });
        Assert.Equal(("7", ""), (end._containMiddle!._txtScore!.Value, end._containMiddle._txtBestScore!.Value));
    }
}
