using Platform;

namespace PrefsWriter;

/// <summary>
/// Writes numbered generations of preferences: every value of a generation is derived from its number, so a file
/// that mixes two generations, or holds one never written, is caught. Each generation's line comes after its save.
/// </summary>
public static class GenerationWriter
{
    public const string GenerationKey = "generation";
    public const int Slots = 24;

    public static int Run(string file, TextWriter output, TextWriter errors)
    {
        var failed = false;
        Log.Enabled = false;
        Log.Written += (level, message) =>
        {
            if (level != LogLevel.Error) return;
            failed = true;
            errors.WriteLine(message);
        };
        var store = new PreferencesStore(file);
        if (failed) return 1;
        var generation = store.GetInt(GenerationKey);
        if (!WarmUp(file + ".warm-up", generation)) return 1;
        output.WriteLine($"ready {generation}");
        while (true)
        {
            generation++;
            Fill(store, generation);
            if (!store.Save()) return 1;
            output.WriteLine($"saved {generation}");
        }
    }

    /// <summary>A first save on another file, so the kills that follow land in saves, not in the first one's start-up.</summary>
    private static bool WarmUp(string file, int generation)
    {
        var store = new PreferencesStore(file);
        Fill(store, generation + 1);
        var saved = store.Save();
        File.Delete(file);
        return saved;
    }

    public static void Fill(PreferencesStore store, int generation)
    {
        store.SetInt(GenerationKey, generation);
        store.SetFloat("half", generation / 2f);
        // The text's length changes with the generation, so the file's length does too.
        store.SetString("text", string.Concat(Enumerable.Repeat($"g{generation};", 1 + generation % 17)));
        for (var slot = 0; slot < Slots; slot++) store.SetInt($"slot{slot}", unchecked(generation * 31 + slot));
    }

    /// <summary>Null when <paramref name="store"/> holds exactly the values of its generation, else what is off.</summary>
    public static string? Mismatch(PreferencesStore store)
    {
        var generation = store.GetInt(GenerationKey);
        if (generation == 0) return store.HasKey("text") ? "values without a generation" : null;
        if (store.GetFloat("half") != generation / 2f) return $"half of generation {generation} is {store.GetFloat("half")}";
        if (store.GetString("text") != string.Concat(Enumerable.Repeat($"g{generation};", 1 + generation % 17))) return $"text of generation {generation} is wrong";
        for (var slot = 0; slot < Slots; slot++)
            if (store.GetInt($"slot{slot}") != unchecked(generation * 31 + slot)) return $"slot {slot} of generation {generation} is {store.GetInt($"slot{slot}")}";
        return null;
    }
}
