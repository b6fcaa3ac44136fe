using BrickBreakerLevels;

// Usage: dotnet run --project tools/BrickBreakerLevels [-- OUTPUT_FOLDER]
// Writes lv1 … lv100, by default into the game's resources.
var folder = args.Length > 0 ? args[0] : GameFolders.Resources("BrickBreaker", "LevelData");
Directory.CreateDirectory(folder);
for (var level = 1; level <= LevelGenerator.Levels; level++)
    File.WriteAllText(Path.Combine(folder, LevelGenerator.FileName(level)), LevelGenerator.Generate(level));
Console.WriteLine($"wrote {LevelGenerator.Levels} levels to {folder}");
return 0;
