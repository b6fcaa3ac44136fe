using System.Numerics;
using Platform;

namespace App.Monkey;

/// <summary>
/// A backend that draws on a display backend (a window, or nothing) while its input, focus and screen size come
/// from a fed null backend that the monkey drives.
/// </summary>
public sealed class MonkeyBackend : IBackend
{
    private readonly IBackend display;

    public MonkeyBackend(IBackend display)
    {
        this.display = display;
        Feed = new NullBackend { ScreenSize = display.ScreenSize, Dpi = display.Dpi };
    }

    /// <summary>Where events are injected: pointers, keys, focus, minimising and the screen size.</summary>
    public NullBackend Feed { get; }

    public Vector2 ScreenSize => Feed.ScreenSize;
    public float Dpi => Feed.Dpi;
    public bool HasFocus => Feed.HasFocus;
    public bool IsMinimized => Feed.IsMinimized;
    public bool CloseRequested => display.CloseRequested;
    public IRenderer Renderer => display.Renderer;

    public void PollInput(InputSnapshot into) => Feed.PollInput(into);
    public void BeginFrame() => display.BeginFrame();
    public void EndFrame() => display.EndFrame();
    public void SaveScreenshot(string path) => display.SaveScreenshot(path);
    public void SetTargetFrameRate(int framesPerSecond) => display.SetTargetFrameRate(framesPerSecond);

    /// <summary>The display outlives this backend: one window serves every visit of a run.</summary>
    public void Dispose() { }
}
