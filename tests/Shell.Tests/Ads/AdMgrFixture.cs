using Platform;

namespace Shell.Tests.Ads;

/// <summary>An ad manager on a fake adapter and a fake collapsible banner, started, with the standard 30 s pacing.</summary>
public abstract class AdMgrFixture : ShellFixture
{
    internal readonly FakeAd Ad = new();
    internal readonly FakeCollapsibleBanner Banner = new();
    protected readonly AdMgr Mgr;
    protected readonly List<string> Ran = new();

    protected AdMgrFixture(bool init = true)
    {
        GameConfig.TimeDelayShowAd = 30f;
        Mgr = new SceneObject("AdMgr").AddComponent<AdMgr>();
        Mgr.CreateAdapter = () => Ad;
        Mgr.FindCollapsibleBanner = () => Banner;
        if (init) Mgr.OnInit();
        Host.Step();
    }

    protected Action Record(string name) => () => Ran.Add(name);
}
