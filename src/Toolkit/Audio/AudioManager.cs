using Platform;

namespace GameAdd_BrickBreak;

/// <summary>
/// Plays named sounds, each over a player of its own. Every operation by name acts on every record of that
/// name, in array order; a name no record has does nothing.
/// </summary>
public sealed class AudioManager : Component
{
    private static SingletonSlot<AudioManager> registered;

    /// <summary>The first manager created while none was registered.</summary>
    public static AudioManager? Instance => registered.Live;

    public Sound[] sounds { get; set; } = [];
    /// <summary>Silences the one-argument <see cref="PlaySound(string)"/> only.</summary>
    public bool _isMute { get; set; }

    protected override void Awake()
    {
        if (registered.Live is null) registered.Set(this);
        foreach (var sound in sounds)
        {
            var source = SceneObject.AddComponent<AudioSource>();
            source.Clip = sound.clip;
            source.Volume = sound.volume;
            source.Loop = sound.loop;
            source.Pitch = sound.pitch;
            sound.source = source;
        }
    }

    public void PlaySound(string name)
    {
        if (_isMute) return;
        PlaySoundOneShot(name);
    }

    /// <summary>One-shot plays the clip over the player; otherwise the player (re)starts its own, looping if the record says so.</summary>
    public void PlaySound(string name, bool isOneShot)
    {
        if (isOneShot) PlaySoundOneShot(name);
        else ForEachNamed(name, sound => sound.source!.Play());
    }

    public void PlaySoundOneShot(string name) => ForEachNamed(name, sound => sound.source!.PlayOneShot(sound.clip));

    public void PauseSound(string name) => ForEachNamed(name, sound => sound.source!.Pause());

    public void StopSound(string name) => ForEachNamed(name, sound => sound.source!.Stop());

    public void PlayAllSound() => ForEachPlayer(source => source.Play());

    public void PauseAllSound() => ForEachPlayer(source => source.Pause());

    public void StopAllSound() => ForEachPlayer(source => source.Stop());

    public void ChangVolumn(float value) => ForEachPlayer(source => source.Volume = value);

    /// <summary>Starts the player of a record drawn from the first <paramref name="indexLength"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The range is empty or reaches past the records.</exception>
    public void PlayRandomSound(int indexLength) => PlayRandomSoundRange(0, indexLength);

    /// <summary>Starts the player of a record drawn from [<paramref name="indexStart"/>, <paramref name="indexEnd"/>).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The range is empty or reaches outside the records.</exception>
    public void PlayRandomSoundRange(int indexStart, int indexEnd)
    {
        if (indexStart < 0 || indexEnd > sounds.Length || indexStart >= indexEnd)
            throw new ArgumentOutOfRangeException(nameof(indexEnd), $"[{indexStart}, {indexEnd}) is not a range of the {sounds.Length} sounds");
        sounds[Rand.Range(indexStart, indexEnd)].source?.Play();
    }

    /// <summary>Records whose player was never made (the manager's object has not been created yet) are passed over.</summary>
    private void ForEachNamed(string name, Action<Sound> action)
    {
        foreach (var sound in sounds)
            if (sound.source is not null && string.Equals(sound.name, name, StringComparison.Ordinal)) action(sound);
    }

    private void ForEachPlayer(Action<AudioSource> action)
    {
        foreach (var sound in sounds)
            if (sound.source is not null) action(sound.source);
    }
}
