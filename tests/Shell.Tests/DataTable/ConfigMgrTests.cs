/*
 * Checks how the mini-game registry is loaded from a resource folder, filtered by existing scenes
 * and handed over through a callback. The constructor points the global resource root at a
 * temporary folder, and Cleanup restores it. StartLoading runs the loading routine, and the tests
 * step the host once before expecting the callback. The last test reads the shipped table directly
 * instead.
 */
using Platform;

namespace Shell.Tests.DataTable;

public sealed class ConfigMgrTests : ShellFixture
{
    private static readonly string ShippedResources = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>
    /// A new identifier for every test instance keeps runs from sharing files.
    /// </summary>
    private readonly string resources = Path.Combine(Path.GetTempPath(), "shell-resources-" + Guid.NewGuid().ToString("N"));

    public ConfigMgrTests()
    {
        Directory.CreateDirectory(Path.Combine(resources, "Tables"));
        Resources.Root = resources;
    }

    protected override void Cleanup()
    {
        // The root is shared by the whole process, so it goes back to the shipped folder before
        // the temporary one is deleted.
        Resources.Root = ShippedResources;
        Directory.Delete(resources, recursive: true);
    }

    private (ConfigMgr Manager, Func<bool> CalledBack) StartLoading(string directory = "")
    {
        var manager = ConfigMgr.Instance;
        manager.directory = directory;
        var calledBack = false;
        manager.StartRoutine(manager.OnGetAllResources(() => calledBack = true));
        // The flag is returned as a function because it changes after this method ends; a plain
        // bool would stay at its value now.
        return (manager, () => calledBack);
    }

    [Fact]
    public void The_registry_is_loaded_from_its_folder_and_keeps_only_games_whose_scene_exists()
    {
        // Rows come in as 3, 1, 2. Ludo has no scene and is dropped, and the rest are sorted by
        // id, giving Chess and then Water Sort.
        File.WriteAllText(Path.Combine(resources, "Tables", "ConfigMiniGame.tsv"),
            "id\tinter\tcrow\ttitle\tscenename\n3\tfalse\tfalse\tWater Sort\tWaterScene\n1\tfalse\tfalse\tChess\tChessScene\n2\tfalse\tfalse\tLudo\tNoSuchScene\n");
        AddScene("ChessScene", _ => { });
        AddScene("WaterScene", _ => { });

        var (manager, calledBack) = StartLoading("Tables/");

        Assert.Equal(["Chess", "Water Sort"], manager._ConfigMiniGame!.GetAllRecord().Select(r => r.Title));
        // The table is ready at once, but the callback arrives only after a step, so callers must
        // wait for it.
        Assert.False(calledBack());
        Host.Step();
        Assert.True(calledBack());
        Assert.Contains(Logged(LogLevel.Info), m => m.Contains("Ludo"));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("id\n1\nnot-a-number\n", "line 3")]
    public void A_missing_or_unreadable_registry_is_an_error_and_the_menu_gets_no_games(string? text, string expected)
    {
        if (text is not null) File.WriteAllText(Path.Combine(resources, "ConfigMiniGame.tsv"), text);

        var (manager, calledBack) = StartLoading();
        Host.Step();

        Assert.True(calledBack());
        Assert.Empty(manager._ConfigMiniGame!.GetAllRecord());
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("mini-game registry") && m.Contains(expected));
    }

    [Fact]
    public void The_shipped_registry_lists_every_game_once_in_id_order()
    {
        var table = new ConfigMiniGame();
        table.ImportData(File.ReadAllText(Path.Combine(ShippedResources, "ConfigMiniGame.tsv")));
        var records = table.GetAllRecord();

        // Ids must run from 1 to 22 without gaps or repeats, so adding a game means changing both
        // counts here.
        Assert.Equal(Enumerable.Range(1, 22), records.Select(r => r.Id));
        Assert.Equal(22, records.Select(r => r.SceneName).Distinct().Count());
        Assert.All(records, r => Assert.False(string.IsNullOrWhiteSpace(r.Title) || string.IsNullOrWhiteSpace(r.Image)));
        Assert.Contains(records, r => r.Title == "Water Sort");
        Assert.Contains(records, r => r.SceneName == "GameAdd_HexaPuzzle_SelectWorld");
        Assert.Contains(records, r => r.SceneName == "GameAdd_DotConnect_Menu");
    }
}
