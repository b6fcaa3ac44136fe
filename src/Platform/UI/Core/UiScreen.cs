using System.Numerics;

namespace Platform;

/// <summary>The logical screen as the UI sees it: the backend's size, or the portrait reference without a backend.</summary>
internal static class UiScreen
{
    public static Vector2 Size(World world) => world.Backend?.ScreenSize is { X: > 0, Y: > 0 } size ? size : CanvasScaler.PortraitReference;
    public static float Dpi(World world) => MathF.Max(1, world.Backend?.Dpi ?? 160);
}
