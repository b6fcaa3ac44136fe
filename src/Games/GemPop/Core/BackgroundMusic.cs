using Platform;

namespace Brisvane.Core;

/// <summary>The game's looping music: made once, it plays on through every later scene, muted when "music_enabled" is 0.</summary>
public sealed class BackgroundMusic : Component
{
    public const string MusicKey = "music_enabled";

    public static BackgroundMusic? instance;
    public AudioSource? audioSource;

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive && instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.DontDestroyOnLoad(SceneObject);
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (instance != this || audioSource is null) return;
        audioSource.Mute = Prefs.GetInt(MusicKey, 0) == 0;
        audioSource.Play();
    }
}
