using TicTacToeLevels;

// Usage: dotnet run --project tools/TicTacToeLevels [-- OUTPUT_FOLDER]
// Writes the campaign's level files, by default into the app's resources.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("TicTacToe");
List<GameAdd_TicTacToe.ConfigTicTacToeCampaign> levels = LevelGenerator.GenerateAll(Console.Out);
Directory.CreateDirectory(folder);
foreach (var level in levels)
{
    File.WriteAllText(Path.Combine(folder, LevelFile.FileName(level.numberLevel)), LevelFile.Write(level));
}
Console.WriteLine($"wrote {levels.Count} levels to {folder}");
return 0;
