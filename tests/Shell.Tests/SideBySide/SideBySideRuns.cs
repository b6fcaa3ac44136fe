using Platform;

namespace Shell.Tests.SideBySide;

/// <summary>
/// Two test classes run side by side, each with its own host: each seeds the random source, writes preferences and
/// run settings, then waits for the other at the same point, so both runs are set up at once when they check.
/// </summary>
public abstract class SideBySideRuns(int seed, string name) : ShellFixture
{
    private const string Key = "side_by_side";
    private static readonly Barrier Meeting = new(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task Runs_side_by_side_keep_their_own_preferences_randomness_and_settings()
    {
        Rand.Seed(seed);
        Prefs.SetString(Key, name);
        GameSettingMgr.NameMiniGame = name;
        Host.Step();
        Meet();

        var expected = new RandomSource(seed);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => expected.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => Rand.Range(0, 1000)));
        Assert.Equal(name, Prefs.GetString(Key));
        Assert.Equal(name, GameSettingMgr.NameMiniGame);
        // Work started from this run, on another thread, sees this run too.
        Assert.Equal(name, await Task.Run(() => Prefs.GetString(Key)));
        Assert.Equal(name, Store.GetString(Key));
        // Neither ends (and drops its world) before both have checked.
        Meet();
    }

    private static void Meet() =>
        Assert.True(Meeting.SignalAndWait(Patience), "the other side-by-side class never ran alongside this one (run both)");
}

public sealed class FirstSideBySideRun() : SideBySideRuns(seed: 7, name: "first");

public sealed class SecondSideBySideRun() : SideBySideRuns(seed: 1234, name: "second");
