/*
 * Plays a whole snooker game with a seeded scripted player to show that the table can be cleared.
 * Each round waits for the cue, takes one shot and waits for the next aim or the end of the game.
 * The loop also stops at ShotLimit, and the score check then fails if balls remain.
 */
using MiniGame_Snooker;

namespace Games.Tests.Snooker;

public sealed class AutoPlayTests(Xunit.Abstractions.ITestOutputHelper output) : SnookerFixture
{
    private const int ShotLimit = 60;

    [Fact]
    public void A_scripted_player_at_a_fixed_power_pots_all_fifteen_in_a_bounded_number_of_shots()
    {
        OpenTable();
        var player = new SnookerAutoPlayer(seed: 7);
        int shots = 0, whitePots = 0;
        while (!Snooker.IsOver && shots < ShotLimit)
        {
            StepUntil(() => SnookerAutoPlayer.Ready || Snooker.IsOver, 30);
            // The wait also ends when the game does, and no shot may be taken then.
            if (Snooker.IsOver) break;
            player.TakeShot();
            shots++;
            Host.Step();
            StepUntil(() => Snooker.follow || Snooker.IsOver, 30);
            // Hearts are not what this measures: a white pot is counted and forgiven.
            if (Snooker.NumberHeart < Snooker2D.MaxHearts)
            {
                whitePots += Snooker2D.MaxHearts - Snooker.NumberHeart;
                Snooker.numberHeart = Snooker2D.MaxHearts;
            }
        }
        output.WriteLine($"{Snooker.NumberScore} potted in {shots} shots, white ball potted {whitePots} times");
        Assert.Equal(15, Snooker.NumberScore);
        Assert.Equal(Snooker2D.WinText, EndTitle());
    }
}
