/*
 * Holds injected pointer, key and scroll input until PollInput copies it into the frame's
 * snapshot, and passes drawing to a RecordingRenderer. The pointer methods only edit the finger
 * table; PollInput decides what is reported and drops a finger once its lift has been told. Draws
 * show in the recorder's last frame only after EndFrame.
 */
using System.Numerics;

namespace Platform;

/// <summary>A backend without a window: records draws and reports injected input. Tests drive it through <see cref="TestHost"/>.</summary>
public sealed class NullBackend : IBackend
{
    private sealed class Finger
    {
        public Vector2 Position;
        public bool Down = true;
        public bool Reported;
    }

    private readonly SortedDictionary<int, Finger> fingers = new();
    private readonly HashSet<Key> held = new();
    /// <summary>
    /// Kept apart from held, so a key pressed and released between two polls still arrives as a
    /// press.
    /// </summary>
    private readonly HashSet<Key> pressed = new();
    private float scroll;
    private Vector2? hover;

    public Vector2 ScreenSize { get; set; } = new(1080, 1920);
    public float Dpi { get; set; } = 160;
    public bool HasFocus { get; set; } = true;
    public bool IsMinimized { get; set; }
    public bool CloseRequested { get; set; }
    public RecordingRenderer Recorder { get; } = new();
    public IRenderer Renderer => Recorder;
    public int TargetFrameRate { get; private set; } = -1;
    public int FramesPresented { get; private set; }
    public List<string> Screenshots { get; } = new();

    public void PointerDown(Vector2 position, int finger = 0)
    {
        fingers[finger] = new Finger { Position = position };
        hover = position;
    }

    public void PointerMove(Vector2 position, int finger = 0)
    {
        if (fingers.TryGetValue(finger, out var f) && f.Down) f.Position = position;
        hover = position;
    }

    /// <summary>A finger lifted before any frame saw it down is still reported down for one frame, so no tap is lost.</summary>
    public void PointerUp(Vector2 position, int finger = 0)
    {
        if (!fingers.TryGetValue(finger, out var f)) return;
        f.Position = position;
        f.Down = false;
        hover = position;
    }

    public void KeyDown(Key key)
    {
        // Add is false for a key already held, so repeated calls without KeyUp give a single
        // press.
        if (held.Add(key)) pressed.Add(key);
    }

    public void KeyUp(Key key) => held.Remove(key);

    public void Scroll(float delta) => scroll += delta;

    public void PollInput(InputSnapshot into)
    {
        // Iterates over a copy, because removing an entry while enumerating a SortedDictionary
        // throws.
        foreach (var (id, f) in fingers.ToArray())
        {
            // With down and up both before the first poll, that poll reports down (not yet
            // Reported) and the next reports up and removes the finger.
            var reportDown = f.Down || !f.Reported;
            into.Touches.Add(new RawTouch(id, f.Position, reportDown));
            if (!reportDown) fingers.Remove(id);
            f.Reported = true;
        }
        into.KeysDown.UnionWith(held);
        into.KeysPressed.UnionWith(pressed);
        pressed.Clear();
        into.ScrollDelta = scroll;
        // Scroll adds up between polls and is consumed here, while hover persists.
        scroll = 0;
        into.HoverPosition = hover;
    }

    public void BeginFrame() => Recorder.BeginFrame();

    public void EndFrame()
    {
        Recorder.EndFrame();
        FramesPresented++;
    }

    public void SaveScreenshot(string path) => Screenshots.Add(path);

    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond;

    public void Dispose() { }
}
