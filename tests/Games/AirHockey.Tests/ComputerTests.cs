/*
 * Steps the air hockey scene and watches how the computer's mallet moves in response to the puck.
 * Apart from the speed lookup, the tests start a hard match through the fixture, set up the puck,
 * then step the host and read the mallet's position or its script's fields. Seeded random sources
 * keep the draws repeatable.
 */
using System.Numerics;
using GameAdd_AirHockey;
using Platform;
using Shell;

namespace Games.Tests.AirHockey;

public sealed class ComputerTests : AirHockeyFixture
{
    private static AiScript Computer => TopMallet.GetComponent<AiScript>()!;

    /// <summary>
    /// A difficulty outside the three listed ones falls back to the second argument: 7 gives 12.5,
    /// while Easy, Medium and Hard ignore it.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 10f)]
    [InlineData(Difficulty.Medium, 15f)]
    [InlineData(Difficulty.Hard, 20f)]
    [InlineData((Difficulty)7, 12.5f)]
    public void The_top_speed_follows_the_difficulty(Difficulty difficulty, float speed) =>
        Assert.Equal(speed, AiScript.SpeedFor(difficulty, 12.5f));

    [Fact]
    public void At_hard_the_mallet_stays_under_twenty_and_under_six_while_the_puck_is_in_the_players_half()
    {
        StartMatch(withComputer: true, Difficulty.Hard);
        Computer.Random = new RandomSource(5);
        Assert.Equal(AiScript.HardSpeed, Computer.MaxMovementSpeed);
        var fastestHome = 0f;
        var fastestAway = 0f;
        var step = Time.FixedDeltaTime;
        for (var round = 0; round < 6; round++)
        {
            var inPlayersHalf = round % 2 == 0;
            // Rounds alternate halves while x runs from -2.5 to 2.5, so round 0 starts at (-2.5,
            // -3) and round 1 at (-1.5, 2.5).
            Shoot(new Vector2(round - 2.5f, inPlayersHalf ? -3 : 2.5f), Vector2.Zero);
            for (var i = 0; i < 40; i++)
            {
                var before = At(TopMallet);
                // Read before the step and not taken from the round, because the mallet may knock
                // the puck across the line and the limit changes with it.
                var puckInPlayersHalf = Puck.rb.Position.Y < 0;
                Host.Step();
                var speed = Vector2.Distance(before, At(TopMallet)) / step;
                if (puckInPlayersHalf) fastestAway = MathF.Max(fastestAway, speed);
                else fastestHome = MathF.Max(fastestHome, speed);
            }
        }
        // The lower bounds prove that the mallet really moved; the extra 0.001 absorbs float
        // rounding.
        Assert.InRange(fastestAway, 0.5f, 6.001f);
        Assert.InRange(fastestHome, 8f, 20.001f);
    }

    [Fact]
    public void The_offset_is_drawn_once_per_crossing_into_the_players_half()
    {
        StartMatch(withComputer: true, Difficulty.Hard);
        Computer.Random = new RandomSource(9);
        Shoot(new Vector2(-1, -3), new Vector2(0.5f, 0));
        Host.Step(2);
        var offset = Computer.offsetXFromTarget;
        Assert.False(Computer.isFirstTimeInOppenentsHalf);
        Host.Step(30);
        Assert.Equal(offset, Computer.offsetXFromTarget);
        Assert.Equal(Computer.startingPosition.Y, Computer.targetPosition.Y);

        // Leaving the players' half rearms the flag, so the next entry draws a second offset.
        Shoot(new Vector2(3, 3), Vector2.Zero);
        Host.Step(2);
        Assert.True(Computer.isFirstTimeInOppenentsHalf);
        Shoot(new Vector2(-1, -3), Vector2.Zero);
        Host.Step(2);
        Assert.NotEqual(offset, Computer.offsetXFromTarget);
    }

    [Fact]
    public void The_mallet_stands_still_while_a_goal_is_pending()
    {
        StartMatch(withComputer: true, Difficulty.Hard);
        Host.Step(20);
        ScoreInto(topGoal: false);
        var at = At(TopMallet);
        Host.Advance(0.8);
        // A goal still pending shows that the wait did not outlast the freeze being tested.
        Assert.True(Puck.WasGoal);
        Assert.Equal(at, At(TopMallet));
    }

    [Fact]
    public void The_pause_dialog_freezes_the_mallet_without_switching_it_off()
    {
        StartMatch(withComputer: true, Difficulty.Hard);
        // A puck in the mallet's own half gives it something to chase, so standing still can be
        // put down to the pause.
        Shoot(new Vector2(2, 3), Vector2.Zero);
        TapButton(Hud._btnPause);
        WaitForDialog(DialogIndex.DialogPause);
        Assert.Equal(0, Time.TimeScale);
        var at = At(TopMallet);
        Host.Advance(1);
        Assert.True(TopMallet.ActiveSelf);
        Assert.Equal(at, At(TopMallet));

        TapButton(((DialogPause)Dialogs.CurrentDialog!)._Btn_Continue);
        Host.Advance(0.5);
        Assert.Equal(1, Time.TimeScale);
        Assert.True(TopMallet.ActiveSelf);
        Assert.NotEqual(at, At(TopMallet));
    }
}
