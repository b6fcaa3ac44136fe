/*
 * Checks that a canvas shown through a camera agrees with that camera about world positions, hit
 * tests and drawing, and that world objects hear taps where no UI covers them. The numbers rest on
 * a 1920 px high screen and an orthographic size of 5, which is half the visible height, so one
 * world unit is 192 px. Screen points run up from the bottom, while recorded draw bounds run down
 * from the top.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class CameraCanvasTests : UiFixture
{
    [Fact]
    public void ACameraCanvasGivesItsObjectsWorldPositionsOfItsCamera()
    {
        var camera = Camera.Create(orthographicSize: 5);
        camera.Transform.Position = new Vector3(3, 0, -10);
        var canvas = CreateCanvas();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        // 1920 px over 10 units: 192 canvas units (at scale 1) per world unit.
        var image = CreateImage("Marker", canvas.Transform, new Vector2(192, -384), new Vector2(96, 96));
        Host.Step();

        var world = image.Transform.Position;
        // An offset of (192, -384) is (1, -2) world units; added to the camera's (3, 0) it gives
        // (4, -2). Z 90 lies 100 units in front of the camera at -10.
        Assert.Equal(4, world.X, 3);
        Assert.Equal(-2, world.Y, 3);
        Assert.Equal(90, world.Z, 3);
        // It draws and is hit where the camera shows that world point.
        var screen = camera.WorldToScreenPoint(world);
        // 40 px off centre is still inside the image's half size of 48.
        Assert.Equal(["Marker"], EventSystem.RaycastAll(new Vector2(screen.X + 40, screen.Y - 40)).Select(h => h.Target.Name));
        var drawn = Host.Screen.LastFrame.Single(c => c.Kind == DrawKind.Rect);
        // The marker's centre is at screen (732, 576), which becomes (732, 1344) once y is flipped
        // for the renderer.
        Assert.Equal(RectF.FromCenter(new Vector2(screen.X, ScreenHeight - screen.Y), new Vector2(96, 96)), drawn.Bounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALocalPointMapsToTheScreenPointThatHitsIt(bool throughCamera)
    {
        var camera = Camera.Create(orthographicSize: 5);
        camera.Transform.Position = new Vector3(-2, 1, -10);
        var canvas = CreateCanvas();
        if (throughCamera)
        {
            canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
            canvas.WorldCamera = camera;
        }
        var image = CreateImage("Target", canvas.Transform, new Vector2(300, -500), new Vector2(120, 60));
        Host.Step();

        // Goes from local to screen and back, so an error in either direction, or a missed camera
        // offset, shows up as a shifted centre.
        var center = image.RectTransform.LocalToScreenPoint(image.RectTransform.Rect.Center);
        Assert.True(image.RectTransform.ContainsScreenPoint(center));
        Assert.True(image.RectTransform.ScreenPointToLocal(center, out var back));
        Assert.Equal(image.RectTransform.Rect.Center.X, back.X, 3);
        Assert.Equal(image.RectTransform.Rect.Center.Y, back.Y, 3);
        Assert.Equal(["Target"], EventSystem.RaycastAll(center).Select(h => h.Target.Name));
    }

    [Fact]
    public void WithoutACameraItDrawsAsAnOverlayAndOverlaysDrawOverCameraCanvases()
    {
        var camera = Camera.Create();
        var overlay = CreateCanvas("Overlay", sortingOrder: -5);
        CreateImage("O", overlay.Transform, Vector2.Zero, new Vector2(10, 10)).Color = Color.Red;
        var cameraCanvas = CreateCanvas("CameraCanvas", sortingOrder: 5);
        cameraCanvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        CreateImage("C", cameraCanvas.Transform, Vector2.Zero, new Vector2(10, 10)).Color = Color.Green;
        Host.Step();
        // With no camera set, both canvases sort as overlays by order: -5, then 5.
        Assert.Equal([Color.Red, Color.Green], Host.Screen.LastFrame.Where(c => c.Kind == DrawKind.Rect).Select(c => c.Color));

        cameraCanvas.WorldCamera = camera;
        Host.Step();
        // With a camera the canvas leaves the overlay group, so the order 5 no longer lifts it
        // above the overlay at -5.
        Assert.Equal([Color.Green, Color.Red], Host.Screen.LastFrame.Where(c => c.Kind == DrawKind.Rect).Select(c => c.Color));
    }

    [Fact]
    public void PointerAreasLetWorldObjectsHearTheTapUnlessUiCoversThem()
    {
        // The journal is static and may still hold events from an earlier test.
        PointerRecorder.Journal.Clear();
        Camera.Create(orthographicSize: 5);
        var piece = new SceneObject("Piece");
        piece.Transform.Position = new Vector3(1, 1, 0);
        piece.AddComponent<PointerArea>().Shape = PointerAreaShape.Circle;
        piece.AddComponent<PointerRecorder>();
        Host.Step();

        // World (1, 1) is 192 px right of and above the screen centre.
        var onPiece = new Vector2(540 + 192, 960 + 192);
        Tap(onPiece);
        Assert.Equal(["Piece.Enter", "Piece.Down", "Piece.Up", "Piece.Click"], PointerRecorder.Take());
        // 100 px each way is about 0.74 units from the centre, outside the circle. The pointer
        // still hovered over the piece after the first tap, so the exit is reported only now.
        Tap(onPiece + new Vector2(100, 100));
        Assert.Equal(["Piece.Exit"], PointerRecorder.Take());

        var canvas = CreateCanvas();
        // Centred on the piece and without a handler of its own, yet it keeps the tap from the
        // world.
        CreateImage("Cover", canvas.Transform, new Vector2(192, 192), new Vector2(300, 300));
        Tap(onPiece);
        Assert.Empty(PointerRecorder.Take());
    }
}
