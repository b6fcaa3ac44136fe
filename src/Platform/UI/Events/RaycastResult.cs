using System.Numerics;

namespace Platform;

/// <summary>An object under a screen point: a UI graphic, or a world object found by a hit tester.</summary>
public readonly record struct RaycastResult
{
    public required SceneObject Target { get; init; }
    /// <summary>Where the pointer was, in screen points (y up).</summary>
    public Vector2 ScreenPosition { get; init; }
    /// <summary>For world hits: the hit point in the world.</summary>
    public Vector3 WorldPosition { get; init; }
    /// <summary>For world hits: distance from the camera; nearer hits come first among equal sorting orders.</summary>
    public float Distance { get; init; }
    /// <summary>For world hits: higher sorting orders come first (a sprite drawn over another).</summary>
    public int SortingOrder { get; init; }
    /// <summary>For UI hits: the position in drawing order of its canvas tree; later is on top.</summary>
    public int Depth { get; init; }
    public Graphic? Graphic { get; init; }
    public Canvas? Canvas { get; init; }
    public bool IsUi => Graphic is not null;

    internal static RaycastResult Ui(Graphic graphic, Canvas canvas, Vector2 screenPoint, int depth) => new()
    {
        Target = graphic.SceneObject,
        Graphic = graphic,
        Canvas = canvas,
        ScreenPosition = screenPoint,
        WorldPosition = graphic.Transform.Position,
        Depth = depth,
    };
}
