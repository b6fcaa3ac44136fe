using System.Numerics;

namespace Platform;

/// <summary>
/// What the host needs of a window system: frames, drawing, input and the window's state.
/// The Raylib backend implements it; tests use the null backend.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>The logical screen the games see, in pixels (1080x1920 by default); the window letterboxes it.</summary>
    Vector2 ScreenSize { get; }
    /// <summary>Dots per inch of the logical screen; never below 1.</summary>
    float Dpi { get; }
    bool HasFocus { get; }
    bool IsMinimized { get; }
    /// <summary>True once the user asked to close the window.</summary>
    bool CloseRequested { get; }
    IRenderer Renderer { get; }

    /// <summary>Fills <paramref name="into"/> with input since the last call (pointers in logical pixels).</summary>
    void PollInput(InputSnapshot into);
    void BeginFrame();
    void EndFrame();
    /// <summary>Writes the last presented frame to a PNG at exactly this path.</summary>
    void SaveScreenshot(string path);
    void SetTargetFrameRate(int framesPerSecond);
}
