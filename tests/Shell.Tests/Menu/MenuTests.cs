/*
 * Drives the whole app from boot through the menu into a game and back, checking the game buttons,
 * launch bookkeeping, settings, rating prompt and banner rule. The constructor points the static
 * resource root at a temporary folder and writes a small game registry there, which a test may
 * overwrite before it boots. BootOn sets the screen size and then boots, so tablet or phone is
 * settled before the menu is built. After that, tests tap real buttons and step frames until scene
 * loading ends.
 */
using System.Numerics;
using Platform;
using Platform.Services.Analytics;
using Shell.Tests.AppFlow;

namespace Shell.Tests.Menu;

/// <summary>The real app on a small registry whose games all open the fixture's game scene.</summary>
public sealed class MenuTests : AppFlowFixture
{
    /// <summary>
    /// The column order has to match the fields written in Registry, which are joined by tabs in
    /// the same sequence.
    /// </summary>
    private const string Header = "id\tinter\tcrow\ttitle\tscenename\timage\tturnoffOnIpad\n";
    private static readonly string ShippedResources = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>
    /// A fresh name per test instance keeps tests from reading one another's registry, and lets
    /// Cleanup delete the folder whole.
    /// </summary>
    private readonly string resources = Path.Combine(Path.GetTempPath(), "menu-resources-" + Guid.NewGuid().ToString("N"));

    public MenuTests()
    {
        Host.Host.AddUi();
        Host.Host.AddWorldDrawing();
        Directory.CreateDirectory(resources);
        Resources.Root = resources;
        Registry(("Tic Tac Toe", true, false), ("Air Hockey", false, true), ("Water Sort", false, false));
    }

    protected override void Cleanup()
    {
        // The root is static, so it goes back to the shipped folder before the temporary one is
        // deleted.
        Resources.Root = ShippedResources;
        Directory.Delete(resources, recursive: true);
        base.Cleanup();
    }

    /// <summary>
    /// Looked up on each use, so after a trip through a game scene it gives the view registered at
    /// that moment.
    /// </summary>
    private static StartView Menu => (StartView)Views.OnGetView(ViewIndex.StartView)!;

    private void Registry(params (string Title, bool Crown, bool OffOnTablet)[] games) => Registry("icon_", games);

    /// <summary>
    /// Writes the whole file anew, replacing the constructor's games. Ids count from 1 and icons
    /// from 0: the default first row has id 1, inter true, crow true, Tic Tac Toe, the game scene,
    /// icon_0 and false.
    /// </summary>
    private void Registry(string iconPrefix, params (string Title, bool Crown, bool OffOnTablet)[] games)
    {
        static string Flag(bool on) => on ? "true" : "false";
        var rows = games.Select((g, i) => $"{i + 1}\ttrue\t{Flag(g.Crown)}\t{g.Title}\t{GameScene}\t{iconPrefix}{i}\t{Flag(g.OffOnTablet)}");
        File.WriteAllText(Path.Combine(resources, ConfigMgr.RegistryName + ".tsv"), Header + string.Join("\n", rows) + "\n");
    }

    [Fact]
    public void Painting_ahead_the_menu_first_shows_with_every_icon_painted()
    {
        // Icons of their own, so no other test has painted them on first draw.
        Registry("ahead_" + Guid.NewGuid().ToString("N"), ("Tic Tac Toe", true, false), ("Water Sort", false, false));
        var worker = new SteppedPaintWorker();
        // The worker has to be in place before the boot scene loads, or the icons would not be
        // queued on it.
        Host.Host.PaintOn(worker);
        Host.Load(AppRoot.BootSceneName);
        Host.Advance(4.5);
        while (Loader.IsLoading)
        {
            // Paint jobs run only when RunAll is called, so the loop alternates painting with
            // frames until the loader lets go.
            worker.RunAll();
            Host.Step();
        }
        // The grid is built as the menu's view starts, the frame after the panel went.
        Host.Step();

        Assert.Equal(2, Menu.GameButtons.Count);
        Assert.All(Menu.GameButtons, b => Assert.True(b.Icon!.IsPainted, $"{b.Title}'s icon was not painted ahead"));
    }

