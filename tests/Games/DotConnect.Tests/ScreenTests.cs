/*
 * Drives Dot Connect through a scripted host, from the shell's main menu to the board and home
 * again, and checks what the screens show and store. Tests launch the game from the shell or open
 * its menu alone, enter a pack by its button, then tap, drag or press keys. Scene and dialog
 * changes take simulated time, so a test must step the host until the change has landed before it
 * reads the screen. The board, progress and sound state are read straight from the game's shared
 * objects, such as Data, GameData and Music.
 */
using GameAdd_DotConnect;
using Platform;
using Shell;

namespace Games.Tests.DotConnect;

public sealed class ScreenTests : DotConnectFixture
{
    [Fact]
    public void From_the_main_menu_the_easy_pack_is_won_by_dragging_Next_shows_level_2_and_the_back_key_and_back_button_lead_home()
    {
        LaunchFromMenu();
        Assert.Equal(DotConnectGame.MenuSceneName, Scenes.ActiveSceneName);
        EnterPack("btneasy");
        Assert.Equal(0, GameData.difficulty);
        // The label counts from one while the stored level counts from zero, so a fresh pack shows
        // "1".
        Assert.Equal("1", Screen.lb_level!.Value);

        PlaySolution();
        WaitForDialog(DialogIndex.DialogEnd);
        var end = Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);
        Assert.Equal(MainScript.WinTitle, end._txt_Title?.Value);
        // The win is stored by the time the end dialog is up, before Next is tapped: the value 1
        // is the zero-based index of level 2.
        Assert.Equal(1, Prefs.GetInt(Progress.LevelKey(0), 0));

        TapButton(end._btn_Next);
        StepUntil(() => CurrentDialog == "", 3);
        WaitForBoard();
        Assert.Equal("2", Screen.lb_level!.Value);
        // The win flag and the drawn paths belong to the level just finished; left over, they
        // would make level 2 start as won or partly drawn.
        Assert.False(Data.isWin);
        Assert.All(Data.paths, p => Assert.Empty(p));

