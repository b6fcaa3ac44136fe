/*
 * Describes each chess figure as a list of shapes that ChessArt.Figure fills and outlines in turn.
 * Parts picks the list for a kind and treats any kind without its own case as the king; Detail
 * adds the one small mark that two of the figures have. The helpers take fractions of the box and
 * multiply them by s, the picture's side in pixels. Neighbouring parts overlap slightly, so that
 * no gap opens between them.
 */
using System.Numerics;
using Platform;

namespace Chess;

/// <summary>
/// The six chess figures as vector silhouettes in a unit box (y down), drawn part by part so that the
/// outline separates crown, body and foot the way a carved piece reads.
/// </summary>
public static class PieceFigures
{
    /// <summary>Parts bottom-first: each one is filled and outlined over the parts before it.</summary>
    public static Shape[] Parts(PieceKind kind, float s) => kind switch
    {
        PieceKind.Pawn => [Body(s, 0.40f, 0.34f), Head(s, new(0.5f, 0.30f), 0.135f), Collar(s, 0.43f, 0.30f), Foot(s)],
        PieceKind.Rook => [RookTower(s), Collar(s, 0.68f, 0.42f), Foot(s)],
        PieceKind.Knight => [Horse(s), Foot(s)],
        PieceKind.Bishop => [Body(s, 0.50f, 0.36f), Mitre(s), Collar(s, 0.52f, 0.30f), Foot(s)],
        PieceKind.Queen => [Body(s, 0.58f, 0.38f), Crown(s), Collar(s, 0.60f, 0.40f), Foot(s)],
        _ => [Body(s, 0.58f, 0.38f), KingHead(s), KingCross(s), Collar(s, 0.60f, 0.40f), Foot(s)],
    };

    /// <summary>The small cut details: the knight's eye and the bishop's slit.</summary>
    public static Shape? Detail(PieceKind kind, float s) => kind switch
    {
        PieceKind.Knight => Shape.Circle(P(s, 0.43f, 0.31f), 0.032f * s),
        PieceKind.Bishop => Shape.Capsule(P(s, 0.47f, 0.29f), P(s, 0.56f, 0.39f), 0.018f * s),
        _ => null,
    };

    /// <summary>
    /// Turns a point in the unit box into pixels: with s = 192, (0.5, 0.25) becomes (96, 48).
    /// </summary>
    private static Vector2 P(float s, float x, float y) => new(x * s, y * s);

    /// <summary>
    /// Shared by all six figures and drawn last. It starts at 0.78 while bodies reach down to 0.80,
    /// so it covers their lower edge.
    /// </summary>
    private static Shape Foot(float s) =>
        Shape.RoundedRect(new RectF(0.20f * s, 0.78f * s, 0.60f * s, 0.13f * s), 0.045f * s);

    /// <summary>
    /// Centred on the box: width 0.30 spans 0.35 to 0.65. Drawn after the parts it crosses, it
    /// hides the seam between head and body.
    /// </summary>
    private static Shape Collar(float s, float top, float width) =>
        Shape.RoundedRect(new RectF((0.5f - width / 2) * s, top * s, width * s, 0.065f * s), 0.03f * s);

    /// <summary>
    /// The centre is given in unit coordinates and scaled here, so don't pass a result of P, which
    /// would be scaled twice.
    /// </summary>
    private static Shape Head(float s, Vector2 centre, float radius) => Shape.Circle(centre * s, radius * s);

    /// <summary>A flaring body from <paramref name="top"/> down to the foot.</summary>
    private static Shape Body(float s, float top, float topWidth) =>
        Shape.Polygon(P(s, 0.5f - topWidth / 4, top), P(s, 0.5f + topWidth / 4, top), P(s, 0.5f + topWidth * 0.62f, 0.80f), P(s, 0.5f - topWidth * 0.62f, 0.80f));

    private static Shape RoundedTop(float s, float x, float y, float w, float h) =>
        Shape.RoundedRect(new RectF(x * s, y * s, w * s, h * s), 0.025f * s);

