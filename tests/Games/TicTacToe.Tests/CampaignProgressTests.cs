/*
 * Checks how a campaign win moves the saved level number and which level is offered next. The
 * constructor points the shared Prefs at a store in a fresh temporary folder before a test reads
 * or writes progress, and Dispose deletes that folder.
 */
using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe;

public sealed class CampaignProgressTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "ttt-progress-" + Guid.NewGuid().ToString("N"));
    private readonly string _file;

    public CampaignProgressTests()
    {
        Directory.CreateDirectory(_folder);
        _file = Path.Combine(_folder, "prefs.json");
        Prefs.Use(new PreferencesStore(_file));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A null first value saves nothing, so progress follows the level won: 7 gives 8. A saved
    /// value outranks it: 10 saved and level 3 won gives 11. Saved values of 0 and -9 both come out
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 2, 2)]
    [InlineData(null, 7, 8, 8)]
    [InlineData(10, 3, 11, 11)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(49, 49, 50, 50)]
    [InlineData(0, 4, 1, 1)]
    [InlineData(-9, 4, 1, 1)]
    public void A_win_raises_the_saved_progress_by_one(int? saved, int won, int progress, int next)
    {
        if (saved is int value)
        {
            Prefs.SetInt(CampaignProgress.Key, value);
        }
        Assert.Equal((progress, next), CampaignProgress.OnLevelWon(won));
        Assert.Equal(progress, Prefs.GetInt(CampaignProgress.Key));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(51)]
    [InlineData(400)]
    [InlineData(int.MaxValue)]
    public void Past_the_last_level_progress_stays_at_51_and_next_is_a_random_level_from_20_to_49(int saved)
    {
        var random = new RandomSource(4);
        var nexts = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            // OnLevelWon stores its result, so the starting value has to be written again for each
            // draw.
            Prefs.SetInt(CampaignProgress.Key, saved);
            (int progress, int next) = CampaignProgress.OnLevelWon(30, random);
            Assert.Equal(51, progress);
            nexts.Add(next);
        }
        // Range takes a start and a count, so this is 20 to 49; all 30 levels must turn up.
        Assert.Equal(Enumerable.Range(20, 30), nexts.Order());
    }

    [Fact]
    public void Progress_is_1_when_nothing_is_saved_and_survives_a_new_store()
    {
        Assert.Equal(1, CampaignProgress.Saved());
        CampaignProgress.OnLevelWon(1);
        // A second store on the same file can know the win only if it reached the disk.
        Prefs.Use(new PreferencesStore(_file));
        Assert.Equal(2, CampaignProgress.Saved());
    }
}
