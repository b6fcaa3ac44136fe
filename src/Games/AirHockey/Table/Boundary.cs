using System.Numerics;
using Platform;

namespace GameAdd_AirHockey;

/// <summary>Where a mallet (or, for the computer, the puck) may be: the top and bottom y and the left and right x, in world units.</summary>
public readonly record struct Boundary(float Up, float Down, float Left, float Right)
{
    /// <summary>Children 0 to 3 of the holder give Up (its y), Down (y), Left (x) and Right (x).</summary>
    public static Boundary FromHolder(Transform holder)
    {
        if (holder.ChildCount < 4)
        {
            Log.Error($"boundary holder '{holder.SceneObject.Name}' has {holder.ChildCount} children, not 4; the mallet stays put");
            var at = holder.Position;
            return new Boundary(at.Y, at.Y, at.X, at.X);
        }
        return new Boundary(holder.GetChild(0).Position.Y, holder.GetChild(1).Position.Y, holder.GetChild(2).Position.X, holder.GetChild(3).Position.X);
    }

    /// <summary>The point moved into the box; a holder set up upside down cannot make this throw.</summary>
    public Vector2 Clamp(Vector2 point) => new(ClampX(point.X), MathF.Min(MathF.Max(point.Y, Down), Up));

    public float ClampX(float x) => MathF.Min(MathF.Max(x, Left), Right);
}
