/*
 * Tests the campaign from the level list to the end dialog and back into the next game. The
 * constructor leaves the list open with fresh preferences, which means progress 1. Tests that need
 * later levels write CampaignProgress.Key first and then go through StartLevel. Endings are forced
 * with Ui.OnEndLevel instead of being played out, and the results are read from the preferences,
 * the list items, the dialog and the logged events.
 */
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

public sealed class CampaignTests : TicTacToeSceneFixture
{
    public CampaignTests()
    {
        LaunchGame();
        OpenCampaign();
    }

    /// <summary>
    /// Levels count from 1 and list items from 0, so level 1 is item 0.
    /// </summary>
    private static GameAdd_TicTacToe_ItemLevel Item(int level) => LevelList.ItemAt(level - 1)!;

    private GameAdd_TicTacToeAI Ai => Assert.IsType<GameAdd_TicTacToeAI>(Input);

    private void StartLevel(int level)
    {
        // Invokes the click handler directly, so a level can be started wherever its item stands
        // in the scrolled list.
        Item(level)._btnAction!.OnClick.Invoke();
        StepUntil(() => Ui._canvasPlay!.Interactable && Controller.IsGameStart, 2);
    }

    [Fact]
    public void On_a_first_run_only_level_1_is_open_and_highlighted()
    {
        Assert.Equal(CampaignLevels.LoadAll().Count, Ui._canvasLevel!.GetComponentsInChildren<GameAdd_TicTacToe_ItemLevel>().Length);
        Assert.Equal("1", Item(1).Title);
        Assert.Equal(TicTacToeArt.LevelCurrent, Item(1).Background);
        // Range(2, 49) covers levels 2 to 50, the whole list after the first level.
        Assert.All(Enumerable.Range(2, 49), level =>
        {
            Assert.True(Item(level).IsLocked);
            Assert.Equal(TicTacToeArt.LevelLocked, Item(level).Background);
        });
    }

    [Fact]
    public void The_first_level_shows_whole_above_the_banner()
    {
        Span<System.Numerics.Vector3> c = stackalloc System.Numerics.Vector3[4];
        // Forces the layout first, since the item's corners are read without stepping the host.
        // Corner 0 is the bottom left one, so its Y is the lowest edge of the item.
        Canvas.ForceUpdateCanvases();
        Item(1).GetComponent<RectTransform>()!.GetWorldCorners(c);
        var banner = Platform.Services.Panels.ServicePanelLayout.Banner(Host.Backend.ScreenSize);

        Assert.True(c[0].Y >= banner.Height, $"level 1 reaches down to {c[0].Y}, the banner is {banner.Height} high");
    }

