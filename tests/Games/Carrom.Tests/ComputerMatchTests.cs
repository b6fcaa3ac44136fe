/*
 * Lets two computer players finish a whole match, once per seed and difficulty, and checks that it
 * ends for a valid reason without logged errors. The step condition counts shots as it waits, so a
 * match that never finishes stops at the shot limit and fails with the count.
 */
using GameAdd_Carrom;
using Platform;
using Shell;

namespace Games.Tests.Carrom;

public sealed class ComputerMatchTests : CarromFixture
{
    /// <summary>
    /// Caps both the shots and the waiting time, which allows 12 simulated seconds per shot.
    /// </summary>
    private const int ShotLimit = 300;

    [Theory]
    [InlineData(1, Difficulty.Easy)]
    [InlineData(2, Difficulty.Medium)]
    [InlineData(3, Difficulty.Hard)]
    public void Two_computers_reach_the_end_dialog_in_bounded_shots(int seed, Difficulty difficulty)
    {
        Rand.Seed(seed);
        GameSettingMgr._Difficulty = difficulty;
        OpenAlone();
        StartTwoPlayers();
        // Set after the two-player start, so the match keeps its two-player texts, "Player 1 Win!"
        // and "Player 2 Win!", while both sides play by themselves.
        Manager._player_1.IsAI = true;
        Manager._player_2.IsAI = true;
        var shots = 0;
        var wasMoving = false;
        StepUntil(() =>
        {
            var moving = Manager._currentStriker is { movestriker: true };
            // Counts only the change from still to moving, since the condition is evaluated many
            // times during one shot.
            if (moving && !wasMoving) shots++;
            wasMoving = moving;
            return Manager.IsOver || shots > ShotLimit;
        }, ShotLimit * 12);
        Assert.True(Manager.IsOver, $"not over after {shots} shots");
        var text = EndText();
        Assert.Contains(text, new[] { "Player 1 Win!", "Player 2 Win!" });
        var winner = text == "Player 1 Win!" ? 0 : 1;
        var match = Manager.Match;
        // Either the winner has nine and the queen, or the loser ran out of hearts.
        Assert.True(match.Earn[winner] == CarromMatch.CoinsEach || match.Hearts[1 - winner] == 0, $"{text}: {string.Join(",", match.Earn)} hearts {string.Join(",", match.Hearts)}");
        Console.WriteLine($"seed {seed} {difficulty}: {text} after {shots} shots, coins {match.Earn[0]}-{match.Earn[1]}, hearts {match.Hearts[0]}-{match.Hearts[1]}");
        Assert.Empty(Host.LoggedErrors);
    }
}
