using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// Fits the camera to the screen so that the design area always shows: between the narrowest and widest design
/// shapes the view follows the screen, beyond them the design area is kept whole and the rest is bar.
/// </summary>
public class CCamera : Component
{
    public bool landscape;
    public float minWidth = HexaLayout.DesignWidth, maxWidth = 1440, minHeight = HexaLayout.DesignHeight, maxHeight = HexaLayout.DesignHeight;
    public bool matchWidth;
    public float minAspect, maxAspect, aspect;
    /// <summary>Half extents of the design area, world units.</summary>
    public float width, height;
    /// <summary>The whole visible area in design pixels.</summary>
    public float virtualWidth, virtualHeight;
    public int screenWidth, screenHeight;
    public event Action? onScreenSizeChanged;
    private Camera? view;

    public float OrthographicSize { get; private set; }

    protected override void Awake()
    {
        view = GetComponent<Camera>();
        Setup();
        UpdateCamera(Screen.Width, Screen.Height);
    }

    protected override void Update()
    {
        if (Screen.Width != screenWidth || Screen.Height != screenHeight) UpdateCamera(Screen.Width, Screen.Height);
    }

    public void Setup()
    {
        matchWidth = minWidth == maxWidth;
        minAspect = landscape ? minWidth / MathF.Min(minHeight, maxHeight) : minHeight / MathF.Max(minWidth, maxWidth);
        maxAspect = landscape ? maxWidth / MathF.Max(minHeight, maxHeight) : maxHeight / MathF.Min(minWidth, maxWidth);
    }

    public void UpdateCamera() => UpdateCamera(Screen.Width, Screen.Height);

    public void UpdateCamera(int screenW, int screenH)
    {
        screenWidth = screenW;
        screenHeight = screenH;
        aspect = landscape ? (float)screenW / screenH : (float)screenH / screenW;
        var c = Math.Clamp(aspect, minAspect, maxAspect);
        if (!landscape)
        {
            if (matchWidth) { width = minWidth / 200; height = c * width; }
            else { height = minHeight / 200; width = height / c; }
            OrthographicSize = aspect < maxAspect ? height : aspect * width;
        }
        else
        {
            if (matchWidth) { width = minWidth / 200; height = width / c; }
            else { height = minHeight / 200; width = c * height; }
            OrthographicSize = aspect < minAspect ? width / aspect : height;
        }
        if (view is not null) view.OrthographicSize = OrthographicSize;
        virtualHeight = OrthographicSize * 200;
        virtualWidth = landscape ? virtualHeight * aspect : virtualHeight / aspect;
        onScreenSizeChanged?.Invoke();
    }
}
