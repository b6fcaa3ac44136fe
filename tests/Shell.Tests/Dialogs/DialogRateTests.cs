/*
 * Checks how the rating prompt turns a slider value into lit stars, and what its rate and later
 * buttons do to saved settings, opened links and the hide callback. The constructor installs a
 * link handler that records addresses and settings that hold a feedback link; ShowRate then brings
 * the dialog up. Cleanup puts a desktop handler back, because the handler is static and would
 * outlive the test.
 */
using Platform;
using Platform.Services;

namespace Shell.Tests.Dialogs;

public sealed class DialogRateTests : DialogFixture
{
    private const string Feedback = "https://feedback.example.com/form";
    private readonly RecordingLinks links = new();
    private int hides;

    public DialogRateTests()
    {
        LinkOpener.Handler = links;
        ServiceClients.Current.Settings = ServiceSettings.Parse($"{{\"FeedbackLink\":\"{Feedback}\"}}");
    }

    protected override void Cleanup() => LinkOpener.Handler = new DesktopLinkHandler();

    private DialogRate ShowRate() => Show<DialogRate>(DialogIndex.DialogRate, new DialogRateParam { callback = () => hides++ });

    /// <summary>
    /// A row's result is the next row's input, so the rows walk one chain: 2, 4, 8, 15, 26, 46, 81.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(4, 8)]
    [InlineData(8, 15)]
    [InlineData(15, 26)]
    [InlineData(26, 46)]
    [InlineData(46, 81)]
    public void A_low_rating_pushes_the_next_prompt_along_the_schedule(int before, int after) =>
        Assert.Equal(after, RatePrompt.NextThreshold(before));

    /// <summary>
    /// The value is zero-based and halves go to the even number: 2.5 rounds to 2 and lights 3
    /// stars, 3.5 rounds to 4 and lights 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2.5f, 3)]
    [InlineData(3.5f, 5)]
    [InlineData(1f, 2)]
    public void The_stars_up_to_the_rounded_value_light_up(float value, int lit)
    {
        var rate = ShowRate();

        rate._slider!.Value = value;

        Assert.Equal(lit, rate._tranStarLight!.Children.Count(c => c.SceneObject.ActiveSelf));
        Assert.False(rate._hand!.ActiveSelf);
    }

    [Fact]
    public void A_good_rating_marks_the_app_rated_and_opens_the_store_page_after_the_hide()
    {
        var rate = ShowRate();
        Assert.True(rate._hand!.ActiveSelf);
        Tap(rate._tranStarLight!.GetChild(3).SceneObject.GetComponent<Image>()!);
        // Child 3 is the fourth star, which matches slider value 3; the last argument is the
        // number of decimals compared.
        Assert.Equal(3, rate._slider!.Value, 3);

        Tap(rate._btnRate!);
        Assert.True(GameSettingMgr.IsRate);
        // The rated flag is set by the tap itself, but the link waits until the hide animation has
        // run.
        Assert.Empty(links.Opened);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        Assert.Equal([LinkOpener.WebAddressFor(DialogRate.StoreLink)!], links.Opened);
        Assert.Equal(1, hides);
    }

    [Fact]
    public void A_low_rating_opens_the_feedback_form_from_the_settings_and_raises_the_threshold()
    {
        GameSettingMgr.RateNumber = 8;
        var rate = ShowRate();
        rate._slider!.Value = 2;

        TapAndSettle(rate._btnRate!);

        Assert.Equal(15, GameSettingMgr.RateNumber);
        Assert.False(GameSettingMgr.IsRate);
        Assert.Equal([new Uri(Feedback)], links.Opened);
    }

    [Fact]
    public void Later_only_closes_the_prompt()
    {
        var rate = ShowRate();

        TapAndSettle(rate._btnLater!);
        // This tap reaches a dialog that has already closed, and it must neither open a link nor
        // mark the app rated.
        TapAndSettle(rate._btnRate!);

        Assert.Empty(links.Opened);
        Assert.Equal(1, hides);
        Assert.False(GameSettingMgr.IsRate);
    }

    private sealed class RecordingLinks : ILinkHandler
    {
        public List<Uri> Opened { get; } = new();
        public void Open(Uri webAddress) => Opened.Add(webAddress);
    }
}
