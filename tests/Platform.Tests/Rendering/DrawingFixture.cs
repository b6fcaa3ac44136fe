/*
 * Sets up and tears down what the drawing tests share: a TestHost, then the world drawing pass and
 * a main camera, which both need the host to exist first. Derived tests add objects, step the host
 * and read the result through Drawn, which sees just the last frame.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

/// <summary>A test host with the world pass, a main camera and helpers to read what was drawn.</summary>
public abstract class DrawingFixture : IDisposable
{
    protected DrawingFixture()
    {
        Host = new TestHost();
        Drawing = Host.Host.AddWorldDrawing();
        Camera = Camera.Create();
    }

    protected TestHost Host { get; }
    protected WorldDrawSystem Drawing { get; }
    protected Camera Camera { get; }

    /// <summary>
    /// Runs a frame after changing the backend, so a call also replaces the last frame that Drawn
    /// reads.
    /// </summary>
    protected void SetScreen(float width, float height, float dpi = 160)
    {
        Host.Backend.ScreenSize = new Vector2(width, height);
        Host.Backend.Dpi = dpi;
        Host.Step();
    }

    /// <summary>
    /// The callback supplies the pixels, four zero bytes each; at the defaults the sprite is 100 /
    /// 100 = 1 unit wide.
    /// </summary>
    protected static Sprite SquareSprite(string name, int pixels = 100, float pixelsPerUnit = 100, SpriteBorder border = default) =>
        new(name, pixels, pixels, () => new byte[pixels * pixels * 4]) { PixelsPerUnit = pixelsPerUnit, Border = border };

    protected static SpriteRenderer AddSprite(string name, Vector3 position, Sprite? sprite = null, Color? color = null, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = position;
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite ?? SquareSprite(name);
        r.Color = color ?? Color.White;
        return r;
    }

    protected IEnumerable<DrawCall> Drawn(DrawKind kind) => Host.Screen.LastFrame.Where(c => c.Kind == kind);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
