using System.Runtime.CompilerServices;
using Platform.Services.Ads;
using Platform.Services.Analytics;
using Platform.Services.Attribution;
using Platform.Services.Banners;
using Platform.Services.Consent;
using Platform.Services.Notifications;
using Platform.Services.Panels;

namespace Platform.Services;

/// <summary>
/// The service clients the app's code uses, one set per world. Each is the desktop's simulated client unless
/// set otherwise (tests set scripted ones before the code under test first asks).
/// </summary>
public sealed class ServiceClients
{
    private static readonly ConditionalWeakTable<World, ServiceClients> ByWorld = new();

    private readonly object gate = new();
    private IServicePanels? panels;
    private ServiceSettings? settings;
    private IMediationClient? mediation;
    private IBannerAdClient? banner;
    private IConsentClient? consent;
    private IAnalyticsClient? analytics;
    private IRemoteConfigClient? remoteConfig;
    private IAttributionClient? attribution;
    private INotificationClient? notifications;

    /// <summary>The current world's clients.</summary>
    public static ServiceClients Current => ByWorld.GetValue(World.Current, _ => new ServiceClients());

    /// <summary>Where the simulated clients show their panels.</summary>
    public IServicePanels Panels { get => Get(ref panels, () => ServicePanelScreen.Current); set => Set(ref panels, value); }
    /// <summary>Keys, ids and links; the packaged settings file by default.</summary>
    public ServiceSettings Settings { get => Get(ref settings, ServiceSettings.LoadPackaged); set => Set(ref settings, value); }
    public IMediationClient Mediation { get => Get(ref mediation, () => new SimulatedMediationClient(Panels)); set => Set(ref mediation, value); }
    public IBannerAdClient Banner { get => Get(ref banner, () => new SimulatedBannerAdClient(Panels)); set => Set(ref banner, value); }
    public IConsentClient Consent { get => Get(ref consent, () => new SimulatedConsentClient(Panels)); set => Set(ref consent, value); }
    public IAnalyticsClient Analytics { get => Get(ref analytics, () => new SimulatedAnalyticsClient()); set => Set(ref analytics, value); }
    public IRemoteConfigClient RemoteConfig { get => Get(ref remoteConfig, () => new SimulatedRemoteConfigClient()); set => Set(ref remoteConfig, value); }
    /// <summary>The default one is started with the settings' app token, so it runs before any report comes.</summary>
    public IAttributionClient Attribution { get => Get(ref attribution, StartedAttribution); set => Set(ref attribution, value); }
    public INotificationClient Notifications
    {
        get => Get(ref notifications, () => new SimulatedNotificationClient(CommandLineNotifier.FromPath()));
        set => Set(ref notifications, value);
    }

    private IAttributionClient StartedAttribution()
    {
        var client = new SimulatedAttributionClient();
        client.Initialize(new AttributionConfig(Settings.AttributionAppToken, AttributionEnvironment.Production));
        return client;
    }

    private T Get<T>(ref T? field, Func<T> make) where T : class
    {
        lock (gate) return field ??= make();
    }

    private void Set<T>(ref T? field, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (gate) field = value;
    }
}
