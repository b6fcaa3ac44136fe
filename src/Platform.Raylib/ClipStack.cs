namespace Platform.Raylib;

/// <summary>Nested clip rectangles; each one pushed is cut down to the one it is nested in.</summary>
public sealed class ClipStack
{
    private readonly Stack<RectF> _rects = new();

    public int Depth => _rects.Count;

    /// <summary>The clip in force, or null when drawing is unclipped.</summary>
    public RectF? Current => _rects.Count == 0 ? null : _rects.Peek();

    /// <summary>Pushes <paramref name="rect"/> intersected with the current clip and returns the result.</summary>
    public RectF Push(RectF rect)
    {
        var clipped = Current is { } outer ? Intersect(outer, rect) : Normalise(rect);
        _rects.Push(clipped);
        return clipped;
    }

    /// <summary>Removes the innermost clip and returns the one now in force.</summary>
    public RectF? Pop()
    {
        if (_rects.Count == 0) throw new InvalidOperationException("PopClip without a matching PushClip");
        _rects.Pop();
        return Current;
    }

    public void Clear() => _rects.Clear();

    private static RectF Intersect(RectF a, RectF b)
    {
        b = Normalise(b);
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var w = MathF.Max(0, MathF.Min(a.XMax, b.XMax) - x);
        var h = MathF.Max(0, MathF.Min(a.YMax, b.YMax) - y);
        return new RectF(x, y, w, h);
    }

    // A rectangle with a negative size still means the area between its corners.
    private static RectF Normalise(RectF r) => RectF.FromMinMax(
        new(MathF.Min(r.X, r.XMax), MathF.Min(r.Y, r.YMax)),
        new(MathF.Max(r.X, r.XMax), MathF.Max(r.Y, r.YMax)));
}
