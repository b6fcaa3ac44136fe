using DesignPattern;
using Platform;
using Shell;

namespace Brisvane.Core;

/// <summary>The game's named clips, played once through the shell's sound player so the sound setting silences them.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    public List<AudioClip> sounds = [];
    public readonly Dictionary<string, AudioClip> nameToSound = [];
    public BackgroundMusic? bgMusic;

    protected override void Start() => Register();

    /// <summary>Plays the clip of that name; a name with no clip plays nothing and says so in the log.</summary>
    public void PlaySound(string soundName, bool loop = false)
    {
        // A sound asked for before the first frame finds the clips entered already.
        if (nameToSound.Count < sounds.Count) Register();
        if (nameToSound.TryGetValue(soundName, out var clip)) PlaySound(clip, false);
        else Log.Warning($"Gem pop has no sound named \"{soundName}\".");
    }

    public void PlaySound(AudioClip? clip, bool loop = false)
    {
        if (clip is not null) SoundMgr.Instance.OnPlayEffectSound(clip, 1.0f);
    }

    private void Register()
    {
        foreach (var clip in sounds) nameToSound[clip.Name] = clip;
    }
}
