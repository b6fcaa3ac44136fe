using System.Text.RegularExpressions;

namespace Platform;

/// <summary>
/// Opens web pages and the app's store page. Only http and https addresses and store links of the form
/// "market://details?id=APP" are accepted; a store link opens the store's web page for APP. Anything else is
/// refused with a warning.
/// </summary>
public static partial class LinkOpener
{
    public const string StoreScheme = "market";
    private const int MaximumLength = 2048;

    private const string DefaultStorePage = "https://apps.example.com/store/apps/details?id={0}";
    private static readonly WorldValue<ILinkHandler> CurrentHandler = new(() => new DesktopLinkHandler());
    private static readonly WorldValue<string> CurrentStorePage = new(() => DefaultStorePage);

    public static ILinkHandler Handler
    {
        get => CurrentHandler.Value;
        set => CurrentHandler.Value = value ?? new DesktopLinkHandler();
    }

    /// <summary>The store's web page for an app, with {0} where the app's id goes.</summary>
    public static string StorePageTemplate
    {
        get => CurrentStorePage.Value;
        set => CurrentStorePage.Value = value;
    }

    /// <summary>True when the address was accepted and handed on.</summary>
    public static bool Open(string? address)
    {
        if (WebAddressFor(address) is not { } web)
        {
            Log.Warning($"refused to open '{address}': only http, https and {StoreScheme}://details?id=… links are opened");
            return false;
        }
        Handler.Open(web);
        return true;
    }

    /// <summary>The web address a link opens, or null when it is refused.</summary>
    public static Uri? WebAddressFor(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Length > MaximumLength || address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return null;
        if (StoreLink().Match(address) is { Success: true } store)
            return Web(string.Format(StorePageTemplate, Uri.EscapeDataString(store.Groups["id"].Value)));
        return Web(address);
    }

    private static Uri? Web(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0 && uri.UserInfo.Length == 0
            ? uri
            : null;

    [GeneratedRegex(@"^market://details\?id=(?<id>[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex StoreLink();
}
