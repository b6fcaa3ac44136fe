/*
 * Gives ad and analytics tests a full set of scripted service clients in place of real ones, plus
 * an event bus whose ad-view payloads are collected. Base constructors run first in C#, so the
 * services, settings and bus are in place before a derived class creates its managers. Tests
 * script a client through the protected fields and read back what it recorded.
 */
using DesignPattern;
using Platform;
using Platform.Services;
using Platform.Services.Ads;
using Platform.Services.Analytics;
using Platform.Services.Attribution;
using Platform.Services.Banners;
using Platform.Services.Consent;

namespace Shell.Tests.Ads;

/// <summary>Scripted service clients installed for the run, with distinct ad unit ids, and the event bus.</summary>
public abstract class ScriptedServicesFixture : ShellFixture
{
    /// <summary>
    /// Each kind has its own id, so a call made with another kind's id does not match the expected
    /// entry.
    /// </summary>
    protected const string Inter = "1111111111111111", Reward = "2222222222222222", Banner = "3333333333333333",
        AppOpen = "4444444444444444", MRec = "5555555555555555", Collapsible = "ca-app-pub-0000000000000000/0000000000";

    protected readonly ScriptedMediationClient Mediation = new();
    protected readonly ScriptedBannerAdClient BannerClient = new();
    protected readonly ScriptedConsentClient Consent = new();
    protected readonly ScriptedAnalyticsClient Analytics = new();
    protected readonly ScriptedRemoteConfigClient RemoteConfig = new();
    protected readonly ScriptedAttributionClient Attribution = new();
    protected readonly Observer Bus;
    protected readonly List<ConfigParamViewAds> ViewAds = new();

    protected ScriptedServicesFixture()
    {
        // Set for each test because the value is static and would otherwise carry over from other
        // code.
        GameConfig.TimeDelayShowAd = 30f;
        ShellServices.Use(new ShellServices
        {
            Mediation = Mediation,
            Banner = BannerClient,
            Consent = Consent,
            Analytics = Analytics,
            RemoteConfig = RemoteConfig,
            Attribution = Attribution,
            Settings = ServiceSettings.Parse($$"""
                {"MediationSdkKey": "secret-sdk-key", "InterstitialAdUnitId": "{{Inter}}", "RewardedAdUnitId": "{{Reward}}",
                 "BannerAdUnitId": "{{Banner}}", "AppOpenAdUnitId": "{{AppOpen}}", "MRecAdUnitId": "{{MRec}}",
                 "CollapsibleBannerAdUnitId": "{{Collapsible}}"}
                """),
        });
        Bus = new SceneObject("Observer").AddComponent<Observer>();
        // The cast makes a payload of another type fail instead of being passed over.
        Bus.AddObserver(GameEventsConfig.OnViewAds, p => ViewAds.Add((ConfigParamViewAds)p!));
    }
}
