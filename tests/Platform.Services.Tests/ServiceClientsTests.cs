/*
 * Checks how ServiceClients hands out clients: simulated ones by default, replaceable by the test,
 * and separate for each world. The last test makes a simulated client off the main thread and
 * checks that its delays still run with the host's frames.
 */
using Platform.Services.Ads;
using Platform.Services.Analytics;

namespace Platform.Services.Tests;

public class ServiceClientsTests
{
    [Fact]
    public void Each_world_has_its_own_clients_simulated_unless_set()
    {
        IMediationClient first;
        var scripted = new ScriptedMediationClient();
        // The block ends this host before the next one is made, so the second part starts in a new
        // world.
        using (new TestHost())
        {
            first = ServiceClients.Current.Mediation;
            Assert.IsType<SimulatedMediationClient>(first);
            Assert.Same(first, ServiceClients.Current.Mediation);
            ServiceClients.Current.Mediation = scripted;
            Assert.Same(scripted, ServiceClients.Current.Mediation);
        }
        using (new TestHost())
        {
            var second = ServiceClients.Current.Mediation;
            Assert.NotSame(first, second);
            // Neither the default client nor the one set by hand may carry over.
            Assert.NotSame(scripted, second);
        }
    }

    [Fact]
    public void The_default_attribution_client_is_already_started()
    {
        using var host = new TestHost();
        // Set before Attribution is first read, so the token is there when the default client is
        // started.
        ServiceClients.Current.Settings = ServiceSettings.Parse("""{"AttributionAppToken":"t"}""");

        var client = Assert.IsType<Platform.Services.Attribution.SimulatedAttributionClient>(ServiceClients.Current.Attribution);

        Assert.True(client.IsInitialized);
    }

    [Fact]
    public void A_simulated_client_first_made_on_a_worker_thread_still_runs_its_delays()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("remote-config.json"), """{"banner_type":"mediation"}""");
        Task? fetch = null;

        var worker = new Thread(() => fetch = new SimulatedRemoteConfigClient(null, folder.File("remote-config.json"), 0.1).FetchAsync(TimeSpan.Zero));
        worker.Start();
        // Join ensures that fetch is assigned and the delay asked for before the host's time moves
        // on.
        worker.Join();
        host.Advance(0.3);

        Assert.True(fetch!.IsCompletedSuccessfully);
    }
}
