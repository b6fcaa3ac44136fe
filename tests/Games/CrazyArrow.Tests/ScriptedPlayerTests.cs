namespace Games.Tests.CrazyArrow;

/// <summary>A careful player, who throws only when the bottom of the disc will be clear, wins every level shape.</summary>
public sealed class ScriptedPlayerTests : CrazyArrowFixture
{
    public static TheoryData<int, int> Levels()
    {
        var data = new TheoryData<int, int>();
        foreach (var level in new[] { 1, 14, 29, 40 })
            for (var seed = 1; seed <= 10; seed++) data.Add(level, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_careful_player_wins(int level, int seed)
    {
        OpenAt(level, seed);
        Assert.True(PlayLevelCarefully(), $"level {level}, seed {seed}: lost with {Mgr.NumberCurrentArrow} of {Mgr._numberArrowInLevel} in");
        Assert.Equal(Mgr._numberArrowInLevel + GameAdd_CrazyArrow.CrazyArrowLevels.NumberDefault(level), StuckArrows);
    }
}
