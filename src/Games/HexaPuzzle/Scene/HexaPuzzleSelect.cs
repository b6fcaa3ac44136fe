using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_HexaPuzzle;

/// <summary>The world-select screen: the banner shows, and back returns to the app's menu.</summary>
public sealed class HexaPuzzleSelect : Component
{
    protected override void Awake() => AdMgr.Instance.OnBannerView = true;

    public void OnBack()
    {
        Sound.instance?.PlayButton(Sound.Button.Default);
        Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);
    }
}
