using Platform;

namespace Shell;

/// <summary>Picks the main camera's orthographic size for tall and for tablet-shaped screens when the scene starts.</summary>
public sealed class CameraScaleOthor : Component
{
    public float _tabletSize;
    public float _tallSize;
    /// <summary>Height/width above which the screen counts as tall.</summary>
    public float ratioNormal;
    /// <summary>Height/width at or below which the screen counts as a tablet's.</summary>
    public float ratioTablet;

    protected override void Start()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            Log.Warning($"{nameof(CameraScaleOthor)} on '{SceneObject.Name}': the scene has no main camera");
            return;
        }
        var ratio = (float)Screen.Height / Screen.Width;
        if (ratio > ratioNormal) camera.OrthographicSize = _tallSize;
        else if (ratio <= ratioTablet) camera.OrthographicSize = _tabletSize;
    }
}
