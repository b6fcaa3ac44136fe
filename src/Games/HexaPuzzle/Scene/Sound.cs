/*
 * Plays effects and looping clips through two sources and publishes the live player in a static
 * field that other scripts reach, null when there is none. The stored preference is the only
 * record of the on/off switch; UpdateSetting copies it to both sources as mute, at Start and after
 * each SetEnabled.
 */
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The game's effect player, muted while its own "sound_enabled" switch is off.</summary>
public sealed class Sound : Component
{
    public enum Button { Default = 0 }
    /// <summary>
    /// The values are indexes into otherClips, so the clip array must keep this order.
    /// </summary>
    public enum Others { Select = 0, OnBoard = 1, OnBottom = 2, Replay = 3, Complete = 4 }

    public static Sound? instance;

    public AudioSource audioSource = null!;
    public AudioSource loopAudioSource = null!;
    public AudioClip[] buttonClips = [];
    public AudioClip[] otherClips = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer player may already have replaced this one, and its registration must survive the
        // older one's destruction.
        if (instance == this) instance = null;
    }

    protected override void Start() => UpdateSetting();

    public void Play(Others type, float volume)
    {
        // Volume is set on the shared source, not on the single shot, so it stays in force
        // afterwards.
        audioSource.Volume = volume;
        audioSource.PlayOneShot(otherClips[(int)type]);
    }

    public void PlayButton(Button type) => audioSource.PlayOneShot(buttonClips[(int)type]);

    public void Play(AudioClip clip) => audioSource.PlayOneShot(clip);

    public void Play(AudioSource source)
    {
        // The source comes from the caller and may not be one that UpdateSetting mutes, so the
        // switch is checked here.
        if (IsEnabled()) source.Play();
    }

    public void PlayLooping(AudioClip clip)
    {
        loopAudioSource.Clip = clip;
        loopAudioSource.Loop = true;
        loopAudioSource.Play();
    }

    public void StopLooping() => loopAudioSource.Stop();

    public bool IsEnabled() => CPreferences.GetBool(HexaKeys.SoundEnabled, true);

    public void SetEnabled(bool enabled)
    {
        // Stored first, because UpdateSetting reads the preference back.
        CPreferences.SetBool(HexaKeys.SoundEnabled, enabled);
        UpdateSetting();
    }

    public void UpdateSetting()
    {
        var mute = !IsEnabled();
        audioSource.Mute = mute;
        loopAudioSource.Mute = mute;
    }
}
