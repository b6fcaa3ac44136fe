using MazeLevels;
using Platform;

// Usage: dotnet run --project tools/MazeLevels [-- OUTPUT_FOLDER]
// Writes "maze_1" … "maze_31", by default into the game's resources.
string folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "src", "Games", "Maze", "Resources");
using var host = new TestHost();
Directory.CreateDirectory(folder);
var files = LevelFiles.Build();
foreach (var (name, text) in files) File.WriteAllText(Path.Combine(folder, name + ".json"), text);
Console.WriteLine($"wrote {files.Count} levels to {folder}");
return 0;

// The tool's own source folder is tools/MazeLevels, two levels below the repository's root.
static string RepoRoot([System.Runtime.CompilerServices.CallerFilePath] string source = "") =>
    Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", ".."));
