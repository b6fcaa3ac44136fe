using System.Numerics;

namespace Platform;

/// <summary>
/// The part of a rectangle a radial fill shows, as a fan about the sweep's centre, in the rectangle's unit square
/// (x right, y up, 0..1). Angles are measured in that square, so a quarter of a full sweep always ends on a corner.
/// </summary>
internal static class RadialFill
{
    /// <summary>Centre, start, up to four corners and end.</summary>
    public const int MaxPoints = 7;
    private const float AngleTolerance = 1e-3f;

    /// <summary>
    /// Writes the fan (the centre first, then the rim in sweep order) into <paramref name="into"/> and returns how many
    /// points it has; none when nothing shows. Origins as <see cref="Image.FillOrigin"/>.
    /// </summary>
    public static int Fan(FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> into)
    {
        if (method is FillMethod.Horizontal or FillMethod.Vertical || !(amount > 0)) return 0;
        var (center, sweep, start) = Frame(method, Math.Clamp(origin, 0, 3));
        var shown = MathF.Min(amount, 1) * sweep;
        var (from, to) = clockwise ? (start, start + shown) : (start + sweep - shown, start + sweep);
        var count = 0;
        into[count++] = center;
        into[count++] = Rim(center, from);
        Span<(float Angle, Vector2 Corner)> corners = stackalloc (float, Vector2)[4];
        var found = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var d = corner - center;
            if (d.LengthSquared() < 1e-12f) continue;
            var angle = ScreenDegrees(d);
            while (angle < from) angle += 360;
            if (angle > from + AngleTolerance && angle < to - AngleTolerance) corners[found++] = (angle, corner);
        }
        corners[..found].Sort(static (a, b) => a.Angle.CompareTo(b.Angle));
        foreach (var (_, corner) in corners[..found]) into[count++] = corner;
        into[count++] = Rim(center, to);
        return count;
    }

    /// <summary>The sweep's centre, its full angle and where it starts, in degrees clockwise on screen from +x.</summary>
    internal static (Vector2 Center, float Sweep, float Start) Frame(FillMethod method, int origin) => method switch
    {
        FillMethod.Radial90 => origin switch
        {
            0 => (Vector2.Zero, 90f, 270f),
            1 => (Vector2.UnitY, 90f, 0f),
            2 => (Vector2.One, 90f, 90f),
            _ => (Vector2.UnitX, 90f, 180f),
        },
        FillMethod.Radial180 => origin switch
        {
            0 => (new Vector2(0.5f, 0), 180f, 180f),
            1 => (new Vector2(0, 0.5f), 180f, 270f),
            2 => (new Vector2(0.5f, 1), 180f, 0f),
            _ => (new Vector2(1, 0.5f), 180f, 90f),
        },
        _ => (new Vector2(0.5f), 360f, origin switch { 0 => 90f, 1 => 180f, 2 => 270f, _ => 0f }),
    };

    /// <summary>Where the ray from the centre at a screen angle leaves the unit square.</summary>
    private static Vector2 Rim(Vector2 center, float screenDegrees)
    {
        var radians = screenDegrees * (MathF.PI / 180f);
        var d = new Vector2(Snap(MathF.Cos(radians)), -Snap(MathF.Sin(radians)));
        var t = float.MaxValue;
        if (d.X > 0) t = MathF.Min(t, (1 - center.X) / d.X);
        if (d.X < 0) t = MathF.Min(t, -center.X / d.X);
        if (d.Y > 0) t = MathF.Min(t, (1 - center.Y) / d.Y);
        if (d.Y < 0) t = MathF.Min(t, -center.Y / d.Y);
        return Vector2.Clamp(center + d * t, Vector2.Zero, Vector2.One);
    }

    private static float ScreenDegrees(Vector2 d) => MathF.Atan2(-d.Y, d.X) * (180f / MathF.PI);

    /// <summary>Cosines and sines of whole quarter turns come out a hair off zero; they must be zero here.</summary>
    private static float Snap(float v) => MathF.Abs(v) < 1e-6f ? 0 : v;
}
