using TileMatchLevels;

// Usage: dotnet run --project tools/TileMatchLevels [-- OUTPUT_FOLDER]
// Writes the tile match level files, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("TileMatch");
var levels = LevelGenerator.GenerateAll(Console.Out);
Directory.CreateDirectory(folder);
for (var i = 0; i < levels.Count; i++)
{
    File.WriteAllText(Path.Combine(folder, LevelFile.FileName(i + 1)), LevelFile.Write(levels[i]));
}
Console.WriteLine($"wrote {levels.Count} levels to {folder}");
return 0;
