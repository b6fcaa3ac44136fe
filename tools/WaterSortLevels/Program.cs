using WaterSortLevels;

// Usage: dotnet run --project tools/WaterSortLevels [-- OUTPUT_FOLDER]
// Writes the four mode files, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "WaterSort", "Resources");
Directory.CreateDirectory(folder);
for (int mode = 0; mode < GameAdd_WaterSort.LevelSelection.ModeCount; mode++)
{
    File.WriteAllText(Path.Combine(folder, LevelFile.FileName(mode)), LevelFile.Write(LevelGenerator.GenerateMode(mode)));
}
Console.WriteLine($"wrote {GameAdd_WaterSort.LevelSelection.ModeCount} mode files to {folder}");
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