    private void BootOn(int width, int height)
    {
        // The size must be set before booting, because the menu picks its games by screen shape as
        // it is built.
        Host.Backend.ScreenSize = new Vector2(width, height);
        BootToMenu();
        Host.Advance(0.5);
    }

    /// <summary>
    /// Filters on activity in the hierarchy, so a hidden template button does not count as a shown
    /// game.
    /// </summary>
    private List<string> ShownTitles() => Menu.GameButtons.Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.Title).ToList();

    private void Tap(Component target) => Host.TapCenter(target);

    /// <summary>
    /// Height over width is about 1.33 in the first row, a tablet, and about 1.78 and exactly 1.7
    /// in the others, which count as phones and keep Air Hockey.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, new[] { "Tic Tac Toe", "Water Sort" })]
    [InlineData(1080, 1920, new[] { "Tic Tac Toe", "Air Hockey", "Water Sort" })]
    [InlineData(1080, 1836, new[] { "Tic Tac Toe", "Air Hockey", "Water Sort" })]
    public void Tablets_get_no_button_for_the_games_marked_off_on_tablets(int width, int height, string[] titles)
    {
        BootOn(width, height);

        Assert.Equal(titles, ShownTitles());
        Assert.True(Menu.GameButtons[0].Crow);
        Assert.All(Menu.GameButtons.Skip(1), b => Assert.False(b.Crow));
    }

    [Fact]
    public void When_the_first_game_is_off_on_a_tablet_its_template_button_is_hidden_rather_than_left_dead()
    {
        // Puts the game that is off on tablets first, since the first entry is the one that would
        // use the template button.
        Registry(("Air Hockey", false, true), ("Chess", false, false));

        BootOn(1536, 2048);

        Assert.Equal(["Chess"], ShownTitles());
        Assert.False(Menu._templateButtonGame!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_launch_loads_the_game_behind_a_blank_view_and_reports_the_start_of_play()
    {
        // Analytics has to be ready before the launch for it to be counted; the next test leaves
        // this out and sees a count of 0.
        MakeAnalyticsReady();
        BootOn(1080, 1920);
        var started = Listen(GameEventsConfig.OnPlayMiniGame);

        Tap(Menu.GameButtons[0]._btnMiniGame!);
        // Waits for both conditions, as the scene can be active while the loader is still covering
        // it.
        StepUntil(() => Scenes.ActiveSceneName == GameScene && !Loader.IsLoading, seconds: 3);

        // The event carries the name with underscores, while the saved name and the analytics
        // count keep the spaces.
        Assert.Equal([new ConfigParamPlayMiniGame { nameGame = "Tic_Tac_Toe" }], started);
        Assert.Equal("Tic Tac Toe", GameSettingMgr.NameMiniGame);
        Assert.Equal(1, GameSettingMgr.LevelNumber);
        Assert.Equal(1, Prefs.GetInt(MiniGameButton.NumberPlayFromMenuKey));
        Assert.Equal(1, Analytics.Count("Tic Tac Toe"));
        Assert.Equal(ViewIndex.EmptyView, Views.NowView!.viewIndex);
        Assert.NotNull(App.GetComponent<TrackingMiniGame>());
        // Compared to one decimal place, because some frames pass between the moment it is stored
        // and this check.
        Assert.Equal(Time.TimeSinceStart, GameSettingMgr.TimePlayMiniGame, 1);
    }

    [Fact]
    public void Each_launch_from_the_menu_counts_and_the_way_home_turns_the_banner_off()
    {
        BootOn(1080, 1920);
        Tap(Menu.GameButtons[2]._btnMiniGame!);
        StepUntil(() => Scenes.ActiveSceneName == GameScene && !Loader.IsLoading, seconds: 3);
        // Turned on by hand so that the check after the return has something to see switched off.
        AdMgr.Instance.OnBannerView = true;

        global::DesignPattern.Observer.Instance!.Notify(GameEventsConfig.OnBackHomeMenu);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !Loader.IsLoading, seconds: 3);
        Host.Advance(0.5);
        Assert.False(AdMgr.Instance.isBannerShowed);
        Assert.Equal(0, Analytics.Count("Water Sort"));

        Tap(Menu.GameButtons[2]._btnMiniGame!);
        StepUntil(() => Scenes.ActiveSceneName == GameScene && !Loader.IsLoading, seconds: 3);
        // The count is kept in the preferences and survives the return to the menu, so the second
        // launch makes it 2.
        Assert.Equal(2, Prefs.GetInt(MiniGameButton.NumberPlayFromMenuKey));
    }

    [Fact]
    public void The_settings_button_opens_the_settings_without_Home_and_Replay()
    {
        BootOn(1080, 1920);

        Tap(Menu._btnSetting!);
        Host.Advance(0.5);

        Assert.Equal(nameof(DialogIndex.DialogSetting), DialogManager.Instance.GetNameCurrentDialog());
        var setting = (DialogSetting)DialogManager.Instance.OnGetDialog(DialogIndex.DialogSetting)!;
        Assert.False(setting._Hud_ButtonHomeAndReplay!.ActiveInHierarchy);
    }

    [Fact]
    public void The_rating_prompt_skips_the_first_show_then_comes_on_the_second_counted_show_then_after_three_more()
    {
        BootOn(1080, 1920);
        var menu = Menu;
        Assert.True(menu.numberSession >= 1);
        // Sets a known start whatever the boot did: enough sessions, and a first show that is
        // skipped. Show 2 is then the first one counted and show 3 the second, which brings the
        // first prompt.
        menu.numberSession = 2;
        menu.isChangeFromBoot = true;
        var prompts = new List<int>();

        for (var show = 1; show <= 10; show++)
        {
            menu.On_Show(null);
            if (DialogManager.Instance.GetNameCurrentDialog() != nameof(DialogIndex.DialogRate)) continue;
            prompts.Add(show);
            // Hidden at once so that the next round does not find the same prompt still up and
            // count it twice.
            DialogManager.Instance.HideDialog(DialogIndex.DialogRate, null);
        }

        // The gaps between prompts are three shows and then four.
        Assert.Equal([3, 6, 10], prompts);
    }

    /// <summary>
    /// Three shows are enough for one prompt when nothing blocks it, as the last row shows. The
    /// first row has too few sessions, and the second is already rated.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 0)]
    [InlineData(2, false, 1)]
    public void No_prompt_comes_before_enough_sessions_or_once_the_app_is_rated(int sessions, bool rated, int expected)
    {
        BootOn(1080, 1920);
        GameSettingMgr.IsRate = rated;
        var menu = Menu;
        menu.numberSession = sessions;
        var prompts = 0;

        for (var show = 0; show < 3; show++)
        {
            menu.On_Show(null);
            if (DialogManager.Instance.GetNameCurrentDialog() != nameof(DialogIndex.DialogRate)) continue;
            prompts++;
            DialogManager.Instance.HideDialog(DialogIndex.DialogRate, null);
        }

        Assert.Equal(expected, prompts);
    }

    /// <summary>
    /// Height over width is about 1.78 in the first row, which shows the banner; 1.7 and about 1.33
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 1836, false)]
    [InlineData(1536, 2048, false)]
    public void Game_scenes_show_the_banner_on_screens_taller_than_the_ratio(int width, int height, bool shown) =>
        Assert.Equal(shown, ScreenRatioShowBanner.ShowsBanner(width, height, ScreenRatioShowBanner.DefaultMinRatio));

    /// <summary>The analytics service reports it can run, as it does some time after start-up.</summary>
    private static void MakeAnalyticsReady()
    {
        var client = new ScriptedAnalyticsClient();
        new EventAnalyticsMgr(client, new ScriptedRemoteConfigClient(), (_, _) => { }).Initilize();
        // Has to come after Initilize, since it answers the dependency check on the client passed
        // in there.
        client.CompleteDependencyCheck(DependencyStatus.Available);
    }
}
