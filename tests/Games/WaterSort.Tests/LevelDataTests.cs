/*
 * Tests how level data is read and chosen, with no scene: columns turned into segments, level
 * numbers into a file and an entry, and JSON into a LevelBook. Random draws come in as a function,
 * so each test decides or forbids them. Bad input must end as a level with a null map and a logged
 * error, not as an exception.
 */
using GameAdd_WaterSort;
using Platform;

namespace Games.Tests.WaterSort;

public sealed class LevelDataTests
{
    /// <summary>
    /// Only neighbours merge: 2, 2, 0, 0, 0, 1 gives three runs, while the two 1s in 1, 0, 1 stay
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 0, 0, 0, 1 }, "2x2 0x3 1x1")]
    [InlineData(new[] { 1, 0, 1 }, "1x1 0x1 1x1")]
    [InlineData(new[] { 1, 1, 1, 1 }, "1x4")]
    [InlineData(new[] { 3 }, "3x1")]
    [InlineData(new int[0], "")]
    public void A_column_becomes_its_runs_of_equal_groups_bottom_first(int[] column, string segments) =>
        Assert.Equal(segments, string.Join(' ', Level.GetLiquidDatas(column).Select(d => $"{d.groupId}x{d.value}")));

    [Fact]
    public void An_absent_column_list_walks_as_an_empty_tube()
    {
        // The first tube has no "values" at all and must walk as zero segments; 4, 4 is a single
        // run.
        var level = Json.Read<Level>("""{"no":3,"map":[{},{"values":[4,4]}]}""");
        Assert.Equal([0, 1], level.LiquidDataMap.Select(s => s.Count()));
    }

    /// <summary>
    /// Each file covers 100 numbers. For 250, (250 - 1) / 100 gives file 2, Hard, and the remainder
    /// 49 gives entry 50. The draw function throws, which proves that no draw is made here.
    /// </summary>
    [Theory]
    [InlineData(1, GameMode.Easy, 1)]
    [InlineData(100, GameMode.Easy, 100)]
    [InlineData(101, GameMode.Normal, 1)]
    [InlineData(250, GameMode.Hard, 50)]
    [InlineData(400, (GameMode)3, 100)]
    public void Level_numbers_up_to_400_walk_the_four_files_in_order(int number, GameMode mode, int entry)
    {
        Assert.Equal(mode, LevelSelection.ModeFor(number, _ => throw new InvalidOperationException("no draw below 401")));
        Assert.Equal(entry, LevelSelection.EntryFor(number));
    }

    [Theory]
    [InlineData(401, 1)]
    [InlineData(450, 50)]
    [InlineData(500, 100)]
    public void Past_400_the_mode_is_drawn_on_every_load_and_the_entry_keeps_counting(int number, int entry)
    {
        // Three loads of the same number use up three draws, so the mode is not remembered. Asking
        // for any limit but 4 yields -1 and fails the comparison.
        var draws = new Queue<int>([2, 0, 3]);
        Assert.Equal([GameMode.Hard, GameMode.Easy, (GameMode)3],
            Enumerable.Range(0, 3).Select(_ => LevelSelection.ModeFor(number, max => max == 4 ? draws.Dequeue() : -1)));
        Assert.Equal(entry, LevelSelection.EntryFor(number));
    }

    [Fact]
    public void A_file_of_60_levels_gives_the_empty_level_from_61()
    {
        var book = LevelBook.Read([("mode_0", File(60))]);
        Assert.Equal(60, book.GetLevel(GameMode.Easy, 60).no);
        // Entries count from 1, so 61, 0 and a file that was never given all lead to the empty
        // level.
        Assert.Null(book.GetLevel(GameMode.Easy, 61).map);
        Assert.Null(book.GetLevel(GameMode.Easy, 0).map);
        Assert.Null(book.GetLevel(GameMode.Normal, 1).map);
    }

    [Fact]
    public void Unreadable_JSON_in_mode_2_stops_the_reading_there_with_an_error()
    {
        using var log = new LogRecorder();
        var book = LevelBook.Read([("mode_0", File(3)), ("mode_1", File(3)), ("mode_2", "{\"levels\":[{"), ("mode_3", File(3))]);
        // The last file is well formed but still counts 0, because reading ends at the broken one;
        // the files before it are kept.
        Assert.Equal([3, 3, 0, 0], Enumerable.Range(0, 4).Select(m => book.CountOf((GameMode)m)));
        Assert.Contains(log.Errors, e => e.Contains("'mode_2'"));
    }

    [Theory]
    [InlineData("[12,0]", "colour 12")]
    [InlineData("[-1]", "colour -1")]
    [InlineData("[1,1,1,1,1]", "5 units")]
    public void A_level_with_an_unknown_colour_or_an_overfull_tube_is_logged_by_file_and_entry_and_plays_empty(string values, string fault)
    {
        using var log = new LogRecorder();
        var text = $$"""{"levels":[{"no":1,"map":[{"values":[0,0]}]},{"no":2,"map":[{"values":[0]},{"values":{{values}}}]}]}""";
        var book = LevelBook.Read([("mode_0", text)]);
        // One bad level does not spoil its file: level 1 keeps its tube while level 2 loses its
        // whole map. The message counts tubes from 1, so the second column is "tube 2".
        Assert.Single(book.GetLevel(GameMode.Easy, 1).map!);
        Assert.Null(book.GetLevel(GameMode.Easy, 2).map);
        var error = Assert.Single(log.Errors);
        Assert.Contains("'mode_0', level 2: tube 2", error);
        Assert.Contains(fault, error);
    }

    /// <summary>
    /// Numbers the levels from 1 so that "no" equals the entry, and gives each one a single tube
    /// with one unit.
    /// </summary>
    private static string File(int count) =>
        "{\"levels\":[" + string.Join(',', Enumerable.Range(1, count).Select(n => $"{{\"no\":{n},\"map\":[{{\"values\":[0]}}]}}")) + "]}";
}
