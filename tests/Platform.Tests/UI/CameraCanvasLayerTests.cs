/*
 * Checks how canvases shown through a camera are ordered against world sprites and overlay
 * canvases. The constructor turns on world drawing and makes the camera that CameraCanvas assigns
 * to its canvases. Each test gives sprites and panels distinct colours, steps one frame and
 * compares the colours in the order they were drawn.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class CameraCanvasLayerTests : UiFixture
{
    private readonly Camera camera;

    public CameraCanvasLayerTests()
    {
        Host.Host.AddWorldDrawing();
        camera = Camera.Create(orthographicSize: 5);
        camera.BackgroundColor = null;
    }

    private Canvas CameraCanvas(string name, string layer, int order, Color color)
    {
        var canvas = CreateCanvas(name, sortingOrder: order);
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = layer;
        CreateImage(name + " panel", canvas.Transform, Vector2.Zero, new Vector2(100, 100)).Color = color;
        return canvas;
    }

    private static void WorldSprite(string layer, int order, Color color)
    {
        var o = new SceneObject("Sprite");
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = Sprite.Generate("dot", 10, 10, (_, _) => Color.White);
        r.Color = color;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
    }

    /// <summary>
    /// Sprites are recorded as textures and plain panels as rects, so both kinds are kept, back to
    /// front.
    /// </summary>
    private List<Color> DrawOrder() =>
        Host.Screen.LastFrame.Where(c => c.Kind is DrawKind.Rect or DrawKind.Texture).Select(c => c.Color).ToList();

    [Fact]
    public void CameraCanvasesSortWithTheWorldByLayerAndOrderAndOverlaysStayOnTop()
    {
        // Created in a different order from the expected one, so creation order cannot give the
        // right answer by luck.
        WorldSprite(SortingLayers.Game, 0, Color.Green);
        CameraCanvas("Score", SortingLayers.Front, 0, Color.Red);
        CameraCanvas("Backdrop", SortingLayers.Default, 0, Color.Blue);
        // Order -100 would put it at the very back if overlays were sorted together with the
        // camera canvases.
        var overlay = CreateCanvas("Overlay", sortingOrder: -100);
        CreateImage("Pause", overlay.Transform, Vector2.Zero, new Vector2(10, 10)).Color = Color.Black;
        Host.Step();
        Assert.Equal([Color.Blue, Color.Green, Color.Red, Color.Black], DrawOrder());
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void OnTheSameLayerTheOrderInLayerDecides(int canvasOrder, bool canvasFirst)
    {
        WorldSprite(SortingLayers.Game, 0, Color.Green);
        CameraCanvas("Canvas", SortingLayers.Game, canvasOrder, Color.Red);
        Host.Step();
        Assert.Equal(canvasFirst ? [Color.Red, Color.Green] : [Color.Green, Color.Red], DrawOrder());
    }

    [Fact]
    public void ACameraCanvasWhoseCameraIsOffDrawsAsAnOverlay()
    {
        WorldSprite(SortingLayers.Front, 0, Color.Green);
        // Through a working camera the Default layer would draw behind the Front sprite; as an
        // overlay it comes after it.
        CameraCanvas("Backdrop", SortingLayers.Default, 0, Color.Blue);
        // A second camera still shows the sprite once the first is switched off.
        var other = Camera.Create();
        other.Depth = -1;
        other.BackgroundColor = null;
        camera.Enabled = false;
        Host.Step();
        Assert.Equal([Color.Green, Color.Blue], DrawOrder());
    }
}
