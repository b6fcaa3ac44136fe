/*
 * Checks a typed key-value store that lives in memory and reaches its JSON file only through Save.
 * The constructor reads the file, so tests open a second store on the same path to see what is
 * really on disk. Save writes a temporary file and then renames it, and reports failure by
 * returning false and logging an error. Damaged content is kept under a prefs.json.corrupt- name,
 * which the tests read back, while LogCapture collects the errors.
 */
using Platform.Tests.Diagnostics;

namespace Platform.Tests.Storage;

public class PreferencesStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test shares this object with
    /// another.
    /// </summary>
    private readonly TempFolder _folder = new();
    private string PrefsFile => _folder.File("prefs.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Typed_values_round_trip_through_the_file()
    {
        var store = new PreferencesStore(PrefsFile);
        store.SetInt("level", 12);
        store.SetFloat("volume", 0.35f);
        // Quotes, a non-ASCII letter, an infinity, which JSON numbers cannot express, and the
        // smallest int are values a careless format would lose.
        store.SetString("name", "Ann \"the\" é");
        store.SetFloat("odd", float.NegativeInfinity);
        store.SetInt("min", int.MinValue);
        Assert.True(store.Save());

        var reloaded = new PreferencesStore(PrefsFile);
        Assert.Equal(12, reloaded.GetInt("level"));
        Assert.Equal(0.35f, reloaded.GetFloat("volume"));
        Assert.Equal("Ann \"the\" é", reloaded.GetString("name"));
        Assert.Equal(float.NegativeInfinity, reloaded.GetFloat("odd"));
        Assert.Equal(int.MinValue, reloaded.GetInt("min"));
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_type_give_the_default()
    {
        var store = new PreferencesStore(PrefsFile);
        store.SetInt("n", 3);
        store.SetString("s", "x");

        Assert.Equal(0, store.GetInt("absent"));
        Assert.Equal(7, store.GetInt("absent", 7));
        // Types are not converted: the stored int 3 does not come back as text or as a float, and
        // the caller's default is returned instead.
        Assert.Equal("", store.GetString("n"));
        Assert.Equal("d", store.GetString("n", "d"));
        Assert.Equal(1.5f, store.GetFloat("n", 1.5f));
        Assert.Equal(0, store.GetInt("s"));
    }

    [Fact]
    public void Setting_another_type_replaces_the_value()
    {
        var store = new PreferencesStore(PrefsFile);
        store.SetInt("k", 3);
        store.SetString("k", "three");
        Assert.Equal("three", store.GetString("k"));
        Assert.Equal(0, store.GetInt("k"));
    }

    [Fact]
    public void HasKey_DeleteKey_and_DeleteAll()
    {
        var store = new PreferencesStore(PrefsFile);
        store.SetInt("a", 1);
        store.SetFloat("b", 2);
        Assert.True(store.HasKey("a"));
        Assert.False(store.HasKey("c"));

        store.DeleteKey("a");
        // Deleting an absent key is no error.
        store.DeleteKey("never-set");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        store.Save();
        Assert.False(new PreferencesStore(PrefsFile).HasKey("b"));
    }

    [Fact]
    public void Unsaved_changes_are_not_on_disk_and_saving_creates_missing_folders()
    {
        var nested = _folder.File("deep/er/prefs.json");
        var store = new PreferencesStore(nested);
        store.SetInt("k", 1);
        Assert.False(File.Exists(nested));
        // A missing file, even in missing folders, opens as an empty store; only Save creates the
        // folders.
        Assert.Equal(0, new PreferencesStore(nested).GetInt("k"));

        Assert.True(store.Save());
        Assert.Equal(1, new PreferencesStore(nested).GetInt("k"));
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_leaves_the_old_file_valid()
    {
        var store = new PreferencesStore(PrefsFile);
        store.SetInt("level", 4);
        store.Save();

        store.SetInt("level", 5);
        // The long value makes the new content far larger than the old, so a partly replaced file
        // would show on reload.
        store.SetString("extra", new string('x', 10_000));
        // The hook runs after the temporary file is written and before the rename. Save catches
        // its exception, so the disk keeps 4 while memory keeps 5.
        store.BeforeReplace = _ => throw new IOException("simulated crash before rename");
        using var capture = new LogCapture();
        Assert.False(store.Save());

        Assert.Contains(capture.Errors, e => e.Contains("simulated crash"));
        var reloaded = new PreferencesStore(PrefsFile);
        Assert.Equal(4, reloaded.GetInt("level"));
        Assert.False(reloaded.HasKey("extra"));
        Assert.Equal(5, store.GetInt("level"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_process_is_ignored_and_replaced()
    {
        var store = new PreferencesStore(PrefsFile);
        store.SetInt("level", 4);
        store.Save();
        // Half-written JSON, as a process killed during the write would leave it. Loading goes by
        // the real file, and the next Save leaves no temporary file behind.
        File.WriteAllText(PrefsFile + ".tmp", "{\"level\":{\"int\":");

        var reloaded = new PreferencesStore(PrefsFile);
        Assert.Equal(4, reloaded.GetInt("level"));
        reloaded.SetInt("level", 6);
        Assert.True(reloaded.Save());
        Assert.False(File.Exists(PrefsFile + ".tmp"));
        Assert.Equal(6, new PreferencesStore(PrefsFile).GetInt("level"));
    }

    /// <summary>
    /// The third row is valid JSON but not an object; the last lacks only the closing brace of the
    /// outer object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"level\":{\"int\":3}")]
    public void A_corrupt_file_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PrefsFile, content);
        using var capture = new LogCapture();

        var store = new PreferencesStore(PrefsFile);

        Assert.False(store.HasKey("level"));
        Assert.Single(capture.Errors, e => e.Contains(PrefsFile));
        // Moved, not copied, so the path is free for the next Save.
        Assert.False(File.Exists(PrefsFile));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        store.SetInt("level", 1);
        Assert.True(store.Save());
        Assert.Equal(1, new PreferencesStore(PrefsFile).GetInt("level"));
    }

    /// <summary>
    /// An entry must be an object with exactly one known type name and a fitting value. The rows
    /// break this with a bare number, a fraction, an unknown type, two types, none and a null.
    /// </summary>
    [Theory]
    [InlineData("\"level\":5")]
    [InlineData("\"level\":{\"int\":1.5}")]
    [InlineData("\"level\":{\"bool\":true}")]
    [InlineData("\"level\":{\"int\":1,\"float\":2}")]
    [InlineData("\"level\":{}")]
    [InlineData("\"level\":{\"string\":null}")]
    public void An_unreadable_value_is_left_out_with_one_error_and_the_others_are_kept(string badEntry)
    {
        var content = "{\"best\":{\"int\":12}," + badEntry + ",\"name\":{\"string\":\"Ann\"}}";
        File.WriteAllText(PrefsFile, content);
        using var capture = new LogCapture();

        var store = new PreferencesStore(PrefsFile);

        Assert.False(store.HasKey("level"));
        Assert.Equal(12, store.GetInt("best"));
        Assert.Equal("Ann", store.GetString("name"));
        Assert.Single(capture.Errors, e => e.Contains(PrefsFile) && e.Contains("\"level\""));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // Here the file itself stays in place, since its other entries are usable; the copy aside
        // preserves the bad entry when a later Save rewrites the file.
        Assert.Equal(content, File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void Damaged_text_in_a_name_or_a_value_leaves_out_only_that_entry()
    {
        // Each '~' becomes a lone lead byte of a two-byte sequence: bytes that are no UTF-8 text.
        var content = "{\"best\":{\"int\":12},\"b~d\":{\"int\":1},\"name\":{\"string\":\"A~n\"},\"level\":{\"int\":4}}"u8
            .ToArray().Select(b => b == (byte)'~' ? (byte)0xEA : b).ToArray();
        // 0xEA followed by a plain ASCII letter is never valid UTF-8, so one key and the value of
        // "name" are damaged. Both are reported in a single error.
        File.WriteAllBytes(PrefsFile, content);
        using var capture = new LogCapture();

        var store = new PreferencesStore(PrefsFile);

        Assert.Equal(12, store.GetInt("best"));
        Assert.Equal(4, store.GetInt("level"));
        Assert.False(store.HasKey("name"));
        var error = Assert.Single(capture.Errors);
        Assert.Contains("a name that is not valid UTF-8", error);
        Assert.Contains("\"name\" is not valid UTF-8 text", error);
    }

    [Fact]
    public void A_second_corrupt_file_does_not_overwrite_the_first_one_moved_aside()
    {
        File.WriteAllText(PrefsFile, "first");
        _ = new PreferencesStore(PrefsFile);
        File.WriteAllText(PrefsFile, "second");
        _ = new PreferencesStore(PrefsFile);

        // Sorted because GetFiles promises no order.
        var contents = Directory.GetFiles(_folder.Path, "prefs.json.corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], contents);
    }

    [Fact]
    public void A_save_that_cannot_write_logs_an_error_and_keeps_the_values()
    {
        // A plain file in place of the parent folder makes the write fail whatever the user's
        // permissions are.
        var blocked = _folder.File("blocked");
        File.WriteAllText(blocked, "a file where a folder should be");
        var store = new PreferencesStore(Path.Combine(blocked, "prefs.json"));
        store.SetInt("k", 2);
        using var capture = new LogCapture();

        Assert.False(store.Save());
        Assert.Single(capture.Errors);
        Assert.Equal(2, store.GetInt("k"));
    }
}
