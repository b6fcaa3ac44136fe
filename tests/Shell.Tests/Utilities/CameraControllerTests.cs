/*
 * Checks how CameraController orbits its target: the idle turn, the turn by dragging, and a press
 * on the interface that must not start one. The constructor sets the camera 10 units behind and 2
 * above the target. Each host test then steps frames and reads the turned angle back from the
 * camera's position through TurnedDegrees.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Utilities;

public sealed class CameraControllerTests : UiFixture
{
    private readonly CameraController controller;

    public CameraControllerTests()
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(1, 0, 0);
        controller = new SceneObject("Camera").AddComponent<CameraController>();
        controller.Transform.Position = new Vector3(1, 2, -10);
        controller.target = target.Transform;
    }

    private float TurnedDegrees()
    {
        // Repeats the target position set in the constructor, so the two must change together.
        // Negating both parts makes the starting offset (0, 2, -10) read as Atan2(0, 10), zero
        // degrees.
        var offset = controller.Transform.Position - new Vector3(1, 0, 0);
        return MathF.Atan2(-offset.X, -offset.Z) * 180f / MathF.PI;
    }

    [Fact]
    public void Left_alone_it_turns_a_fixed_angle_per_frame_about_the_target()
    {
        Host.Step(100);

        Assert.Equal(100 * CameraController.IdleDegreesPerFrame, TurnedDegrees(), 3);
        Assert.Equal(2, controller.Transform.Position.Y, 4);
        // Height and horizontal distance must survive the turn, so the camera moves on a level
        // circle.
        Assert.Equal(10, new Vector2(controller.Transform.Position.X - 1, controller.Transform.Position.Z).Length(), 3);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(-60f)]
    public void A_drag_turns_it_by_frame_time_times_pixels_times_speed_and_stops_the_idle_turn(float dx)
    {
        Host.Step();
        // The idle turn has already moved the camera by now, so the drag is measured from this
        // angle.
        var start = TurnedDegrees();
        Host.PointerDown(ToRenderer(new Vector2(100, 100)));
        Host.Step();
        Host.PointerMove(ToRenderer(new Vector2(100 + dx, 100)));
        Host.Step();

        Assert.True(controller.isRotate);
        Assert.Equal(start + (float)TestHost.FrameSeconds * dx * controller.speed_, TurnedDegrees(), 3);
        Host.PointerUp(ToRenderer(new Vector2(100 + dx, 100)));
        Host.Step();
        Assert.False(controller.isRotate);
    }

    [Fact]
    public void A_touch_that_starts_on_the_interface_does_not_drag_it()
    {
        CreateImage("Button", CreateCanvas().Transform, Vector2.Zero, new Vector2(400, 400));
        Host.Step();
        var point = ToRenderer(new Vector2(540, 960));
        Host.PointerDown(point);
        Host.Step();

        Assert.False(controller.isRotate);
    }

    [Fact]
    public void Turning_about_up_follows_the_right_hand_of_the_vertical_axis()
    {
        var turned = CameraController.TurnAboutUp(new Vector3(0, 3, -10), 90);

        // A quarter turn takes -Z to -X, the direction in which TurnedDegrees grows.
        Assert.Equal(-10, turned.X, 4);
        Assert.Equal(3, turned.Y, 4);
        Assert.Equal(0, turned.Z, 4);
    }
}
