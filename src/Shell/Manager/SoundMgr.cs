using System.Collections;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// Plays the app's short one-shot sounds while the sound setting is on. Each sound gets an audio object of its
/// own at the main camera, returned to a pool once the clip has had time to finish, so sounds never cut each other off.
/// </summary>
public sealed class SoundMgr : SingletonComponent<SoundMgr>
{
    public AudioClip? _audio_ButtonsClick;

    private readonly List<SceneObject> _lstAudioResource = new();
    private Transform? _currentCamera;

    /// <summary>Idle audio objects, oldest first.</summary>
    public IReadOnlyList<SceneObject> IdleSources => _lstAudioResource;

    public void OnPlayClickSound() => Play(_audio_ButtonsClick, null);

    /// <param name="volume">The one-shot's volume scale; 1 leaves the source's volume as it is.</param>
    public void OnPlayEffectSound(AudioClip? clip, float volume) => Play(clip, volume);

    /// <summary>An idle audio object, dropping those destroyed with their scene, or a new one in the active scene.</summary>
    public SceneObject OnGetAudioSource()
    {
        while (_lstAudioResource.Count > 0)
        {
            var pooled = _lstAudioResource[0];
            _lstAudioResource.RemoveAt(0);
            if (pooled.Alive()) return pooled;
        }
        var created = new SceneObject("AudioSource");
        created.AddComponent<AudioSource>();
        return created;
    }

    public IEnumerator OnAddSource(float time, SceneObject source)
    {
        yield return new WaitForSeconds(time);
        if (!source.Alive()) yield break;
        source.SetActive(false);
        _lstAudioResource.Add(source);
    }

    private void Play(AudioClip? clip, float? volume)
    {
        if (!GameSettingMgr._Sound || clip is null) return;
        var source = OnGetAudioSource();
        source.SetActive(true);
        if (!_currentCamera.Alive()) _currentCamera = Camera.Main?.Transform;
        // A scene without a main camera still hears the sound; where it plays from does not change how it sounds here.
        if (_currentCamera.Alive()) source.Transform.Position = _currentCamera.Position;
        var player = source.GetComponent<AudioSource>() ?? source.AddComponent<AudioSource>();
        if (volume is { } scale) player.PlayOneShot(clip, scale);
        else player.PlayOneShot(clip);
        StartRoutine(OnAddSource(clip.Length, source));
    }
}
