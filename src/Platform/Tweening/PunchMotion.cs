using System.Numerics;

namespace Platform;

/// <summary>
/// Swings out by <c>punch</c> and back, <c>vibrato</c> times over the tween, dying away to the start value.
/// <c>elasticity</c> (0..1) is how far the backswings go past the start, relative to the swings out.
/// </summary>
internal sealed class PunchMotion(Vector3 punch, int vibrato, float elasticity) : TweenMotion<Vector3>
{
    private readonly int swings = Math.Max(1, vibrato);
    private readonly float backswing = Math.Clamp(elasticity, 0, 1);
    private Vector3 rest;

    public override void Begin(Vector3 start, bool relative) => rest = start;

    public override Vector3 Evaluate(float eased)
    {
        if (eased >= 1) return rest;
        var wave = MathF.Sin(2 * MathF.PI * swings * eased);
        if (wave < 0) wave *= backswing;
        return rest + punch * (wave * (1 - eased));
    }

    public override float Distance => float.NaN;
    public override object Options => (punch, swings, backswing);
}
