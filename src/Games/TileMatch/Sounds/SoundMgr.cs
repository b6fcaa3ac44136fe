using Platform;

namespace Pelmora;

/// <summary>The game's own sound player: a tap clip drawn at random, the match clip and three help clips (1 to 3).</summary>
public sealed class SoundMgr : Component
{
    public static SoundMgr? Instance { get; private set; }

    public AudioClip[] audioClipsPress = [];
    public AudioClip? audioClipsMatched;
    public AudioClip?[] audioClipsHelp = [];
    public AudioSource? audioSource;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void PlaySoundPressTile()
    {
        if (audioClipsPress.Length > 0) Play(audioClipsPress[Rand.Range(0, audioClipsPress.Length)]);
    }

    public void PlaySoundFXTileMatched() => Play(audioClipsMatched);

    public void PlaySoundFxHelp(int index)
    {
        if (index is >= 1 and <= 3 && index < audioClipsHelp.Length) Play(audioClipsHelp[index]);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) audioSource?.PlayOneShot(clip);
    }
}
