using System.Numerics;

namespace Platform;

/// <summary>
/// The real frame loop on a null backend with a stepped clock of 1/60 s frames and injected input.
/// It makes a fresh current world, and collects the errors logged while it lives.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly List<string> errors = new();

    public TestHost(SceneTable? scenes = null)
    {
        Backend = new NullBackend();
        Host = new Host(Backend, scenes ?? new SceneTable());
        Log.Written += Collect;
    }

    public Host Host { get; }
    public NullBackend Backend { get; }
    public World World => Host.World;
    public RecordingRenderer Screen => Backend.Recorder;
    /// <summary>Errors logged since this host was made (hook exceptions land here).</summary>
    public IReadOnlyList<string> LoggedErrors => errors;

    /// <summary>Loads a scene at once: its creation hooks have run when this returns; Start comes with the next step.</summary>
    public void Load(string sceneName) => Host.LoadNow(sceneName);
    public void Load(int buildIndex) => Host.LoadNow(buildIndex);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.RunFrame(FrameSeconds);
    }

    /// <summary>Steps as many 1/60 s frames as make up <paramref name="seconds"/> (at least one).</summary>
    public void Advance(double seconds) => Step(Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));

    /// <summary>
    /// Steps 1/60 s frames until <paramref name="done"/> holds and gives the frames it took; throws a
    /// <see cref="TimeoutException"/> when it still does not hold after <paramref name="seconds"/>.
    /// </summary>
    public int StepUntil(Func<bool> done, double seconds) =>
        Stepped(done, seconds * 60, $"not done within {seconds} s");

    /// <summary>As <see cref="StepUntil"/>, with the limit counted in frames.</summary>
    public int FramesUntil(Func<bool> done, int frameLimit) => Stepped(done, frameLimit, "not done in time");

    private int Stepped(Func<bool> done, double frameLimit, string failure)
    {
        for (var frames = 0; ; frames++)
        {
            if (done()) return frames;
            if (frames >= frameLimit) throw new TimeoutException(failure);
            Step();
        }
    }

    public void PointerDown(Vector2 screenPoint, int finger = 0) => Backend.PointerDown(screenPoint, finger);
    public void PointerMove(Vector2 screenPoint, int finger = 0) => Backend.PointerMove(screenPoint, finger);
    public void PointerUp(Vector2 screenPoint, int finger = 0) => Backend.PointerUp(screenPoint, finger);

    /// <summary>The backend's pointer point (y down) of a screen point given y up.</summary>
    public Vector2 ToPointer(Vector2 screenPoint) => new(screenPoint.X, Backend.ScreenSize.Y - screenPoint.Y);

    /// <summary>The middle of <paramref name="rect"/> in screen points (y up), laid out as it stands now.</summary>
    public static Vector2 CenterOf(RectTransform rect)
    {
        Canvas.ForceUpdateCanvases();
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    /// <summary>A tap on the middle of <paramref name="widget"/>'s rectangle.</summary>
    public void TapCenter(Component widget) => Tap(ToPointer(CenterOf(widget.GetComponent<RectTransform>()!)));

    /// <summary>Down for one frame, up the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        PointerDown(screenPoint);
        Step();
        PointerUp(screenPoint);
        Step();
    }

    /// <summary>Down at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, then up.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        steps = Math.Max(1, steps);
        PointerDown(from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        PointerUp(to);
        Step();
    }

    /// <summary>Pressed and held for one frame.</summary>
    public void Press(Key key)
    {
        Backend.KeyDown(key);
        Step();
        Backend.KeyUp(key);
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        Host.Dispose();
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) lock (errors) errors.Add(message);
    }
}
