/*
 * Plays shipped levels to the end with the fixture's scripted player, four samples in one theory
 * and all hundred in another marked LongRunning. Both go through Clear, so a level is set up and
 * judged the same way in either.
 */
using GameAdd_BrickBreak;
using Platform;

namespace Games.Tests.BrickBreaker.Screen;

/// <summary>The scripted player (fire at the lowest brick, recall after a time-out) clears the shipped levels.</summary>
public sealed class SolvableLevelsTests : BrickFixture
{
    private void Clear(int level)
    {
        // Seed and stored level come before OpenAlone, so the scene opens with both in place.
        // Seeding with the level number keeps a failing level repeatable.
        Rand.Seed(level);
        Prefs.SetInt(MenuController.LevelKey, level);
        OpenAlone();
        Host.Advance(0.3);
        Assert.Equal(level, Menu.level);
        Assert.True(PlayLevel(), $"level {level} was not cleared ({Bricks.Count} bricks left)");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(100)]
    public void Sample_levels_are_cleared(int level) => Clear(level);

    public static TheoryData<int> AllLevels() => new(Enumerable.Range(1, 100));

    [Theory]
    [Trait("Category", "LongRunning")]
    [MemberData(nameof(AllLevels))]
    public void Every_level_is_cleared(int level) => Clear(level);
}
