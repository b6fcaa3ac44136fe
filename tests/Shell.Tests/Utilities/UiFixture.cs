/*
 * Adds input and interface drawing to the shell host and gives derived tests short ways to build a
 * canvas, place an image and move the pointer.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Utilities;

/// <summary>The shell fixture with input and canvases; points are screen points (y up).</summary>
public abstract class UiFixture : ShellFixture
{
    /// <summary>
    /// The base constructor has already made Host by the time this runs.
    /// </summary>
    protected UiFixture() => Host.Host.AddUi();

    protected static Canvas CreateCanvas()
    {
        var o = new SceneObject("Canvas");
        o.AddComponent<CanvasScaler>();
        return o.AddComponent<Canvas>();
    }

    protected static Image CreateImage(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        var rect = new SceneObject(name, parent).AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = anchoredPosition;
        return rect.SceneObject.AddComponent<Image>();
    }

    protected Vector2 ToRenderer(Vector2 screenPoint) => Host.ToPointer(screenPoint);

    protected void PointerAt(Vector2 screenPoint)
    {
        Host.PointerMove(ToRenderer(screenPoint));
        // The step lets the host process the move before the test queries the pointer.
        Host.Step();
    }
}
