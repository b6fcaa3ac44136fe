/*
 * Pins the text form of a maze level and the way bad input is turned down. A sample map is
 * written, inspected as text, parsed and written again, so both directions have to agree. Further
 * cases cover cutting copied object names back to their template and the error that a broken level
 * must leave behind.
 */
using GameAdd_Maze;
using MazeLevels;
using Platform;

namespace Games.Tests.Maze;

public sealed class LevelFormatTests
{
    private static MapConfig Sample() => new()
    {
        mapname = "maze_x",
        time = 30,
        level = 4,
        wallConnects = [new WallConnect { postion = new(1.5f, -1.5f), euler = new(0, 0, 0), type = "Connect_A" }],
        walls = [new Wall { position = new(0, 1.5f), euler = new(0, 0, 90), width = 3 }],
        obstacles = [new Obstacle { position = new(0.1f, 0.2f), nameObstacle = "Tomb" }],
    };

    [Fact]
    public void A_written_level_reads_back_equal_in_compact_text_with_the_fields_in_order()
    {
        var text = Json.Write(Sample());
        Assert.DoesNotContain(" ", text);
        Assert.DoesNotContain("\n", text);
        // Connectors use the key postion and walls the key position. Both spellings belong to the
        // file format, so changing either would stop existing levels from being read.
        Assert.Contains("\"postion\":{\"x\":1.5,\"y\":-1.5,\"z\":0}", text);
        Assert.Contains("\"position\":{\"x\":0,\"y\":1.5,\"z\":0}", text);
        string[] keys = ["\"mapname\"", "\"time\"", "\"level\"", "\"wallConnects\"", "\"walls\"", "\"obstacles\""];
        var at = keys.Select(k => text.IndexOf(k, StringComparison.Ordinal)).ToList();
        Assert.Equal(at.Order(), at);
        // IndexOf gives -1 for a missing key, and a -1 at the front would still count as sorted,
        // so absence is checked separately.
        Assert.DoesNotContain(-1, at);

        var read = LevelStore.Parse(text, "maze_x")!;
        Assert.Equal(text, Json.Write(read));
        Assert.Equal((0.1f, "Tomb"), (read.obstacles[0].position.x, read.obstacles[0].nameObstacle));
    }

    /// <summary>
    /// The cut comes at the first space that has text before it, so a leading space stays in the
    /// name.
    /// </summary>
    [Theory]
    [InlineData("Wall_A (3)", "Wall_A")]
    [InlineData("Connect_A (1)", "Connect_A")]
    [InlineData(" Wall", " Wall")]
    [InlineData("Skull", "Skull")]
    [InlineData("MG_Gate1 copy 2", "MG_Gate1")]
    public void A_copied_name_is_cut_back_to_its_template(string name, string template) =>
        Assert.Equal(template, MazeNames.TemplateOf(name));

    /// <summary>
    /// Well-formed text without connectors gets its own reason; cut-off text, a wrong root and a
    /// null list share the general one.
    /// </summary>
    [Theory]
    [InlineData("{\"mapname\":\"m\",\"time\":5,\"level\":1,\"wallConnects\":[],\"walls\":[],\"obstacles\":[]}", "has no connector")]
    [InlineData("{\"time\":", "is not a valid level")]
    [InlineData("[1,2]", "is not a valid level")]
    [InlineData("{\"wallConnects\":[{\"type\":\"Connect_A\"}],\"walls\":null}", "is not a valid level")]
    public void A_broken_level_is_refused_with_an_error_naming_it(string text, string reason)
    {
        using var log = new LogRecorder();
        Assert.Null(LevelStore.Parse(text, "maze_7"));
        var error = Assert.Single(log.Errors);
        Assert.Contains("maze_7", error);
        Assert.Contains(reason, error);
    }
}
