using System.Numerics;

namespace GameAdd_Carrom;

/// <summary>A coin in the way of a striker being placed: its centre and radius.</summary>
public readonly record struct CoinDisc(Vector2 Centre, float Radius);

/// <summary>The geometry of placing and aiming a striker on its baseline, free of the physics world.</summary>
public static class AimMath
{
    public const float SameSpot = 0.00001f;
    private const int MaxPushes = 32;
    private const float ScanStep = 0.02f;

    /// <summary>
    /// Where the line from <paramref name="hole"/> through <paramref name="target"/> crosses the baseline
    /// y = <paramref name="baseY"/>; none when the line runs along the baseline or the two points coincide.
    /// </summary>
    public static float? SpotOnBaseline(Vector2 hole, Vector2 target, float baseY)
    {
        var d = target - hole;
        var v = d.Length() <= SameSpot ? Vector2.Zero : Vector2.Normalize(d);
        if (MathF.Abs(v.Y) < SameSpot) return null;
        return hole.X + v.X * (baseY - hole.Y) / v.Y;
    }

    /// <summary>
    /// A spot on the baseline near <paramref name="x"/> where a striker of <paramref name="radius"/> touches no coin:
    /// pushed past the coin in the way to the right, or else to the left, and within [min, max]; when both pushes
    /// leave the range, the free spot of the range nearest to x. <paramref name="overlap"/> gives a coin overlapping
    /// a striker centred at a point, or none.
    /// </summary>
    public static float ClearSpot(float x, float baseY, float radius, float min, float max, Func<Vector2, CoinDisc?> overlap)
    {
        x = Math.Clamp(x, min, max);
        if (overlap(new Vector2(x, baseY)) is not { } coin) return x;
        var right = Push(coin.Centre.X + radius + coin.Radius, 1, baseY, radius, max, overlap);
        if (right is { } r && r <= max) return r;
        var left = Push(coin.Centre.X - radius - coin.Radius, -1, baseY, radius, min, overlap);
        if (left is { } l && l >= min) return l;
        return Scan(x, baseY, min, max, overlap);
    }

    private static float? Push(float x, int direction, float baseY, float radius, float limit, Func<Vector2, CoinDisc?> overlap)
    {
        for (var i = 0; i < MaxPushes; i++)
        {
            if (direction > 0 ? x > limit : x < limit) return null;
            if (overlap(new Vector2(x, baseY)) is not { } coin) return x;
            x = coin.Centre.X + direction * (radius + coin.Radius);
        }
        return null;
    }

    private static float Scan(float x, float baseY, float min, float max, Func<Vector2, CoinDisc?> overlap)
    {
        for (var step = ScanStep; step <= max - min + ScanStep; step += ScanStep)
            foreach (var candidate in new[] { x + step, x - step })
                if (candidate >= min && candidate <= max && overlap(new Vector2(candidate, baseY)) is null)
                    return candidate;
        return x;
    }
}
