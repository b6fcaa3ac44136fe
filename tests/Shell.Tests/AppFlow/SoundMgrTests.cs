/*
 * Checks how SoundMgr plays sounds through pooled audio objects. Each sound needs an object of its
 * own while it plays; the object then goes inactive and waits in IdleSources until it is reused.
 * The recording device shows what was started, while the scene and the pool show which objects
 * exist.
 */
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class SoundMgrTests : AppFlowFixture
{
    private readonly RecordingAudioDevice device = new();

    public SoundMgrTests()
    {
        BootToMenu();
        // Installed after the boot, so Started holds only the sounds that a test plays.
        AudioListener.Device = device;
    }

    private static SoundMgr Sound => SoundMgr.Instance;
    private static AudioClip Click => Sound._audio_ButtonsClick!;
    /// <summary>
    /// Idle objects are inactive and so missing from the active search; adding the two counts gives
    /// the total without counting one twice.
    /// </summary>
    private static int AudioObjects => SceneObject.FindAllActive<AudioSource>().Length + Sound.IdleSources.Count;

    [Fact]
    public void With_sound_off_nothing_plays_and_no_audio_object_is_made()
    {
        GameSettingMgr._Sound = false;

        Sound.OnPlayClickSound();
        Sound.OnPlayEffectSound(Click, 1);

        Assert.Empty(device.Started);
        Assert.Equal(0, AudioObjects);
    }

    [Fact]
    public void Overlapping_sounds_get_objects_of_their_own_which_return_to_the_pool_for_reuse()
    {
        Sound.OnPlayClickSound();
        Sound.OnPlayClickSound();
        var playing = SceneObject.FindAllActive<AudioSource>().Select(s => s.SceneObject).ToArray();
        Assert.Equal(2, playing.Length);
        Assert.Empty(Sound.IdleSources);

        // Runs slightly past the end of the clip, so both sources have finished and gone back.
        Host.Advance(Click.Length + 0.05);
        Assert.Equal(playing, Sound.IdleSources);
        Assert.All(playing, o => Assert.False(o.ActiveSelf));

        Sound.OnPlayClickSound();
        Assert.True(playing[0].ActiveSelf);
        // The object that came back first is reused first. Three starts have then needed only two
        // objects.
        Assert.Equal([playing[1]], Sound.IdleSources);
        Assert.Equal(3, device.Started.Count);
    }

    [Fact]
    public void An_effect_plays_at_its_volume_from_the_main_camera()
    {
        var effect = AudioSynth.Tone("beep", 440, 0.1f);

        Sound.OnPlayEffectSound(effect, 0.5f);

        var (clip, volume) = Assert.Single(device.Started);
        Assert.Same(effect, clip);
        Assert.Equal(0.5f, volume, 3);
        Assert.Equal(Camera.Main!.Transform.Position, SceneObject.FindFirstActive<AudioSource>()!.Transform.Position);
    }

    [Fact]
    public void After_a_scene_change_destroyed_pool_entries_are_dropped_and_the_new_camera_is_found()
    {
        Sound.OnPlayClickSound();
        Host.Advance(Click.Length + 0.05);
        Assert.Single(Sound.IdleSources);

        // The scene change destroys the pooled object, so the next click must drop the dead entry
        // and make a new one in the game scene.
        LaunchGame();
        // An unusual position shows that the sound follows the new scene's camera and not the
        // menu's.
        Camera.Main!.Transform.Position = new System.Numerics.Vector3(3, 4, -10);
        Sound.OnPlayClickSound();

        Assert.Empty(Sound.IdleSources);
        var source = Assert.Single(SceneObject.FindAllActive<AudioSource>());
        Assert.Equal(GameScene, source.SceneObject.Scene.Name);
        Assert.Equal(new System.Numerics.Vector3(3, 4, -10), source.Transform.Position);
    }
}
