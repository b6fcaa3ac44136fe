/*
 * Drives the application from its boot scene to the menu on a simulated clock and checks what
 * start-up leaves behind. A test loads the boot scene, moves time on with Step or Advance, and
 * then reads shared objects such as the loader, the views and the saved data. The order matters:
 * saved text has to be in the store before the load, while settings meant for the next start are
 * changed after it and take effect through Relaunch.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class StartUpTests : AppFlowFixture
{
    [Fact]
    public void The_menu_scene_loads_only_after_the_registry_has_called_back()
    {
        Host.Load(AppRoot.BootSceneName);

        // Straight after the load the registry callback is still pending, so no loading has begun
        // and nobody listens for the menu topic; one step later all three have changed.
        Assert.False(Loader.IsLoading);
        Assert.Empty(Observer.Instance!.CreateListObserverForTopic(GameEventsConfig.OnBackHomeMenu));
        Assert.Equal(ViewIndex.EmptyView, Views.NowView!.viewIndex);

        Host.Step();

        Assert.NotNull(ConfigMgr.Instance._ConfigMiniGame);
        Assert.True(Loader.IsLoading);
        Assert.Single(Observer.Instance.CreateListObserverForTopic(GameEventsConfig.OnBackHomeMenu));
    }

    [Fact]
    public void Logging_goes_off_and_the_frame_rate_is_set_once_the_chain_has_run()
    {
        Host.Load(AppRoot.BootSceneName);

        Assert.False(Log.Enabled);
        Assert.Equal(GameMgr.FrameRate, Time.TargetFrameRate);
        Assert.Equal(GameMgr.FrameRate, Host.Backend.TargetFrameRate);
    }

    [Fact]
    public void An_unreadable_saved_document_at_start_up_is_kept_in_the_error_file()
    {
        // Stored before the load because start-up reads the document then; text that cannot be
        // parsed is what triggers the error file.
        Store.SetString(DataPath.DataKey, "not json {");

        Host.Load(AppRoot.BootSceneName);

        var file = Path.Combine(DataFolder.Path, GameMgr.ErrorLogFile);
        Assert.True(File.Exists(file));
        Assert.Contains(DataPath.DataKey, File.ReadAllText(file));
    }

    [Fact]
    public void Without_an_app_open_ad_the_menu_loads_once_four_seconds_have_passed()
    {
        Host.Load(AppRoot.BootSceneName);
        // Stops just short of the four-second wait, so a menu that came early would fail here.
        Host.Advance(3.9);
        Assert.Equal(AppRoot.BootSceneName, Scenes.ActiveSceneName);

        BootToMenu();

        Assert.InRange(Time.TimeSinceStart, 4f, 4.2f);
        Assert.Equal(0, AppOpenShows);
        Assert.Equal(ViewIndex.StartView, Views.NowView!.viewIndex);
        Assert.False(Loader.uiObject!.ActiveSelf);
    }

    [Fact]
    public void The_start_up_panel_fills_its_bar_towards_0_8_while_the_text_pulses()
    {
        Host.Load(AppRoot.BootSceneName);
        Host.Advance(1);
        // Sampled mid-pulse at one second; the bar is read at 3.9 seconds, when it must be close
        // to 0.8 but not past it.
        var pulse = Loader.loadingTxt!.Alpha;
        Host.Advance(2.9);

        Assert.True(Loader.uiObject!.ActiveSelf);
        Assert.True(Loader._progressObj!.ActiveSelf);
        Assert.True(Loader.loadingTxt.SceneObject.ActiveSelf);
        Assert.InRange(pulse, 0.01f, 0.99f);
        Assert.InRange(Loader._imgProgress!.FillAmount, 0.75f, 0.8f);
    }

    [Fact]
    public void An_app_open_ad_ready_early_is_shown_then_the_menu_waits_for_it_to_close()
    {
        Host.Load(AppRoot.BootSceneName);
        Host.Advance(1.5);
        Assert.Equal(0, AppOpenShows);

        Ad.AppOpenReady = true;
        Host.Step(2);
        Assert.Equal(1, AppOpenShows);
        // Six more seconds take the clock well past the usual four, so still being in the boot
        // scene proves that the open ad holds the menu back.
        Host.Advance(6);
        Assert.Equal(AppRoot.BootSceneName, Scenes.ActiveSceneName);
        Assert.True(Loader.uiObject!.ActiveSelf);

        CloseAppOpen();
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !Loader.IsLoading, seconds: 1);
        Assert.Equal(ViewIndex.StartView, Views.NowView!.viewIndex);
    }

    [Fact]
    public void Launches_are_counted_per_hour_across_app_starts()
    {
        Host.Load(AppRoot.BootSceneName);
        Assert.Equal([KeyValuePair.Create(19, 1)], App.configTimePlay);
        Assert.Same(DataAPIController.Instance.TimePlay, App.configTimePlay);

        // A second start within the same hour raises the count under key 19 from 1 to 2; two hours
        // later a separate key, 21, starts at 1.
        Relaunch();
        Assert.Equal([KeyValuePair.Create(19, 2)], App.configTimePlay);

        Now = Evening.AddHours(2);
        Relaunch();
        Assert.Equal([KeyValuePair.Create(19, 2), KeyValuePair.Create(21, 1)], App.configTimePlay);
    }

    [Fact]
    public void The_saved_ad_delay_becomes_the_standard_interstitial_pacing()
    {
        Host.Load(AppRoot.BootSceneName);
        // Set after this start has finished, so only the relaunch can carry the saved 45 into
        // GameConfig.
        DataAPIController.Instance.AdDelay = 45;

        Relaunch();

        Assert.Equal(45f, GameConfig.TimeDelayShowAd);
    }
}
