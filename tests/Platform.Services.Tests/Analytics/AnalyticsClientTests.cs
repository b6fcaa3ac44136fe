/*
 * Checks two analytics clients: the simulated one, which finds its dependencies available after a
 * delay and writes events to a file, and the scripted one, whose check the test completes itself.
 * A temporary folder takes the file, and the host advances the time.
 */
using System.Text.Json;
using Platform.Services.Analytics;

namespace Platform.Services.Tests.Analytics;

public class AnalyticsClientTests
{
    [Fact]
    public void The_simulated_client_is_available_after_its_delay()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var client = new SimulatedAnalyticsClient(folder.File("events.jsonl"), readyDelaySeconds: 0.5);

        var check = client.CheckDependenciesAsync();
        // 0.4 seconds lie short of the 0.5 second delay; the next 0.2 pass it.
        host.Advance(0.4);
        Assert.False(check.IsCompleted);
        host.Advance(0.2);

        Assert.Equal(DependencyStatus.Available, Completed.Result(check));
    }

    [Fact]
    public void Each_event_is_one_json_line_with_string_and_number_parameters()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var client = new SimulatedAnalyticsClient(folder.File("events.jsonl"));

        client.LogEvent("ad_impression", [new AnalyticsParameter("ad_format", "banner"), new AnalyticsParameter("value", 0.0125)]);
        client.LogEvent(AnalyticsNames.EventLevelStart, []);

        // Writes may still be under way when LogEvent returns, so the file is read only after they
        // are done.
        client.WaitForWrites();
        var lines = File.ReadAllLines(client.FilePath).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Equal("ad_impression", lines[0].GetProperty("event").GetString());
        Assert.Equal("banner", lines[0].GetProperty("parameters").GetProperty("ad_format").GetString());
        Assert.Equal(0.0125, lines[0].GetProperty("parameters").GetProperty("value").GetDouble());
        // An event without parameters still carries an object, not null or a missing property.
        Assert.Equal(JsonValueKind.Object, lines[1].GetProperty("parameters").ValueKind);
        Assert.True(DateTime.TryParse(lines[1].GetProperty("time").GetString(), out _));
    }

    [Fact]
    public void The_scripted_check_can_complete_on_a_worker_thread()
    {
        using var host = new TestHost();
        var client = new ScriptedAnalyticsClient();
        client.Delivery.OnWorkerThread = true;
        bool? completedOnMain = null;
        var check = client.CheckDependenciesAsync();
        // Running synchronously keeps the continuation on the thread that completes the task,
        // which is the thread to be tested. It has to be attached before the check completes, or
        // it could run on this one.
        check.ContinueWith(_ => completedOnMain = MainThread.IsCurrent, TaskContinuationOptions.ExecuteSynchronously);

        client.CompleteDependencyCheck(DependencyStatus.Missing);

        Assert.Equal(DependencyStatus.Missing, Completed.Result(check));
        Assert.False(completedOnMain);
    }
}
