/*
 * Turns the platform's drawing calls into raylib calls, made between RaylibBackend's BeginFrame
 * and EndFrame while the render target is bound. Shapes take their segment counts and vertex order
 * from ShapeGeometry, text goes to the font set, and textures are looked up by the id in their
 * handle. Clips nest through a stack whose current rectangle is applied as the scissor, and
 * EndFrame calls ResetFrame to drop those left open. Textures and fonts need the window's graphics
 * context, so Dispose has to run before the window closes.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Draws into the logical-size render target; coordinates are logical pixels, y down.</summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// Bounds the stack memory FillPolygon takes: 256 points of 8 bytes are 2 KB.
    /// </summary>
    private const int MaxPolygonPoints = 256;

    private readonly FontSet _fonts;
    private readonly ClipStack _clips = new();
    private readonly Dictionary<int, Texture2D> _textures = new();
    /// <summary>
    /// Ids count up and are not reused, so a handle to a destroyed texture finds nothing instead of
    /// a newer texture.
    /// </summary>
    private int _nextTextureId = 1;

    public RaylibRenderer(FontSet fonts) => _fonts = fonts;

    public bool UsesTrueTypeFont => _fonts.UsesTrueType;

    public void Clear(Color color) => Rl.ClearBackground(color.ToRaylib());

    public void FillRect(RectF rect, Color color) => Rl.DrawRectangleRec(rect.ToRaylib(), color.ToRaylib());

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        // Without a radius there are no corners to build, so the plain rectangle call is enough.
        if (radius <= 0)
        {
            FillRect(rect, color);
            return;
        }
        Rl.DrawRectangleRounded(rect.ToRaylib(), ShapeGeometry.Roundness(rect, radius), CornerSegments(radius), color.ToRaylib());
    }

    /// <remarks>The stroke lies inside <paramref name="rect"/>, so a border never grows its box.</remarks>
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        if (thickness <= 0) return;
        // Raylib draws this outline outward from the rectangle it is given, so the box is first
        // shrunk by the thickness. A 100x60 box with thickness 4 passes a 92x52 one, and the
        // stroke fills the 4 pixels back out to the edge.
        var inner = new RectF(rect.X + thickness, rect.Y + thickness, rect.Width - 2 * thickness, rect.Height - 2 * thickness);
        // A stroke at least half as thick as the shorter side leaves no hole, so the whole shape
        // is filled.
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            FillRoundedRect(rect, radius, color);
            return;
        }
        // Taking the thickness off the radius keeps both edges of the stroke concentric: an outer
        // radius of 10 with thickness 4 gives 6 inside. The segment count still follows the outer
        // radius, the longer curve.
        var innerRadius = MathF.Max(0, radius - thickness);
        Rl.DrawRectangleRoundedLinesEx(inner.ToRaylib(), ShapeGeometry.Roundness(inner, innerRadius), CornerSegments(radius), thickness, color.ToRaylib());
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        if (radius <= 0) return;
        // The sector call is used for a full circle because it accepts a segment count, which
        // grows with the radius.
        Rl.DrawCircleSector(center, radius, 0, 360, ShapeGeometry.ArcSegments(radius, 360), color.ToRaylib());
    }

    /// <remarks>The stroke lies inside the circle, like <see cref="StrokeRoundedRect"/>.</remarks>
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) =>
        FillRingSector(center, MathF.Max(0, radius - thickness), radius, 0, 360, color);

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        // StrokeCircle comes through here too, so a zero or negative thickness makes the radii
        // meet or cross and draws nothing.
        if (outerRadius <= 0 || outerRadius <= innerRadius || startAngle == endAngle) return;
        var segments = ShapeGeometry.ArcSegments(outerRadius, endAngle - startAngle);
        // A negative inner radius is treated as 0, which fills the sector to its centre.
        Rl.DrawRing(center, MathF.Max(0, innerRadius), outerRadius, startAngle, endAngle, segments, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (thickness <= 0) return;
        Rl.DrawLineEx(from, to, thickness, color.ToRaylib());
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        ReadOnlySpan<Vector2> points = [a, b, c];
        FillPolygon(points, color);
    }

    public unsafe void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // Fewer than three points enclose no area and are ignored, while too many throw.
        if (points.Length < 3) return;
        if (points.Length > MaxPolygonPoints) throw new ArgumentException($"a polygon may have at most {MaxPolygonPoints} points", nameof(points));
        // The GPU culls back faces, so hand it the points in the one winding it draws.
        Span<Vector2> ordered = stackalloc Vector2[points.Length];
        // Works on a copy, since the order may need reversing and the caller's span is read-only.
        ShapeGeometry.CopyCounterClockwise(points, ordered);
        fixed (Vector2* p = ordered)
        {
            // The fan joins every triangle to the first point, so the outline should be convex; a
            // dented one can be filled outside its edges.
            if (points.Length == 3) Rl.DrawTriangle(p[0], p[1], p[2], color.ToRaylib());
            else Rl.DrawTriangleFan(p, points.Length, color.ToRaylib());
        }
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint)
    {
        // An unknown or destroyed handle draws nothing and raises no error.
        if (!_textures.TryGetValue(texture.Id, out var tex)) return;
        // Raylib places the origin point at the destination's position; ours puts the corner there.
        var dest = new RectF(destination.X + origin.X, destination.Y + origin.Y, destination.Width, destination.Height);
        // Raylib subtracts the origin again and rotates about it. A destination at (100, 50) with
        // origin (20, 10) is passed as (120, 60): unrotated, the corner lands on (100, 50), and
        // rotation pivots on (120, 60).
        Rl.DrawTexturePro(tex, source.ToRaylib(), dest.ToRaylib(), origin, rotation, tint.ToRaylib());
    }

    public void DrawTexturedFan(TextureHandle texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> sourcePoints, Color tint)
    {
        if (points.Length < 3 || sourcePoints.Length != points.Length || !_textures.TryGetValue(texture.Id, out var tex)) return;
        var c = tint.ToRaylib();
        var size = new Vector2(tex.Width, tex.Height);
        // Raylib drops the texture when the batch switches to triangles, so each triangle goes as a quad whose last corner repeats.
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // Each step joins point 0 to two neighbours, so five points give the triangles 0-1-2,
        // 0-2-3 and 0-3-4.
        for (var i = 1; i + 1 < points.Length; i++)
        {
            // The GPU culls back faces: every triangle goes counter-clockwise on screen.
            var (b, cIndex) = ShapeGeometry.Cross(points[0], points[i], points[i + 1]) > 0 ? (i + 1, i) : (i, i + 1);
            // Source points are in texture pixels; dividing by the size gives the 0 to 1
            // coordinates the GPU samples with.
            Vertex(points[0], sourcePoints[0] / size);
            Vertex(points[b], sourcePoints[b] / size);
            Vertex(points[cIndex], sourcePoints[cIndex] / size);
            Vertex(points[cIndex], sourcePoints[cIndex] / size);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return;
        _fonts.Draw(text, topLeft, fontSize, color.ToRaylib());
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color, Vector2 origin, float rotation)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return;
        _fonts.Draw(text, topLeft, fontSize, color.ToRaylib(), origin, rotation);
    }

    public Vector2 MeasureText(string text, float fontSize) => fontSize <= 0 ? Vector2.Zero : _fonts.Measure(text, fontSize);

    public void PushClip(RectF rect) => ApplyScissor(_clips.Push(rect));

    public void PopClip()
    {
        // Ends the inner scissor first; if a clip still encloses it, that one is applied again,
        // otherwise drawing goes on unclipped.
        Rl.EndScissorMode();
        if (_clips.Pop() is { } outer) ApplyScissor(outer);
    }

    public unsafe TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height} must be positive");
        // Four bytes per pixel, rows tightly packed: a 2x3 texture needs exactly 24. A shorter
        // buffer would let raylib read past its end.
        if (rgba.Length != width * height * 4) throw new ArgumentException($"expected {width * height * 4} bytes for a {width}x{height} RGBA texture, got {rgba.Length}", nameof(rgba));
        Texture2D texture;
        fixed (byte* data = rgba)
        {
            // The image only borrows the caller's pinned bytes for the upload, so it must not be
            // passed to UnloadImage, which would free memory raylib does not own.
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Rl.LoadTextureFromImage(image);
        }
        if (!Rl.IsTextureValid(texture)) throw new InvalidOperationException($"the GPU refused a {width}x{height} texture");
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        var id = _nextTextureId++;
        _textures[id] = texture;
        return new TextureHandle(id, width, height);
    }

    public void DestroyTexture(TextureHandle texture)
    {
        // Removing the entry first makes a second destroy of the same handle do nothing.
        if (_textures.Remove(texture.Id, out var tex)) Rl.UnloadTexture(tex);
    }

    /// <summary>A frame starts unclipped even if the last one left clips open.</summary>
    public void ResetFrame()
    {
        // Scissoring is switched off only if a clip is still open, then the stack is emptied to
        // match.
        if (_clips.Depth > 0) Rl.EndScissorMode();
        _clips.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Rl.UnloadTexture(texture);
        _textures.Clear();
        // The renderer owns the font set it was constructed with.
        _fonts.Dispose();
    }

    private static void ApplyScissor(RectF clip)
    {
        // Inside the render target, scissor coordinates are the logical pixels drawn to.
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        // Both edges round outward and the width is taken between them, so partly covered pixels
        // stay visible. A clip from 10.4 to 20.2 gives x 10 and width 21 - 10 = 11; rounding up
        // its own width of 9.8 would give 10 and cut the last column.
        var w = (int)MathF.Ceiling(clip.XMax) - x;
        var h = (int)MathF.Ceiling(clip.YMax) - y;
        Rl.BeginScissorMode(x, y, Math.Max(0, w), Math.Max(0, h));
    }

    private static void Vertex(Vector2 at, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    /// <summary>
    /// Each corner is a quarter circle. For radius 10 a full circle needs 10 segments, a quarter
    /// 2.5, rounded up to 3 and then raised to the minimum of 4.
    /// </summary>
    private static int CornerSegments(float radius) => ShapeGeometry.ArcSegments(radius, 90);
}
