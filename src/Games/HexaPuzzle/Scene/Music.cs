/*
 * Plays one looping tune at a time on a single AudioSource. Play starts the Change routine, which
 * fades out what is playing, swaps the clip and starts it if the saved switch allows. currentType
 * remembers the chosen tune even while music is off, so that UpdateSetting can start it later.
 */
using System.Collections;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The game's music player: a new tune fades the old one out first; its own "music_enabled" switch silences it.</summary>
public sealed class Music : Component
{
    public enum Type { None = 0, MainMusic = 1 }

    public static Music? instance;

    public AudioSource audioSource = null!;
    public AudioClip?[] musicClips = [];
    public Type currentType = Type.None;
    private Routine? change;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Play(Type type)
    {
        // Asking for None does not stop the music, and asking for the tune already playing does
        // not restart it.
        if (type == Type.None || (type == currentType && audioSource.IsPlaying)) return;
        // Two routines at once would both lower the volume and swap clips, so the older one ends
        // first.
        StopRoutine(change);
        change = StartRoutine(Change(type));
    }

    private IEnumerator Change(Type type)
    {
        // From volume 1 this takes five steps of 0.2, about 0.5 s. A silent source skips the fade.
        while (audioSource.IsPlaying && audioSource.Volume >= 0.1f)
        {
            audioSource.Volume -= 0.2f;
            yield return new WaitForSeconds(0.1f);
        }
        audioSource.Stop();
        currentType = type;
        audioSource.Clip = musicClips[(int)type];
        audioSource.Loop = true;
        if (IsEnabled()) audioSource.Play();
        // The fade left the volume near zero, so it is restored for the new tune.
        audioSource.Volume = 1;
    }

    public void Stop() => audioSource.Stop();

    public bool IsEnabled() => CPreferences.GetBool(HexaKeys.MusicEnabled, true);

    public void SetEnabled(bool enabled)
    {
        CPreferences.SetBool(HexaKeys.MusicEnabled, enabled);
        UpdateSetting();
    }

    public void UpdateSetting()
    {
        if (!IsEnabled()) audioSource.Stop();
        else if (!audioSource.IsPlaying && currentType != Type.None)
        {
            audioSource.Clip = musicClips[(int)currentType];
            audioSource.Play();
        }
    }
}
