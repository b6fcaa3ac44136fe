/*
 * Builds all levels, writes each to the folder, then parses the same text again and solves it, so
 * the printed figures describe what was written, not the design behind it.
 */
using GameAdd_Maze;
using MazeLevels;
using Platform;

// Usage: dotnet run --project tools/MazeLevels [-- OUTPUT_FOLDER]
// Writes "maze_1" … "maze_31", by default into the game's resources.
string folder = args.Length > 0 ? args[0] : GameFolders.Resources("Maze");
// Must exist before LevelFiles.Build, which creates scene objects and needs a current world.
using var host = new TestHost();
Directory.CreateDirectory(folder);
var files = LevelFiles.Build();
foreach (var (name, text) in files)
{
    File.WriteAllText(Path.Combine(folder, name + ".json"), text);
    var map = LevelStore.Parse(text, name)!;
    var model = MazeModel.From(map);
    var route = MazeSolver.Solve(model)!;
    Console.WriteLine($"{name}: {model.Grid.Width}x{model.Grid.Height}, fire {model.Fires.Count}, skulls {model.Skulls.Count}, gate pairs {model.GatePartner.Count / 2}, "
        + $"route {route.Units} units ({route.Pushes} pushes, {route.Gates} gates) {route.Seconds:F1} s of {map.time} s");
}
Console.WriteLine($"wrote {files.Count} levels to {folder}");
return 0;
