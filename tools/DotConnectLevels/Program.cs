using DotConnectLevels;

// Usage: dotnet run --project tools/DotConnectLevels [-- OUTPUT_FOLDER]
// Writes the five level packs, by default into the game's resources.
var folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "DotConnect", "Resources", "linkdots");
Directory.CreateDirectory(folder);
for (var pack = 0; pack < PackPlan.Packs; pack++) File.WriteAllText(Path.Combine(folder, pack + ".txt"), LevelGenerator.PackText(pack));
Console.WriteLine($"wrote {PackPlan.Packs} packs to {folder}");
return 0;

static string RepoRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Games.slnx"))) dir = dir.Parent;
    return dir?.FullName ?? throw new InvalidOperationException("run from inside the repository");
}
