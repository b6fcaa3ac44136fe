/*
 * Turns a short sound name into a playing source: playSfx looks the clip up in DotConnectSounds
 * and has the musicScript host play it. The sources it records are silenced together by
 * stopAllSFX.
 */
using Platform;

namespace GameAdd_DotConnect;

/// <summary>The sound facade, one per run: plays the named clips on the persistent "music" host, found once when the facade is made.</summary>
public sealed class GameManager
{
    public const string MusicObjectName = "music";
    private static readonly WorldLocal<GameManager> run = new(() => new GameManager());

    public musicScript? music;
    public readonly List<AudioSource> currentSFX = [];
    public readonly Dictionary<string, int> sfxdic = new(StringComparer.Ordinal);

    private GameManager() => music = SceneObject.Find(MusicObjectName)?.GetComponent<musicScript>();

    public static GameManager getInstance() => run.Value;

    public AudioSource? playSfx(string name)
    {
        // Without a living host the call is silent and returns null; an unknown name also gives
        // null, after Load has logged it.
        if (!music.Alive()) return null;
        var source = music.PlayAudioClip(DotConnectSounds.Load(DotConnectSounds.Path + name), false);
        if (source is not null && !(sfxdic.TryGetValue(name, out var tracked) && tracked == 1))
        {
            currentSFX.Add(source);
            sfxdic[name] = 1;
        }
        return source;
    }

    public void stopAllSFX()
    {
        // The host destroys its oldest sources as it recycles them, so a recorded one may already
        // be gone.
        foreach (var source in currentSFX)
            if (source.Alive()) source.Stop();
        currentSFX.Clear();
        sfxdic.Clear();
    }
}
