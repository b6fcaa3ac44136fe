/*
 * Defines the random input events of a monkey run as immutable records that carry their own data.
 * Play changes the state in hands.Feed and calls hands.Step to let frames run, so the order of
 * these calls decides which frame sees which input. Events that press a finger or key, or take the
 * focus away, undo that before Play returns, while a new screen size or time scale stays in force.
 * ToString gives a short text for the event.
 */
using System.Globalization;
using System.Numerics;
using Platform;

namespace App.Monkey;

/// <summary>One random input event; it plays itself through the monkey's hands. Points are renderer pixels (y down).</summary>
public abstract record MonkeyEvent
{
    public abstract void Play(MonkeyHands hands);

    /// <summary>
    /// Rounds to whole pixels, so (12.6, 40.2) becomes "(13,40)"; the invariant culture keeps the
    /// text the same on every machine.
    /// </summary>
    protected static string At(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0},{p.Y:0})");
}

/// <summary>Down for a frame, up the next. <paramref name="Target"/> names the widget aimed at, if any.</summary>
public sealed record TapEvent(Vector2 Point, string? Target) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.PointerDown(Point);
        // Separates press from release; without this step both would reach the game in the same
        // frame.
        hands.Step();
        hands.Feed.PointerUp(Point);
        hands.Step();
    }

    public override string ToString() => $"tap {At(Point)}{(Target is null ? "" : $" on {Target}")}";
}

/// <summary>
/// The finger stays on one point for the given number of frames, with no move in between.
/// </summary>
public sealed record LongPressEvent(Vector2 Point, int Frames) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.PointerDown(Point);
        hands.Step(Frames);
        hands.Feed.PointerUp(Point);
        hands.Step();
    }

    public override string ToString() => $"long press {At(Point)} for {Frames} frames";
}

public sealed record DragEvent(Vector2 From, Vector2 To, int Frames) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.PointerDown(From);
        hands.Step();
        // Starts at 1 because the finger is already at From, and ends exactly on To: with 4 frames
        // the fractions are 0.25, 0.5, 0.75 and 1. The cast to float prevents an integer division,
        // which would give 0 until the last frame.
        for (var i = 1; i <= Frames; i++)
        {
            hands.Feed.PointerMove(Vector2.Lerp(From, To, i / (float)Frames));
            hands.Step();
        }
        hands.Feed.PointerUp(To);
        hands.Step();
    }

    public override string ToString() => $"drag {At(From)} to {At(To)} in {Frames} frames";
}

/// <summary>Two fingers down together, each sliding by its own offset, lifted together.</summary>
public sealed record TwoFingerEvent(Vector2 First, Vector2 Second, Vector2 Slide, int Frames) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.PointerDown(First, 0);
        hands.Feed.PointerDown(Second, 1);
        hands.Step();
        for (var i = 1; i <= Frames; i++)
        {
            var t = i / (float)Frames;
            hands.Feed.PointerMove(First + Slide * t, 0);
            // The same slide with the opposite sign, so the fingers move in opposite directions:
            // with a slide of (40,0), x goes from 100 to 140 for the first and from 300 to 260 for
            // the second.
            hands.Feed.PointerMove(Second - Slide * t, 1);
            hands.Step();
        }
        hands.Feed.PointerUp(First + Slide, 0);
        hands.Feed.PointerUp(Second - Slide, 1);
        hands.Step();
    }

    public override string ToString() => $"two fingers {At(First)} and {At(Second)} sliding {At(Slide)} in {Frames} frames";
}

/// <summary>The phone's back button.</summary>
public sealed record EscapeEvent : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.KeyDown(Key.Escape);
        hands.Step();
        hands.Feed.KeyUp(Key.Escape);
        hands.Step();
    }

    public override string ToString() => "escape";
}

/// <summary>
/// The new size is kept after the event, so later points have to be chosen for it.
/// </summary>
public sealed record ResizeEvent(Vector2 Size) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.ScreenSize = Size;
        hands.Step();
    }

    public override string ToString() => $"resize to {Size.X:0}x{Size.Y:0}";
}

/// <summary>The app loses focus (or is minimised) for a while, then comes back.</summary>
public sealed record BackgroundEvent(bool Minimise, int Frames) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        hands.Feed.HasFocus = false;
        hands.Feed.IsMinimized = Minimise;
        hands.Step(Frames);
        // Both flags are restored before the step, so the app returns in a single frame.
        hands.Feed.IsMinimized = false;
        hands.Feed.HasFocus = true;
        hands.Step();
    }

    public override string ToString() => $"{(Minimise ? "minimise" : "focus loss")} for {Frames} frames";
}

/// <summary>A time scale as a game leaves it before a dialog (0 frozen, 2 sped up).</summary>
public sealed record TimeScaleEvent(float Scale) : MonkeyEvent
{
    public override void Play(MonkeyHands hands)
    {
        // Set directly on the static Time rather than through the feed, and not reset here.
        Time.TimeScale = Scale;
        hands.Step();
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"time scale {Scale}");
}

/// <summary>
/// Gives no input, only frames, so whatever is already running in the scene can go on.
/// </summary>
public sealed record IdleEvent(int Frames) : MonkeyEvent
{
    public override void Play(MonkeyHands hands) => hands.Step(Frames);

    public override string ToString() => $"idle {Frames} frames";
}
