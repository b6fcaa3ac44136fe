/*
 * Feeds hand-written window events through WindowInput, so tests can check desktop input without
 * opening a window. A test queues events on ScriptedWindowEvents; when the engine polls the
 * backend, WindowInput reads them as an IWindowEventSource and fills the engine's InputSnapshot.
 * Drawing goes to a RecordingRenderer.
 */
using System.Numerics;
using Platform.Raylib;

namespace Platform.Tests;

/// <summary>A window system the test speaks for: the events queued since the last frame and the window's state.</summary>
internal sealed class ScriptedWindowEvents : IWindowEventSource
{
    private readonly List<WindowEvent> queued = new();

    public bool Minimized { get; set; }
    public bool Focused { get; set; } = true;
    public Vector2 WindowSize { get; set; } = new(540, 960);

    public ScriptedWindowEvents Press(Vector2 windowPoint) => Add(WindowEvent.PointerDown(Input.MouseFingerId, windowPoint));
    public ScriptedWindowEvents MoveTo(Vector2 windowPoint) => Add(WindowEvent.PointerMove(Input.MouseFingerId, windowPoint));
    public ScriptedWindowEvents Release(Vector2 windowPoint) => Add(WindowEvent.PointerUp(Input.MouseFingerId, windowPoint));
    public ScriptedWindowEvents Click(Vector2 windowPoint) => Press(windowPoint).Release(windowPoint);
    public ScriptedWindowEvents KeyDown(Key key) => Add(WindowEvent.KeyDown(key));
    public ScriptedWindowEvents KeyUp(Key key) => Add(WindowEvent.KeyUp(key));

    /// <summary>
    /// Hands over each queued event once: the queue is emptied after the copy, so a second read
    /// with nothing new queued yields no events. The caller's reading is cleared first, so old
    /// events do not pile up in it.
    /// </summary>
    public void Read(WindowReading into)
    {
        into.Clear();
        into.Events.AddRange(queued);
        queued.Clear();
    }

    private ScriptedWindowEvents Add(WindowEvent e)
    {
        queued.Add(e);
        return this;
    }
}

/// <summary>The desktop backend's input path over a scripted window, with draws recorded instead of shown.</summary>
internal sealed class ScriptedWindowBackend : IBackend
{
    private readonly WindowInput input;

    public ScriptedWindowBackend(ScriptedWindowEvents window)
    {
        Window = window;
        // Property initialisers run before the constructor body, so ScreenSize is already
        // 1080x1920 here; against the default 540x960 window, window points scale by 2.
        input = new WindowInput(window, ScreenSize);
    }

    public ScriptedWindowEvents Window { get; }
    public Vector2 ScreenSize { get; } = new(1080, 1920);
    public float Dpi => 160;
    public bool HasFocus => input.HasFocus;
    public bool IsMinimized => input.IsMinimized;
    public bool CloseRequested => false;
    public RecordingRenderer Recorder { get; } = new();
    public IRenderer Renderer => Recorder;

    public void PollInput(InputSnapshot into) => input.Poll(into);
    public void BeginFrame() => Recorder.BeginFrame();
    public void EndFrame() => Recorder.EndFrame();
    public void SaveScreenshot(string path) { }
    public void SetTargetFrameRate(int framesPerSecond) { }
    public void Dispose() { }
}
