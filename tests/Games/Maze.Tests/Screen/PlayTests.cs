/*
 * Tests drawing a path, walking along it and winning a level from the menu. A held drag creates a
 * PathDrawing that collects points, and its rule for keeping them is checked by calling
 * AddPosition directly. Walking is tested apart from drawing by giving DoMoveWithPath its points,
 * with exact host times. The menu test joins the two by dragging the solver's route through the
 * first level.
 */
using System.Numerics;
using GameAdd_Maze;
using Platform;
using Shell;

namespace Games.Tests.Maze.Screen;

public sealed class PlayTests : MazeFixture
{
    /// <summary>
    /// Where the walker stands when level 1 opens; the drawing cases are worked out from this
    /// point.
    /// </summary>
    private static Vector3 WalkerStart => new(-3, -1.5f, 0);

    private PathDrawing StartPath()
    {
        // The nudge of 0.05 is below the 0.2 needed for a new point, so the path still holds just
        // its start. Not releasing keeps the path alive for the caller.
        DragThrough([WalkerStart, WalkerStart + new Vector3(0, 0.05f, 0)], release: false);
        return Controller._dicInput[0]._path!;
    }

    [Theory]
    // A move under 0.2 adds nothing.
    [InlineData(-2.9f, -1.5f, false, 0, 0)]
    // Across the wall at x = -1.5: the clipped point is pulled back into the wall, so it is dropped.
    [InlineData(0f, -1.5f, false, 0, 0)]
    // Close to the wall: pulled 0.5 back toward the last point.
    [InlineData(-2.125f, -1.5f, true, -2.625f, -1.5f)]
    // Clear of walls: kept where it is.
    [InlineData(-3f, 0f, true, -3f, 0f)]
    public void A_point_is_kept_clipped_or_dropped_by_the_drawing_rule(float x, float y, bool kept, float keptX, float keptY)
    {
        OpenLevel(1);
        var path = StartPath();
        Assert.Equal([WalkerStart], path.Points);
        path.AddPosition(new Vector3(x, y, 0));
        Assert.Equal(kept ? 2 : 1, path.Points.Count);
        if (kept)
        {
            Assert.Equal(keptX, path.Points[1].X, 0.01f);
            Assert.Equal(keptY, path.Points[1].Y, 0.01f);
        }
        // The drawn line must hold the same points as the path, in the same order, also after a
        // point was dropped.
        Assert.Equal(path.Points, Enumerable.Range(0, path.GetComponent<LineRenderer>()!.PositionCount).Select(i => path.GetComponent<LineRenderer>()!.GetPosition(i)));
    }

    [Fact]
    public void Releasing_without_moving_leaves_the_walker_where_it_is_and_a_moving_walker_cannot_be_picked()
    {
        OpenLevel(1);
        // Both points are equal, so the drag is a press and a release with no move between.
        DragThrough([WalkerStart, WalkerStart]);
        Host.Step(3);
        Assert.Equal(WalkerStart, Walker.Transform.Position);
        Assert.Empty(Controller._dicInput);
        Assert.Empty(Placed<PathDrawing>());

        Walker.DoMoveWithPath([WalkerStart + new Vector3(0, 3, 0)], null);
        Host.Step();
        Assert.Null(Controller.OnRaycastGetPlayer(Camera.Main!.WorldToScreenPoint(Walker.Transform.Position)));
    }

    [Fact]
    public void Ten_units_take_half_a_second_and_a_hundredth_a_point_and_time_scale_0_freezes_the_walk()
    {
        OpenLevel(1);
        var end = WalkerStart + new Vector3(0, -10, 0);
        Walker.DoMoveWithPath([WalkerStart, end], null);
        // Ten units take 0.5 s and the two points add 0.01 s each, 0.52 s in all: still walking at
        // 0.5 s, done at 0.55 s.
        Host.Advance(0.5);
        Assert.True(Walker.IsMoving);
        Host.Advance(0.05);
        Assert.False(Walker.IsMoving);
        Assert.Equal(end, Walker.Transform.Position);

        Walker.DoMoveWithPath([end + new Vector3(0, -4, 0)], null);
        Host.Step(3);
        Time.TimeScale = 0;
        var frozen = Walker.Transform.Position;
        Host.Advance(1);
        Assert.Equal(frozen, Walker.Transform.Position);
        Time.TimeScale = 1;
    }

    /// <summary>
    /// The last case is a tie between x and y and takes the side sprite; a step to the left mirrors
    /// it with a scale of -1.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, "WalkerSide", 1f)]
    [InlineData(-3f, 0f, "WalkerSide", -1f)]
    [InlineData(0f, 3f, "WalkerUp", 1f)]
    [InlineData(0f, -3f, "WalkerDown", 1f)]
    [InlineData(-2f, 2f, "WalkerSide", -1f)]
    public void The_walker_faces_its_step_and_faces_down_when_done(float dx, float dy, string sprite, float scaleX)
    {
        OpenLevel(1);
        Walker.Transform.Position = new Vector3(0, -20, 0);
        Walker.DoMoveWithPath([Walker.Transform.Position + new Vector3(dx, dy, 0)], null);
        Host.Step(2);
        Assert.Equal((sprite, scaleX), (Walker.GetComponent<SpriteRenderer>()!.Sprite!.Name, Walker.Transform.LocalScale.X));
        // The longest step here is 3 units, about 0.15 s of walking, so the walker has finished
        // and faces down again.
        Host.Advance(0.5);
        Assert.Equal(("WalkerDown", 1f), (Walker.GetComponent<SpriteRenderer>()!.Sprite!.Name, Walker.Transform.LocalScale.X));
    }

    [Fact]
    public void From_the_menu_level_1_is_won_by_dragging_and_next_plays_level_2()
    {
        LaunchFromMenu();
        var model = MazeModel.From(LevelStore.Load(1)!);
        PlayRoute(model, MazeSolver.Solve(model)!);
        Assert.Equal(GameController.WinText, EndTitle());
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Next);
        StepUntil(() => Controller._txtLevel.Value == "Level 2", 3);
        Assert.True(Controller.IsPlaying);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The time scale is static, so it is put back even when an assertion fails while the walk is
    /// frozen.
    /// </summary>
    protected override void Cleanup() => Time.TimeScale = 1;
}
