/*
 * Checks that SingletonSlot hands out its component only while that component is alive and its
 * world is current. Creating a TestHost makes a new world current, which is how the second test
 * changes worlds.
 */
using Platform;

namespace Platform.Tests;

public sealed class SingletonSlotTests : HostFixture
{
    /// <summary>
    /// Used without being constructed, so its default value must work as an empty slot.
    /// </summary>
    private SingletonSlot<Probe> slot;

    [Fact]
    public void A_registration_is_live_until_its_component_goes_or_is_cleared()
    {
        var kept = new SceneObject("Kept").AddComponent<Probe>();
        slot.Set(kept);
        Assert.Same(kept, slot.Live);

        slot.Clear();
        Assert.Null(slot.Live);

        var doomed = new SceneObject("Doomed").AddComponent<Probe>();
        slot.Set(doomed);
        SceneObject.Destroy(doomed.SceneObject);
        // Destruction is deferred, so the slot stays live until the step.
        Assert.Same(doomed, slot.Live);
        Host.Step();
        Assert.Null(slot.Live);
    }

    [Fact]
    public void A_registration_and_a_shut_down_belong_to_the_world_they_were_made_in()
    {
        slot.Set(new SceneObject("Old").AddComponent<Probe>());
        using (new TestHost())
        {
            Assert.Null(slot.Live);
            Assert.False(slot.IsShutDown);
            slot.ShutDown();
            Assert.True(slot.IsShutDown);
            Assert.Null(slot.Live);
        }

        using var next = new TestHost();
        // The shutdown was made in the inner host's world and must not carry over.
        Assert.False(slot.IsShutDown);
        var fresh = new SceneObject("Fresh").AddComponent<Probe>();
        slot.Set(fresh);
        Assert.Same(fresh, slot.Live);
    }
}
