using TileMatchLevels;

// Usage: dotnet run --project tools/TileMatchLevels [-- OUTPUT_FOLDER]
// Writes the tile match level files, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "TileMatch", "Resources");
var levels = LevelGenerator.GenerateAll(Console.Out);
Directory.CreateDirectory(folder);
for (var i = 0; i < levels.Count; i++)
{
    File.WriteAllText(Path.Combine(folder, LevelFile.FileName(i + 1)), LevelFile.Write(levels[i]));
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
