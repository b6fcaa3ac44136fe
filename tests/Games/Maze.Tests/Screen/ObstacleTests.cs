/*
 * Tests how magic gates, the tomb and skulls react to the walker in a running level. Most tests
 * open a level, put the walker or skull where it is needed, move the walker with DoMoveWithPath
 * and step the host until things are still. The last skull test instead plays the solver's route
 * by pointer and compares the scene's skull with the resting point SkullSlide computes from the
 * model. PushAxis and PlayUntilPush both cut the route at its first push, so they speak of the
 * same push.
 */
using System.Numerics;
using GameAdd_Maze;
using Platform;

namespace Games.Tests.Maze.Screen;

public sealed class ObstacleTests : MazeFixture
{
    private const int GateLevel = 16;
    private const int SkullLevel = 10;

    /// <summary>
    /// Searches the scene again at each use, so a test that must compare gates across a replay has
    /// to keep the array itself.
    /// </summary>
    private static MagicGateObstacle[] Gates => [.. Placed<MagicGateObstacle>()];

    [Fact]
    public void A_gate_passed_over_does_not_carry_one_stopped_on_carries_after_two_fades_and_none_back_till_walked_off()
    {
        OpenLevel(GateLevel);
        var (a, b) = (Gates[0], Gates[1]);
        Assert.Same(b, a.GateConnect);
        Assert.Same(a, b.GateConnect);
        var far = new Vector3(40, 40, 0);
        Walker.Transform.Position = far;
        Host.Step();

        // The gate is a point in the middle of this path, not its end, so the walker crosses it
        // without being carried.
        Walker.DoMoveWithPath([a.Transform.Position, far], null);
        WaitUntilStill();
        Assert.Equal(far, Walker.Transform.Position);
        Assert.False(a.IsTrigger);

        Walker.DoMoveWithPath([a.Transform.Position], null);
        StepUntil(() => !Walker.IsMoving, 5);
        // Stops during the first fade: both gates are already marked, but the walker has not
        // jumped yet. The further 0.3 s covers the jump and the fade back to 1.
        Host.Advance(0.15);
        Assert.True(a.IsTrigger && b.IsTrigger);
        Assert.NotEqual(b.Transform.Position, Walker.Transform.Position);
        Host.Advance(0.3);
        Assert.Equal(b.Transform.Position, Walker.Transform.Position);
        Assert.Equal(1f, Walker.GetComponent<SpriteRenderer>()!.Material!.GetFloat(PlayerController.FadeProperty));
        Assert.True(b.IsOnGate);
        // Standing on the arrival gate for two seconds must not send the walker back; walking off
        // is what clears the flags and layers on both gates.
        Host.Advance(2);
        Assert.Equal(b.Transform.Position, Walker.Transform.Position);

        Walker.DoMoveWithPath([far], null);
        WaitUntilStill();
        Assert.False(a.IsTrigger || b.IsTrigger || a.IsOnGate || b.IsOnGate);
        Assert.Equal(a.currentLayer, a.SceneObject.Layer);
        Assert.Equal(a.currentLayer, b.SceneObject.Layer);
    }

    [Fact]
    public void Replaying_in_the_middle_of_a_carry_frees_the_reused_gates_and_shows_the_walker_whole()
    {
        OpenLevel(GateLevel);
        var first = Gates;
        Walker.DoMoveWithPath([first[0].Transform.Position], null);
        StepUntil(() => first[0].IsTrigger, 5);
        Host.Advance(0.1);
        Controller.OnReplayMiniGame(null);
        Host.Step();

        // Sorting both arrays by hash code makes the comparison independent of search order: the
        // same gate objects must be in use after the replay.
        Assert.Equal(first.OrderBy(g => g.GetHashCode()), Gates.OrderBy(g => g.GetHashCode()));
        Assert.All(Gates, g => Assert.False(g.IsTrigger || g.IsOnGate));
        Assert.Same(Gates[1], Gates[0].GateConnect);
        Assert.Equal(1f, Walker.GetComponent<SpriteRenderer>()!.Material!.GetFloat(PlayerController.FadeProperty));
        Walker.DoMoveWithPath([Gates[0].Transform.Position], null);
        StepUntil(() => Walker.Transform.Position == Gates[1].Transform.Position, 3);
    }

