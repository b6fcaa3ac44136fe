namespace Games.Tests.StackSix;

/// <summary>A player who waits for stillness and taps the lowest box in view wins every tower the levels build.</summary>
public sealed class ScriptedPlayerTests : StackSixFixture
{
    public static TheoryData<int, int> Levels()
    {
        var data = new TheoryData<int, int>();
        foreach (var level in new[] { 1, 5, 10, 17, 31, 32 })
            for (var seed = 1; seed <= 10; seed++) data.Add(level, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_tapping_rule_wins(int level, int seed)
    {
        OpenAt(level, seed);
        Assert.True(PlayByTheRule(), $"level {level}, seed {seed}: lost={Controller.gameHasLost}, dialog '{CurrentDialog}'");
        Assert.Equal(3, Spawner.numberStar);
    }
}
