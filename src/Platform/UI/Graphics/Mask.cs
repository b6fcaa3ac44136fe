namespace Platform;

/// <summary>Clips this object's children to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
    /// <summary>False hides this object's own graphic while it still clips.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
