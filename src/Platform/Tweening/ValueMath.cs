/*
 * Supplies the arithmetic with which LerpMotion works out its path, through one shared stateless
 * instance per value type. Add turns a relative offset into an end value, Lerp gives the point at
 * each eased progress, and Distance gives the length that a speed-based tween divides by its
 * speed.
 */
using System.Numerics;

namespace Platform;

/// <summary>The arithmetic a tween needs on its value type; unclamped so overshooting eases overshoot.</summary>
internal interface IValueMath<T>
{
    T Lerp(T from, T to, float t);
    T Add(T a, T b);
    float Distance(T a, T b);
}

internal sealed class FloatMath : IValueMath<float>
{
    public static readonly FloatMath Instance = new();
    public float Lerp(float from, float to, float t) => from + (to - from) * t;
    public float Add(float a, float b) => a + b;
    /// <summary>
    /// The absolute value keeps a falling path's duration positive: 5 to 2 is 3 units.
    /// </summary>
    public float Distance(float a, float b) => MathF.Abs(b - a);
}

internal sealed class Vector2Math : IValueMath<Vector2>
{
    public static readonly Vector2Math Instance = new();
    public Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    /// <summary>
    /// Straight-line length, so speed counts along the path, not per axis: an offset of (3, 4) is 5
    /// units.
    /// </summary>
    public float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

internal sealed class Vector3Math : IValueMath<Vector3>
{
    public static readonly Vector3Math Instance = new();
    public Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

/// <summary>Channels stay within 0..1 even when an ease overshoots, since a colour beyond them means nothing.</summary>
internal sealed class ColorMath : IValueMath<Color>
{
    public static readonly ColorMath Instance = new();

    public Color Lerp(Color from, Color to, float t) => new(
        Channel(from.R, to.R, t), Channel(from.G, to.G, t), Channel(from.B, to.B, t), Channel(from.A, to.A, t));

    /// <summary>
    /// Clamping the end also shortens the path: 0.8 plus 0.5 ends at 1, a distance of 0.2.
    /// </summary>
    public Color Add(Color a, Color b) => new(
        Math.Clamp(a.R + b.R, 0, 1), Math.Clamp(a.G + b.G, 0, 1), Math.Clamp(a.B + b.B, 0, 1), Math.Clamp(a.A + b.A, 0, 1));

    /// <summary>
    /// Alpha counts like the other channels, so transparent black to opaque white is 2 units.
    /// </summary>
    public float Distance(Color a, Color b) =>
        new Vector4(b.R - a.R, b.G - a.G, b.B - a.B, b.A - a.A).Length();

    private static float Channel(float from, float to, float t) => Math.Clamp(from + (to - from) * t, 0, 1);
}
