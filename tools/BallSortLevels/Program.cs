using BallSort;
using BallSortLevels;

// Usage: dotnet run --project tools/BallSortLevels [-- OUTPUT_FOLDER]
// Writes the two level files, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "BallSort", "Resources");
var (first, later) = LevelGenerator.Files();
Directory.CreateDirectory(folder);
File.WriteAllText(Path.Combine(folder, LevelSource.FirstFile + ".json"), LevelGenerator.Write(first));
File.WriteAllText(Path.Combine(folder, LevelSource.LaterFile + ".json"), LevelGenerator.Write(later));
Console.WriteLine($"wrote {first.levels.Count} + {later.levels.Count} levels to {folder}");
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