        Host.Press(Key.Escape);
        StepUntil(() => Scenes.ActiveSceneName == DotConnectGame.MenuSceneName, 3);
        Host.Advance(0.3);
        TapWidget("btnBack");
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }

    [Fact]
    public void The_expert_pack_reads_its_own_stored_level_and_extra_wins_for_the_label()
    {
        Prefs.SetInt(Progress.LevelKey(4), 7);
        Prefs.SetInt(Progress.AddKey(4), 2);
        OpenMenuAlone();
        EnterPack("btnexpert");
        Assert.Equal(4, GameData.difficulty);
        Assert.Equal(7, Data.cLevel);
        // The label adds the stored level, the extra wins and one: 7 + 2 + 1 = 10. The level that
        // is loaded depends on the stored 7 alone.
        Assert.Equal("10", Screen.lb_level!.Value);
        Assert.Equal(9, GameData.bsize);
    }

    [Fact]
    public void While_the_tips_panel_is_in_the_pack_buttons_and_the_back_button_do_nothing()
    {
        OpenMenuAlone();
        TapWidget("btnTips");
        Host.Advance(1.2);
        Assert.True(Data.isLock);
        TapWidget("btneasy");
        // Time must pass before the check, because a scene change set off by the tap would not
        // show at once and the test would pass wrongly.
        Host.Advance(0.3);
        Assert.Equal(DotConnectGame.MenuSceneName, Scenes.ActiveSceneName);

        TapWidget("btnYes");
        Host.Advance(1.2);
        Assert.False(Data.isLock);
        EnterPack("btnmedium");
        TapWidget("btnTips");
        Host.Advance(1.2);
        TapWidget("btnBack");
        Host.Advance(0.3);
        Assert.Equal(DotConnectGame.GameSceneName, Scenes.ActiveSceneName);
        // Either answer closes the panel and frees the buttons: Yes was used in the menu, No is
        // used here on the board.
        TapWidget("btnNo");
        Host.Advance(1.2);
        TapWidget("btnBack");
        StepUntil(() => Scenes.ActiveSceneName == DotConnectGame.MenuSceneName, 3);
    }

    [Fact]
    public void Replay_from_the_pause_dialog_rebuilds_the_same_level_with_every_path_erased()
    {
        OpenMenuAlone();
        EnterPack("btnhard");
        var n = GameData.bsize;
        var (first, _) = Data.dotPoses[0];
        var start = first.X + first.Y * n;
        // Looks for a free neighbour of the first dot. The bounds are tested first, so the array
        // is not read outside the board. The distance test drops cells that only look adjacent by
        // index: with n = 5, cells 4 and 5 differ by one but lie at (4,0) and (0,1), a distance of
        // 5. A colour of 0 means the cell holds no dot.
        var step = new[] { start + 1, start - 1, start + n, start - n }
            .First(c => c >= 0 && c < n * n && Math.Abs(c % n - first.X) + Math.Abs(c / n - first.Y) == 1 && Data.DotColorData[c] == 0);
        DragThrough([start, step]);
        // Colours count from one, so the pair at dotPoses[0] draws into paths[1]; the path holds
        // the dot and the one cell dragged to.
        Assert.Equal(2, Data.paths[1].Count);
        var dots = Data.dotPoses;

        TapWidget(TipPanel.RetryButtonName);
        WaitForDialog(DialogIndex.DialogPause);
        // The pause dialog leaves the time scale at 1, so simulated time goes on while it is open.
        Assert.Equal(1, Time.TimeScale);
        TapButton(Assert.IsType<DialogPause>(Dialogs.CurrentDialog)._Btn_Replay);
        StepUntil(() => CurrentDialog == "", 3);
        WaitForBoard();

        Assert.All(Data.paths, p => Assert.Empty(p));
        Assert.Equal(dots, Data.dotPoses);
        Assert.Equal("1", Screen.lb_level!.Value);
    }

    [Fact]
    public void Forty_quick_sounds_leave_twenty_five_sources_a_tenth_of_a_second_later()
    {
        OpenMenuAlone();
        var sounds = GameManager.getInstance();
        for (var i = 0; i < 40; i++) sounds.playSfx("d" + i % 6);
        // Copied before time moves on, since the live list shrinks: of 40 sources the first 15
        // must go, which leaves 25.
        var oldest = Music.asgroups.Take(15).ToList();
        Host.Advance(0.1);
        Assert.Equal(25, Music.asgroups.Count);
        Assert.All(oldest, s => Assert.False(s.Alive()));
    }

    [Fact]
    public void The_board_puts_cell_0_bottom_left_names_its_cells_and_links_and_draws_each_first_dot_at_nine_tenths()
    {
        OpenMenuAlone();
        EnterPack("btnmedium");
        var n = GameData.bsize;
        Assert.Equal(6, n);
        // Cells are numbered x + y * n, so with n = 6 cell 7 is column 1, row 1.
        Assert.Equal("bg1_1", Board.SquareOf(7)!.SceneObject.Name);
        var origin = Board.SquareOf(0)!.Transform.Position;
        Assert.True(origin.X < Board.SquareOf(1)!.Transform.Position.X && origin.Y < Board.SquareOf(n)!.Transform.Position.Y);
        // The comparison also fixes the order in which a cell's four links are added: right, up,
        // left, down.
        Assert.Equal(["linkr1_1", "linku1_1", "linkl1_1", "linkd1_1"],
            Board.container!.Children.Select(c => c.SceneObject.Name).Where(name => name.StartsWith("link") && name.EndsWith("1_1")));

        var (first, last) = Data.dotPoses[0];
        var firstDot = Board.SquareOf(first.X + first.Y * n)!.Transform.Find("dot")!;
        var lastDot = Board.SquareOf(last.X + last.Y * n)!.Transform.Find("dot")!;
        Assert.Equal(0.9f * lastDot.LocalScale.X, firstDot.LocalScale.X, 4);
        // Colour 1 belongs to the first pair, both in the palette and in the per-cell colour data,
        // where 0 is kept for cells without a dot.
        Assert.Equal(Data.colors[1], firstDot.SceneObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(1, Data.DotColorData[last.X + last.Y * n]);
    }

    [Fact]
    public void Step_sounds_play_at_most_once_every_fifth_of_a_second()
    {
        OpenMenuAlone();
        EnterPack("btneasy");
        var before = Music.asgroups.Count;
        linkDot.TouchDots.PlayStepSound();
        linkDot.TouchDots.PlayStepSound();
        // The two calls come with no time between them, so just one new source may appear.
        Assert.Equal(before + 1, Music.asgroups.Count);
        // The extra 0.05 carries the clock clearly past the gap, so rounding of the simulated time
        // cannot swallow the next sound.
        Host.Advance(linkDot.TouchDots.StepSoundGap + 0.05);
        linkDot.TouchDots.PlayStepSound();
        Assert.Equal(before + 2, Music.asgroups.Count);
    }

    [Fact]
    public void The_back_key_unfreezes_only_dot_connects_own_scenes()
    {
        LaunchFromMenu();
        EnterPack("btneasy");
        Host.Press(Key.Escape);
        StepUntil(() => Scenes.ActiveSceneName == DotConnectGame.MenuSceneName, 3);
        TapWidget("btnBack");
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);

        // Time is frozen only after Dot Connect has been left, so a back key handler of that game
        // that still ran here would show itself by setting the scale back.
        Time.TimeScale = 0;
        Host.Press(Key.Escape);
        Host.Step(3);
        Assert.Equal(0, Time.TimeScale);
        Assert.True(musicScript.loaded);
    }
}
