/*
 * Drives the simulated attribution client from outside: records go in through TrackAdRevenue, and
 * the JSON Lines file it writes is read back and checked. The second test looks only at the
 * config's text form. Both use a literal token, so a leak shows up as a plain substring.
 */
using System.Text.Json;
using Platform.Services.Attribution;

namespace Platform.Services.Tests.Attribution;

public class AttributionClientTests
{
    [Fact]
    public void Each_report_is_one_json_line_and_the_token_is_never_written()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var client = new SimulatedAttributionClient(folder.File("revenue.jsonl"));
        client.Initialize(new AttributionConfig("tok-123-secret", AttributionEnvironment.Production));

        client.TrackAdRevenue(new AdRevenueRecord(AdRevenueSources.MediationPlatform)
        {
            Revenue = 123.45679473876953, Currency = "USD", Network = "net", AdUnit = "unit", Placement = "place",
        });
        client.TrackAdRevenue(new AdRevenueRecord("other"));

        // Reading the file before pending writes are done could find fewer than two lines.
        client.WaitForWrites();
        var text = File.ReadAllText(client.FilePath);
        Assert.DoesNotContain("tok-123-secret", text);
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(2, lines.Length);
        // Compared without a tolerance, so the double has to survive its trip through JSON text
        // exactly.
        Assert.Equal(123.45679473876953, lines[0].GetProperty("revenue").GetDouble());
        Assert.Equal(("USD", "net", "unit", "place"), (lines[0].GetProperty("currency").GetString(), lines[0].GetProperty("network").GetString(),
            lines[0].GetProperty("unit").GetString(), lines[0].GetProperty("placement").GetString()));
        // GetProperty throws on a missing name, so revenue that was not set must be written as an
        // explicit null.
        Assert.Equal(JsonValueKind.Null, lines[1].GetProperty("revenue").ValueKind);
    }

    [Fact]
    public void The_config_text_does_not_show_the_token()
    {
        var config = new AttributionConfig("tok-123-secret", AttributionEnvironment.Sandbox);
        Assert.DoesNotContain("tok-123", config.ToString());
    }
}
