using System.Numerics;

namespace Platform;

/// <summary>
/// A fading line behind a moving object: a point is left whenever the object has moved
/// <see cref="MinVertexDistance"/>, and each point lives <see cref="Lifetime"/> seconds of game time.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private readonly record struct TrailPoint(Vector2 Position, float Born);

    private List<TrailPoint> points = new();
    private Vector2[] scratch = [];

    public float Lifetime { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    /// <summary>False stops adding points; the existing ones still fade.</summary>
    public bool Emitting { get; set; } = true;
    public bool RoundCorners { get; set; } = true;
    /// <summary>Width and colour at the object (start) and at the oldest point (end).</summary>
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public int PointCount => points.Count;

    /// <summary>Removes every point, e.g. when a pooled object is moved to a new place.</summary>
    public void Clear() => points.Clear();

    public override Bounds Bounds => PolylinePainter.BoundsOf(Run(), Transform.Position.Z, MathF.Max(StartWidth, EndWidth));

    protected override void OnEnable()
    {
        base.OnEnable();
        points.Clear();
    }

    protected override void LateUpdate()
    {
        var now = Time.TimeSinceStart;
        var expired = 0;
        while (expired < points.Count && now - points[expired].Born >= Lifetime) expired++;
        points.RemoveRange(0, expired);
        if (!Emitting) return;
        var here = Head();
        if (points.Count == 0 || Vector2.Distance(points[^1].Position, here) >= MinVertexDistance) points.Add(new TrailPoint(here, now));
    }

    protected internal override void Draw(in WorldView view) =>
        PolylinePainter.Draw(view, Run(), loop: false, t => EndWidth + (StartWidth - EndWidth) * t, t => Color.Lerp(EndColor, StartColor, t), RoundCorners);

    /// <summary>Oldest point first, ending at the object while it emits.</summary>
    private ReadOnlySpan<Vector2> Run()
    {
        var count = points.Count + (Emitting ? 1 : 0);
        if (scratch.Length < count) scratch = new Vector2[count];
        for (var i = 0; i < points.Count; i++) scratch[i] = points[i].Position;
        if (Emitting) scratch[count - 1] = Head();
        return scratch.AsSpan(0, count);
    }

    private Vector2 Head() => new(Transform.Position.X, Transform.Position.Y);
}
