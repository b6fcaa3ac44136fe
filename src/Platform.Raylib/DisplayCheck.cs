namespace Platform.Raylib;

/// <summary>Opening a window with no display kills the process inside the native library, so ask first.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "No display found: set DISPLAY or WAYLAND_DISPLAY, or run under a virtual screen (xvfb-run -a ...).";

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrWhiteSpace(environment("DISPLAY")) || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
}