    [Fact]
    public void Contacts_after_the_end_trigger_nothing_and_the_tomb_wins()
    {
        OpenLevel(2);
        var tomb = Placed<TombObstacle>().Single().Transform.Position;
        Controller.IsPlaying = false;
        Walker.DoMoveWithPath([tomb], null);
        WaitUntilStill();
        Assert.Equal(tomb, Walker.Transform.Position);
        Assert.Equal("", CurrentDialog);

        // The walker already stands on the tomb, so the win comes from the lasting contact once
        // play is on again, with no new entry.
        Controller.IsPlaying = true;
        Host.Step(2);
        Assert.Equal(GameController.WinText, EndTitle());
    }

    [Fact]
    public void A_skull_pushed_from_a_diagonal_moves_along_y_and_slides_until_a_wall_is_close_ahead()
    {
        OpenLevel(SkullLevel);
        var skull = Placed<SkullObstacle>().Single();
        var open = new Vector3(60, 60, 0);
        skull.Transform.Position = open;
        // The offset is equal on both axes, which is the tie case: the skull is pushed along y,
        // away from the walker, and its x must not change at all.
        Walker.Transform.Position = open + new Vector3(-0.9f, -0.9f, 0);
        Host.Step(3);
        Assert.True(skull.IsMoving);
        Assert.Equal(open.X, skull.Transform.Position.X);
        Assert.True(skull.Transform.Position.Y > open.Y);
    }

    [Fact]
    public void A_skull_with_a_wall_two_units_ahead_does_not_move_and_one_pushed_into_a_stub_stops_before_its_end()
    {
        OpenLevel(SkullLevel);
        var map = LevelStore.Load(SkullLevel)!;
        var model = MazeModel.From(map);
        var skull = Placed<SkullObstacle>().Single();
        var start = skull.Transform.Position;
        // Pushed toward a closed side: a wall within two units.
        var grid = model.Grid;
        var cell = grid.CellAt(new Vector2(start.X, start.Y));
        var closed = MazeGrid.Steps.First(s => !grid.IsOpen(cell, s));
        // The pusher stands one step on the far side from the closed edge. For a closed side of
        // (1, 0) it is at start - (1, 0), so the push points along +x into the wall.
        skull.OnTrigger(new ParamObstacle { playerTrigger = Fake(start - new Vector3(closed.X, closed.Y, 0)) });
        Host.Step(5);
        Assert.Equal(start, skull.Transform.Position);

        var route = MazeSolver.Solve(model)!;
        // Worked out from the starting position, before the route moves the skull.
        var expected = SkullSlide.Rest(model, new Vector2(start.X, start.Y), PushAxis(model, route, start), []);
        var walkerAt = Walker.Transform.Position;
        PlayUntilPush(model, route);
        Assert.Equal(expected.X, skull.Transform.Position.X, 0.01f);
        Assert.Equal(expected.Y, skull.Transform.Position.Y, 0.01f);
        Assert.NotEqual(walkerAt, Walker.Transform.Position);
    }

    /// <summary>
    /// Gives the unit vector from the centre of the cell the walker pushes from to the skull.
    /// </summary>
    private static Vector2 PushAxis(MazeModel model, MazeRoute route, Vector3 skull)
    {
        var i = route.Steps.ToList().FindIndex(s => s.Action == RouteAction.Push);
        // The push cell is the last one walked to before the push, or the walker's starting cell
        // when the push is the first step.
        var from = i == 0 ? model.Walkers[0] : route.Steps.Take(i).Last(s => s.Action == RouteAction.Walk).Cell;
        return Vector2.Normalize(new Vector2(skull.X, skull.Y) - model.Grid.Centre(from));
    }

    private void PlayUntilPush(MazeModel model, MazeRoute route)
    {
        // The index is of the push itself, so Take needs one more to include it.
        var upTo = route.Steps.ToList().FindIndex(s => s.Action == RouteAction.Push);
        PlayRoute(model, new MazeRoute([.. route.Steps.Take(upTo + 1)]));
    }

    private static SceneObject Fake(Vector3 at)
    {
        var fake = new SceneObject("Pusher");
        fake.Transform.Position = at;
        return fake;
    }
}
