/*
 * Guards the level files that come with the game. Each one is loaded and checked against the
 * placing rules, then solved to show that it can be finished within its time. Other tests check
 * how difficulty rises over the set and that the generator still gives the same bytes, so a change
 * to the generator or a hand edit of a level shows up here.
 */
using GameAdd_Maze;
using MazeLevels;
using Platform;

namespace Games.Tests.Maze;

public sealed class ShippedLevelsTests
{
    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Resources", LevelStore.Folder);
    private static readonly string[] Placed = [MazeNames.Walker, MazeNames.Tomb, MazeNames.HellFire, MazeNames.Skull, .. MazeNames.Gates];

    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, LevelStore.LastLevel)];

    private static MapConfig Load(int level)
    {
        // The root is static and other tests may have moved it, so it is set before each load.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        using var log = new LogRecorder();
        var map = LevelStore.Load(level);
        // A failed load logs its reason, so this check reports it before the null-forgiving return
        // can hand on a null map.
        Assert.Empty(log.Errors);
        return map!;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_keeps_the_placing_rules_and_its_route_fits_its_time(int level)
    {
        var map = Load(level);
        Assert.Equal(LevelStore.FileName(level), map.mapname);
        Assert.Equal(level, map.level);
        Assert.True(map.time > 0);
        Assert.NotEmpty(map.wallConnects);
        Assert.All(map.wallConnects, c => Assert.Contains(c.type, MazeNames.Connects));
        Assert.All(map.walls, w => Assert.Equal(MazeGrid.CellSize, w.width));
        Assert.All(map.obstacles, o => Assert.Contains(o.nameObstacle, Placed));
        Assert.Single(map.obstacles, o => o.nameObstacle == MazeNames.Walker);
        Assert.Contains(map.obstacles, o => o.nameObstacle == MazeNames.Tomb);
        // Gates work in pairs, so a gate name that is used at all must occur exactly twice.
        Assert.All(map.obstacles.Where(o => o.nameObstacle.Contains(MazeNames.GateMark)).GroupBy(o => o.nameObstacle), g => Assert.Equal(2, g.Count()));
        // Walls and connectors stand on the half-cell lattice, so every corridor is a cell less a wall's thickness wide.
        Assert.All(map.walls.Select(w => w.position).Concat(map.wallConnects.Select(c => c.postion)),
            p => Assert.Equal((0f, 0f), (p.x % 1.5f, p.y % 1.5f)));
        Assert.True(MazeGrid.CellSize - MazeSizes.WallColliderHeight >= 1.4f);

        var route = MazeSolver.Solve(MazeModel.From(map));
        Assert.NotNull(route);
        // The solver's time for its own route is the yardstick: a level whose route needs longer
        // than the clock allows fails here.
        Assert.True(route.Seconds <= map.time, $"level {level}: the route takes {route.Seconds} s of {map.time}");
    }

    [Fact]
    public void The_levels_ramp_from_plain_mazes_to_large_ones_with_fire_skulls_and_gates()
    {
        var maps = Enumerable.Range(1, LevelStore.LastLevel).Select(Load).ToList();
        int Count(MapConfig m, Func<string, bool> kind) => m.obstacles.Count(o => kind(o.nameObstacle));
        // The two obstacles are the walker and one tomb, which the placing rules already demand,
        // so levels 1 to 3 hold nothing else.
        Assert.All(maps.Take(3), m => Assert.Equal(2, m.obstacles.Count));
        Assert.All(maps.Skip(3), m => Assert.True(Count(m, n => n == MazeNames.HellFire) > 0));
        Assert.All(maps.Take(9), m => Assert.Equal(0, Count(m, n => n == MazeNames.Skull)));
        Assert.All(maps.Skip(9), m => Assert.True(Count(m, n => n == MazeNames.Skull) > 0));
        Assert.All(maps.Take(15), m => Assert.Equal(0, Count(m, n => n.Contains(MazeNames.GateMark))));
        Assert.All(maps.Skip(15), m => Assert.Equal(2, Count(m, n => n.Contains(MazeNames.GateMark))));
        var sizes = maps.Select(m => m.wallConnects.Count).ToList();
        // Sorting must change nothing, so a level may be as large as the one before it but never
        // smaller.
        Assert.Equal(sizes.Order(), sizes);
        // Having skulls is not enough: from level 10 the solved route has to push, and from level
        // 16 it has to pass exactly one gate.
        Assert.All(maps.Skip(9).Select(m => MazeSolver.Solve(MazeModel.From(m))!), r => Assert.True(r.Pushes > 0));
        Assert.All(maps.Skip(15).Select(m => MazeSolver.Solve(MazeModel.From(m))!), r => Assert.Equal(1, r.Gates));
    }

    [Fact]
    public void The_generator_with_its_seed_writes_the_shipped_files_byte_for_byte()
    {
        using var host = new TestHost();
        var files = LevelFiles.Build();
        Assert.Equal(LevelStore.LastLevel, files.Count);
        // The loop below only visits generated names, so a stray extra file in the folder would be
        // caught by this count alone.
        Assert.Equal(LevelStore.LastLevel, Directory.GetFiles(ShippedFolder, "maze_*.json").Length);
        foreach (var (name, text) in files)
            Assert.True(text == File.ReadAllText(Path.Combine(ShippedFolder, name + ".json")), $"{name} differs from the generator's output");
    }

    [Fact]
    public void A_missing_level_is_an_error_naming_it()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        using var log = new LogRecorder();
        Assert.Null(LevelStore.Load(99));
        Assert.Contains(log.Errors, e => e.Contains("maze_99"));
    }
}
