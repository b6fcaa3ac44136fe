/*
 * Covers single moves in the ball sort scene: lifting and dropping a ball, undo and its charges,
 * input during a flight, restart and the glow of a finished tube. Tubes are tapped at their place
 * on the screen, and host time is stepped finely to look at the board while balls are still in the
 * air. The tests read both the model, which changes first, and the ball positions, which follow as
 * the animation runs. Undo charges live in the preferences, five on a fresh start.
 */
using BallSort;
using Platform;

namespace Games.Tests.BallSort.Screen;

public sealed class BallSortPlayTests : BallSortFixture
{
    [Fact]
    public void A_tap_raises_the_top_ball_a_second_tube_takes_it_and_undo_brings_it_back_for_a_charge()
    {
        OpenAt(0);
        Host.Advance(1.5);
        var source = Tubes[0];
        var ball = source.TopBall!;
        TapTube(0);
        Host.Advance(0.6);
        Assert.Same(source, Manager.TubePresent);
        // The first tap only selects: the ball hovers at the tube's head and still belongs to the
        // source.
        Assert.True(ball.IsNear(source.GetPosHead()));

        TapTube(3);
        StepUntil(() => !Manager.IsMoving, 2);
        Assert.Same(ball, Tubes[3].TopBall);
        // The ball beneath must be open in the model and also lose its cover object on screen.
        Assert.False(source.TopBall!.Model.Covered);
        Assert.False(source.TopBall.Cover!.ActiveSelf);
        Host.Advance(0.3);
        Assert.True(ball.IsNear(Tubes[3].Slot(0)));

        TapWidget("ButtonUndo");
        Host.Advance(0.3);
        Assert.Same(ball, source.TopBall);
        // The source started full, so its top ball returns to slot 3, the fourth from the bottom.
        Assert.True(ball.IsNear(source.Slot(3)));
        Assert.Equal(4, Prefs.GetInt(Data.HintConecGame, -1));
        Assert.Equal("4", CanvasHint.TextHint!.Value);
        Assert.Empty(Manager.ListBallToUndo);

        // With nothing left to undo, the press must not spend a charge.
        TapWidget("ButtonUndo");
        Host.Advance(0.1);
        Assert.Equal(4, Prefs.GetInt(Data.HintConecGame, -1));
    }

    [Fact]
    public void Undo_at_no_charge_refills_five_and_undoes_nothing()
    {
        // Set before opening so that the game starts with no charges.
        Prefs.SetInt(Data.HintConecGame, 0);
        OpenAt(0);
        Host.Advance(1.5);
        Assert.True(CanvasHint.ImageAds!.ActiveSelf);
        Move(0, 3);
        TapWidget("ButtonUndo");
        Host.Advance(0.2);
        Assert.Equal(5, Prefs.GetInt(Data.HintConecGame, -1));
        // The press at zero is spent on the refill; the record stays for the next press.
        Assert.Single(Manager.ListBallToUndo);
        Assert.False(CanvasHint.ImageAds.ActiveSelf);
    }

    [Fact]
    public void Presses_and_undo_during_a_move_are_ignored_until_the_last_ball_lands()
    {
        OpenAt(0);
        Host.Advance(1.5);
        TapTube(0);
        TapTube(3);
        // One frame is enough for the move to begin but not for the ball to land.
        Host.Step();
        Assert.True(Manager.IsMoving);
        TapTube(1);
        Assert.Null(Manager.TubePresent);
        TapWidget("ButtonUndo");
        // The record exists while the ball still flies, so undo must be held back by IsMoving and
        // not by an empty history.
        Assert.Single(Manager.ListBallToUndo);
        Assert.Equal(5, Prefs.GetInt(Data.HintConecGame, -1));
        StepUntil(() => !Manager.IsMoving, 2);
        TapTube(1);
        Assert.Same(Tubes[1], Manager.TubePresent);
    }

    [Fact]
    public void Restart_in_mid_move_stops_the_flight_clears_the_selection_and_rebuilds_the_level()
    {
        OpenAt(0);
        Host.Advance(1.5);
        // Copies the colours out, so the later comparison does not read the tubes that the restart
        // replaces.
        var start = Tubes.Select(t => t.Model.Balls.Select(b => b.Color).ToArray()).ToList();
        TapTube(0);
        TapTube(3);
        Host.Step(2);
        TapWidget("ButtonReset");
        Host.Advance(1);
        Assert.False(Manager.IsMoving);
        Assert.Null(Manager.TubePresent);
        Assert.Equal(start, Tubes.Select(t => t.Model.Balls.Select(b => b.Color).ToArray()).ToList());
        Assert.All(Tubes, t => Assert.All(t.ListBalls, b => Assert.True(b.IsAlive)));
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void A_full_tube_glows_and_buzzes_after_its_last_ball_lands()
    {
        OpenAt(0);
        Host.Advance(1.5);
        foreach (var (from, to) in LevelSolver.Solve(ReadText.Instance.GetLevel()!)!)
        {
            // Counted again before each move, so earlier buzzes cannot satisfy the check.
            var buzzes = Buzzes.Vibrations.Count;
            Move(from, to);
            Host.Advance(0.3);
            if (Tubes[to].CheckCorrectTube())
            {
                Assert.True(Tubes[to].EFF!.ActiveSelf);
                Assert.True(Buzzes.Vibrations.Count > buzzes);
                // Stops at the first finished tube; running out of moves without one is a failure.
                return;
            }
        }
        Assert.Fail("no tube was completed");
    }

    [Fact]
    public void A_two_ball_undo_sends_them_back_a_tenth_apart_and_a_press_meanwhile_is_ignored()
    {
        OpenAt(0);
        Host.Advance(1.5);
        // Two separate moves are needed, as the second ball is covered until the first leaves.
        // Both are then open and go on to tube 4 as one run, which makes three records for four
        // ball trips.
        Move(0, 3);
        Move(0, 3);
        Move(3, 4);
        Assert.Equal(2, Tubes[4].ListBalls.Count);
        TapWidget("ButtonUndo");
        Host.Step();
        // The first ball leaves within a frame and the second a tenth of a second later. The press
        // between them costs no further charge.
        Assert.Single(Tubes[4].ListBalls);
        TapWidget("ButtonUndo");
        Assert.Equal(4, Prefs.GetInt(Data.HintConecGame, -1));
        Host.Advance(0.1);
        Assert.Empty(Tubes[4].ListBalls);
        Assert.Equal(2, Tubes[3].ListBalls.Count);
        Host.Advance(0.3);
        Assert.All(Tubes[3].ListBalls.Select((b, i) => (b, i)), p => Assert.True(p.b.IsNear(Tubes[3].Slot(p.i))));
        // One undo takes back the whole two-ball record, leaving two of the three.
        Assert.Equal(2, Manager.ListBallToUndo.Count);
    }

    [Fact]
    public void Undo_after_the_win_is_refused_and_costs_nothing()
    {
        OpenAt(0);
        Host.Advance(1.5);
        PlayToWin();
        var history = Manager.ListBallToUndo.Count;
        TapWidget("ButtonUndo");
        Host.Advance(0.2);
        Assert.Equal(history, Manager.ListBallToUndo.Count);
        Assert.Equal(5, Prefs.GetInt(Data.HintConecGame, -1));
        Assert.True(Manager.BoolCheckWin());
    }

    private static HintConecGame CanvasHint => SceneObject.FindFirstActive<HintConecGame>()!;
}
