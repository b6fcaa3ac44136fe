/*
 * Feeds raw touch reports to an InputState one frame at a time and checks the phases that come
 * out. The Frame helper wraps its arguments in a snapshot, advances the frame counter and returns
 * the resulting touches, so the sequence of calls in a test is the history of the finger.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>Phases from raw backend reports, including the ones a null backend cannot produce.</summary>
public sealed class TouchPhaseTests
{
    private static readonly Vector2 Screen = new(1080, 1920);
    private readonly InputState state = new();
    private int frame;

    private IReadOnlyList<Touch> Frame(params RawTouch[] touches)
    {
        var raw = new InputSnapshot();
        raw.Touches.AddRange(touches);
        state.Update(raw, Screen, 1 / 60f, ++frame);
        return state.Touches;
    }

    [Fact]
    public void AFingerTheBackendStopsReportingIsCancelled()
    {
        Frame(new RawTouch(3, new Vector2(10, 20), true));
        var gone = Frame();
        // The raw y is flipped against the screen height: 1920 - 20 = 1900. The cancelled touch
        // keeps its last known position.
        Assert.Equal((3, TouchPhase.Canceled, new Vector2(10, 1900)), (gone[0].FingerId, gone[0].Phase, gone[0].Position));
        Assert.Empty(Frame());
    }

    [Fact]
    public void AnUpReportedBeforeAnyDownBeginsThenEnds()
    {
        Assert.Equal(TouchPhase.Began, Frame(new RawTouch(0, new Vector2(5, 5), false)).Single().Phase);
        Assert.Equal(TouchPhase.Ended, Frame().Single().Phase);
        Assert.Empty(Frame());
    }

    [Fact]
    public void TheSameFrameSeenTwiceDoesNotMoveThePhases()
    {
        Frame(new RawTouch(1, Vector2.Zero, true));
        var raw = new InputSnapshot();
        raw.Touches.Add(new RawTouch(1, Vector2.One, true));
        // Reuses the current frame number, which the Frame helper would have incremented.
        state.Update(raw, Screen, 1 / 60f, frame);
        Assert.Equal(TouchPhase.Began, state.Touches.Single().Phase);
    }
}
