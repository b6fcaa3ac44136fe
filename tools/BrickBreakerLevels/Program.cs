using BrickBreakerLevels;

// Usage: dotnet run --project tools/BrickBreakerLevels [-- OUTPUT_FOLDER]
// Writes lv1 … lv100, by default into the game's resources.
var folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "BrickBreaker", "Resources", "LevelData");
Directory.CreateDirectory(folder);
for (var level = 1; level <= LevelGenerator.Levels; level++)
    File.WriteAllText(Path.Combine(folder, LevelGenerator.FileName(level)), LevelGenerator.Generate(level));
Console.WriteLine($"wrote {LevelGenerator.Levels} levels to {folder}");
return 0;

static string RepoRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Games.slnx"))) dir = dir.Parent;
    return dir?.FullName ?? throw new InvalidOperationException("run from inside the repository");
}
