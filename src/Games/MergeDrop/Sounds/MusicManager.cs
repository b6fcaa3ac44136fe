/*
 * Plays the looping music on audioSource and one-shot effects on audioSource1, so an effect does
 * not interrupt the music. Other classes reach it through instance, which is null before Awake and
 * after its destruction.
 */
using Platform;

namespace haikhongbontam;

/// <summary>The merge game's background loop and effect sounds, all silent while the game's own sound switch is off.</summary>
internal sealed class MusicManager : Component
{
    public static MusicManager? instance { get; private set; }

    public AudioClip? backgroundMusic, buttonClickSound, buttonBuyShop, dropSound, skillBomb, skillX2, skillHammer, gameOver;
    public AudioSource? audioSource, audioSource1;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the slot in its own Awake, and clearing it then
        // would silence the new scene.
        if (instance == this) instance = null;
    }

    protected override void Start() => PlayBackgroundMusic();

    /// <summary>
    /// Read afresh on each call; with no GameManager, sound counts as on.
    /// </summary>
    private static bool SoundOn => GameManager.instance?.SoundEnabled ?? true;

    public void PlayBackgroundMusic()
    {
        if (!SoundOn || audioSource is null) return;
        audioSource.Clip = backgroundMusic;
        audioSource.Loop = true;
        audioSource.Play();
    }

    /// <summary>
    /// Flips nothing itself but applies the switch as GameManager holds it, so the new value must
    /// be stored first, as UICtrl.ToggleUiMusic does.
    /// </summary>
    public void ToggleSound()
    {
        if (audioSource is null) return;
        audioSource.Clip = backgroundMusic;
        audioSource.Loop = true;
        if (SoundOn) audioSource.Play();
        else audioSource.Stop();
    }

    public void PlayButtonClickSound() => Effect(buttonClickSound);
    public void PlaySoundBySkill() => Effect(buttonBuyShop);
    public void PlaySoundDrop() => Effect(dropSound);
    public void PlaySoundBomb() => Effect(skillBomb);
    public void PlaySoundHammer() => Effect(skillHammer);
    public void PlaySoundX2() => Effect(skillX2);
    public void PlayGameOver() => Effect(gameOver);

    private void Effect(AudioClip? clip)
    {
        if (SoundOn && clip is not null) audioSource1?.PlayOneShot(clip);
    }
}
