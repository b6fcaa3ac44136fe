using System.Numerics;

namespace Platform;

public enum PointerAreaShape { Box, Circle }

/// <summary>
/// Makes a world object hear the pointer (down, up, click, drag, enter/exit through the handler interfaces)
/// without a collider: a box or circle about its position in world units, scaled with the object.
/// </summary>
public sealed class PointerArea : Component
{
    public PointerAreaShape Shape { get; set; } = PointerAreaShape.Box;
    /// <summary>The box's size in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public float Radius { get; set; } = 0.5f;
    public Vector2 Offset { get; set; }

    public bool Contains(Vector2 worldPoint)
    {
        var local3 = Transform.InverseTransformPoint(new Vector3(worldPoint, 0));
        var local = new Vector2(local3.X, local3.Y) - Offset;
        return Shape == PointerAreaShape.Circle
            ? local.LengthSquared() <= Radius * Radius
            : MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    protected override void OnEnable() => UiWorld.Of(SceneObject.World).PointerAreas.Add(this);
    protected override void OnDisable() => UiWorld.Of(SceneObject.World).PointerAreas.Remove(this);
}
