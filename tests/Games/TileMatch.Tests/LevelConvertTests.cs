/*
 * Checks how LevelConvert picks and loads a level from its list of texts, including numbers past
 * the end, unreadable text and an empty list. Convert builds the component with small texts named
 * level_1, level_2 and so on. Each text has its own tile count, so listData.Count tells which one
 * was loaded, and messages are captured through Log.Written.
 */
using Pelmora;
using Platform;

namespace Games.Tests.TileMatch;

public sealed class LevelConvertTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<(LogLevel Level, string Message)> logged = [];

    public LevelConvertTests() => Log.Written += OnWritten;

    private void OnWritten(LogLevel level, string message) => logged.Add((level, message));

    /// <summary>
    /// Log.Written is a static event, so without unsubscribing this instance would go on receiving
    /// messages from later tests.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= OnWritten;
        host.Dispose();
    }

    private static string Level(int tiles) =>
        $$"""{"p": [0, 0], "l": [{"p": [0, 0, 0], "t": [{{string.Join(", ", Enumerable.Range(0, tiles).Select(i => $"[{i * 100}, 0]"))}}]}]}""";

    private static LevelConvert Convert(params string[] texts)
    {
        var convert = new SceneObject("LevelConvert").AddComponent<LevelConvert>();
        convert.LevelData = [.. texts.Select((t, i) => new LevelText($"level_{i + 1}", t))];
        return convert;
    }

    [Fact]
    public void A_level_past_the_last_file_plays_any_of_the_files_at_random()
    {
        // Level 4 is past the three files. An even choice would miss one of them in 40 seeds with
        // a chance of about 3 * (2/3)^40, well under one in a million.
        var convert = Convert(Level(3), Level(6), Level(9));
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            Rand.Seed(seed);
            Assert.True(convert.LoadDataLv(4));
            seen.Add(convert.listData.Count);
        }
        Assert.Equal([3, 6, 9], seen.Order());
        // A number within the list must still load exactly its own file after the random choices.
        convert.LoadDataLv(2);
        Assert.Equal(6, convert.listData.Count);
    }

    [Fact]
    public void A_broken_file_is_logged_by_name_and_the_first_readable_level_plays()
    {
        var convert = Convert(Level(3), "{ broken", Level(9));
        Assert.True(convert.LoadDataLv(2));
        // Three tiles identify level_1, the first readable text, as the replacement.
        Assert.Equal(3, convert.listData.Count);
        Assert.Contains(logged, l => l.Level == LogLevel.Error && l.Message.Contains("'level_2'"));
    }

    [Fact]
    public void A_tile_count_not_a_multiple_of_three_is_warned_about_naming_the_level()
    {
        var convert = Convert(Level(10));
        Assert.True(convert.LoadDataLv(1));
        Assert.Equal(10, convert.listData.Count);
        Assert.Contains(logged, l => l.Level == LogLevel.Warning && l.Message.Contains("'level_1'") && l.Message.Contains("10 tiles"));
    }

    [Fact]
    public void Without_files_the_board_stays_empty_with_an_error()
    {
        Assert.False(Convert().LoadDataLv(1));
        Assert.Contains(logged, l => l.Level == LogLevel.Error);
    }
}
