/*
 * Checks how the data folder is chosen from environment variables and how a path set by hand
 * overrides it until the default is restored.
 */
namespace Platform.Tests.Storage;

public class DataFolderTests
{
    /// <summary>
    /// A name not in the list gives null, the Value of a default tuple, as an unset variable would.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    /// <summary>
    /// GAMES_DATA_DIR is used as it is; XDG_DATA_HOME gets the application name added and is passed
    /// over when relative.
    /// </summary>
    [Theory]
    [InlineData("/custom/games", "/xdg", "/custom/games")]
    [InlineData("", "/xdg", "/xdg/tictactoe-collection")]
    [InlineData("", "relative/xdg", "/home/ann/.local/share/tictactoe-collection")]
    [InlineData("", "", "/home/ann/.local/share/tictactoe-collection")]
    public void The_environment_picks_the_folder(string gamesDataDir, string xdgDataHome, string expected)
    {
        var env = Env(("GAMES_DATA_DIR", gamesDataDir), ("XDG_DATA_HOME", xdgDataHome));
        Assert.Equal(expected, DataFolder.FromEnvironment(env, "/home/ann", "tictactoe-collection"));
    }

    [Fact]
    public void A_relative_override_becomes_absolute()
    {
        var folder = DataFolder.FromEnvironment(Env(("GAMES_DATA_DIR", "data")), "/home/ann", "tictactoe-collection");
        Assert.Equal(Path.GetFullPath("data"), folder);
    }

    [Fact]
    public void A_set_path_wins_until_the_default_is_restored()
    {
        using var folder = new TempFolder();
        DataFolder.Path = folder.Path;
        try
        {
            Assert.Equal(folder.Path, DataFolder.Path);
            Assert.Equal(Path.Combine(folder.Path, "prefs.json"), DataFolder.PreferencesFile);
        }
        finally
        {
            // The path is static, so it must not leak into other tests.
            DataFolder.UseDefault();
        }
        Assert.NotEqual(folder.Path, DataFolder.Path);
    }
}
