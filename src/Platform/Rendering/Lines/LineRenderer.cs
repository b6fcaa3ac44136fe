/*
 * Keeps an editable list of points and flattens it to x and y whenever Bounds or Draw asks, so
 * changed points or a moved object need no refresh call. PolylinePainter then measures or paints
 * that run.
 */
using System.Numerics;

namespace Platform;

/// <summary>A thick line through a list of points, in world space or relative to its object.</summary>
public sealed class LineRenderer : Renderer
{
    private List<Vector3> positions = new();
    private Vector2[] scratch = [];

    public bool UseWorldSpace { get; set; } = true;
    public bool Loop { get; set; }
    public bool RoundCorners { get; set; } = true;
    /// <summary>Widths in world units at the first and last point.</summary>
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets both colours.</summary>
    public Color Color
    {
        set => StartColor = EndColor = value;
    }

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            // A negative count acts as 0; shrinking drops points from the end, growing appends
            // points at zero.
            var count = Math.Max(0, value);
            if (count < positions.Count) positions.RemoveRange(count, positions.Count - count);
            while (positions.Count < count) positions.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => positions[index];
    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    /// <summary>
    /// ToList copies the points, so later changes to the caller's collection don't reach the line.
    /// </summary>
    public void SetPositions(IEnumerable<Vector3> points) => positions = points.ToList();

    public void AddPosition(Vector3 position) => positions.Add(position);

    public override Bounds Bounds => PolylinePainter.BoundsOf(WorldPoints(), Transform.Position.Z, MathF.Max(StartWidth, EndWidth));

    /// <summary>
    /// t is the fraction of path length, closing segment included: on a looped square the fourth
    /// point has t = 0.75, so widths 0.1 to 0.5 give 0.4 there.
    /// </summary>
    protected internal override void Draw(in WorldView view) =>
        PolylinePainter.Draw(view, WorldPoints(), Loop, t => StartWidth + (EndWidth - StartWidth) * t, t => Color.Lerp(StartColor, EndColor, t), RoundCorners);

    /// <summary>
    /// The span views the shared buffer, so the next call overwrites it.
    /// </summary>
    private ReadOnlySpan<Vector2> WorldPoints()
    {
        if (scratch.Length < positions.Count) scratch = new Vector2[positions.Count];
        for (var i = 0; i < positions.Count; i++)
        {
            var p = UseWorldSpace ? positions[i] : Transform.TransformPoint(positions[i]);
            scratch[i] = new Vector2(p.X, p.Y);
        }
        // The buffer never shrinks, so the slice keeps out stale points.
        return scratch.AsSpan(0, positions.Count);
    }
}
