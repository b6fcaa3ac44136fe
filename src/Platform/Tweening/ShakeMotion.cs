using System.Numerics;

namespace Platform;

/// <summary>
/// Jumps between random offsets in the x-y plane and back to the start. <c>vibrato</c> is offsets per second
/// (at least two in all); each direction turns about half a turn from the last, give or take <c>randomness</c>
/// degrees; <c>fadeOut</c> shrinks the offsets towards the end; <c>snap</c> rounds the values to whole units.
/// </summary>
internal sealed class ShakeMotion(Vector3 strength, int vibrato, float randomness, bool snap, bool fadeOut, float seconds, RandomSource random)
    : TweenMotion<Vector3>
{
    private Vector3 rest;
    /// <summary>Offsets from the start, beginning and ending with none.</summary>
    private Vector3[] points = [Vector3.Zero, Vector3.Zero];

    public override void Begin(Vector3 start, bool relative)
    {
        rest = start;
        var count = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * seconds));
        points = new Vector3[count + 2];
        var angle = random.Range(0f, 360f);
        var spread = Math.Clamp(randomness, 0, 180);
        for (var i = 0; i < count; i++)
        {
            var size = fadeOut ? 1 - i / (float)count : 1;
            var radians = angle * (MathF.PI / 180);
            points[i + 1] = new Vector3(MathF.Cos(radians) * strength.X, MathF.Sin(radians) * strength.Y, 0) * size;
            angle += 180 + random.Range(-spread, spread);
        }
    }

    public override Vector3 Evaluate(float eased)
    {
        var position = Math.Clamp(eased, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)position, points.Length - 2);
        var value = rest + Vector3.Lerp(points[index], points[index + 1], position - index);
        return snap ? new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z)) : value;
    }

    public override float Distance => float.NaN;
    public override object Options => (strength, vibrato, randomness, snap, fadeOut);
}
