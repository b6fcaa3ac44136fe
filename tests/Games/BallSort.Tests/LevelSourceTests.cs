/*
 * Tests how a saved progress number becomes a level: which file it comes from, which entry in that
 * file, and what happens when the file cannot be used. The resource root is static, so the
 * constructor points it at the shipped files and Dispose puts the earlier value back around each
 * case. The failure test moves the root again, to a temporary folder of its own.
 */
using BallSort;
using Platform;

namespace Games.Tests.BallSort;

public sealed class LevelSourceTests : IDisposable
{
    private readonly string previousRoot = Resources.Root;

    public LevelSourceTests() => Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");

    public void Dispose() => Resources.Root = previousRoot;

    /// <summary>
    /// The first 100 numbers map straight onto the first file. Later ones take (number - 100)
    /// modulo 500, so 1234 gives 1134 % 500 = 134 and 600 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(0, LevelSource.FirstFile, 0)]
    [InlineData(99, LevelSource.FirstFile, 99)]
    [InlineData(100, LevelSource.LaterFile, 0)]
    [InlineData(599, LevelSource.LaterFile, 499)]
    [InlineData(600, LevelSource.LaterFile, 0)]
    [InlineData(1234, LevelSource.LaterFile, 134)]
    public void Progress_picks_the_file_and_cycles_past_the_last_entry(int levelBall, string file, int entry)
    {
        Assert.Equal(file, LevelSource.FileFor(levelBall, LevelSource.FirstFile));
        var count = file == LevelSource.FirstFile ? 100 : 500;
        Assert.Equal(entry, LevelSource.EntryFor(levelBall, count));
        var expected = LevelSource.Load(file)!.levels[entry];
        Assert.Equal(expected.puzzle_id, LevelSource.LevelFor(levelBall, LevelSource.FirstFile)!.puzzle_id);
    }

    [Fact]
    public void Levels_past_the_hundredth_log_that_they_come_from_the_later_file()
    {
        var messages = new List<string>();
        void Record(LogLevel level, string message) => messages.Add(message);
        // Written is a static event, so the handler must come off even when a call throws, or it
        // would keep recording during later tests.
        Log.Written += Record;
        try
        {
            LevelSource.LevelFor(100, LevelSource.FirstFile);
            LevelSource.LevelFor(99, LevelSource.FirstFile);
        }
        finally
        {
            Log.Written -= Record;
        }
        // Exactly one message means 100 logged and 99 did not.
        Assert.Equal(["load level > 100"], messages);
    }

    [Theory]
    [InlineData("no_such_file", null)]
    [InlineData("broken", "{\"levels\": [[1, 2")]
    [InlineData("empty", "{\"levels\": []}")]
    [InlineData("no_levels", "{\"levels\": null}")]
    [InlineData("no_tubes", "{\"levels\": [{\"tubes\": null}]}")]
    [InlineData("null_tube", "{\"levels\": [{\"tubes\": [[1, 1], null]}]}")]
    [InlineData("bad_colour", "{\"levels\": [{\"tubes\": [[1, 12], [3]]}]}")]
    public void A_missing_broken_or_empty_file_logs_its_name_and_yields_no_level(string name, string? text)
    {
        var folder = Path.Combine(Path.GetTempPath(), "ballsort-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, LevelSource.Folder));
        // A null text leaves the file absent, which is the missing-file case.
        if (text is not null) File.WriteAllText(Path.Combine(folder, LevelSource.Folder, name + ".json"), text);
        Resources.Root = folder;
        try
        {
            using var log = new LogRecorder();
            // The broken cases return null instead of throwing, whether the JSON is cut short or
            // parses into null lists or a colour of 12.
            Assert.Null(LevelSource.LevelFor(3, name));
            Assert.Contains(LevelSource.CannotFind + name, log.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
