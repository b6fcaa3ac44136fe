using App.Monkey;
using App.Scenes;

namespace Reliability.Tests;

/// <summary>Every registered scene under the monkey: a short pass in every run (.ci/long runs the long one, a process per scene).</summary>
public sealed class MonkeyPassTests : MonkeyFixture
{
    public const int ShortEvents = 300;

    public static TheoryData<string> SceneNames => new(SceneCatalog.Build().All.OrderBy(s => s.BuildIndex).Select(s => s.Name));

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void AShortPassOverTheSceneFindsNoFault(string scene) => AssertPasses(new MonkeySettings(20261226, ShortEvents) { Scene = scene });

    /// <summary>
    /// The first events only: a game that searches against the clock (chess) may answer differently on a busy machine,
    /// and the events aimed at what it shows then differ.
    /// </summary>
    [Fact]
    public void TheSameSeedPlaysTheSameEventsAndAnotherSeedOthers()
    {
        List<string> LastEvents(int seed) => [.. Run(new MonkeySettings(seed, MonkeyHistory.Kept) { Scene = StartScene.Name }).Visits.Single().LastEvents.Where(e => e.StartsWith('#'))];

        var first = LastEvents(5);
        Assert.Equal(first, LastEvents(5));
        Assert.NotEqual(first, LastEvents(6));
    }

    private void AssertPasses(MonkeySettings settings)
    {
        var report = Run(settings);
        Assert.True(report.Failures == 0, Output.ToString());
        Assert.Equal(settings.EventsPerScene, report.Events);
        Assert.EndsWith($"monkey: {settings.EventsPerScene} events, 1 scenes, 0 failures", Output.ToString().TrimEnd());
    }
}
