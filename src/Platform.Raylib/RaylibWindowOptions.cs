using System.Numerics;

namespace Platform.Raylib;

/// <summary>How the desktop window shows the phone's portrait screen.</summary>
public sealed record RaylibWindowOptions
{
    public string Title { get; init; } = "Games";
    /// <summary>The screen the games draw on, in pixels.</summary>
    public Vector2 LogicalSize { get; init; } = new(1080, 1920);
    /// <summary>The window's size on opening, in window pixels; the user can resize it.</summary>
    public Vector2 WindowSize { get; init; } = new(540, 960);
    /// <summary>Null looks for DejaVu Sans in the system's font folders.</summary>
    public string? FontPath { get; init; }
}
