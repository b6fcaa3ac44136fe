using Platform;

namespace Platform.Tests;

public sealed class LinkOpenerTests : IDisposable
{
    private sealed class RecordingLinks : ILinkHandler
    {
        public List<string> Opened { get; } = new();
        public void Open(Uri webAddress) => Opened.Add(webAddress.AbsoluteUri);
    }

    private readonly RecordingLinks links = new();
    private readonly ILinkHandler previous = LinkOpener.Handler;

    public LinkOpenerTests() => LinkOpener.Handler = links;

    public void Dispose() => LinkOpener.Handler = previous;

    [Theory]
    [InlineData("https://example.org/feedback?from=app", "https://example.org/feedback?from=app")]
    [InlineData("http://example.org/privacy", "http://example.org/privacy")]
    [InlineData("HTTPS://EXAMPLE.ORG/", "https://example.org/")]
    public void WebAddressesOpen(string address, string opened)
    {
        Assert.True(LinkOpener.Open(address));
        Assert.Equal([opened], links.Opened);
    }

    [Fact]
    public void TheStoreLinkOpensTheStoresWebPage()
    {
        Assert.True(LinkOpener.Open("market://details?id=com.qrb.corvanta"));
        var opened = Assert.Single(links.Opened);
        Assert.StartsWith("https://", opened);
        Assert.EndsWith("details?id=com.qrb.corvanta", opened);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("ftp://example.org/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("example.org/no-scheme")]
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/\n--flag")]
    [InlineData("https://user:secret@example.org/")]
    [InlineData("market://search?q=games")]
    [InlineData("market://details?id=com.app;rm -rf")]
    [InlineData("market://details?id=")]
    [InlineData("https://")]
    public void OtherLinksAreRefused(string? address)
    {
        Assert.False(LinkOpener.Open(address));
        Assert.Empty(links.Opened);
    }
}

public sealed class HapticsTests : IDisposable
{
    private sealed class RecordingHaptics : IHaptics
    {
        public List<string> Felt { get; } = new();
        public void Light() => Felt.Add("light");
        public void Vibrate(int milliseconds) => Felt.Add($"{milliseconds}");
        public void Vibrate(long[] pattern, int repeat) => Felt.Add($"[{string.Join(",", pattern)}]@{repeat}");
        public void Cancel() => Felt.Add("cancel");
    }

    private readonly RecordingHaptics felt = new();
    private readonly IHaptics previous = Haptics.Device;

    public HapticsTests() => Haptics.Device = felt;

    public void Dispose() => Haptics.Device = previous;

    [Fact]
    public void CallsReachTheDevice()
    {
        Haptics.Light();
        Haptics.Vibrate(80);
        Haptics.Vibrate();
        Haptics.Vibrate([0, 100, 50, 100], repeat: 2);
        Haptics.Vibrate([0, 100], repeat: 5);
        Haptics.Cancel();
        Assert.Equal(["light", "80", $"{Haptics.DefaultMilliseconds}", "[0,100,50,100]@2", "[0,100]@-1", "cancel"], felt.Felt);
    }

    [Fact]
    public void NothingToFeelIsDropped()
    {
        Haptics.Vibrate(0);
        Haptics.Vibrate(-5);
        Haptics.Vibrate(null);
        Haptics.Vibrate([]);
        Haptics.Vibrate([0, 0]);
        Haptics.Vibrate([100, -1]);
        Assert.Empty(felt.Felt);
    }

    [Fact]
    public void TheDesktopStandInLogsALine()
    {
        var lines = new List<string>();
        void Collect(LogLevel level, string message) => lines.Add(message);
        Log.Written += Collect;
        try
        {
            new LoggingHaptics().Vibrate(80);
        }
        finally
        {
            Log.Written -= Collect;
        }
        Assert.Equal(["haptics: vibrate 80 ms"], lines);
    }
}
