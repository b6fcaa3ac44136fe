/*
 * Writes broken contents over the preferences file, runs the start-up through AppStartUp, and
 * reads the outcome back through the static Prefs and the logged errors. The damage comes at three
 * depths: the whole file, one top-level entry, and the saved-data document, which is itself JSON
 * text stored as a string under DataPath.DataKey. What should survive is taken from SavedBaseline,
 * and what should be reset from AppData.CreateDefault. The random batches mix damage to the file
 * and to the document, and ask SaveMutations which entries were left whole.
 */
using System.Text;
using System.Text.Json;
using App.Monkey;
using Platform;
using Shell;

namespace Reliability.Tests;

/// <summary>
/// The preferences file and the saved-data document replaced with broken contents: every start-up reaches the menu,
/// logs one clear error for what it could not read, and keeps every value it could.
/// </summary>
public sealed class SaveFuzzTests : IDisposable
{
    private readonly AppStartUp app = new();

    /// <summary>Files that are no JSON object: the store starts empty and the file is kept aside.</summary>
    public static TheoryData<string, byte[]> UnreadableFiles()
    {
        var good = SavedBaseline.FileBytes();
        // A fixed seed keeps the noise row the same from run to run.
        var random = new Random(14);
        var noise = new byte[64];
        random.NextBytes(noise);
        // The rows are of two kinds: bytes that do not parse, such as the cut files, and valid
        // JSON whose root is not an object, such as null or 42. The last row nests 300 objects,
        // where the default depth limit of System.Text.Json is 64.
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "spaces", "  \n\t "u8.ToArray() },
            { "null", "null"u8.ToArray() },
            { "array", "[1,2]"u8.ToArray() },
            { "number", "42"u8.ToArray() },
            { "text", "\"prefs\""u8.ToArray() },
            { "cut in half", good[..(good.Length / 2)] },
            { "last byte cut", good[..^1] },
            { "noise", noise },
            { "zeros", new byte[32] },
            { "trailing garbage", [.. good, .. "}x"u8.ToArray()] },
            { "nested too deep", Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"a\":", 300)) + "1" + new string('}', 300)) },
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileStartsFromDefaultsWithOneErrorAndIsKeptAside(string name, byte[] content)
    {
        File.WriteAllBytes(app.PrefsFile, content);

        StartUpReachesTheMenu(name);

        Assert.Single(app.Errors, e => e.Contains(app.PrefsFile));
        // Assert.Single returns the one file set aside and fails on none or several; its bytes
        // must be exactly those written above.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(Directory.GetFiles(app.Folder, "prefs.json.corrupt-*"))));
        AssertDataIs(AppData.CreateDefault(), Prefs.GetString(DataPath.DataKey));
    }

    /// <summary>
    /// The rows break an entry in different ways: no object around the value, a type name with the
    /// wrong kind of JSON under it, a fraction for an int, a number above int.MaxValue (99999999999
    /// against 2147483647), two types at once, or no type at all. The last row is a well-formed int
    /// entry under the key whose value is read as a string.
    /// </summary>
    [Theory]
    [InlineData(SavedBaseline.LevelKey, "5")]
    [InlineData(SavedBaseline.LevelKey, "{\"int\":\"7\"}")]
    [InlineData(SavedBaseline.LevelKey, "{\"int\":1.5}")]
    [InlineData(SavedBaseline.LevelKey, "{\"int\":99999999999}")]
    [InlineData(SavedBaseline.LevelKey, "{\"string\":7}")]
    [InlineData(SavedBaseline.LevelKey, "{\"int\":7,\"string\":\"7\"}")]
    [InlineData(SavedBaseline.BannerKey, "{}")]
    [InlineData(SavedBaseline.BannerKey, "null")]
    [InlineData(SavedBaseline.FloatKey, "{\"float\":\"fast\"}")]
    [InlineData(SavedBaseline.FloatKey, "[0.25]")]
    [InlineData(DataPath.DataKey, "{\"int\":3}")]
    public void AWronglyTypedEntryIsLeftOutWithOneErrorAndTheOthersAreKept(string key, string entry)
    {
        File.WriteAllBytes(app.PrefsFile, SavedBaseline.WithEntry(key, entry));

        StartUpReachesTheMenu(key);

        // The key is matched together with its quotes, so a longer key that merely contains it
        // does not count.
        Assert.Single(app.Errors, e => e.Contains($"\"{key}\""));
        AssertPlainKeptExcept(key);
        // Only damage to the document's own entry resets the document; with any other key it must
        // come back as saved.
        AssertDataIs(key == DataPath.DataKey ? AppData.CreateDefault() : SavedBaseline.Data(), Prefs.GetString(DataPath.DataKey));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("5")]
    [InlineData("{\"appSetting\":{\"sound\":fal")]
    public void AnUnreadableDocumentStartsFromItsDefaultsWithOneError(string document)
    {
        // The file around the document is sound here, so the plain entries must all survive while
        // the document falls back to its defaults.
        File.WriteAllBytes(app.PrefsFile, SavedBaseline.FileBytes(document));

        StartUpReachesTheMenu(document);

        Assert.Single(app.Errors, e => e.Contains(DataPath.DataKey));
        AssertPlainKeptExcept(null);
        AssertDataIs(AppData.CreateDefault(), Prefs.GetString(DataPath.DataKey));
    }

    /// <summary>
    /// The last argument is the number of errors expected. The odd "timeplay" text is still a
    /// string, so it is kept without an error, and a member the document does not know is passed
    /// over silently.
    /// </summary>
    [Theory]
    [InlineData("appSetting", "\"loud\"", 1)]
    [InlineData("appSetting/sound", "1", 1)]
    [InlineData("appSetting/ratenumber", "\"nine\"", 1)]
    [InlineData("ad_delay", "\"45\"", 1)]
    [InlineData("ad_delay", "4.5", 1)]
    [InlineData("notifi_default", "{}", 1)]
    [InlineData("timeplay", "5", 1)]
    [InlineData("timeplay", "\"9:x|99:1|:|\"", 0)]
    [InlineData("unknown", "{\"deep\":[1,2,3]}", 0)]
    public void AWronglyTypedMemberTakesItsDefaultAndTheOthersAreKept(string path, string member, int errors)
    {
        File.WriteAllBytes(app.PrefsFile, SavedBaseline.FileBytes(SavedBaseline.DataWith(path, member)));

        StartUpReachesTheMenu(path);

        Assert.Equal(errors, app.Errors.Count(e => e.Contains(DataPath.DataKey)));
        // Together with the count above, this shows that no error was logged that fails to name
        // the document's key.
        Assert.Equal(errors, app.Errors.Count);
        AssertPlainKeptExcept(null);
        var expected = SavedBaseline.Data();
        var defaults = AppData.CreateDefault();
        // The expectation starts as the full baseline, and only the damaged member is set to its
        // default. "unknown" matches no case, so there the whole baseline must survive.
        switch (path)
        {
            case "appSetting": expected.appSetting = defaults.appSetting; break;
            case "appSetting/sound": expected.appSetting!.sound = defaults.appSetting!.sound; break;
            case "appSetting/ratenumber": expected.appSetting!.ratenumber = defaults.appSetting!.ratenumber; break;
            case "ad_delay": expected.ad_delay = defaults.ad_delay; break;
            case "notifi_default": expected.notifi_default = defaults.notifi_default; break;
            // Two rows share this path and are told apart by their error count: the number 5 gives
            // the default, the odd string is kept as written.
            case "timeplay": expected.timeplay = errors == 0 ? "9:x|99:1|:|" : defaults.timeplay; break;
        }
        AssertDataIs(expected, Prefs.GetString(DataPath.DataKey));
    }

    [Fact]
    public void ARandomBatchOfDamagedFilesNeverStopsTheStartUpNorLosesAnIntactValue() => RandomBatch(60, seed: 1414);

    [Fact]
    [Trait("Category", "LongRunning")]
    public void ALongRandomBatchOfDamagedFilesNeverStopsTheStartUpNorLosesAnIntactValue() => RandomBatch(1000, seed: 2828);

    private void RandomBatch(int cases, int seed)
    {
        var random = new Random(seed);
        var good = SavedBaseline.FileBytes();
        for (var i = 0; i < cases; i++)
        {
            // Even cases damage the bytes of the file itself; odd cases damage only the document's
            // text, which is then stored in a sound file.
            var damaged = i % 2 == 0 ? SaveMutations.Damage(good, random) : SavedBaseline.FileBytes(SaveMutations.DamageText(SavedBaseline.DataText, random));
            File.WriteAllBytes(app.PrefsFile, damaged);
            // Files set aside by earlier cases are removed so that they do not pile up over the
            // batch.
            foreach (var aside in Directory.GetFiles(app.Folder, "prefs.json.corrupt-*")) File.Delete(aside);

            StartUpReachesTheMenu($"case {i}");

            Assert.True(app.Errors.Count <= 2, $"case {i}: {string.Join(" | ", app.Errors)}");
            Assert.All(app.Errors, e => Assert.True(e.Contains(app.PrefsFile) || e.Contains(DataPath.DataKey), $"case {i}: {e}"));
            // Only entries whose raw JSON came through unchanged are held to their value. A
            // damaged file that no longer parses yields no keys, so nothing is compared for it.
            foreach (var key in SaveMutations.IntactEntries(good, damaged).Where(SavedBaseline.Plain.ContainsKey))
                Assert.True(Equals(SavedBaseline.Plain[key], Read(key)), $"case {i}: {key} was intact but reads {Read(key)}");
        }
    }

    public void Dispose() => app.Dispose();

    private void StartUpReachesTheMenu(string what)
    {
        Assert.True(app.Run(), $"{what}: the start-up did not reach the menu; errors: {string.Join(" | ", app.Errors)}");
        // Checked after the run, so the start-up must leave a valid file behind even when it began
        // from a broken one.
        Assert.Null(PrefsCheck.Problem(app.PrefsFile));
    }

    /// <summary>
    /// A null key excludes nothing, so every plain entry is compared.
    /// </summary>
    private static void AssertPlainKeptExcept(string? key)
    {
        foreach (var (name, value) in SavedBaseline.Plain)
            if (name != key) Assert.Equal(value, Read(name));
    }

    /// <summary>
    /// The type of the baseline value picks the getter. A missing key reads as null, and the
    /// fallbacks int.MinValue, NaN and "\0" differ from the baseline values, so neither passes for
    /// a kept entry.
    /// </summary>
    private static object? Read(string key) => SavedBaseline.Plain[key] switch
    {
        int => Prefs.HasKey(key) ? Prefs.GetInt(key, int.MinValue) : null,
        float => Prefs.HasKey(key) ? Prefs.GetFloat(key, float.NaN) : null,
        _ => Prefs.HasKey(key) ? Prefs.GetString(key, "\0") : null,
    };

    /// <summary>The start-up counts one launch in "timeplay", so that member is compared without its counts.</summary>
    private static void AssertDataIs(AppData expected, string stored)
    {
        var actual = Json.Read<AppData>(stored);
        // Compared as JSON text, so the settings match by their written members and not by
        // reference.
        Assert.Equal(Json.Write(expected.appSetting), Json.Write(actual.appSetting));
        Assert.Equal(expected.ad_delay, actual.ad_delay);
        Assert.Equal(expected.notifi_default, actual.notifi_default);
        // The intersection drops an hour that the launch added but still shows a lost one. With 9
        // and 21 expected, stored hours 9, 14 and 21 reduce to 9 and 21 and pass, while 9 and 14
        // reduce to 9 and fail. The order of the hours counts too.
        Assert.Equal(HoursOf(expected.timeplay), HoursOf(actual.timeplay).Intersect(HoursOf(expected.timeplay)));
    }

    private static IEnumerable<int> HoursOf(string? timeplay) => TimePlayText.Parse(timeplay).Keys;
}
