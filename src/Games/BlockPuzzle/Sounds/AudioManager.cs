using Platform;
using Shell;

namespace GameAdd_BlockPuzzle;

/// <summary>The game's three players: music, the placement sound and the clear sound with a clip per line count.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? ins;

    public AudioSource? backgroundMusic;
    public AudioSource? blockSound;
    public AudioSource? destroySound;
    public List<AudioClip> _clipBlockSound = [];

    protected override void Awake()
    {
        // Each scene load registers its own; an instance left from an unloaded world never answers.
        ins = this;
        var sources = GetComponents<AudioSource>();
        backgroundMusic ??= sources.ElementAtOrDefault(0);
        blockSound ??= sources.ElementAtOrDefault(1);
        destroySound ??= sources.ElementAtOrDefault(2);
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    public void ChangeMusicVolume()
    {
        if (backgroundMusic is not null) backgroundMusic.Mute = !GameSettingMgr._Sound;
    }

    public void ChangeSoundVolume()
    {
        if (blockSound is not null) blockSound.Mute = !GameSettingMgr._Sound;
        if (destroySound is not null) destroySound.Mute = !GameSettingMgr._Sound;
    }

    public void PlayBlockSound() => blockSound?.Play();

    /// <summary>The clear sound; for several lines (number = lines - 1 above 0) also the clip of that count.</summary>
    public void PlayDestroySound(int number)
    {
        if (destroySound is null) return;
        destroySound.Play();
        if (_clipBlockSound.Count == 0) return;
        number = Math.Clamp(number, 0, _clipBlockSound.Count - 1);
        if (number > 0) destroySound.PlayOneShot(_clipBlockSound[number]);
    }
}
