/*
 * Checks the rules of LoadingSceneMgr: one load at a time, a callback that runs once the new scene
 * is ready, and a return to the menu when a scene does not exist. Each test starts from the booted
 * menu, asks for a load and steps until the loader is idle. The return value says at once whether
 * a load was accepted.
 */
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class SceneLoaderTests : AppFlowFixture
{
    public SceneLoaderTests() => BootToMenu();

    [Fact]
    public void A_load_asked_for_while_one_runs_is_refused()
    {
        var calls = new List<string>();

        Assert.True(Loader.LoadSceneByName(GameScene, () => calls.Add("first")));
        Assert.False(Loader.LoadSceneByIndex(GameMgr.MenuBuildIndex, () => calls.Add("second")));
        Assert.False(Loader.LoadSceneByName(GameScene, () => calls.Add("third")));
        StepUntil(() => !Loader.IsLoading, seconds: 1);
        // The extra frames would expose a refused load that had merely been queued, or a late
        // callback.
        Host.Step(5);

        Assert.Equal(["first"], calls);
        Assert.Equal(GameScene, Scenes.ActiveSceneName);
        Assert.Contains(Logged(LogLevel.Warning), w => w.Contains("refused"));
    }

    [Fact]
    public void The_callback_finds_the_new_scenes_objects_and_the_panel_hidden()
    {
        // Null means that the callback has not run yet, which the wait below uses as its signal.
        bool? found = null;
        bool? panelUp = null;

        Loader.LoadSceneByName(GameScene, () =>
        {
            found = SceneObject.FindFirstActive<GameMarker>() is not null;
            panelUp = Loader.uiObject!.ActiveSelf;
        });
        // Checked before any frame is stepped: the panel must be up as soon as the load is asked
        // for.
        Assert.True(Loader.uiObject!.ActiveSelf);
        StepUntil(() => found is not null, seconds: 1);

        Assert.True(found);
        Assert.False(panelUp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loads_by_name_and_by_index_show_neither_progress_bar_nor_text(bool byIndex)
    {
        // Index 2 is the game scene, so both branches load the same scene.
        if (byIndex) Loader.LoadSceneByIndex(2, null);
        else Loader.LoadSceneByName(GameScene, null);

        Assert.True(Loader.uiObject!.ActiveSelf);
        Assert.False(Loader._progressObj!.ActiveSelf);
        Assert.False(Loader.loadingTxt!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_missing_from_the_build_logs_an_error_and_brings_the_menu_back(bool fromGame)
    {
        if (fromGame) LaunchGame();
        else
        {
            // Sets up what a launch from the menu leaves behind just before the load: a tracker on
            // the app root and an empty view. A failed load has to undo both.
            App.SceneObject.AddComponent<TrackingMiniGame>();
            Views.SwitchView(ViewIndex.EmptyView, null, null);
        }
        var called = false;

        Assert.False(Loader.LoadSceneByName("NoSuchGame", () => called = true));
        StepUntil(() => !Loader.IsLoading, seconds: 2);

        Assert.False(called);
        Assert.Contains(Logged(LogLevel.Error), e => e.Contains("NoSuchGame"));
        Assert.False(Loader.uiObject!.ActiveSelf);
        Assert.Equal(GameMgr.MenuBuildIndex, Scenes.ActiveSceneIndex);
        Assert.Equal(ViewIndex.StartView, Views.NowView!.viewIndex);
        Assert.Null(App.GetComponent<TrackingMiniGame>());
        // The tracker goes away without sending a report, even when the failed load was started
        // from inside a game.
        Assert.Equal(0, VisitReports);
    }
}
