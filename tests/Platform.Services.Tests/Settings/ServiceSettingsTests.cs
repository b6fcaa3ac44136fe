/*
 * Tests how service settings are parsed from JSON and turned into text. Keys and tokens must not
 * leak, so the text form and the logged errors are searched for the values that went in. The last
 * test reads the template from the source tree and checks that it lists the settings without
 * values.
 */
namespace Platform.Services.Tests.Settings;

public class ServiceSettingsTests
{
    [Fact]
    public void Values_are_read_by_name_and_missing_ones_are_empty()
    {
        // The unknown name must be passed over without spoiling the values around it.
        var settings = ServiceSettings.Parse("""{"MediationSdkKey":"k-secret","RewardedAdUnitId":"0123456789abcdef","Unknown":"x"}""");

        Assert.Equal("k-secret", settings.MediationSdkKey);
        Assert.Equal("0123456789abcdef", settings.RewardedAdUnitId);
        Assert.Equal("", settings.FeedbackLink);
    }

    [Fact]
    public void The_text_form_names_what_is_set_but_never_a_value()
    {
        var settings = ServiceSettings.Parse("""{"MediationSdkKey":"k-secret","AttributionAppToken":"t-secret","FeedbackLink":""}""");

        var text = settings.ToString();

        Assert.Contains("MediationSdkKey", text);
        Assert.DoesNotContain("secret", text);
        // An empty string counts as not set, so its name is left out as well.
        Assert.DoesNotContain("FeedbackLink", text);
    }

    /// <summary>
    /// The first text lacks its closing brace; the second is valid JSON but an array, not an
    /// object. Both must end in empty settings, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"MediationSdkKey":"k-secret" """)]
    [InlineData("""["k-secret"]""")]
    public void A_broken_file_gives_empty_settings_and_an_error_that_quotes_nothing(string json)
    {
        using var host = new TestHost();

        var settings = ServiceSettings.Parse(json, "services.settings.json");

        Assert.Equal("", settings.MediationSdkKey);
        var error = Assert.Single(host.LoggedErrors);
        Assert.Contains("services.settings.json", error);
        Assert.DoesNotContain("secret", error);
    }

    [Fact]
    public void The_packaged_template_has_every_setting_and_no_value()
    {
        var template = Path.Combine(RepoRoot(), "src", "App", "Resources", ServiceSettings.ResourcePath);
        var settings = ServiceSettings.Parse(File.ReadAllText(template));
        Assert.Equal("service settings (set: )", settings.ToString());
        // An empty object would pass the check above too, so the names are counted as well. The
        // number has to change whenever the template gains or loses a setting.
        Assert.Equal(9, System.Text.Json.JsonDocument.Parse(File.ReadAllText(template)).RootElement.EnumerateObject().Count());
    }

    /// <summary>
    /// Walks up from the test's output folder to the first one holding Games.slnx, and throws if it
    /// passes the drive's root without finding it.
    /// </summary>
    private static string RepoRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Games.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("repository root not found");
    }
}