    [Fact]
    public void Every_board_caption_in_the_list_reads_on_its_background_the_highlighted_orange_included()
    {
        Prefs.SetInt(CampaignProgress.Key, 2);
        // The list has already been built with progress 1, so it has to be initialised again to
        // show level 1 as open and level 2 as current.
        LevelList.OnInit();
        // A sprite has no single colour to compare with, so each background is mapped to the
        // palette colour used for the contrast. An item with a background other than these two
        // makes the lookup throw.
        var backgrounds = new Dictionary<Sprite, Color>
        {
            [TicTacToeArt.LevelCurrent] = Shell.Style.Palette.Warning,
            [TicTacToeArt.LevelOpen] = Shell.Style.Palette.Surface,
        };
        foreach (var level in new[] { 1, 2 })
        {
            var contrast = Color.Contrast(Item(level)._txtTypePlay!.Color, backgrounds[Item(level).Background!]);
            Assert.True(contrast >= 4.5, $"level {level}'s caption has a contrast of {contrast:0.0}");
        }
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_campaign_game_shows_its_level_and_a_timed_level_its_goal_over_the_board(int level, bool timed)
    {
        // Progress 5 opens both levels under test, 3 and 4.
        Prefs.SetInt(CampaignProgress.Key, 5);
        StartLevel(level);
        Host.Advance(3.5);

        Assert.True(Host.Screen.HasText(GameAdd_TicTacToeUI.LevelCaption(level)));
        Assert.Equal(timed, Host.Screen.HasText(GameAdd_TicTacToeUI.TextTimedLevel));

        TapButton(Ui._btnBack);
        Host.Advance(0.5);
        // A free game started after the campaign game must not inherit its captions.
        StartFromStartPanel(Ui._btnPlayer);
        Assert.False(Host.Screen.HasText(GameAdd_TicTacToeUI.LevelCaption(level)));
        Assert.False(Host.Screen.HasText(GameAdd_TicTacToeUI.TextTimedLevel));
    }

    [Fact]
    public void A_locked_level_toasts_and_starts_nothing()
    {
        // Goes through a real tap, unlike StartLevel. With fresh preferences level 2 is locked,
        // and the list must keep its input after the refusal.
        TapButton(Item(2)._btnAction);
        Assert.Equal(GameAdd_TicTacToe_LevelMode.TextLocked, ToastText);
        Assert.False(Controller.IsGameStart);
        Assert.True(Ui._canvasLevel!.Interactable);
    }

    [Fact]
    public void A_level_starts_with_the_player_as_O_moving_first_and_the_fixed_cells_on_the_board()
    {
        Prefs.SetInt(CampaignProgress.Key, 3);
        StartLevel(3);

        Assert.Equal(3, Ui._numberCampaignPlay);
        Assert.Equal(TurnPlay.O, Ai.turnPlay);
        Assert.Equal(TurnPlay.X, Ai.TurnPlayAI);
        // isFirst tells whether the computer opens the game, so false leaves the first move to the
        // player.
        Assert.False(Ai.isFirst);
        // Level 3 has one fixed cell, at (0, 2). It is stored as Lock and drawn like a mark, which
        // is why DrawnMarks is 1 before anybody has moved.
        Assert.Equal(GridEntry.Lock, Ai.Core.EntryAt(new BoardCell(0, 2)));
        Assert.Equal(1, DrawnMarks);
        // A campaign game stores -1 as its difficulty and gets its depth from the level, here 1; a
        // free game on Hard has 3.
        Assert.Equal((Difficulty)(-1), GameSettingMgr._Difficulty);
        Assert.Equal(1, GlobalVariable.maxDepth);
        Assert.Equal(["Level", "3"], Assert.Single(Events.Named(GameAdd_TicTacToeUI.EventCampaign)));
    }

    [Fact]
    public void A_win_saves_the_progress_moves_the_highlight_and_next_starts_the_next_level()
    {
        StartLevel(1);
        // Ends the level as won without playing it; the second argument tells whether the game was
        // a draw.
        Ui.OnEndLevel(GameAdd_TicTacToeAI.TextWin, false);
        WaitForEndDialog();

        Assert.Equal(DialogEndState.WinNext, EndDialog.EndParam.endState);
        Assert.Equal(2, Prefs.GetInt(CampaignProgress.Key));
        // The current level number moves on as soon as the win is handled, before Next is tapped,
        // so Next only has to start the level that is already set.
        Assert.Equal(2, Ui._numberCampaignPlay);
        Assert.Equal(TicTacToeArt.LevelOpen, Item(1).Background);
        Assert.Equal(TicTacToeArt.LevelCurrent, Item(2).Background);
        Assert.Equal("2", Item(2).Title);
        Assert.True(Item(3).IsLocked);

        TapButton(EndDialog._btn_Next);
        StepUntil(() => Controller.IsGameStart && Ui._canvasPlay!.Interactable, 3);
        Assert.Equal(2, Ui._numberCampaignPlay);
        Assert.Equal(["Level", "2"], Events.Named(GameAdd_TicTacToeUI.EventCampaign).Last());
    }

    [Fact]
    public void A_draw_offers_replay_which_starts_the_same_level_with_its_fixed_cells_again()
    {
        Prefs.SetInt(CampaignProgress.Key, 5);
        StartLevel(3);
        // Adds a player's mark, so that the count of 1 after the replay shows that the board was
        // cleared and only the fixed cell put back.
        TapCell(1, 1);
        Ui.OnEndLevel("", true);
        WaitForEndDialog();
        Assert.Equal(DialogEndState.Draw, EndDialog.EndParam.endState);

        TapButton(EndDialog._btn_Replay);
        StepUntil(() => Controller.IsGameStart && Ui._canvasPlay!.Interactable, 3);

        Assert.Equal(3, Ui._numberCampaignPlay);
        Assert.Equal(1, DrawnMarks);
        Assert.Equal(GridEntry.Lock, Ai.Core.EntryAt(new BoardCell(0, 2)));
        Assert.Equal(5, Prefs.GetInt(CampaignProgress.Key));
        // The last campaign event carries 5, the saved progress, while the level on the board is
        // 3.
        Assert.Equal(["Level", "5"], Events.Named(GameAdd_TicTacToeUI.EventCampaign).Last());
    }

    [Theory]
    [InlineData(51, 50, false)]
    [InlineData(50, 49, true)]
    public void The_list_update_stops_at_the_last_level(int progress, int lastOpened, bool highlightsNew)
    {
        // The argument is the new progress, one above the completed level. With 51 level 50 turns
        // open and there is no item left to highlight; with 50 level 49 turns open and level 50 is
        // highlighted.
        LevelList.OnCompleteLevelCampaign(progress);
        Assert.Equal(TicTacToeArt.LevelOpen, Item(lastOpened).Background);
        if (highlightsNew) Assert.Equal(TicTacToeArt.LevelCurrent, Item(progress).Background);
        Assert.Empty(Host.LoggedErrors);
    }
}
