/*
 * Runs the shipped-file loaders over their files, first untouched and then mutated, and judges
 * each load by two signals: the loader's return value and the messages gathered through
 * Log.Written. xUnit builds a new instance for each theory row, so the subscription in the
 * constructor and its removal in Dispose bracket the run of one loader. The damage comes from a
 * seeded Random, so a failing copy comes up again with the same seed and files.
 */
using Platform;

namespace Reliability.Tests;

/// <summary>
/// Every loader of shipped files fed damaged copies of them: each copy is taken, or refused with an error that names
/// the file; nothing throws or hangs.
/// </summary>
public sealed class LevelFuzzTests : IDisposable
{
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(10);
    private readonly List<(LogLevel Level, string Message)> logged = new();

    public LevelFuzzTests() => Log.Written += Collect;

    public static TheoryData<string> LoaderNames => new(ShippedLoader.All.Select(l => l.Name));

    [Theory]
    [MemberData(nameof(LoaderNames))]
    public void EveryShippedFileIsTakenAsItIs(string loaderName)
    {
        var loader = ShippedLoader.All.Single(l => l.Name == loaderName);
        Assert.NotEmpty(loader.Files);
        foreach (var file in loader.Files)
        {
            logged.Clear();
            Assert.True(loader.Load(file, Resources.LoadText(file)!), $"{file}: {string.Join(" | ", logged)}");
            Assert.DoesNotContain(logged, e => e.Level == LogLevel.Error);
        }
    }

    [Theory]
    [MemberData(nameof(LoaderNames))]
    public void DamagedCopiesAreTakenOrRefusedByName(string loaderName) => Fuzz(loaderName, copiesPerFile: 8, seed: 14);

    [Theory]
    [MemberData(nameof(LoaderNames))]
    [Trait("Category", "LongRunning")]
    public void ManyDamagedCopiesAreTakenOrRefusedByName(string loaderName) => Fuzz(loaderName, copiesPerFile: 200, seed: 1414);

    public void Dispose() => Log.Written -= Collect;

    private void Fuzz(string loaderName, int copiesPerFile, int seed)
    {
        var loader = ShippedLoader.All.Single(l => l.Name == loaderName);
        var random = new Random(seed);
        foreach (var file in loader.Files)
        {
            var shipped = Resources.LoadText(file)!;
            for (var copy = 0; copy < copiesPerFile; copy++)
            {
                var damaged = TextMutations.Mutate(shipped, random);
                logged.Clear();
                // The load runs on a pool thread, so a loader that never returns fails the
                // assertion below instead of blocking the test. An exception thrown by the loader
                // comes out of Wait and fails the test as well.
                var load = Task.Run(() => loader.Load(file, damaged));
                Assert.True(load.Wait(HangLimit), $"{file} copy {copy} hangs the loader:\n{damaged}");
                var errors = logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
                // All holds for an empty list, so a refusal also needs the count check; a copy
                // that was taken may have logged nothing.
                if (!load.Result) Assert.True(errors.Count > 0 && errors.All(e => e.Contains(file)), $"{file} copy {copy} refused without an error naming it: [{string.Join(" | ", errors)}]\n{damaged}");
                else Assert.True(errors.All(e => e.Contains(file)), $"{file} copy {copy} taken with errors: [{string.Join(" | ", errors)}]");
            }
        }
    }

    private void Collect(LogLevel level, string message)
    {
        // Loads started by Fuzz log from a pool thread, so additions to the list are serialized.
        lock (logged) logged.Add((level, message));
    }
}
