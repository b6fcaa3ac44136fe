/*
 * Covers the way from level text to a playable board: LevelLine parses one line, and GameData
 * picks the line by difficulty and current level. The difficulty is static, so a test sets it
 * before calling init.
 */
using GameAdd_DotConnect;
using Platform;

namespace Games.Tests.DotConnect;

public sealed class ReaderTests
{
    [Theory]
    [InlineData("""{"r":"6","l":[]}""")]
    [InlineData("""{"r":6,"l":[]}""")]
    public void The_side_reads_as_text_or_number(string line) => Assert.Equal(6, LevelLine.Parse(line).Size);

    [Fact]
    public void Only_the_first_and_last_cells_of_a_colour_are_its_dots_and_a_missing_or_empty_coordinate_is_0()
    {
        var level = LevelLine.Parse("""{"r":"6","l":[{"v":[{"x":"1","y":"2"},{"x":"2","y":"2"},{"x":"3","y":"2"},{"x":"3","y":"3"},{"x":5,"y":"4"}]},{"v":[{"y":"3"},{"x":"","y":"5"}]}]}""");
        // The three middle cells are dropped, and the numeric 5 reads like text. In the second
        // colour a missing x and an empty x both give 0.
        Assert.Equal(((1, 2), (5, 4)), level.Dots[0]);
        Assert.Equal(((0, 3), (0, 5)), level.Dots[1]);
    }

    /// <summary>
    /// Text that is not JSON, a missing side and a side that is no number all surface as the same
    /// exception type.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"l":[]}""")]
    [InlineData("""{"r":"six","l":[]}""")]
    public void A_broken_line_is_a_format_error(string line) => Assert.Throws<FormatException>(() => LevelLine.Parse(line));

    [Fact]
    public void The_first_board_of_a_pack_is_its_first_line_and_past_its_end_a_seeded_random_line_from_10_to_49()
    {
        GameData.difficulty = 1;
        var data = new GameData();
        data.init();
        var lines = new Datas().getData("linkdots");
        Assert.Equal(LevelLine.Parse(lines[0]).Dots, data.levelData!.Dots);

        Rand.Seed(3);
        data.cLevel = 50;
        var picked = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            data.init();
            // The line is recognised by its dots. Without a match FindIndex gives -1, which the
            // range check then rejects.
            picked.Add(Array.FindIndex(lines, l => LevelLine.Parse(l).Dots.SequenceEqual(data.levelData!.Dots)));
        }
        Assert.All(picked, i => Assert.InRange(i, 10, 49));
        // Guards against a pick that barely varies: 60 draws from 40 lines have to hit more than
        // ten.
        Assert.True(picked.Count > 10);
    }

    [Fact]
    public void A_broken_level_file_logs_an_error_and_plays_a_stand_in_level()
    {
        var data = new GameData();
        GameData.difficulty = 7;
        // Recording has to begin before init for the error to be caught.
        using var log = new LogRecorder();
        data.init();
        Assert.NotEmpty(log.Errors);
        Assert.Equal(LevelLine.Parse(GameData.FallbackLevel).Dots, data.levelData!.Dots);
        // Puts the static difficulty back so that later tests do not inherit the broken pack.
        GameData.difficulty = 0;
    }
}
