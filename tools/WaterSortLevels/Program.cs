using WaterSortLevels;

// Usage: dotnet run --project tools/WaterSortLevels [-- OUTPUT_FOLDER]
// Writes the four mode files, by default into the game's resources.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("WaterSort");
Directory.CreateDirectory(folder);
for (int mode = 0; mode < GameAdd_WaterSort.LevelSelection.ModeCount; mode++)
{
    File.WriteAllText(Path.Combine(folder, LevelFile.FileName(mode)), LevelFile.Write(LevelGenerator.GenerateMode(mode)));
}
Console.WriteLine($"wrote {GameAdd_WaterSort.LevelSelection.ModeCount} mode files to {folder}");
return 0;
