using Platform;

namespace Platform.Tests;

public sealed class SystemListTests : HostFixture
{
    private sealed class Counter(int order, Action? onAfterUpdate = null) : IEngineSystem
    {
        public int Order => order;
        public int Runs { get; private set; }

        public void AfterUpdate()
        {
            Runs++;
            onAfterUpdate?.Invoke();
        }
    }

    [Theory]
    [InlineData(SystemOrder.Input)]
    [InlineData(SystemOrder.Drawing)]
    public void ASystemAddedDuringAPhaseNeitherRepeatsNorSkipsTheRunningOne(int addedOrder)
    {
        var added = new Counter(addedOrder);
        var after = new Counter(SystemOrder.Drawing + 1);
        Counter? adder = null;
        adder = new Counter(SystemOrder.Ui, () =>
        {
            if (adder!.Runs == 1) Host.Host.AddSystem(added);
        });
        Host.Host.AddSystem(adder);
        Host.Host.AddSystem(after);

        Host.Step();

        Assert.Equal(1, adder.Runs);
        Assert.Equal(1, after.Runs);
        Assert.Equal(addedOrder > SystemOrder.Ui ? 1 : 0, added.Runs);
    }

    [Fact]
    public void ASystemRemovedDuringAPhaseDoesNotSkipTheNextOne()
    {
        var early = new Counter(SystemOrder.Input);
        var next = new Counter(SystemOrder.Drawing);
        var remover = new Counter(SystemOrder.Ui, () => Host.World.Systems.Remove(early));
        Host.Host.AddSystem(early);
        Host.Host.AddSystem(remover);
        Host.Host.AddSystem(next);

        Host.Step();

        Assert.Equal(1, next.Runs);
        Assert.Equal(1, remover.Runs);
    }
}
