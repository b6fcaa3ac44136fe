using Platform;

namespace Pelmora;

/// <summary>Widens the camera's view on screens narrower than 9:16, so the tray's seven slots always fit.</summary>
public sealed class CameraFit : Component
{
    /// <summary>Half the width the tray and the heap need, in world units.</summary>
    public const float HalfWidth = 4.5f;

    public Camera? view;
    public float halfHeight = TileMatchScene.CameraSize;

    protected override void Update()
    {
        if (view is null || Screen.Width <= 0 || Screen.Height <= 0) return;
        view.OrthographicSize = MathF.Max(halfHeight, HalfWidth * Screen.Height / Screen.Width);
    }
}
