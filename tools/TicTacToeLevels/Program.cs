using TicTacToeLevels;

// Usage: dotnet run --project tools/TicTacToeLevels [-- OUTPUT_FOLDER]
// Writes the campaign's level files, by default into the app's resources.
string folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "TicTacToe", "Resources");
List<GameAdd_TicTacToe.ConfigTicTacToeCampaign> levels = LevelGenerator.GenerateAll(Console.Out);
Directory.CreateDirectory(folder);
foreach (var level in levels)
{
    File.WriteAllText(Path.Combine(folder, LevelFile.FileName(level.numberLevel)), LevelFile.Write(level));
}
Console.WriteLine($"wrote {levels.Count} levels to {folder}");
return 0;

static string RepoRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Games.slnx")))
    {
        dir = dir.Parent;
    }
    return dir?.FullName ?? throw new InvalidOperationException("run from inside the repository");
}
