/*
 * Checks the settings dialog in its two forms, opened from the menu and from a running game.
 * ShowSetting picks the form through isMenu and counts the callback, which has to come after the
 * hide. In-game tests follow Home and Replay through the event bus, the ad double and the time
 * scale, while the switch test compares saved values, sprites and knob positions. Bottom and Width
 * measure world corners for the layout check.
 */
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class DialogSettingTests : DialogFixture
{
    private int callbacks;

    private DialogSetting ShowSetting(bool isMenu) =>
        Show<DialogSetting>(DialogIndex.DialogSetting, new DialogSettingParam { isMenu = isMenu, callback = () => callbacks++ });

    [Fact]
    public void From_the_menu_it_shows_only_the_switches_and_runs_its_callback_after_the_close()
    {
        var setting = ShowSetting(isMenu: true);

        Assert.False(setting._Hud_ButtonHomeAndReplay!.ActiveInHierarchy);
        Assert.Same(setting._sprite_BG_Menu, setting._bg_img!.Sprite);
        Tap(setting._btn_Exit!);
        Assert.Equal(0, callbacks);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        Assert.Equal(1, callbacks);
        Assert.False(setting.SceneObject.ActiveSelf);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_ends_a_short_margin_below_its_lowest_visible_widget(bool isMenu)
    {
        var setting = ShowSetting(isMenu);
        // The pop-in has to finish and the canvases have to be laid out before the corners are
        // read, or the measured positions would not be the final ones.
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Canvas.ForceUpdateCanvases();
        var panel = setting._bg_img!.RectTransform;
        // The panel is left out because its own bottom edge would cap the minimum and hide a gap
        // that is too large.
        var lowest = panel.GetComponentsInChildren<Graphic>().Where(g => g.RectTransform != panel).Min(g => Bottom(g.RectTransform));

        // The margin is relative to the width, so it holds at any scale: a panel 500 wide may
        // leave up to 100 below the lowest widget. A negative gap means a widget sticks out.
        Assert.InRange(lowest - Bottom(panel), 0, 0.2f * Width(panel));
    }

    private static float Bottom(RectTransform rect)
    {
        // Corner 0 is the bottom left and corner 2 the top right, which is why Width subtracts the
        // X of corner 0 from that of corner 2.
        Span<System.Numerics.Vector3> c = stackalloc System.Numerics.Vector3[4];
        rect.GetWorldCorners(c);
        return c[0].Y;
    }

    private static float Width(RectTransform rect)
    {
        Span<System.Numerics.Vector3> c = stackalloc System.Numerics.Vector3[4];
        rect.GetWorldCorners(c);
        return c[2].X - c[0].X;
    }

    [Fact]
    public void From_a_game_Home_goes_home_after_the_hide_then_runs_the_callback_and_leaves_the_time_scale()
    {
        // A scale other than 1 makes it visible if the dialog resets or pauses time on its way
        // out.
        Time.TimeScale = 0.5f;
        var order = new List<string>();
        // The observer and the callback write to the same list, so the assertion checks their
        // order as well as their number.
        global::DesignPattern.Observer.Instance!.AddObserver(GameEventsConfig.OnBackHomeMenu, _ => order.Add("home"));
        var setting = Show<DialogSetting>(DialogIndex.DialogSetting, new DialogSettingParam { isMenu = false, callback = () => order.Add("callback") });
        Assert.True(setting._Hud_ButtonHomeAndReplay!.ActiveInHierarchy);
        Assert.Same(setting._sprite_BG_Play, setting._bg_img!.Sprite);

        TapAndSettle(setting._btn_Home!);

        Assert.Equal(["home", "callback"], order);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.DoesNotContain("OnShowInter", Ad.Calls);
    }

    [Fact]
    public void Replay_passes_an_interstitial_counts_a_play_and_notifies_levelreplay_after_the_hide()
    {
        Time.TimeScale = 0.5f;
        GameSettingMgr.NameMiniGame = "Ludo";
        GameSettingMgr.LevelNumber = 2;
        Ad.InterReady = true;
        var setting = ShowSetting(isMenu: false);

        Tap(setting._btn_Replay!);
        // The second tap lands while the interstitial is still pending. It must not add a second
        // replay, hence the single event and the play count of 1.
        Tap(setting._btn_Replay!);
        // Ends the interstitial by hand; the hide and the replay event follow only after this.
        Ad.PendingInter!();
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        var (topic, payload) = Assert.Single(Heard);
        Assert.Equal(GameEventsConfig.OnReplayMiniGame, topic);
        Assert.Equal(new ConfigParamReplayMiniGame { nameGame = "Ludo", level = 2, gameType = "" }, payload);
        Assert.Equal(1, Tracker._param._numberPlaying);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void The_switches_save_at_once_and_show_their_state()
    {
        var setting = ShowSetting(isMenu: true);

        Tap(setting._btn_Sound!);
        Tap(setting._btn_Vibrate!);

        // One tap each turns sound off and vibration on, so the saved defaults are sound on and
        // vibration off.
        Assert.False(GameSettingMgr._Sound);
        Assert.True(GameSettingMgr._Vibrate);
        Assert.Same(setting._sprite_Sound_Off, setting._img_Sound!.Sprite);
        Assert.Same(setting._sprite_Vibrate_On, setting._img_VibrateCancel!.Sprite);
        Assert.Equal([GameEventsConfig.OnChangeSound, GameEventsConfig.OnChangeVibrate], HeardTopics);
        // On and off differ at a glance: the face's colour and the knob's side.
        var sound = setting._btn_Sound!.GetComponent<Style.SwitchLook>()!;
        var vibrate = setting._btn_Vibrate!.GetComponent<Style.SwitchLook>()!;
        Assert.False(sound.IsOn);
        Assert.True(vibrate.IsOn);
        Assert.NotEqual(sound.Face!.Color, vibrate.Face!.Color);
        // The sign of the knob's X gives its side: negative is off, positive is on.
        Assert.True(sound.Knob!.AnchoredPosition.X < 0 && vibrate.Knob!.AnchoredPosition.X > 0);

        // Hiding and showing again runs the setup a second time, which must still show the off
        // sprite.
        Dialogs.HideDialog(DialogIndex.DialogSetting, null);
        Host.Advance(0.4);
        setting = ShowSetting(isMenu: true);
        Assert.Same(setting._sprite_Sound_Off, setting._img_Sound!.Sprite);
    }
}
