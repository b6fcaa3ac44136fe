/*
 * Times saving and loading a store of 1,000 mixed values in a temporary folder of its own. The
 * store is filled and saved once untimed, so the file exists before the 50 timed saves begin. One
 * load is timed last, by constructing a second store on the same path.
 */
using System.Diagnostics;
using Platform;

namespace Bench.Platform;

/// <summary>Time to save a preferences store holding 1,000 keys (atomic write: temp file, flush to disk, rename).</summary>
public sealed class PreferencesBenchmark : IBenchmark
{
    private const int Keys = 1_000;
    private const int Rounds = 50;

    public string Name => "preferences";

    public void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "prefs-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new PreferencesStore(Path.Combine(folder, "prefs.json"));
            for (var i = 0; i < Keys; i++)
            {
                // The remainder spreads the value types evenly: 334 ints, 333 floats and 333
                // strings, for example float_1 = 0.5.
                switch (i % 3)
                {
                    case 0: store.SetInt($"int_{i}", i); break;
                    case 1: store.SetFloat($"float_{i}", i * 0.5f); break;
                    default: store.SetString($"string_{i}", $"value number {i}"); break;
                }
            }
            store.Save();

            var times = new double[Rounds];
            for (var r = 0; r < Rounds; r++)
            {
                // Overwrites an existing key, so the count stays at 1,000.
                store.SetInt("int_0", r);
                var watch = Stopwatch.StartNew();
                store.Save();
                times[r] = watch.Elapsed.TotalMilliseconds;
            }
            // Sorted ascending, index 0 is the best save, the last the worst and index 25 the
            // median.
            Array.Sort(times);
            var size = new FileInfo(store.FilePath).Length;
            output.WriteLine($"save {Keys} keys ({size / 1024.0:F1} KiB): median {times[Rounds / 2]:F2} ms, best {times[0]:F2} ms, worst {times[^1]:F2} ms over {Rounds} saves");

            var load = Stopwatch.StartNew();
            _ = new PreferencesStore(store.FilePath);
            output.WriteLine($"load {Keys} keys: {load.Elapsed.TotalMilliseconds:F2} ms");
        }
        finally
        {
            // Delete throws on a missing folder, which is possible when the run failed before the
            // first save.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
