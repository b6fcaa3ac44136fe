using System.Numerics;

namespace Platform;

/// <summary>
/// The edges where a sprite's opaque pixels meet transparent ones or the picture's border, for emitting particles
/// from what the sprite shows. Points are in the sprite's unit square (x right, y up from the bottom-left).
/// </summary>
internal sealed class SpriteOutline
{
    private const int OpaqueAlpha = 128;
    /// <summary>How far, in pixels, the outward direction looks around an edge, so a staircase reads as its slope.</summary>
    private const int NormalReach = 2;

    private readonly Edge[] edges;

    private SpriteOutline(Edge[] edges) => this.edges = edges;

    private readonly record struct Edge(Vector2 From, Vector2 Along, Vector2 Normal);

    /// <summary>A picture with no opaque pixel has no outline.</summary>
    public bool IsEmpty => edges.Length == 0;

    public static SpriteOutline Of(Sprite sprite)
    {
        var pixels = sprite.Pixels;
        int w = sprite.Width, h = sprite.Height;
        bool Opaque(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && pixels[(y * w + x) * 4 + 3] >= OpaqueAlpha;
        var found = new List<Edge>();
        var unit = new Vector2(1f / w, 1f / h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (!Opaque(x, y)) continue;
                // Pixel rows run down from the top; the unit square's y runs up.
                var top = 1 - y * unit.Y;
                var bottom = 1 - (y + 1) * unit.Y;
                var left = x * unit.X;
                var right = (x + 1) * unit.X;
                var outward = Outward(x, y, Opaque);
                if (!Opaque(x, y - 1)) found.Add(new Edge(new Vector2(left, top), new Vector2(unit.X, 0), Or(outward, Vector2.UnitY)));
                if (!Opaque(x, y + 1)) found.Add(new Edge(new Vector2(left, bottom), new Vector2(unit.X, 0), Or(outward, -Vector2.UnitY)));
                if (!Opaque(x - 1, y)) found.Add(new Edge(new Vector2(left, bottom), new Vector2(0, unit.Y), Or(outward, -Vector2.UnitX)));
                if (!Opaque(x + 1, y)) found.Add(new Edge(new Vector2(right, bottom), new Vector2(0, unit.Y), Or(outward, Vector2.UnitX)));
            }
        return new SpriteOutline(found.ToArray());
    }

    /// <summary>A point spread evenly over the outline (every edge is one pixel long) and its outward direction.</summary>
    public (Vector2 Point, Vector2 Normal) Pick(RandomSource random)
    {
        var edge = edges[random.Range(0, edges.Length)];
        return (edge.From + edge.Along * random.Value, edge.Normal);
    }

    /// <summary>Away from the opaque pixels around (x, y), in unit-square directions; zero inside a solid block.</summary>
    private static Vector2 Outward(int x, int y, Func<int, int, bool> opaque)
    {
        var sum = Vector2.Zero;
        for (var dy = -NormalReach; dy <= NormalReach; dy++)
            for (var dx = -NormalReach; dx <= NormalReach; dx++)
                if ((dx != 0 || dy != 0) && !opaque(x + dx, y + dy)) sum += new Vector2(dx, -dy);
        return sum;
    }

    private static Vector2 Or(Vector2 direction, Vector2 fallback) =>
        direction.LengthSquared() < 1e-6f || Vector2.Dot(direction, fallback) <= 0 ? fallback : Vector2.Normalize(direction);
}
