/*
 * Gives UI tests a host with UI support, builders for canvases and controls, and pointer helpers.
 * The test framework makes a new instance for each test case, so the constructor and Dispose give
 * every case its own host. Tests think in screen points with y up, while the host takes y down, so
 * the pointer helpers convert through ToRenderer.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>A test host with input, routing and canvases, and small builders for UI trees. Points are screen points (y up).</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Host = new TestHost();
        Host.Host.AddUi();
    }

    protected TestHost Host { get; }
    protected float ScreenHeight => Host.Backend.ScreenSize.Y;

    /// <summary>
    /// The flip is its own inverse: at a height of 1920, y = 100 becomes 1820 and back. The height
    /// is read on each call, so it follows a test that resizes the screen.
    /// </summary>
    protected Vector2 ToRenderer(Vector2 screenPoint) => new(screenPoint.X, ScreenHeight - screenPoint.Y);

    protected static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0, bool scaled = true)
    {
        var o = new SceneObject(name);
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        if (scaled) o.AddComponent<CanvasScaler>();
        return canvas;
    }

    protected static T Create<T>(string name, Transform parent, Vector2 anchoredPosition, Vector2 size) where T : Component, new()
    {
        var o = new SceneObject(name, parent);
        // The rectangle is set up before the requested component is added, so the component starts
        // out with its size and position in place.
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = anchoredPosition;
        return o.AddComponent<T>();
    }

    protected static Image CreateImage(string name, Transform parent, Vector2 anchoredPosition, Vector2 size) =>
        Create<Image>(name, parent, anchoredPosition, size);

    protected void Down(Vector2 screenPoint, int finger = 0) => Host.PointerDown(ToRenderer(screenPoint), finger);
    protected void Move(Vector2 screenPoint, int finger = 0) => Host.PointerMove(ToRenderer(screenPoint), finger);
    protected void Up(Vector2 screenPoint, int finger = 0) => Host.PointerUp(ToRenderer(screenPoint), finger);
    protected void Tap(Vector2 screenPoint) => Host.Tap(ToRenderer(screenPoint));
    protected void Drag(Vector2 from, Vector2 to, int steps = 10) => Host.Drag(ToRenderer(from), ToRenderer(to), steps);

    /// <summary>The screen centre of a rectangle as laid out now.</summary>
    protected static Vector2 CenterOf(RectTransform rect) => TestHost.CenterOf(rect);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
