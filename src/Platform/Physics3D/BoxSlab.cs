using System.Numerics;

namespace Platform;

/// <summary>The slab test of a ray against an axis-aligned box around the origin: exact, with the face it enters.</summary>
internal static class BoxSlab
{
    public readonly record struct Entry(float Distance, Vector3 Normal);

    public static Entry? Enter(Vector3 origin, Vector3 direction, Vector3 half)
    {
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            var h = half[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -h || o > h) return null;
                continue;
            }
            var near = (-h - o) / d;
            var far = (h - o) / d;
            var face = -MathF.Sign(d);
            if (near > far) (near, far) = (far, near);
            if (near > enter)
            {
                enter = near;
                normal = Vector3.Zero;
                normal[axis] = face;
            }
            exit = MathF.Min(exit, far);
            if (enter > exit) return null;
        }
        // A ray that starts inside (or behind) the box does not pick it, as the pointer ray never starts in one.
        return enter >= 0 && exit >= enter ? new Entry(enter, normal) : null;
    }
}
