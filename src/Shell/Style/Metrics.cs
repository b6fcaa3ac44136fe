namespace Shell.Style;

/// <summary>Shared sizes of the app's shapes, in canvas units.</summary>
public static class Metrics
{
    public const float PanelRadius = 40;
    public const float ButtonRadius = 36;
    public const float ButtonHeight = 140;
    public const float RoundButtonSize = 150;
    public const float Margin = 60;
    public const float PressedScale = 0.92f;
}
