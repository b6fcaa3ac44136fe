using System.Numerics;

namespace Platform;

/// <summary>
/// Draw calls of one frame, in screen pixels of the logical screen (origin top-left, y down).
/// The engine turns world and UI coordinates into these before calling.
/// </summary>
public interface IRenderer
{
    void Clear(Color color);
    void FillRect(RectF rect, Color color);
    void FillRoundedRect(RectF rect, float radius, Color color);
    /// <summary>An outline lying inside <paramref name="rect"/>, so a border never grows its box.</summary>
    void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    /// <summary>A ring lying inside the circle of <paramref name="radius"/>.</summary>
    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);
    /// <summary>A filled ring sector; angles in degrees, clockwise on screen from +x.</summary>
    void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    /// <summary>A convex polygon, points in order (either winding).</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>Draws part of a texture made with <see cref="CreateTexture"/> into <paramref name="destination"/>,
    /// rotated by <paramref name="rotation"/> degrees about <paramref name="origin"/> (relative to the destination's corner).</summary>
    void DrawTexture(TextureHandle texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint);

    /// <summary>A textured fan of triangles about <paramref name="points"/>[0]: each point shows the texture at the matching
    /// <paramref name="sourcePoints"/> entry (texture pixels, top-left origin). The outline must be seen whole from the first point.</summary>
    void DrawTexturedFan(TextureHandle texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> sourcePoints, Color tint);

    void DrawText(string text, Vector2 topLeft, float fontSize, Color color);
    /// <summary>Text turned by <paramref name="rotation"/> degrees (clockwise on screen) about <paramref name="origin"/>,
    /// which is relative to the unturned text's top-left corner.</summary>
    void DrawText(string text, Vector2 topLeft, float fontSize, Color color, Vector2 origin, float rotation);
    Vector2 MeasureText(string text, float fontSize);

    /// <summary>Restricts drawing to a rectangle until the matching <see cref="PopClip"/>; nested clips intersect.</summary>
    void PushClip(RectF rect);
    void PopClip();

    /// <summary>RGBA bytes, row-major, top row first.</summary>
    TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);
    void DestroyTexture(TextureHandle texture);
}

/// <summary>An opaque texture made by a renderer; 0 is no texture.</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public bool IsValid => Id != 0;
}
