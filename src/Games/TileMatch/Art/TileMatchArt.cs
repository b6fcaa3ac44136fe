/*
 * Draws the tile match sprites in code, from shapes filled into pixel pictures. The frame, faces
 * and tray each sit behind a Lazy, so the first read of their property runs the matching draw
 * method and later reads get the same object, including the one shared faces array. The tool icons
 * take another path: each public method hands its outline to a common helper, which draws anew on
 * every call.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Pelmora;

/// <summary>The tile match pictures, drawn once per run: the tile frame, the faces, the tray and the tool icons.</summary>
public static class TileMatchArt
{
    /// <summary>
    /// At 100 pixels per unit, 120 pixels make a tile 1.2 units wide, the same as
    /// TileGeometry.Step, so neighbors in a layer meet edge to edge. Change these together.
    /// </summary>
    private const int TilePixels = 120;
    /// <summary>
    /// 84 pixels are 0.84 units, which leaves 0.18 units of frame on each side of a centered face.
    /// </summary>
    private const int FacePixels = 84;
    private const float PixelsPerUnit = 100;
    private static readonly Color FrameFace = Color.FromHex("#FFFDF6");
    private static readonly Color FrameEdge = Color.FromHex("#D9CBA8");
    private static readonly Color FrameLine = Color.FromHex("#BFAE86");

    private static readonly Lazy<Sprite> frame = new(DrawFrame);
    private static readonly Lazy<Sprite[]> faces = new(() => [.. FaceNames.All.Select(DrawFace)]);
    private static readonly Lazy<Sprite> tray = new(DrawTray);

    /// <summary>A tile's frame: 1.2 world units across, a cream face over a darker lip.</summary>
    public static Sprite Frame => frame.Value;

    /// <summary>The face pictures, one per face name, each named after its face.</summary>
    public static Sprite[] Faces => faces.Value;

    /// <summary>The tray behind the seven slots.</summary>
    public static Sprite Tray => tray.Value;

    /// <summary>
    /// Holds the seven slots: their centers run from -3.5 to 3.75, so with half a tile at both ends
    /// they span 8.45 of the 8.6 units.
    /// </summary>
    public static readonly Vector2 TraySize = new(8.6f, 1.5f);

    private static Sprite DrawFrame()
    {
        var picture = new Picture(TilePixels, TilePixels);
        var s = (float)TilePixels;
        picture.Fill(Shape.RoundedRect(new RectF(0.03f * s, 0.06f * s, 0.94f * s, 0.92f * s), 0.16f * s), FrameEdge);
        // Painted over the edge shape, which ends at 0.98 of the side while this ends at 0.88, so
        // a 12-pixel lip stays visible.
        picture.Fill(Shape.RoundedRect(new RectF(0.03f * s, 0.02f * s, 0.94f * s, 0.86f * s), 0.16f * s), FrameFace);
        picture.Stroke(Shape.RoundedRect(new RectF(0.03f * s, 0.02f * s, 0.94f * s, 0.86f * s), 0.16f * s), 0.015f * s, FrameLine);
        return picture.ToSprite("tile frame", PixelsPerUnit);
    }

    private static Sprite DrawFace(string name)
    {
        var picture = new Picture(FacePixels, FacePixels);
        var (shape, color) = FacePictures.For(name, FacePixels);
        // Comes before the fill, so that the face's color covers its own shadow.
        picture.Shadow(shape, Palette.Ink.WithAlpha(0.18f), 2, new Vector2(0, 2));
        picture.Fill(shape, color);
        return picture.ToSprite(name, PixelsPerUnit);
    }

    private static Sprite DrawTray()
    {
        // The cast drops any fraction; 8.6 by 1.5 units gives 860 by 150 pixels.
        var width = (int)(TraySize.X * PixelsPerUnit);
        var height = (int)(TraySize.Y * PixelsPerUnit);
        var picture = new Picture(width, height);
        picture.Shadow(Shape.RoundedRect(new RectF(4, 4, width - 8, height - 8), 36), Palette.Ink.WithAlpha(0.2f), 6, new Vector2(0, 4));
        picture.Fill(Shape.RoundedRect(new RectF(4, 4, width - 8, height - 8), 36), Color.FromHex("#8C6B4A"));
        // Inset 10 pixels further than the fill before it, leaving that darker color as a rim.
        picture.Fill(Shape.RoundedRect(new RectF(14, 14, width - 28, height - 28), 28), Color.FromHex("#A9865F"));
        return picture.ToSprite("tile tray", PixelsPerUnit);
    }

    /// <summary>Two crossing arrows.</summary>
    public static Sprite ShuffleIcon(string name) => Icon(name, s =>
        Shape.Capsule(new(0.2f * s, 0.3f * s), new(0.7f * s, 0.7f * s), 0.06f * s)
            .Union(Shape.Capsule(new(0.2f * s, 0.7f * s), new(0.7f * s, 0.3f * s), 0.06f * s))
            .Union(Shape.Polygon(new(0.62f * s, 0.56f * s), new(0.86f * s, 0.8f * s), new(0.56f * s, 0.84f * s)))
            .Union(Shape.Polygon(new(0.56f * s, 0.16f * s), new(0.86f * s, 0.2f * s), new(0.62f * s, 0.44f * s))));

    /// <summary>A light bulb.</summary>
    public static Sprite HintIcon(string name) => Icon(name, s =>
        Shape.Circle(new(0.5f * s, 0.4f * s), 0.25f * s)
            .Union(Shape.RoundedRect(new RectF(0.38f * s, 0.56f * s, 0.24f * s, 0.2f * s), 0.04f * s))
            .Union(Shape.RoundedRect(new RectF(0.4f * s, 0.8f * s, 0.2f * s, 0.08f * s), 0.04f * s)));

    /// <summary>A hooked arrow pointing back.</summary>
    public static Sprite UndoIcon(string name) => Icon(name, s =>
        Shape.Ring(new(0.55f * s, 0.56f * s), 0.18f * s, 0.3f * s).Minus(Shape.Rect(new RectF(0, 0.56f * s, 0.55f * s, s)))
            .Union(Shape.Polygon(new(0.1f * s, 0.32f * s), new(0.44f * s, 0.08f * s), new(0.44f * s, 0.56f * s))));

    /// <summary>
    /// Passes the side in pixels to the outline function, so shapes are written as fractions of it:
    /// 0.5f * s is 64, the middle.
    /// </summary>
    private static Sprite Icon(string name, Func<float, Shape> shape)
    {
        const int size = 128;
        var picture = new Picture(size, size);
        picture.Fill(shape(size), Color.White);
        return picture.ToSprite(name);
    }
}
