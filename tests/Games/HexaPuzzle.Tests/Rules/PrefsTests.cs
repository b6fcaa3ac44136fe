/*
 * Checks what the game keeps in preferences: key names, value formats, unlocked levels, placement
 * records and the choice of level asset. Prefs is shared static state, so the constructor points
 * it at a temporary file before a test body runs and Dispose deletes that file.
 */
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives each case an empty store
    /// of its own.
    /// </summary>
    private readonly string file = Path.Combine(Path.GetTempPath(), "hexa-prefs-" + Guid.NewGuid().ToString("N") + ".json");

    public PrefsTests() => Prefs.Use(new PreferencesStore(file));

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_fresh_store_starts_every_world_at_level_one_with_no_record_and_sound_and_music_on()
    {
        for (var world = 1; world <= 4; world++)
        {
            Assert.Equal(1, Progress.UnlockedLevel(world));
            Assert.Empty(Progress.ReadRecord(world, 1).piecesPrefs);
        }
        Assert.True(CPreferences.GetBool(HexaKeys.SoundEnabled, true));
        Assert.True(CPreferences.GetBool(HexaKeys.MusicEnabled, true));
    }

    [Fact]
    public void Keys_and_values_are_plain_preferences_of_their_own_type()
    {
        Assert.Equal("unlocked_level_world_3", HexaKeys.UnlockedLevel(3));
        Assert.Equal("level_data_2_15", HexaKeys.LevelData(2, 15));
        CPreferences.SetBool(HexaKeys.SoundEnabled, false);
        // The fallback 7 differs from both possible flags, so reading 0 proves the key was
        // written, as an integer.
        Assert.Equal(0, Prefs.GetInt("sound_enabled", 7));
        Assert.False(CPreferences.GetBool(HexaKeys.SoundEnabled, true));
        CPreferences.SetFloat("volume", 0.25f);
        Assert.Equal("0.25", Prefs.GetString("volume"));
        Assert.Equal(0.25f, CPreferences.GetFloat("volume", 1));
    }

    [Fact]
    public void Completing_the_newest_level_stores_the_record_and_unlocks_the_next()
    {
        var record = Boards.Placed((0, "3,1"));
        // World 2 is still at level 1, so completing level 1 is completing the newest level and
        // moves the unlock to 2.
        Progress.Complete(2, 1, record);
        Assert.Equal(2, Prefs.GetInt("unlocked_level_world_2"));
        Assert.Equal("""{"piecesPrefs":[{"id":0,"boardPosition":"3,1"}]}""", Prefs.GetString("level_data_2_1"));
        // Completing an older level again keeps the unlocked level.
        Progress.Complete(2, 1, record);
        Assert.Equal(2, Progress.UnlockedLevel(2));
    }

    /// <summary>
    /// The rows differ in kind: malformed JSON, valid JSON whose list is null, and valid JSON with
    /// an array at the root. Each must end in an empty record, not an exception.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"piecesPrefs":null}""")]
    [InlineData("[1,2]")]
    public void An_unreadable_record_is_logged_and_the_level_starts_afresh(string stored)
    {
        Prefs.SetString(HexaKeys.LevelData(1, 4), stored);
        using var log = new LogRecorder();
        Assert.Empty(Progress.ReadRecord(1, 4).piecesPrefs);
        Assert.Contains(log.Errors, e => e.Contains("world 1 level 4"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, 60)]
    public void Levels_up_to_sixty_play_their_own_asset(int level, int asset) =>
        Assert.Equal(asset, Progress.AssetNumber(level, new RandomSource(1)));

    [Fact]
    public void Levels_beyond_sixty_play_one_of_the_first_fifty_nine()
    {
        var random = new RandomSource(3);
        // The fixed seed makes the draw repeatable, and 2000 draws over 59 values are enough for
        // each to turn up. Comparing sets then checks both ends of the range: 60 must not appear,
        // and neither may 0.
        var drawn = Enumerable.Range(0, 2000).Select(_ => Progress.AssetNumber(61, random)).ToHashSet();
        Assert.Equal(Enumerable.Range(1, 59).ToHashSet(), drawn);
    }
}
