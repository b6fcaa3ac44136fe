/// <summary>Where a level tool writes by default: a game's Resources folder in this checkout.</summary>
internal static class GameFolders
{
    /// <summary>src/Games/<paramref name="game"/>/Resources, then <paramref name="below"/>, from the checkout the tool runs in.</summary>
    public static string Resources(string game, params string[] below) =>
        Path.Combine([RepoRoot(), "src", "Games", game, "Resources", .. below]);

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Games.slnx")))
        {
            dir = dir.Parent;
        }
        return dir?.FullName ?? throw new InvalidOperationException("run from inside the repository");
    }
}
