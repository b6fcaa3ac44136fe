/*
 * Checks how Progress stores and reads a pack's level. The preferences are static, so the
 * constructor points them at a uniquely named temporary file for each test and Dispose deletes it.
 */
using GameAdd_DotConnect;
using Platform;

namespace Games.Tests.DotConnect;

public sealed class ProgressTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), "dot-progress-" + Guid.NewGuid().ToString("N") + ".json");

    public ProgressTests() => Prefs.Use(new PreferencesStore(file));

    public void Dispose() => File.Delete(file);

    [Fact]
    public void After_the_fiftieth_win_the_level_stays_at_50_and_the_extra_count_rises_so_labels_read_51_52_53()
    {
        Prefs.SetInt(Progress.LevelKey(2), 49);
        var (level, extra) = (Progress.Level(2), Progress.Extra(2));
        var labels = new List<int>();
        for (var win = 0; win < 3; win++)
        {
            (level, extra) = Progress.RecordWin(2, level, extra);
            // The first win lifts the level from 49 to 50, giving 50 + 0 + 1 = 51. The next two
            // raise only the extra count, to 1 and 2, giving 52 and 53.
            labels.Add(level + extra + 1);
        }
        Assert.Equal([51, 52, 53], labels);
        Assert.Equal(50, Prefs.GetInt(Progress.LevelKey(2), 0));
        Assert.Equal(2, Prefs.GetInt(Progress.AddKey(2), 0));
    }

    [Theory]
    [InlineData(99, 50)]
    [InlineData(-4, 0)]
    [InlineData(17, 17)]
    public void A_stored_level_outside_0_to_50_is_clamped_on_read(int stored, int read)
    {
        Prefs.SetInt(Progress.LevelKey(4), stored);
        Assert.Equal(read, Progress.Level(4));
    }
}
