using System.Numerics;

namespace Platform;

public enum DrawKind { Clear, Rect, RoundedRect, RoundedRectOutline, Circle, CircleOutline, RingSector, Line, Triangle, Polygon, Texture, Text }

/// <summary>One recorded draw call: the shape's bounds, its colour, and the text for text calls.</summary>
public sealed record DrawCall(DrawKind Kind, RectF Bounds, Color Color, string? Text = null, float Size = 0);
