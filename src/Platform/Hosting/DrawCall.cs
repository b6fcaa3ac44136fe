using System.Numerics;

namespace Platform;

public enum DrawKind { Clear, Rect, RoundedRect, RoundedRectOutline, Circle, CircleOutline, RingSector, Line, Triangle, Polygon, Texture, Text, TexturedPolygon }

/// <summary>
/// One recorded draw call: the shape's bounds (unturned), its colour, the text for text calls, the turn in degrees
/// (clockwise on screen), and for textured polygons the points and the texture pixels they show.
/// </summary>
public sealed record DrawCall(DrawKind Kind, RectF Bounds, Color Color, string? Text = null, float Size = 0, float Rotation = 0,
    IReadOnlyList<Vector2>? Points = null, IReadOnlyList<Vector2>? TexturePoints = null);
