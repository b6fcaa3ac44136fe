using System.Numerics;

namespace Platform;

/// <summary>Where a canvas's world space lands on the screen.</summary>
internal static class CanvasPlacement
{
    /// <summary>World points of the canvas's objects to screen points (y up); an overlay's world is the screen.</summary>
    public static Matrix3x2 WorldToScreen(Canvas canvas) => Matrix3x2.Identity;
}
