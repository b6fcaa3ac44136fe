using System.Numerics;

namespace GameAdd_Carrom;

internal static class TableVectors
{
    /// <summary>The point's place on the table, without its depth.</summary>
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
