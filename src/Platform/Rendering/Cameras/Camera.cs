using System.Numerics;

namespace Platform;

/// <summary>A ray from the camera through a screen point; the direction has length 1.</summary>
public readonly record struct CameraRay(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>
/// An orthographic camera looking along +z from its object's position (rotation is not applied). It sees
/// <see cref="OrthographicSize"/> world units above and below its centre and draws into its viewport of the screen.
/// </summary>
public sealed class Camera : Component, IRegistered
{
    public const string MainCameraTag = "MainCamera";
    /// <summary>A camera never divides by a zero size; a zoom to 0 stops just short of it.</summary>
    private const float MinimumSize = 1e-4f;

    private RectF viewport = new(0, 0, 1, 1);

    int IRegistered.RegistryIndex { get; set; } = -1;
    internal long Stamp { get; private set; } = CreationStamp.Next();

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;
    /// <summary>Cameras draw from low to high depth.</summary>
    public float Depth { get; set; }
    /// <summary>The part of the screen drawn into, as fractions from the bottom-left corner (0..1).</summary>
    public RectF Viewport
    {
        get => viewport;
        set => viewport = ClampViewport(value);
    }
    /// <summary>Filled over the viewport before the camera's renderers; null leaves what is below.</summary>
    public Color? BackgroundColor { get; set; }
    /// <summary>Distance in front of the camera where rays through screen points start.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>The first enabled camera tagged <see cref="MainCameraTag"/>, or null.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = RenderWorld.Current.Cameras;
            Camera? best = null;
            for (var i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.SceneObject.Tag == MainCameraTag && (best is null || c.Stamp < best.Stamp)) best = c;
            }
            return best;
        }
    }

    /// <summary>The enabled cameras in drawing order (depth, then creation).</summary>
    public static Camera[] AllCameras => SortedCameras(RenderWorld.Current);

    /// <summary>A camera object at the origin, 10 units in front of the z = 0 plane, tagged main unless asked otherwise.</summary>
    public static Camera Create(string name = "Main Camera", float orthographicSize = 5, bool main = true)
    {
        var o = new SceneObject(name);
        if (main) o.Tag = MainCameraTag;
        o.Transform.Position = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = orthographicSize;
        return camera;
    }

    /// <summary>The viewport in screen pixels (from the bottom-left, y up).</summary>
    public RectF PixelRect
    {
        get
        {
            var s = Metrics;
            return new RectF(viewport.X * s.Width, viewport.Y * s.Height, viewport.Width * s.Width, viewport.Height * s.Height);
        }
    }

    public float PixelWidth => PixelRect.Width;
    public float PixelHeight => PixelRect.Height;
    public float Aspect => PixelHeight <= 0 ? 1 : PixelWidth / PixelHeight;
    /// <summary>Half the visible height, never zero.</summary>
    public float HalfHeight => MathF.Max(MinimumSize, MathF.Abs(OrthographicSize));
    public float HalfWidth => HalfHeight * Aspect;
    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => PixelHeight / (2 * HalfHeight);

    private Vector2 Center => new(Transform.Position.X, Transform.Position.Y);
    public float LeftEdgeX => Center.X - HalfWidth;
    public float RightEdgeX => Center.X + HalfWidth;
    public float BottomEdgeY => Center.Y - HalfHeight;
    public float TopEdgeY => Center.Y + HalfHeight;

    /// <summary>The visible area in x and y; it has no depth.</summary>
    public Bounds ViewBounds => new(new Vector3(Center, 0), new Vector3(2 * HalfWidth, 2 * HalfHeight, 0));

    /// <summary>A screen point to the world; z of the result is the camera's z plus the point's z (its distance in front).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var rect = PixelRect;
        var ppu = PixelsPerUnit;
        var c = Center;
        return new Vector3(
            c.X + (screenPoint.X - rect.Center.X) / ppu,
            c.Y + (screenPoint.Y - rect.Center.Y) / ppu,
            Transform.Position.Z + screenPoint.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screenPoint) => ScreenToWorldPoint(new Vector3(screenPoint, 0));

    /// <summary>A world point to the screen; z of the result is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var rect = PixelRect;
        var ppu = PixelsPerUnit;
        var c = Center;
        return new Vector3(
            rect.Center.X + (worldPoint.X - c.X) * ppu,
            rect.Center.Y + (worldPoint.Y - c.Y) * ppu,
            worldPoint.Z - Transform.Position.Z);
    }

    /// <summary>Viewport points run 0..1 across the camera's view from its bottom-left corner.</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint) => ScreenToViewportPoint(WorldToScreenPoint(worldPoint));
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint) => ScreenToWorldPoint(ViewportToScreenPoint(viewportPoint));

    public Vector3 ScreenToViewportPoint(Vector3 screenPoint)
    {
        var rect = PixelRect;
        return new Vector3(
            rect.Width <= 0 ? 0 : (screenPoint.X - rect.X) / rect.Width,
            rect.Height <= 0 ? 0 : (screenPoint.Y - rect.Y) / rect.Height,
            screenPoint.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint)
    {
        var rect = PixelRect;
        return new Vector3(rect.X + viewportPoint.X * rect.Width, rect.Y + viewportPoint.Y * rect.Height, viewportPoint.Z);
    }

    /// <summary>The ray along the view direction through a screen point, starting at the near plane.</summary>
    public CameraRay ScreenPointToRay(Vector2 screenPoint) =>
        new(ScreenToWorldPoint(new Vector3(screenPoint, NearClipPlane)), Vector3.UnitZ);

    /// <summary>True when the box overlaps what this camera shows.</summary>
    public bool CanSee(Bounds bounds) => ViewBounds.Overlaps2D(bounds);

    public bool CanSee(Renderer renderer) => renderer.IsActiveAndEnabled && CanSee(renderer.Bounds);

    internal override void ResetCopiedState()
    {
        ((IRegistered)this).RegistryIndex = -1;
        Stamp = CreationStamp.Next();
    }

    protected override void OnEnable() => RenderWorld.Of(SceneObject.World).Cameras.Add(this);
    protected override void OnDisable() => RenderWorld.Of(SceneObject.World).Cameras.Remove(this);

    internal ScreenMetrics Metrics => RenderWorld.Of(SceneObject.World).Screen;

    internal static Camera[] SortedCameras(RenderWorld world)
    {
        var cameras = new Camera[world.Cameras.Count];
        for (var i = 0; i < cameras.Length; i++) cameras[i] = world.Cameras[i];
        Array.Sort(cameras, (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Stamp.CompareTo(b.Stamp));
        return cameras;
    }

    private static RectF ClampViewport(RectF v)
    {
        var min = Vector2.Clamp(v.Min, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(v.Max, Vector2.Zero, Vector2.One);
        return RectF.FromMinMax(min, Vector2.Max(min, max));
    }
}
