/*
 * Checks AudioManager against a recording device: which clips start, in what order, and what mute,
 * pause, stop and volume do to them. The constructor attaches the device, then each test calls
 * LoadManager to load a scene holding a manager with three sounds. Assertions read device.Started
 * for the history of starts and device.Voices for what is still held, paused voices included.
 */
using GameAdd_BrickBreak;
using Platform;

namespace Toolkit.Tests;

public sealed class AudioManagerTests : ToolkitFixture
{
    private static readonly AudioClip HitLow = AudioSynth.Tone("hit-low", 220, 0.1f);
    private static readonly AudioClip HitHigh = AudioSynth.Tone("hit-high", 880, 0.1f);
    private static readonly AudioClip Music = AudioSynth.Tone("music", 330, 0.5f);

    private readonly RecordingAudioDevice device = new();
    private AudioManager manager = null!;

    public AudioManagerTests() => Host.Host.AddAudio(device);

    private void LoadManager(bool isMute = false)
    {
        // The mute flag and sounds are assigned while the scene is being built, so they are in
        // place before a test looks for the players.
        Host.Load(AddScene("Audio", scene =>
        {
            manager = scene.Create("AudioManager").AddComponent<AudioManager>();
            manager._isMute = isMute;
            manager.sounds =
            [
                new Sound { name = "Hit", clip = HitLow, volume = 0.5f },
                new Sound { name = "Music", clip = Music, loop = true },
                new Sound { name = "Hit", clip = HitHigh, pitch = 1.5f },
            ];
        }));
    }

    /// <summary>
    /// Evaluated on each use, so it reflects the starts recorded up to that moment.
    /// </summary>
    private IEnumerable<AudioClip> StartedClips => device.Started.Select(s => s.Clip);

    [Fact]
    public void Each_sound_gets_a_player_of_its_own_set_up_and_silent()
    {
        LoadManager();

        var players = manager.GetComponents<AudioSource>();
        // Compares in order: the player at each position must be the one its sound record holds.
        Assert.Equal(manager.sounds.Select(s => s.source), players);
        Assert.Equal([0.5f, 1f, 1f], players.Select(p => p.Volume));
        Assert.Equal([1f, 1f, 1.5f], players.Select(p => p.Pitch));
        Assert.Equal([false, true, false], players.Select(p => p.Loop));
        Assert.Empty(device.Started);
        Assert.Same(manager, AudioManager.Instance);
    }

    [Fact]
    public void Every_record_of_a_name_plays_in_array_order_and_other_names_do_nothing()
    {
        LoadManager();

        manager.PlaySound("Hit");
        // Names are matched by case, so "hit" starts nothing.
        manager.PlaySound("hit");
        manager.PlaySound("Missing");

        Assert.Equal([HitLow, HitHigh], StartedClips);
    }

    [Theory]
    [InlineData(false, "PlaySound", true)]
    [InlineData(true, "PlaySound", false)]
    [InlineData(true, "PlaySound one-shot", true)]
    [InlineData(true, "PlaySoundOneShot", true)]
    public void Mute_silences_only_the_one_argument_form(bool isMute, string form, bool plays)
    {
        LoadManager(isMute);

        switch (form)
        {
            case "PlaySound": manager.PlaySound("Hit"); break;
            // The second argument selects one-shot playback when true and the player's own
            // playback when false. Giving it at all bypasses mute.
            case "PlaySound one-shot": manager.PlaySound("Hit", true); break;
            case "PlaySoundOneShot": manager.PlaySoundOneShot("Hit"); break;
        }

        Assert.Equal(plays ? [HitLow, HitHigh] : [], StartedClips);
    }

    [Fact]
    public void The_player_s_own_playback_loops_ignoring_mute_until_it_is_stopped()
    {
        LoadManager(isMute: true);
        var player = manager.sounds[1].source!;

        manager.PlaySound("Music", false);
        manager.PlaySound("Music", false);
        // Longer than two rounds of the 0.5 second clip, so a player that did not loop would have
        // finished by now.
        Host.Advance(1.2);

        Assert.True(player.IsPlaying);
        var voice = Assert.Single(device.Voices.Values);
        Assert.True(voice.Loop);
        // Both calls reached the device, but only one voice is left: starting the player again
        // replaces its voice and does not layer a second one.
        Assert.Equal(2, device.Started.Count);

        manager.StopSound("Music");
        Assert.False(player.IsPlaying);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void Pause_volume_and_the_all_forms_reach_every_player()
    {
        LoadManager();

        manager.PlayAllSound();
        Assert.Equal([HitLow, Music, HitHigh], StartedClips);
        manager.PauseSound("Music");
        Assert.False(manager.sounds[1].source!.IsPlaying);
        Assert.True(manager.sounds[0].source!.IsPlaying);

        manager.ChangVolumn(0.25f);
        // The new volume overwrites each sound's own setting, including the 0.5 of the first
        // "Hit".
        Assert.All(manager.sounds, s => Assert.Equal(0.25f, s.source!.Volume));

        manager.PauseAllSound();
        Assert.All(device.Voices.Values, v => Assert.True(v.Paused));
        manager.StopAllSound();
        Assert.Empty(device.Voices);
    }

    /// <summary>
    /// With three sounds the valid indices are 0 to 2 and the end is exclusive. The cases are an
    /// end past the array, a negative start, an empty range, and a start past the last sound.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    public void Random_range_bounds_outside_the_sounds_throw_and_play_nothing(int start, int end)
    {
        LoadManager();

        Assert.Throws<ArgumentOutOfRangeException>(() => manager.PlayRandomSoundRange(start, end));
        Assert.Empty(device.Started);
    }

    /// <summary>
    /// The length acts as an exclusive upper bound counted from index 0, so 1 to 3 are valid here.
    /// Zero leaves nothing to draw from, and 4 exceeds the array.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(4)]
    public void Random_lengths_outside_the_sounds_throw_and_play_nothing(int indexLength)
    {
        LoadManager();

        Assert.Throws<ArgumentOutOfRangeException>(() => manager.PlayRandomSound(indexLength));
        Assert.Empty(device.Started);
    }

    [Fact]
    public void A_random_sound_is_drawn_from_the_range_only()
    {
        LoadManager();
        // A fixed seed makes the twenty draws repeatable. The set comparison needs both Music and
        // HitHigh to turn up, and HitLow at index 0 never to.
        Rand.Seed(3);

        for (var i = 0; i < 20; i++) manager.PlayRandomSoundRange(1, 3);
        Assert.Equal(new HashSet<AudioClip> { Music, HitHigh }, StartedClips.ToHashSet());

        // A length of 1 leaves index 0 as the only choice.
        manager.PlayRandomSound(1);
        Assert.Equal(HitLow, StartedClips.Last());
    }

    [Fact]
    public void The_first_manager_stays_registered_until_it_is_destroyed()
    {
        LoadManager();
        var second = new SceneObject("Second").AddComponent<AudioManager>();
        Assert.Same(manager, AudioManager.Instance);

        SceneObject.DestroyImmediate(manager.SceneObject);
        // Destroying the registered manager clears the instance without handing it to the second
        // one, which is still alive. The next manager created takes the free place.
        Assert.Null(AudioManager.Instance);
        var third = new SceneObject("Third").AddComponent<AudioManager>();
        Assert.Same(third, AudioManager.Instance);
        Assert.True(second.IsAlive);
    }
}
