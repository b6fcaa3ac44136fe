/*
 * Checks the ad client whose events a test raises by hand. It records calls as text, takes an ad
 * as ready from RaiseLoaded until Show, and brings events to the main thread even when they are
 * raised on a worker. Each test has its own TestHost, whose Step runs the frame in which waiting
 * events arrive.
 */
using Platform.Services.Ads;

namespace Platform.Services.Tests.Ads;

public class ScriptedMediationClientTests
{
    [Fact]
    public void Calls_are_recorded_in_order_without_the_key_itself()
    {
        using var host = new TestHost();
        var client = new ScriptedMediationClient();

        client.SetSdkKey("secret-key");
        client.InitializeSdk();
        client.Interstitial.Load("i");
        client.Banner.Create("b", AdViewPosition.BottomCenter);
        client.Banner.SetExtraParameter("b", "adaptive_banner", "true");

        // Entries carry their arguments, except that SetSdkKey is logged by name alone; the key
        // can still be read from SdkKey.
        Assert.Equal(["SetSdkKey", "InitializeSdk", "Interstitial.Load(i)", "Banner.Create(b, BottomCenter)", "Banner.SetExtraParameter(b, adaptive_banner, true)"],
            client.Calls.Entries);
        Assert.DoesNotContain(client.Calls.Entries, e => e.Contains("secret-key"));
        Assert.Equal("secret-key", client.SdkKey);
    }

    [Fact]
    public void A_loaded_ad_is_ready_until_shown()
    {
        using var host = new TestHost();
        var client = new ScriptedMediationClient();

        Assert.False(client.Rewarded.IsReady("r"));
        client.Rewarded.RaiseLoaded("r");
        Assert.True(client.Rewarded.IsReady("r"));
        // Show alone uses up the ad, without a Displayed or Hidden event being raised.
        client.Rewarded.Show("r");
        Assert.False(client.Rewarded.IsReady("r"));
    }

    [Fact]
    public void Events_raised_on_a_worker_thread_reach_handlers_on_the_main_thread_at_the_next_frame()
    {
        using var host = new TestHost();
        var client = new ScriptedMediationClient();
        var handled = new List<(string Name, bool OnMain)>();
        client.SdkInitialized += () => handled.Add(("init", MainThread.IsCurrent));
        client.Rewarded.ReceivedReward += (_, _, _) => handled.Add(("reward", MainThread.IsCurrent));
        client.Rewarded.Hidden += (_, _) => handled.Add(("hidden", MainThread.IsCurrent));
        // From here on the Raise calls return before any handler has run, so the list stays empty
        // until the next frame, which delivers the three events in the order raised.
        client.Delivery.OnWorkerThread = true;

        client.RaiseSdkInitialized();
        client.Rewarded.RaiseReward("r");
        client.Rewarded.RaiseHidden("r");
        Assert.Empty(handled);

        host.Step();
        Assert.Equal([("init", true), ("reward", true), ("hidden", true)], handled);
    }

    [Fact]
    public void The_reward_may_come_after_the_close()
    {
        using var host = new TestHost();
        var client = new ScriptedMediationClient();
        var order = new List<string>();
        client.Rewarded.ReceivedReward += (_, _, _) => order.Add("reward");
        client.Rewarded.Hidden += (_, _) => order.Add("hidden");

        // Without the worker setting, handlers run inside the Raise call, so no Step is needed.
        // The client keeps the order given, and code that grants rewards cannot count on the
        // reward coming before the close.
        client.Rewarded.RaiseHidden("r");
        client.Rewarded.RaiseReward("r");

        Assert.Equal(["hidden", "reward"], order);
    }
}
