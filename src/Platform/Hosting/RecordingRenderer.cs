/*
 * Turns each draw into a DrawCall on the list opened by BeginFrame; EndFrame publishes that list
 * as LastFrame, so HasText sees a frame only once it has ended. Shapes are reduced to a bounding
 * rectangle, a colour and one size number whose meaning depends on the kind. Clips are stacked but
 * not applied to the recorded calls, and textures get an id and a live count without their pixels
 * being kept.
 */
using System.Numerics;

namespace Platform;

/// <summary>A renderer that draws nothing and records every call of the frame, so tests can ask what is on screen.</summary>
public sealed class RecordingRenderer : IRenderer
{
    /// <summary>Width of one character relative to the font size, for text measuring without a font.</summary>
    public const float CharacterWidth = 0.55f;

    private List<DrawCall> current = new();
    private readonly Stack<RectF> clips = new();
    private int nextTexture;

    /// <summary>The calls of the last presented frame.</summary>
    public IReadOnlyList<DrawCall> LastFrame { get; private set; } = Array.Empty<DrawCall>();
    public IEnumerable<string> LastFrameTexts => LastFrame.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);
    public int LiveTextureCount { get; private set; }

    public bool HasText(string text) => LastFrameTexts.Contains(text);

    /// <summary>
    /// Makes a new list instead of clearing the old one, which LastFrame still refers to and which
    /// must stay readable during the next frame.
    /// </summary>
    internal void BeginFrame() => current = new List<DrawCall>();

    internal void EndFrame()
    {
        LastFrame = current;
        // Clips left pushed at the end of a frame do not carry into the next.
        clips.Clear();
    }

    public void Clear(Color color) => Add(DrawKind.Clear, default, color);
    public void FillRect(RectF rect, Color color) => Add(DrawKind.Rect, rect, color);
    public void FillRoundedRect(RectF rect, float radius, Color color) => Add(DrawKind.RoundedRect, rect, color, size: radius);
    /// <summary>
    /// For outlines the size is the stroke thickness; for filled rounded shapes and circles it is
    /// the radius.
    /// </summary>
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Add(DrawKind.RoundedRectOutline, rect, color, size: thickness);
    public void FillCircle(Vector2 center, float radius, Color color) => Add(DrawKind.Circle, Around(center, radius), color, size: radius);
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Add(DrawKind.CircleOutline, Around(center, radius), color, size: thickness);

    /// <summary>
    /// The bounds enclose the whole outer circle, not just the sector, and the size is the swept
    /// angle in the caller's unit.
    /// </summary>
    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        Add(DrawKind.RingSector, Around(center, outerRadius), color, size: endAngle - startAngle);

    /// <summary>
    /// Min and Max make the box valid for any direction: (10, 0) to (0, 5) gives (0, 0) to (10, 5).
    /// Thickness does not widen it.
    /// </summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        Add(DrawKind.Line, RectF.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to)), color, size: thickness);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Add(DrawKind.Triangle, RectF.FromMinMax(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))), color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // No points means no extent to measure, so nothing is recorded.
        if (points.Length == 0) return;
        var (min, max) = PointExtent.Of(points);
        // The points are copied because a span cannot be stored beyond the call.
        current.Add(new DrawCall(DrawKind.Polygon, RectF.FromMinMax(min, max), color, Points: points.ToArray()));
    }

    /// <summary>
    /// The texture's id travels in the size field; the bounds are the destination as given, before
    /// rotation.
    /// </summary>
    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) =>
        current.Add(new DrawCall(DrawKind.Texture, destination, tint, Size: texture.Id, Rotation: rotation));

    public void DrawTexturedFan(TextureHandle texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> sourcePoints, Color tint)
    {
        if (points.Length == 0) return;
        var (min, max) = PointExtent.Of(points);
        current.Add(new DrawCall(DrawKind.TexturedPolygon, RectF.FromMinMax(min, max), tint, Size: texture.Id, Points: points.ToArray(), TexturePoints: sourcePoints.ToArray()));
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color) =>
        Add(DrawKind.Text, new RectF(topLeft.X, topLeft.Y, MeasureText(text, fontSize).X, fontSize), color, text, fontSize);

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color, Vector2 origin, float rotation) =>
        current.Add(new DrawCall(DrawKind.Text, new RectF(topLeft.X, topLeft.Y, MeasureText(text, fontSize).X, fontSize), color, text, fontSize, rotation));

    public Vector2 MeasureText(string text, float fontSize)
    {
        // For "ab\nabcd" at size 20 the widest line has 4 characters, giving 4 * 20 * 0.55 = 44
        // wide and 2 * 20 = 40 high. An empty string still splits into one line, so Max has an
        // element to work on.
        var lines = text.Split('\n');
        return new Vector2(lines.Max(l => l.Length) * fontSize * CharacterWidth, lines.Length * fontSize);
    }

    public void PushClip(RectF rect) => clips.Push(rect);

    public void PopClip()
    {
        // A pop without a matching push is ignored, where Stack.Pop would throw.
        if (clips.Count > 0) clips.Pop();
    }

    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Four bytes per pixel are required, so a 2x2 texture needs exactly 16.
        if (rgba.Length != width * height * 4) throw new ArgumentException($"expected {width * height * 4} bytes for {width}x{height}, got {rgba.Length}", nameof(rgba));
        LiveTextureCount++;
        // Ids start at 1 and keep rising; destroying a texture does not free its id for reuse.
        return new TextureHandle(++nextTexture, width, height);
    }

    public void DestroyTexture(TextureHandle texture)
    {
        if (texture.IsValid) LiveTextureCount--;
    }

    private void Add(DrawKind kind, RectF bounds, Color color, string? text = null, float size = 0) =>
        current.Add(new DrawCall(kind, bounds, color, text, size));

    /// <summary>
    /// FromCenter is given the full size, so radius 5 makes a 10 by 10 box.
    /// </summary>
    private static RectF Around(Vector2 center, float radius) => RectF.FromCenter(center, new Vector2(radius * 2));
}
