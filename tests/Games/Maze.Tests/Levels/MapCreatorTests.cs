/*
 * Exercises the map-making tool from its settings to the file it saves. FuncCreateMapDefault
 * builds an empty map with three groups, the tests hang pieces in those groups, and FuncBuildMap
 * reads them back into level text and writes it to the folder. The constructor gives the tool
 * valid settings, and a test spoils the ones it wants refused.
 */
using System.Numerics;
using GameAdd_Maze;
using MazeLevels;
using Platform;

namespace Games.Tests.Maze;

public sealed class MapCreatorTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// The folder is unique for each test and is not created here, so its absence later proves that
    /// nothing was written.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "maze-creator-" + Guid.NewGuid().ToString("N"));
    private readonly MapCreator tool;

    public MapCreatorTests()
    {
        tool = new SceneObject("MapCreator").AddComponent<MapCreator>();
        (tool._MapName, tool._LevelNumber, tool._TimeLevel, tool._DirectionFolderSaveMapConfig) = ("maze_9", 9, 40, folder);
    }

    public void Dispose()
    {
        host.Dispose();
        // Refused maps leave no folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("", 9, 40)]
    [InlineData("maze_9", 0, 40)]
    [InlineData("maze_9", 9, 0)]
    [InlineData("maze_9", -1, -5)]
    public void Each_missing_setting_is_logged_and_nothing_is_made(string name, int level, int time)
    {
        (tool._MapName, tool._LevelNumber, tool._TimeLevel) = (name, level, time);
        using var log = new LogRecorder();
        tool.FuncCreateMapDefault();
        Assert.Null(tool.FuncBuildMap());
        // One error comes from each of the two calls, even in the case where both level and time
        // are bad.
        Assert.Equal([MapCreator.MissingSettings, MapCreator.MissingSettings], log.Errors);
        Assert.Null(tool.mapCurrent);
        Assert.Null(SceneObject.Find("ParentAllMap"));
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_new_map_parks_the_previous_one_inactive_under_the_holder_made_when_missing()
    {
        tool.FuncCreateMapDefault();
        var first = tool.mapCurrent!;
        Assert.Equal(["Walls", "WallConnects", "Obstacles"], first.Transform.Children.Select(c => c.SceneObject.Name));
        Assert.NotNull(tool._ParentAllMap);
        tool._MapName = "maze_10";
        tool.FuncCreateMapDefault();
        Assert.False(first.ActiveSelf);
        Assert.Same(tool._ParentAllMap!.Transform, first.Transform.Parent);
        Assert.Equal("maze_10", tool.mapCurrent!.Name);
        // Only a replaced map goes under the holder; the current one stays at the root of the
        // scene.
        Assert.Null(tool.mapCurrent.Transform.Parent);
    }

    [Fact]
    public void The_map_is_written_from_its_children_with_template_names_and_the_walls_drawn_width()
    {
        tool.FuncCreateMapDefault();
        var map = tool.mapCurrent!.Transform;
        Child(map, "WallConnects", "Connect_B (2)", new Vector3(1.5f, 3, 0), 0);
        var wall = Child(map, "Walls", "Wall_A (7)", new Vector3(0, 1.5f, 0), 90);
        var sprite = wall.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite("w", 4, 4, () => new byte[64]);
        // With a sliced sprite, Size decides how wide the wall is drawn, and that 6 is what must
        // come back as the wall's width, not the sprite's own 4 pixels.
        sprite.DrawMode = SpriteDrawMode.Sliced;
        sprite.Size = new Vector2(6, MazeSizes.WallSpriteHeight);
        Child(map, "Obstacles", "Tomb (1)", new Vector3(-3, 0, 0), 0);

        var text = tool.FuncBuildMap()!;
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "maze_9.json")));
        var read = LevelStore.Parse(text, "maze_9")!;
        Assert.Equal(("maze_9", 40, 9), (read.mapname, read.time, read.level));
        // The copy suffix is gone: Connect_B (2) is saved as Connect_B, since the type has to
        // match a template name when the level is loaded.
        Assert.Equal(("Connect_B", 1.5f, 3f), (read.wallConnects[0].type, read.wallConnects[0].postion.x, read.wallConnects[0].postion.y));
        Assert.Equal((6f, 90f), (read.walls[0].width, read.walls[0].euler.z));
        Assert.Equal(("Tomb", -3f), (read.obstacles[0].nameObstacle, read.obstacles[0].position.x));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("maze 1")]
    [InlineData("/tmp/x")]
    public void A_name_that_is_not_a_plain_file_name_writes_nothing(string name)
    {
        tool._MapName = name;
        tool.FuncCreateMapDefault();
        // The log opens after the map is created, so the single error counted below comes from the
        // build alone.
        using var log = new LogRecorder();
        Assert.Null(tool.FuncBuildMap());
        Assert.Contains("not a plain file name", Assert.Single(log.Errors));
        Assert.False(Directory.Exists(folder));
    }

    private static SceneObject Child(Transform map, string group, string name, Vector3 at, float angle)
    {
        var piece = new SceneObject(name);
        // The group must already exist, so FuncCreateMapDefault has to run first. Position and
        // angle are set after the parent, so they hold for the piece in its final place.
        piece.Transform.SetParent(map.Find(group)!);
        piece.Transform.Position = at;
        piece.Transform.Angle = angle;
        return piece.Transform.SceneObject;
    }
}
