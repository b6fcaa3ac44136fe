/*
 * Checks the way back from a game to the menu, which starts with an OnBackHomeMenu notice on the
 * Observer. The constructor boots the app and launches the game scene, so each test begins inside
 * a visit with a tracker on the app root. Going home must end the visit, reload the menu and
 * remove the tracker, even when the notice is repeated or arrives during another load.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class BackHomeTests : AppFlowFixture
{
    public BackHomeTests()
    {
        BootToMenu();
        LaunchGame();
    }

    [Fact]
    public void Home_reports_the_visit_reloads_the_menu_and_restores_the_time_scale()
    {
        var ended = Listen(GameEventsConfig.OnEndMiniGame);
        GameSettingMgr.NameMiniGame = "Water Sort";
        Host.Advance(2);
        // The 3 seconds spent frozen must not count, so the reported time stays near the 2 seconds
        // played.
        Time.TimeScale = 0;
        Host.Advance(3);

        Observer.Instance!.Notify(GameEventsConfig.OnBackHomeMenu);
        StepUntil(() => !Loader.IsLoading, seconds: 1);

        Assert.Equal(GameMgr.MenuBuildIndex, Scenes.ActiveSceneIndex);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(ViewIndex.StartView, Views.NowView!.viewIndex);
        Assert.Equal(1, VisitReports);
        Assert.Null(App.GetComponent<TrackingMiniGame>());
        var report = Assert.IsType<ConfigParamEndMiniGame>(Assert.Single(ended));
        Assert.Equal("Water Sort", report.nameGame);
        Assert.InRange(report._time, 1.9f, 2.1f);
    }

    [Fact]
    public void A_double_home_reports_once_and_creates_no_tracker()
    {
        var ended = Listen(GameEventsConfig.OnEndMiniGame);

        Observer.Instance!.Notify(GameEventsConfig.OnBackHomeMenu);
        // Sent while the first return is still loading; the third notice comes when the menu is
        // already up. The three together give one visit report but two end-of-game notices.
        Observer.Instance.Notify(GameEventsConfig.OnBackHomeMenu);
        StepUntil(() => !Loader.IsLoading, seconds: 1);
        Observer.Instance.Notify(GameEventsConfig.OnBackHomeMenu);
        StepUntil(() => !Loader.IsLoading, seconds: 1);

        Assert.Equal(1, VisitReports);
        Assert.Empty(SceneObject.FindAllActive<TrackingMiniGame>());
        Assert.DoesNotContain(Logged(LogLevel.Warning), w => w.Contains(nameof(TrackingMiniGame)));
        Assert.Equal(2, ended.Count);
        Assert.Empty(Host.LoggedErrors);
        Assert.Equal(GameMgr.MenuBuildIndex, Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void Home_during_a_games_own_reload_waits_for_it_then_goes_home()
    {
        var reloaded = false;
        Assert.True(Loader.LoadSceneByName(GameScene, () => reloaded = true));

        Observer.Instance!.Notify(GameEventsConfig.OnBackHomeMenu);
        // Both conditions are needed, as the loader may be idle between the game's own reload and
        // the menu load that follows it.
        StepUntil(() => Scenes.ActiveSceneIndex == GameMgr.MenuBuildIndex && !Loader.IsLoading, seconds: 1);

        Assert.True(reloaded);
        Assert.Equal(1, VisitReports);
        Assert.Equal(ViewIndex.StartView, Views.NowView!.viewIndex);
    }
}
