/*
 * Runs eight workers that register sprites, look them up, add layers and read a layer rank all at
 * once, then checks that nothing was lost.
 */
using Platform;

namespace Platform.Tests.Rendering;

/// <summary>The sprite library and the sorting layers are one per process, used by worlds side by side.</summary>
public sealed class SharedRegistryTests
{
    [Fact]
    public void Worlds_registering_and_reading_at_once_lose_no_sprite_and_no_layer()
    {
        const int Workers = 8, Each = 400;
        // Both registries outlive this test, so a unique prefix keeps its names apart from other
        // entries.
        var run = Guid.NewGuid().ToString("N");
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, w =>
        {
            for (var i = 0; i < Each; i++)
            {
                var name = $"{run} {w} {i}";
                SpriteLibrary.Register(name, () => new Sprite(name, 1, 1, () => new byte[4]));
                Assert.Equal(name, SpriteLibrary.Get(name).Name);
                if (i % 50 == 0) SortingLayers.Add($"{run} layer {w} {i}");
                _ = SortingLayers.RankOf(SortingLayers.Game);
            }
        });
        for (var w = 0; w < Workers; w++)
            for (var i = 0; i < Each; i++)
                Assert.True(SpriteLibrary.Contains($"{run} {w} {i}"));
        // Each worker adds a layer at i = 0, 50, … 350, which is 8 each and 64 in all, the same as
        // 3200 / 50.
        Assert.Equal(Workers * Each / 50, SortingLayers.All.Count(n => n.StartsWith(run, StringComparison.Ordinal)));
    }
}
