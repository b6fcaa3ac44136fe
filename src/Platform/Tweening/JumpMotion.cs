using System.Numerics;

namespace Platform;

/// <summary>
/// Travels straight from the start to the end while hopping <c>jumps</c> times: each hop rises to
/// <c>height</c> above the straight line and lands back on it.
/// </summary>
internal sealed class JumpMotion(Vector3 end, float height, int jumps) : TweenMotion<Vector3>
{
    private readonly int hops = Math.Max(1, jumps);
    private Vector3 from;

    public override void Begin(Vector3 start, bool relative) => from = start;

    public override Vector3 Evaluate(float eased)
    {
        if (eased >= 1) return end;
        var hop = MathF.Abs(MathF.Sin(MathF.PI * hops * eased));
        return Vector3.Lerp(from, end, eased) + new Vector3(0, height * hop, 0);
    }

    public override float Distance => Vector3.Distance(from, end);
    public override object Options => (end, height, hops);
}
