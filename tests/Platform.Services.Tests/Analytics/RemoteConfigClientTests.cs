/*
 * Checks the remote configuration clients, where fetching and activating are separate steps: a
 * fetch records its outcome in Info, and its values can be read only after ActivateAsync. The
 * simulated client lays a JSON file over given defaults after a delay, while the scripted one ends
 * a fetch as the test tells it to. The Fetch helper creates a simulated client and runs its fetch
 * to the end.
 */
using Platform.Services.Analytics;

namespace Platform.Services.Tests.Analytics;

public class RemoteConfigClientTests
{
    private static (SimulatedRemoteConfigClient Client, Task Fetch) Fetch(TestHost host, string path, Dictionary<string, string>? defaults = null)
    {
        var client = new SimulatedRemoteConfigClient(defaults, path, delaySeconds: 0.2);
        var fetch = client.FetchAsync(TimeSpan.Zero);
        host.Advance(0.3);
        // The task completes normally even if the file is missing or broken, so callers must read
        // the outcome from Info and not wait for an exception.
        Assert.True(fetch.IsCompletedSuccessfully);
        return (client, fetch);
    }

    [Fact]
    public void A_missing_file_is_a_failed_fetch_and_nothing_becomes_active()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var (client, _) = Fetch(host, folder.File("remote-config.json"), new() { ["banner_type"] = "mediation" });

        Assert.Equal(LastFetchStatus.Failure, client.Info.LastFetchStatus);
        Assert.Equal(FetchFailureReason.Error, client.Info.LastFetchFailureReason);
        Assert.False(Completed.Result(client.ActivateAsync()));
        // Without a successful fetch even the default "mediation" stays out of reach, and the key
        // reads as empty.
        Assert.Equal("", client.GetString("banner_type"));
    }

    [Fact]
    public void The_file_overlays_the_defaults_once_activated()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var path = folder.File("remote-config.json");
        File.WriteAllText(path, """{"banner_type":"collapsible","must_update":true,"ratio":1.5}""");
        var (client, _) = Fetch(host, path, new() { ["banner_type"] = "mediation", ["banner_endlevel"] = "mediation" });

        Assert.Equal(LastFetchStatus.Success, client.Info.LastFetchStatus);
        // Fetched but not yet activated, so neither the file's value nor the default shows.
        Assert.Equal("", client.GetString("banner_type"));
        Assert.True(Completed.Result(client.ActivateAsync()));

        Assert.Equal("collapsible", client.GetString("banner_type"));
        // This key is absent from the file, so its default remains, while the one above is
        // replaced by the file's value.
        Assert.Equal("mediation", client.GetString("banner_endlevel"));
        Assert.True(client.GetBool("must_update"));
        // Text that is no boolean reads as false instead of throwing.
        Assert.False(client.GetBool("banner_type"));
        Assert.Equal("1.5", client.GetString("ratio"));
        Assert.Equal("", client.GetString("absent"));
    }

    /// <summary>
    /// The first text does not parse at all; the second is valid JSON, but an array where named
    /// values are needed.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_broken_file_is_a_failed_fetch_with_an_error_in_the_log(string content)
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var path = folder.File("remote-config.json");
        File.WriteAllText(path, content);
        var (client, _) = Fetch(host, path);

        Assert.Equal(LastFetchStatus.Failure, client.Info.LastFetchStatus);
        Assert.Contains(host.LoggedErrors, e => e.Contains("remote configuration"));
    }

    [Fact]
    public void A_fetch_started_from_a_worker_thread_completes_through_the_main_thread()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var path = folder.File("remote-config.json");
        File.WriteAllText(path, """{"banner_type":"collapsible"}""");
        var client = new SimulatedRemoteConfigClient(null, path, delaySeconds: 0.1);
        Task? fetch = null;

        var worker = new Thread(() => fetch = client.FetchAsync(TimeSpan.Zero));
        worker.Start();
        // Joining makes sure that the fetch has been started and its task assigned before frames
        // run. The worker has ended by then, so the delay has to run out through the host's
        // frames.
        worker.Join();
        host.Advance(0.3);

        Assert.True(fetch!.IsCompletedSuccessfully);
        Assert.Equal(LastFetchStatus.Success, client.Info.LastFetchStatus);
    }

    [Fact]
    public void The_scripted_fetch_reports_the_status_given_and_takes_the_server_values_on_success()
    {
        using var host = new TestHost();
        var client = new ScriptedRemoteConfigClient { ServerValues = { ["must_update"] = "true" } };

        var failed = client.FetchAsync(TimeSpan.Zero);
        client.CompleteFetch(LastFetchStatus.Failure, FetchFailureReason.Throttled);
        Assert.True(failed.IsCompleted);
        Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Throttled), (client.Info.LastFetchStatus, client.Info.LastFetchFailureReason));
        Assert.False(Completed.Result(client.ActivateAsync()));

        client.FetchAsync(TimeSpan.Zero);
        client.CompleteFetch(LastFetchStatus.Success);
        Assert.True(Completed.Result(client.ActivateAsync()));
        Assert.True(client.GetBool("must_update"));
        // The fetched values are already active, so activating again without a new fetch reports
        // false.
        Assert.False(Completed.Result(client.ActivateAsync()));
        Assert.Equal(TimeSpan.Zero, client.LastCacheExpiration);

        var faulted = client.FetchAsync(TimeSpan.Zero);
        // Here the task itself faults, unlike the throttled fetch above, which completed and
        // reported its failure through Info. Callers have to handle both.
        client.FaultFetch(new InvalidOperationException("offline"));
        Assert.True(faulted.IsFaulted);
    }
}
