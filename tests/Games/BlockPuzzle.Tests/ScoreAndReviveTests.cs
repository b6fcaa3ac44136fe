/*
 * Checks the points for cleared lines, the stored best score and the rule that decides between a
 * revive, a restart and game over. The preferences are static, so the constructor points them at a
 * file in a newly named temporary folder and Dispose deletes that folder. xUnit makes a new
 * instance for each test case, so no case sees a score saved by another.
 */
using GameAdd_BlockPuzzle;
using Platform;

namespace Games.Tests.BlockPuzzle;

public sealed class ScoreAndReviveTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "blockpuzzle-" + Guid.NewGuid().ToString("N"));

    public ScoreAndReviveTests()
    {
        Directory.CreateDirectory(folder);
        Prefs.Use(new PreferencesStore(Path.Combine(folder, "prefs.json")));
    }

    /// <summary>
    /// Both inputs matter. On an 8 by 8 board, going from 56 to 64 free cells lifts one line from
    /// 19 to 20 points; on a 10 by 10 board with 40 free, a second line lifts 18 to 48, more than
    /// double.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 1, 18)]
    [InlineData(10, 40, 2, 48)]
    [InlineData(10, 60, 3, 110)]
    [InlineData(8, 56, 1, 19)]
    [InlineData(8, 64, 1, 20)]
    [InlineData(10, 100, 4, 240)]
    public void Points_grow_with_the_lines_and_the_room_left(int n, int empty, int lines, int points) =>
        Assert.Equal(points, ScoreRules.Points(n, empty, lines));

    [Fact]
    public void The_best_score_is_written_only_when_passed()
    {
        Prefs.SetInt(ScoreBook.BestScoreKey, 30);
        var book = new ScoreBook();
        Assert.Equal(30, book.BestScore);

        // Add returns whether the running total has passed the best. 20 + 10 only equals the
        // stored 30, so nothing is written; one more point makes 31 and does.
        Assert.False(book.Add(20));
        Assert.False(book.Add(10));
        Assert.Equal(30, Prefs.GetInt(ScoreBook.BestScoreKey));

        Assert.True(book.Add(1));
        Assert.Equal(31, book.BestScore);
        // Written at once, and saved, so leaving mid-game keeps it.
        Assert.Equal(31, new PreferencesStore(Prefs.Store.FilePath).GetInt(ScoreBook.BestScoreKey));
    }

    [Fact]
    public void A_corrupt_best_score_reads_as_none()
    {
        // Text under the key and a negative number must both read as 0, or a damaged file would
        // set a best score that makes no sense.
        Prefs.SetString(ScoreBook.BestScoreKey, "not a number");
        Assert.Equal(0, new ScoreBook().BestScore);
        Prefs.SetInt(ScoreBook.BestScoreKey, -5);
        Assert.Equal(0, new ScoreBook().BestScore);
    }

    /// <summary>
    /// Each case is a run of dead ends put to one rule in order. A game over for want of an ad, or
    /// a restart just after loading, does not use up the revive: the next dead end with an ad ready
    /// still offers it.
    /// </summary>
    public static TheoryData<(bool JustLoaded, bool AdReady)[], NoMoveOutcome[]> ReviveCases => new()
    {
        { [(false, true)], [NoMoveOutcome.OfferRevive] },
        { [(false, false)], [NoMoveOutcome.GameOver] },
        { [(false, true), (false, true)], [NoMoveOutcome.OfferRevive, NoMoveOutcome.GameOver] },
        { [(false, false), (false, true)], [NoMoveOutcome.GameOver, NoMoveOutcome.OfferRevive] },
        { [(true, true), (false, true)], [NoMoveOutcome.Restart, NoMoveOutcome.OfferRevive] },
    };

    [Theory]
    [MemberData(nameof(ReviveCases))]
    public void One_revive_per_game_and_only_with_an_ad_ready((bool JustLoaded, bool AdReady)[] noMoves, NoMoveOutcome[] expected)
    {
        var rule = new ReviveRule();
        Assert.Equal(expected, noMoves.Select(m => rule.Decide(m.JustLoaded, m.AdReady)));
    }

    /// <summary>
    /// The second answer is game over although an ad is ready, which shows that the first offer
    /// spent the revive; Rearm gives it back on the same rule object.
    /// </summary>
    [Fact]
    public void A_restart_offers_the_revive_again()
    {
        var rule = new ReviveRule();
        Assert.Equal(NoMoveOutcome.OfferRevive, rule.Decide(false, true));
        Assert.Equal(NoMoveOutcome.GameOver, rule.Decide(false, true));
        rule.Rearm();
        Assert.Equal(NoMoveOutcome.OfferRevive, rule.Decide(false, true));
    }

    public void Dispose()
    {
        // A file still held open must not fail a test that has passed, so an IOException here just
        // leaves the folder behind.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
