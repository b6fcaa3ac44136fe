using App.Monkey;
using Platform;
using PrefsWriter;
using Xunit.Abstractions;

namespace Reliability.Tests;

/// <summary>
/// A child process saves preferences in a loop and is killed at random moments: after every kill the file must be
/// valid and hold one whole generation, the last one reported saved or the one being saved when it died.
/// </summary>
public sealed class KillDuringSaveTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "kill-save-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> errors = new();

    private readonly ITestOutputHelper output;

    public KillDuringSaveTests(ITestOutputHelper output)
    {
        this.output = output;
        Directory.CreateDirectory(folder);
        Log.Written += Collect;
    }

    [Fact]
    public void TwoHundredKillsLeaveAWholeGeneration() => KillRepeatedly(200, seed: 14);

    [Fact]
    [Trait("Category", "LongRunning")]
    public void AThousandKillsLeaveAWholeGeneration() => KillRepeatedly(1000, seed: 1014);

    private void KillRepeatedly(int kills, int seed)
    {
        var file = Path.Combine(folder, "prefs.json");
        var random = new Random(seed);
        var onDisk = 0;
        var midSave = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using var writer = new PrefsWriterProcess(file);
            var ready = writer.WaitUntilReady();
            Assert.True(ready == onDisk, $"kill {kill}: the writer started from generation {ready}, the file held {onDisk}");
            // Up to a few saves' time, so kills land before, inside and between saves.
            Thread.Sleep(random.Next(0, 12));
            var saved = writer.KillAndReadLastSaved(ready);
            if (File.Exists(file + ".tmp")) midSave++;

            Assert.Null(PrefsCheck.Problem(file));
            var store = new PreferencesStore(file);
            Assert.Empty(errors);
            Assert.Null(GenerationWriter.Mismatch(store));
            onDisk = store.GetInt(GenerationWriter.GenerationKey);
            Assert.True(onDisk == saved || onDisk == saved + 1, $"kill {kill}: the file holds generation {onDisk}; the writer had saved {saved}");
        }
        Assert.True(onDisk > 0, "the writer never saved a generation");
        Assert.True(midSave > 0, "no kill landed inside a save");
        output.WriteLine($"{kills} kills, {midSave} inside a save, generation {onDisk} on disk");
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        Directory.Delete(folder, recursive: true);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) lock (errors) errors.Add(message);
    }
}
