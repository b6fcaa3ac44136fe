using System.Numerics;

namespace Platform;

/// <summary>
/// What the player does this frame, as the games read it. Points are screen points: pixels of the logical screen
/// from the bottom-left corner, y up. The mouse is touch 0 while its left button is down; real touches keep the
/// backend's ids; a second player on a desktop steers finger <see cref="KeyboardFingerId"/> with W, A, S, D and
/// touches with it while holding Space. Escape is the phone's back button.
/// Filled by the input system (<see cref="UiHostExtensions.AddUi"/>) before the components' Update.
/// </summary>
public static class Input
{
    public const int MouseFingerId = 0;
    /// <summary>Clear of the backend's touch ids, which start at 1.</summary>
    public const int KeyboardFingerId = 10;

    private static InputState State => InputState.Current;

    /// <summary>The mouse, or on a touch screen the last finger 0 position; z is 0.</summary>
    public static Vector3 MousePosition => new(State.MousePosition, 0);
    public static float MouseScrollDelta => State.ScrollDelta;

    /// <summary>Button 0 is the left button (touch 0); there are no others.</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && State.Find(MouseFingerId) is { Phase: TouchPhase.Began };
    public static bool GetMouseButton(int button) => button == 0 && State.Find(MouseFingerId) is { IsDown: true };
    public static bool GetMouseButtonUp(int button) => button == 0 && State.Find(MouseFingerId) is { Phase: TouchPhase.Ended or TouchPhase.Canceled };

    /// <summary>Fingers down this frame plus those that ended or were cancelled in it, by finger id.</summary>
    public static int TouchCount => State.Touches.Count;
    public static IReadOnlyList<Touch> Touches => State.Touches;
    public static bool TouchSupported => true;
    public static bool MultiTouchEnabled => true;

    public static Touch GetTouch(int index)
    {
        var touches = State.Touches;
        if (index < 0 || index >= touches.Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"there are {touches.Count} touches this frame");
        return touches[index];
    }

    public static bool GetKeyDown(Key key) => State.WasPressed(key);
    public static bool GetKey(Key key) => State.IsHeld(key);
    public static bool GetKeyUp(Key key) => State.WasReleased(key);
}
