using GameAdd_Maze;
using Platform;

namespace MazeLevels;

/// <summary>The 31 shipped level texts, each laid out as scene objects and written by the authoring tool.</summary>
public static class LevelFiles
{
    /// <summary>Seconds beyond the solver's estimate, so a person has room to draw.</summary>
    public const int Margin = 20;

    /// <summary>Every level's file name and text; needs a current world (a host) for its scene objects.</summary>
    public static List<(string Name, string Text)> Build()
    {
        var tool = new SceneObject("MapCreator").AddComponent<MapCreator>();
        var files = new List<(string, string)>();
        for (var level = 1; level <= LevelStore.LastLevel; level++)
        {
            var random = new Random(MazeGenerator.Seed * 100 + level);
            var plan = LevelPlan.For(level);
            for (var attempt = 0; ; attempt++)
            {
                var design = MazeGenerator.Design(plan, random);
                if (design.Skulls.Count < plan.Skulls && attempt < 200) continue;
                tool._MapName = LevelStore.FileName(level);
                tool._LevelNumber = level;
                tool._TimeLevel = 1;
                tool.FuncCreateMapDefault();
                MazeLayout.Place(tool.mapCurrent!, design);
                var route = MazeSolver.Solve(MazeModel.From(LevelStore.Parse(tool.FuncBuildMap()!, tool._MapName)!))
                    ?? throw new InvalidOperationException($"level {level} has no route");
                if (design.Skulls.Count > 0 && route.Pushes == 0 && attempt < 200) continue;
                tool._TimeLevel = TimeFor(route);
                files.Add((tool._MapName, tool.FuncBuildMap()!));
                break;
            }
        }
        return files;
    }

    public static int TimeFor(MazeRoute route) => ((int)MathF.Ceiling(route.Seconds) + Margin + 4) / 5 * 5;
}
