using System.Runtime.CompilerServices;
using Platform;
using Platform.Services;
using Platform.Services.Ads;
using Platform.Services.Analytics;
using Platform.Services.Attribution;
using Platform.Services.Banners;
using Platform.Services.Consent;
using Platform.Services.Panels;

namespace Shell;

/// <summary>
/// The outside service clients the shell's ads, analytics and consent code talk to, and the settings that hold
/// their keys and ids. One set per run (world): the desktop's simulated clients unless a host or test installs
/// others with <see cref="Use"/>.
/// </summary>
public sealed class ShellServices
{
    private static readonly ConditionalWeakTable<World, ShellServices> ByWorld = new();

    public required IMediationClient Mediation { get; init; }
    public required IBannerAdClient Banner { get; init; }
    public required IConsentClient Consent { get; init; }
    public required IAnalyticsClient Analytics { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required IAttributionClient Attribution { get; init; }
    public ServiceSettings Settings { get; init; } = ServiceSettings.Empty;

    /// <summary>The current run's clients; made (simulated, with the packaged settings) on first use.</summary>
    public static ShellServices Current
    {
        get => ByWorld.GetValue(World.Current, _ => Simulated(ServiceSettings.LoadPackaged()));
    }

    /// <summary>Installs <paramref name="services"/> for the current run.</summary>
    public static void Use(ShellServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        ByWorld.AddOrUpdate(World.Current, services);
    }

    /// <summary>Scripted clients that answer only when told to, for tests and drivers; <paramref name="mediation"/> in place of a fresh scripted one.</summary>
    public static ShellServices Scripted(IMediationClient? mediation = null, ServiceSettings? settings = null) => new()
    {
        Mediation = mediation ?? new ScriptedMediationClient(),
        Banner = new ScriptedBannerAdClient(),
        Consent = new ScriptedConsentClient(),
        Analytics = new ScriptedAnalyticsClient(),
        RemoteConfig = new ScriptedRemoteConfigClient(),
        Attribution = new ScriptedAttributionClient(),
        Settings = settings ?? ServiceSettings.Empty,
    };

    /// <summary>The desktop stand-ins, with the attribution client started on the app's attribution settings.</summary>
    public static ShellServices Simulated(ServiceSettings settings)
    {
        var panels = ServicePanelScreen.Current;
        var attribution = new SimulatedAttributionClient();
        attribution.Initialize(new AttributionConfig(settings.AttributionAppToken, AttributionEnvironment.Production));
        return new ShellServices
        {
            Mediation = new SimulatedMediationClient(panels),
            Banner = new SimulatedBannerAdClient(panels),
            Consent = new SimulatedConsentClient(panels),
            Analytics = new SimulatedAnalyticsClient(),
            RemoteConfig = new SimulatedRemoteConfigClient(),
            Attribution = attribution,
            Settings = settings,
        };
    }
}
