using HexaPuzzleLevels;

// Usage: dotnet run --project tools/HexaPuzzleLevels [-- OUTPUT_FOLDER]
// Writes the four worlds' level files, by default into the game's resources, and prints a summary per world.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("HexaPuzzle");
var levels = LevelGenerator.GenerateAll();
foreach (var level in levels)
{
    var path = Path.Combine(folder, LevelFile.RelativePath(level.World, level.Number));
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, LevelFile.Write(level.Level));
}
LevelSummary.Print(levels, Console.Out);
Console.WriteLine($"wrote {levels.Count} levels to {folder}");
return 0;
