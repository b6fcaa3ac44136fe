using System.Collections;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The ad manager: the one door to banners, the medium rectangle, paced interstitials, rewarded and app-open
/// ads. This part holds the provider state the ad services and the end dialog share, and the delay routine
/// on game time (scaled time, so it stands still while a game holds the time scale at 0).
/// </summary>
public sealed partial class AdMgr : SingletonComponent<AdMgr>
{
    internal const string BannerTypeInGameKey = "_banner_type_in_game";

    /// <summary>Whether the in-game banner was last asked to be shown.</summary>
    public bool isBannerShowed { get; internal set; }

    /// <summary>Set by the ad service that created the start-up banner, so that the other one does not.</summary>
    public bool _IsBannerLoaded { get; set; }

    /// <summary>The end-of-level ad choice, a <see cref="BannerType"/> word.</summary>
    public string _banner_end { get; internal set; } = "";

    /// <summary>The provider of the in-game banner in use; empty until a service made its start-up banner.</summary>
    public string _typebanner { get; set; } = "";

    /// <summary>Waits <paramref name="time"/> seconds of game time (0: the next frame), then runs <paramref name="callback"/>.</summary>
    public IEnumerator DelayAction(float time, Action? callback)
    {
        yield return new WaitForSeconds(time);
        callback?.Invoke();
    }

    /// <summary>Runs <see cref="DelayAction"/> on this component, which lives across scene changes.</summary>
    public void CallDeLayAction(float time, Action? callback) => StartRoutine(DelayAction(time, callback));

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);
}