    private static Shape RookTower(float s)
    {
        var tower = Shape.Polygon(P(s, 0.35f, 0.34f), P(s, 0.65f, 0.34f), P(s, 0.69f, 0.80f), P(s, 0.31f, 0.80f));
        // The notches start at 0.12, above the block's top at 0.16, so they cut cleanly through
        // its edge and go 0.06 deep. Three teeth remain, the middle one 0.08 wide.
        var battlement = RoundedTop(s, 0.27f, 0.16f, 0.46f, 0.21f)
            .Minus(Shape.Rect(new RectF(0.385f * s, 0.12f * s, 0.075f * s, 0.10f * s)))
            .Minus(Shape.Rect(new RectF(0.54f * s, 0.12f * s, 0.075f * s, 0.10f * s)));
        return tower.Union(battlement);
    }

    /// <summary>
    /// The points follow the outline in one direction: base, up the back, the ear at (0.53, 0.09),
    /// down the face to the muzzle at the left, then under the jaw to the chest. A point inserted
    /// out of order makes the edges cross.
    /// </summary>
    private static Shape Horse(float s) => Shape.Polygon(
        P(s, 0.30f, 0.80f), P(s, 0.74f, 0.80f), P(s, 0.72f, 0.58f), P(s, 0.74f, 0.42f), P(s, 0.70f, 0.28f),
        P(s, 0.60f, 0.17f), P(s, 0.53f, 0.09f), P(s, 0.48f, 0.17f), P(s, 0.38f, 0.21f), P(s, 0.28f, 0.32f),
        P(s, 0.19f, 0.45f), P(s, 0.21f, 0.54f), P(s, 0.29f, 0.57f), P(s, 0.37f, 0.52f), P(s, 0.47f, 0.48f),
        P(s, 0.42f, 0.60f), P(s, 0.33f, 0.70f));

    /// <summary>
    /// The round head, its pointed top and the knob are one union, so no outline runs between them.
    /// The bishop's slit from Detail falls inside the circle.
    /// </summary>
    private static Shape Mitre(float s) =>
        Shape.Circle(P(s, 0.5f, 0.36f), 0.15f * s)
            .Union(Shape.Polygon(P(s, 0.5f, 0.13f), P(s, 0.63f, 0.31f), P(s, 0.37f, 0.31f)))
            .Union(Shape.Circle(P(s, 0.5f, 0.12f), 0.05f * s));

    private static Shape Crown(float s)
    {
        var crown = Shape.Polygon(
            P(s, 0.22f, 0.27f), P(s, 0.31f, 0.47f), P(s, 0.36f, 0.20f), P(s, 0.44f, 0.45f), P(s, 0.5f, 0.16f),
            P(s, 0.56f, 0.45f), P(s, 0.64f, 0.20f), P(s, 0.69f, 0.47f), P(s, 0.78f, 0.27f), P(s, 0.70f, 0.62f), P(s, 0.30f, 0.62f));
        // A ball sits 0.02 above each of the crown's five points. Move a point in the polygon and
        // its pair here must move with it.
        foreach (var (x, y) in new[] { (0.22f, 0.25f), (0.36f, 0.18f), (0.5f, 0.14f), (0.64f, 0.18f), (0.78f, 0.25f) })
            crown = crown.Union(Shape.Circle(P(s, x, y), 0.045f * s));
        return crown;
    }

    /// <summary>
    /// The bar and the tapering piece overlap from 0.36 to 0.41. The taper ends at 0.62, just
    /// inside the collar that starts at 0.60.
    /// </summary>
    private static Shape KingHead(float s) =>
        Shape.RoundedRect(new RectF(0.28f * s, 0.27f * s, 0.44f * s, 0.14f * s), 0.06f * s)
            .Union(Shape.Polygon(P(s, 0.30f, 0.36f), P(s, 0.70f, 0.36f), P(s, 0.63f, 0.62f), P(s, 0.37f, 0.62f)));

    /// <summary>
    /// The upright ends at 0.28, 0.01 below the top of the king's head, so the cross stands on it
    /// without a gap.
    /// </summary>
    private static Shape KingCross(float s) =>
        Shape.RoundedRect(new RectF(0.465f * s, 0.06f * s, 0.07f * s, 0.22f * s), 0.015f * s)
            .Union(Shape.RoundedRect(new RectF(0.40f * s, 0.11f * s, 0.20f * s, 0.065f * s), 0.015f * s));
}
