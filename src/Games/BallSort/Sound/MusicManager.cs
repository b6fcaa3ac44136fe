using Platform;

namespace BallSort;

/// <summary>One named clip of the effect list.</summary>
public sealed record Sound(string name, AudioClip audioclip);

/// <summary>
/// Ball sort's own players: the looping theme, the effect player (a new clip replaces the one playing) and the
/// one-shot player (clips play over each other). Its switches are the game's preferences, not the shell's.
/// </summary>
public sealed class MusicManager : Component
{
    public const float ThemeVolume = 0.75f;
    private static SingletonSlot<MusicManager> slot;

    /// <summary>The live manager of the loaded scene; a destroyed one counts as none.</summary>
    public static MusicManager? Instance => slot.Live;

    public AudioSource? Theme;
    public AudioSource? Effect;
    public AudioSource? OneShot;
    public List<Sound> audioclip_SFX = new();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        slot.Set(this);
        EventManager.Instance.EventCreatLevel.Add(TurnOnMusicTheme);
    }

    protected override void Start() => UpdateSound();

    private static bool EffectsOn => Prefs.GetString(Data.Music_Present, Data.On) != Data.Off;

    public void UpdateSound()
    {
        var effects = EffectsOn ? 1f : 0f;
        if (Effect is not null) Effect.Volume = effects;
        if (OneShot is not null) OneShot.Volume = effects;
        if (Theme is not null) Theme.Volume = Prefs.GetString(Data.Theme_Present, Data.On) == Data.Off ? 0 : ThemeVolume;
    }

    public void Play_SFX(EnumMusic name, float volume)
    {
        if (Effect is null || Find(name) is not { } clip) return;
        if (EffectsOn) Effect.Volume = volume;
        Effect.Clip = clip;
        Effect.Play();
    }

    public void Play_SFXSecound(EnumMusic name, float volume)
    {
        if (OneShot is null || Find(name) is not { } clip) return;
        if (EffectsOn) OneShot.Volume = volume;
        OneShot.PlayOneShot(clip);
    }

    /// <summary>Restarts the theme from its beginning, at every level build.</summary>
    public void TurnOnMusicTheme()
    {
        if (Theme is null) return;
        Theme.Stop();
        Theme.Play();
    }

    private AudioClip? Find(EnumMusic name)
    {
        var key = name.ToString();
        return audioclip_SFX.FirstOrDefault(s => s.name == key)?.audioclip;
    }
}
