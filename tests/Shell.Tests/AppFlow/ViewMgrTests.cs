/*
 * Checks how the view manager swaps full-screen views: which view is current, how the two fade,
 * when hooks and callbacks run, and which camera the canvas uses. Most tests start the
 * application, call SwitchView and advance real time in small parts to look at the fade midway.
 * Two tests register a replacement template and use a second manager, which leaves the
 * application's own current view alone.
 */
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class ViewMgrTests : AppFlowFixture
{
    private static float AlphaOf(ViewIndex index) => Views.OnGetView(index)!.baseViewAnimation!.canvasGroup!.Alpha;

    [Fact]
    public void After_start_up_the_blank_view_fades_in_and_asking_for_it_again_does_nothing()
    {
        Host.Load(AppRoot.BootSceneName);
        var blank = Views.NowView!;
        var called = false;

        // The blank view is already current, so the request is dropped and its callback never
        // runs, while the fade-in already under way still reaches full alpha.
        Views.SwitchView(ViewIndex.EmptyView, null, _ => called = true);
        Host.Advance(0.3);

        Assert.Equal(ViewIndex.EmptyView, blank.viewIndex);
        Assert.Same(blank, Views.NowView);
        Assert.False(called);
        Assert.Equal(1f, AlphaOf(ViewIndex.EmptyView));
    }

    [Fact]
    public void Switching_fades_both_views_at_once_on_real_time_even_when_the_game_is_frozen()
    {
        BootToMenu();
        Host.Advance(0.3);
        var menu = Views.OnGetView(ViewIndex.StartView)!;
        // A marker rather than null, because the callback is expected to deliver null; otherwise a
        // callback that never ran would look the same.
        object? shown = "not yet";
        // With game time stopped, only a fade driven by real time can move.
        Time.TimeScale = 0;

        Views.SwitchView(ViewIndex.EmptyView, null, data => shown = data);
        Host.Advance(0.1);
        Assert.InRange(AlphaOf(ViewIndex.StartView), 0.01f, 0.99f);
        Assert.InRange(AlphaOf(ViewIndex.EmptyView), 0.01f, 0.99f);
        // At 0.2 seconds the old view is already inactive but the callback is still waiting; it
        // has run by 0.3 seconds.
        Host.Advance(0.1);
        Assert.False(menu.SceneObject.ActiveSelf);
        Assert.Equal("not yet", shown);
        Host.Advance(0.1);

        Assert.Null(shown);
        Assert.Equal(1f, AlphaOf(ViewIndex.EmptyView));
        Assert.Equal(0f, AlphaOf(ViewIndex.StartView));
    }

    [Fact]
    public void A_view_runs_its_hide_hook_before_it_goes_inactive()
    {
        Host.Load(AppRoot.BootSceneName);
        // Registered before the second manager asks for the view, so that manager builds a
        // ProbeView in place of the usual start view.
        Templates.Register(ViewMgr.PathPrefix + nameof(ViewIndex.StartView), () => ViewTemplates.Build<ProbeView>(ViewIndex.StartView).SceneObject);
        var views = new SceneObject("Probe views").AddComponent<ViewMgr>();
        views.SwitchView(ViewIndex.StartView, null, null);
        var probe = (ProbeView)views.NowView!;

        views.SwitchView(ViewIndex.EmptyView, null, null);
        Host.Advance(0.3);

        // The single true entry shows that the hook ran once, while the object was still active; a
        // hook called after deactivation would have recorded false.
        Assert.Equal([true], probe.ActiveWhenHidden);
        Assert.False(probe.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_switch_back_during_a_fade_stops_it_and_fades_from_where_it_was()
    {
        BootToMenu();
        Host.Advance(0.3);
        Views.SwitchView(ViewIndex.EmptyView, null, null);
        // Short enough to leave the menu partly faded, which gives the switch back a midway alpha
        // to start from.
        Host.Advance(0.07);
        var midway = AlphaOf(ViewIndex.StartView);

        Views.SwitchView(ViewIndex.StartView, null, null);
        Host.Step();
        // A restart from zero or a fade-out still running would put the alpha below midway.
        Assert.InRange(AlphaOf(ViewIndex.StartView), midway, 1f);
        Host.Advance(0.4);

        Assert.True(Views.OnGetView(ViewIndex.StartView)!.SceneObject.ActiveSelf);
        Assert.Equal(1f, AlphaOf(ViewIndex.StartView));
        // The interrupted fade must not finish later and hide the menu; the blank view is the one
        // that ends up inactive.
        Assert.False(Views.OnGetView(ViewIndex.EmptyView)!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_view_canvas_follows_the_menu_scenes_camera_only()
    {
        BootToMenu();
        var canvas = Views.GetComponent<Canvas>()!;
        var menuCamera = Camera.Main;
        Assert.NotNull(menuCamera);
        Assert.Same(menuCamera, canvas.WorldCamera);

        LaunchGame();
        // Starting a game leaves the canvas with the menu's camera; loading the menu again brings
        // a new camera, and the canvas must take that one.
        Assert.Same(menuCamera, canvas.WorldCamera);

        Loader.LoadSceneByIndex(GameMgr.MenuBuildIndex, null);
        StepUntil(() => !Loader.IsLoading, seconds: 1);
        Assert.NotSame(menuCamera, canvas.WorldCamera);
        Assert.Same(Camera.Main, canvas.WorldCamera);
    }

    [Fact]
    public void A_view_without_a_template_is_logged_and_the_current_view_stays()
    {
        Host.Load(AppRoot.BootSceneName);
        var current = Views.NowView;
        // The template yields an object with no view component, so the switch fails and the fresh
        // manager keeps a null current view.
        Templates.Register(ViewMgr.PathPrefix + nameof(ViewIndex.StartView), () => new SceneObject("Not a view"));
        var fresh = new SceneObject("Other views").AddComponent<ViewMgr>();

        fresh.SwitchView(ViewIndex.StartView, null, null);

        Assert.Null(fresh.NowView);
        Assert.Same(current, Views.NowView);
        Assert.Contains(Logged(LogLevel.Error), e => e.Contains(nameof(ViewIndex.StartView)));
    }

    private sealed class ProbeView : BaseView
    {
        /// <summary>
        /// Holds one entry per hide call, so it records both how often the hook ran and whether the
        /// object was active at the time.
        /// </summary>
        public List<bool> ActiveWhenHidden { get; } = new();

        public override void On_Hide() => ActiveWhenHidden.Add(SceneObject.ActiveSelf);
    }
}
