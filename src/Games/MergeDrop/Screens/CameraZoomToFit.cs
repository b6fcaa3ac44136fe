using Platform;

/// <summary>When the scene starts, widens the camera's view until the box area fits, on screens narrower than the design.</summary>
internal sealed class CameraZoomToFit : Component
{
    public Bounds boundToFit;
    public Camera? view;

    protected override void Start()
    {
        if (view is null || view.HalfWidth <= 0) return;
        var s = view.OrthographicSize;
        var size = boundToFit.Size;
        var centre = boundToFit.Center;
        var width = 2 * view.HalfWidth;
        var height = 2 * view.HalfHeight;
        view.OrthographicSize = MathF.Max((size.X + centre.X) / width * s, (size.Y + centre.Y) / height * s);
    }
}
