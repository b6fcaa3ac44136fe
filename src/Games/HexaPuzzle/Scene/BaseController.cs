using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The start-up both hexa scenes share: the store is written and the scene's music plays; a pause or resume writes the store.</summary>
public abstract class BaseController : Component
{
    public Music.Type music = Music.Type.MainMusic;

    protected override void Start()
    {
        CPreferences.Save();
        Music.instance!.Play(music);
    }

    protected override void OnApplicationPause(bool paused) => CPreferences.Save();
}
