using DesignPattern;
using Platform;
using Shell;

namespace MiniGame_Ludo;

/// <summary>The game's own effect player: one source, so a new effect cuts the last; silent while the shell's sound is off.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    public AudioSource? sfxAudioSource;

    public void PlaySFX(AudioClip? clip)
    {
        if (!GameSettingMgr._Sound || clip is null) return;
        sfxAudioSource ??= SceneObject.AddComponent<AudioSource>();
        sfxAudioSource.Stop();
        sfxAudioSource.Clip = clip;
        sfxAudioSource.Play();
    }
}
