using System.Numerics;

namespace Platform;

/// <summary>
/// The second player's finger on a desktop: W, A, S, D move a cursor that starts in the middle of the screen's
/// top half, and holding Space touches the screen with it (finger <see cref="Input.KeyboardFingerId"/>).
/// The cursor is drawn while in use and hides after a few idle seconds.
/// </summary>
internal sealed class KeyboardPointer
{
    /// <summary>Crossing the screen's width takes one second.</summary>
    public const float SpeedInScreenWidthsPerSecond = 1f;
    public const float IdleSecondsBeforeHiding = 5f;
    public const Key TouchKey = Key.Space;

    private Vector2? position;
    private bool touching;
    private float idleSeconds;

    public Vector2 Position => position ?? Vector2.Zero;
    public bool Visible { get; private set; }
    public bool Touching => touching;

    /// <summary>The finger to report this frame: down while Space is held, one report up after it is released.</summary>
    public (Vector2 Position, bool Down)? Update(InputState keys, Vector2 screenSize, float deltaSeconds)
    {
        var at = position ?? new Vector2(screenSize.X / 2, screenSize.Y * 0.75f);
        var direction = Direction(keys);
        var pressed = keys.WasPressed(TouchKey);
        var held = keys.IsHeld(TouchKey);
        if (direction != Vector2.Zero || held || pressed)
        {
            idleSeconds = 0;
            Visible = true;
        }
        else if ((idleSeconds += deltaSeconds) > IdleSecondsBeforeHiding)
        {
            Visible = false;
        }
        if (direction != Vector2.Zero)
            at += Vector2.Normalize(direction) * (SpeedInScreenWidthsPerSecond * screenSize.X * deltaSeconds);
        at = Vector2.Clamp(at, Vector2.Zero, screenSize);
        position = at;

        var wasTouching = touching;
        touching = held;
        if (touching) return (at, true);
        if (wasTouching || pressed) return (at, false);
        return null;
    }

    private static Vector2 Direction(InputState keys)
    {
        var d = Vector2.Zero;
        if (keys.IsHeld(Key.A)) d.X -= 1;
        if (keys.IsHeld(Key.D)) d.X += 1;
        if (keys.IsHeld(Key.S)) d.Y -= 1;
        if (keys.IsHeld(Key.W)) d.Y += 1;
        return d;
    }
}
