using BallSort;
using BallSortLevels;

// Usage: dotnet run --project tools/BallSortLevels [-- OUTPUT_FOLDER]
// Writes the two level files, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("BallSort");
var (first, later) = LevelGenerator.Files();
Directory.CreateDirectory(folder);
File.WriteAllText(Path.Combine(folder, LevelSource.FirstFile + ".json"), LevelGenerator.Write(first));
File.WriteAllText(Path.Combine(folder, LevelSource.LaterFile + ".json"), LevelGenerator.Write(later));
Console.WriteLine($"wrote {first.levels.Count} + {later.levels.Count} levels to {folder}");
return 0;
