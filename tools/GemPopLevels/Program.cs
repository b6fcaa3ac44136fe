using GemPopLevels;

// Usage: dotnet run --project tools/GemPopLevels [-- OUTPUT_FOLDER]
// Writes "game_configuration" and Levels/gempop_1 … _20, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("GemPop");
foreach (var (path, text) in LevelFiles.All())
{
    string file = Path.Combine(folder, path + ".json");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
}
Console.WriteLine($"wrote the configuration and {Brisvane.Game.Common.FileUtils.LevelCount} levels to {folder}");
return 0;
