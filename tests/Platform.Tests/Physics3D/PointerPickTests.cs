/*
 * Checks that pointer input on the screen reaches world objects through their 2D or 3D colliders,
 * and that UI in front takes it first. With creates an object carrying a collider and a
 * PointerRecorder, Screen converts world units to screen pixels, and the tests compare the
 * recorded events in order. The camera must exist before any input, so the constructor creates it.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>World objects with colliders get pointer events through the main camera (ortho size 5 on a 1080×1920 screen: 192 px a unit).</summary>
public sealed class PointerPickTests : UiFixture
{
    /// <summary>
    /// Orthographic size is half the view height, so 10 units fill 1920 pixels: 1920 / 10 = 192.
    /// </summary>
    private const float PixelsPerUnit = 192;
    private static readonly Vector2 ScreenCentre = new(540, 960);

    public PointerPickTests()
    {
        // The journal is static, so events left by an earlier test would otherwise show up in this
        // one.
        PointerRecorder.Journal.Clear();
        Camera.Create();
    }

    private static Vector2 Screen(float x, float y) => ScreenCentre + new Vector2(x, y) * PixelsPerUnit;

    private static SceneObject With<T>(string name, Vector3 at) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.AddComponent<T>();
        o.AddComponent<PointerRecorder>();
        return o;
    }

    [Fact]
    public void A2DColliderUnderThePointerIsTappedAndTheNearerOneWins()
    {
        With<BoxCollider2D>("Back", new Vector3(0, 0, 1));
        With<BoxCollider2D>("Front", new Vector3(0.3f, 0, 0));
        With<CircleCollider2D>("Ball", new Vector3(2, 2, 0));
        Host.Step();
        // Front covers x from -0.2 to 0.8 and Back from -0.5 to 0.5. Both lie under 0.1, where the
        // smaller z wins; only Back lies under -0.4. The last tap hits nothing and adds no events.
        Tap(Screen(0.1f, 0.1f));
        Tap(Screen(-0.4f, 0));
        Tap(Screen(2.2f, 2.2f));
        Tap(Screen(-2, -3));
        Assert.Equal(
            ["Front.Enter", "Front.Down", "Front.Up", "Front.Click", "Front.Exit", "Back.Enter", "Back.Down", "Back.Up", "Back.Click",
             "Back.Exit", "Ball.Enter", "Ball.Down", "Ball.Up", "Ball.Click", "Ball.Exit"],
            PointerRecorder.Take());
    }

    [Fact]
    public void A3DBoxGetsPressHoverAndTheReleaseOfItsOwnPress()
    {
        With<BoxCollider3D>("Near", new Vector3(0, 0, 0));
        With<BoxCollider3D>("Far", new Vector3(0, 0, 4));
        With<BoxCollider3D>("Other", new Vector3(2, 0, 0));
        Host.Step();
        Down(Screen(0.2f, 0.2f));
        Host.Step();
        Move(Screen(2, 0));
        Host.Step();
        // Released over Other, yet Near gets the Up because it took the press; neither object gets
        // a Click.
        Up(Screen(2, 0));
        Host.Step();
        var events = PointerRecorder.Take();
        Assert.Equal(["Near.Enter", "Near.Down", "Near.Exit", "Other.Enter", "Near.Up"], events.Where(e => !e.Contains("Drag")));
        Assert.DoesNotContain("Far.Down", events);
    }

    [Fact]
    public void UiOverTheWorldTakesThePointer()
    {
        With<BoxCollider2D>("Tile", Vector3.Zero);
        var canvas = CreateCanvas();
        CreateImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(300, 300)).SceneObject.AddComponent<PointerRecorder>();
        Host.Step();
        // Tile sits at the world origin, which is the screen centre, so it would record this tap
        // if the panel let it through.
        Tap(ScreenCentre);
        Assert.DoesNotContain(PointerRecorder.Take(), e => e.StartsWith("Tile."));
    }
}
