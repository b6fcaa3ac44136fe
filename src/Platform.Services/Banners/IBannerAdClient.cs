namespace Platform.Services.Banners;

/// <summary>The banner ad service's client, for full-width adaptive (collapsible) banners.</summary>
public interface IBannerAdClient
{
    /// <summary>When true, the client raises its completion handlers and view events on the engine's main thread.</summary>
    void SetRaiseEventsOnMainThread(bool value);
    /// <summary>Pauses the app in the background while a full-screen ad shows; without effect on the desktop.</summary>
    void SetPauseAppDuringFullScreenAds(bool value);

    /// <summary>Starts the client; <paramref name="onComplete"/> gets the status, or null when the start failed.</summary>
    void Initialize(Action<BannerInitializationStatus?> onComplete);

    /// <summary>The anchored adaptive size for the current orientation at <paramref name="width"/> (see <see cref="BannerAdSize.FullWidth"/>).</summary>
    BannerAdSize GetCurrentOrientationAnchoredAdaptiveSize(int width);

    IBannerView CreateBannerView(string adUnitId, BannerAdSize size, BannerPosition position);
}

/// <summary>One banner view of the client.</summary>
public interface IBannerView
{
    /// <summary>A paid impression: the value in micros of <see cref="BannerAdValue.CurrencyCode"/>.</summary>
    event Action<BannerAdValue>? Paid;

    void LoadAd(BannerAdRequest request);
    void Show();
    void Hide();
    void Destroy();
}

public enum BannerPosition { Top, Bottom }

public enum AdapterState { NotReady, Ready }

/// <summary>The state of one ad network adapter after the client's start.</summary>
public sealed record AdapterStatus(AdapterState State, string Description);

/// <summary>The client's start result: each adapter's name and state.</summary>
public sealed record BannerInitializationStatus(IReadOnlyDictionary<string, AdapterStatus> Adapters);

/// <summary>A banner size in density-independent pixels.</summary>
public readonly record struct BannerAdSize(int Width, int Height)
{
    /// <summary>Asks for the screen's full width.</summary>
    public const int FullWidth = -1;
}

/// <summary>A paid impression's value: micros (millionths) of the currency.</summary>
public readonly record struct BannerAdValue(long ValueMicros, string CurrencyCode);

/// <summary>An ad request with string extras (e.g. "collapsible" = "bottom").</summary>
public sealed class BannerAdRequest
{
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);
}
