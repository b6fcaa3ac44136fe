/*
 * Copies a vector with Z replaced, leaving the input unchanged.
 */
using System.Numerics;

namespace GameAdd_WaterSort;

public static class VectorExtensions
{
    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
}
