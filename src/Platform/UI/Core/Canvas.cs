using System.Numerics;

namespace Platform;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything; canvas units map straight onto screen points.</summary>
    ScreenSpaceOverlay,
    /// <summary>Placed in front of <see cref="Canvas.WorldCamera"/>, so its objects have world positions of that camera.</summary>
    ScreenSpaceCamera,
}

/// <summary>
/// The root of a UI tree covering the screen. A camera canvas draws in its camera's world pass, among the renderers
/// by its sorting layer and order (then by distance, as a renderer at its plane distance would); overlays draw after
/// the world by <see cref="SortingOrder"/>. Within a canvas children draw in sibling order, later on top.
/// A canvas inside another draws as part of it unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    private float scaleFactor = 1;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;
    /// <summary>The camera of a <see cref="CanvasRenderMode.ScreenSpaceCamera"/> canvas; without one it draws as an overlay.</summary>
    public Camera? WorldCamera { get; set; }
    /// <summary>How far in front of its camera a camera canvas sits, in world units.</summary>
    public float PlaneDistance { get; set; } = 100;
    public int SortingOrder { get; set; }
    /// <summary>For a camera canvas: the sorting layer it shares with the world's renderers (see <see cref="SortingLayers"/>).</summary>
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    /// <summary>For a nested canvas: draw and hit-test as a root of its own with its own sorting order.</summary>
    public bool OverrideSorting { get; set; }
    /// <summary>Screen points per canvas unit; a canvas scaler on the same object sets it each frame.</summary>
    public float ScaleFactor
    {
        get => scaleFactor;
        set => scaleFactor = float.IsFinite(value) && value > 0 ? value : 1;
    }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
    public bool IsRootCanvas => ParentCanvas() is null;
    /// <summary>The outermost canvas above (or this one).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = ParentCanvas(); c is not null; c = c.ParentCanvas()) root = c;
            return root;
        }
    }

    internal int Number { get; private set; }
    /// <summary>Draws and hit-tests as its own tree.</summary>
    internal bool IsDrawRoot => OverrideSorting || ParentCanvas() is null;

    /// <summary>Runs the layout pass now (normally it runs before each hit test and draw).</summary>
    public static void ForceUpdateCanvases() => CanvasLayout.Run(UiWorld.Current, force: true);

    protected override void Awake()
    {
        if (GetComponent<RectTransform>() is null) SceneObject.AddComponent<RectTransform>();
        // Sized at once, so builders and Start methods can read the canvas's size before the first layout pass.
        if (IsRootCanvas) FitScreen(UiScreen.Size(SceneObject.World));
    }

    protected override void OnEnable()
    {
        var ui = UiWorld.Of(SceneObject.World);
        Number = ++ui.NextCanvasNumber;
        ui.Canvases.Add(this);
    }

    protected override void OnDisable() => UiWorld.Of(SceneObject.World).Canvases.Remove(this);

    internal Canvas? ParentCanvas()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c) return c;
        return null;
    }

    /// <summary>Sizes and places a root canvas over the screen.</summary>
    internal void FitScreen(Vector2 screenSize)
    {
        var camera = CanvasPlacement.CameraOf(this);
        var viewSize = camera?.PixelRect.Size ?? screenSize;
        if (GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler) ScaleFactor = scaler.ScaleFactorFor(viewSize);
        CanvasPlacement.Fit(this, screenSize);
    }
}
