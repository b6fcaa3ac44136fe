using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// The backend's input: reads the window's events and translates them into the engine's frame reports, in
/// logical pixels of the letterboxed screen. Minimised is the app in the background (pause); focus is only focus.
/// </summary>
internal sealed class WindowInput
{
    private readonly IWindowEventSource source;
    private readonly Vector2 logicalSize;
    private readonly WindowReading reading = new();
    private readonly WindowInputTranslator translator = new();

    public WindowInput(IWindowEventSource source, Vector2 logicalSize)
    {
        this.source = source;
        this.logicalSize = logicalSize;
    }

    public bool HasFocus => source.Focused;
    public bool IsMinimized => source.Minimized;

    /// <summary>Where the logical screen sits in the window as it is now.</summary>
    public Letterbox Letterbox => Letterbox.Fit(logicalSize, source.WindowSize);

    public void Poll(InputSnapshot into)
    {
        source.Read(reading);
        translator.Translate(reading, Letterbox, into);
    }
}
