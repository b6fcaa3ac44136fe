using Platform;
using Shell.Style;

namespace Mini_AnimalConnect;

/// <summary>The animal connect pictures, drawn once per run: the faces on their cards, the path marker and the icons.</summary>
public static class AnimalConnectArt
{
    private const int FacePixels = 128;
    /// <summary>A card 1.28 units across, 0.97 once the tile's scale is applied: the cells almost touch.</summary>
    private const float PixelsPerUnit = 100;

    private static readonly Lazy<Sprite[]> faces = new(() => [.. AnimalLooks.All.Select(DrawFace)]);
    private static readonly Lazy<Sprite> marker = new(DrawMarker);
    private static readonly Lazy<Sprite> hint = new(() => Icon("animal hint icon", s =>
        Shape.Circle(new(0.5f * s, 0.4f * s), 0.25f * s)
            .Union(Shape.RoundedRect(new RectF(0.38f * s, 0.56f * s, 0.24f * s, 0.2f * s), 0.04f * s))
            .Union(Shape.RoundedRect(new RectF(0.4f * s, 0.8f * s, 0.2f * s, 0.08f * s), 0.04f * s))));
    private static readonly Lazy<Sprite> levels = new(() => Icon("animal levels icon", s =>
        Shape.RoundedRect(new RectF(0.18f * s, 0.18f * s, 0.28f * s, 0.28f * s), 0.06f * s)
            .Union(Shape.RoundedRect(new RectF(0.54f * s, 0.18f * s, 0.28f * s, 0.28f * s), 0.06f * s))
            .Union(Shape.RoundedRect(new RectF(0.18f * s, 0.54f * s, 0.28f * s, 0.28f * s), 0.06f * s))
            .Union(Shape.RoundedRect(new RectF(0.54f * s, 0.54f * s, 0.28f * s, 0.28f * s), 0.06f * s))));

    public static Sprite[] Faces => faces.Value;
    public static Sprite Marker => marker.Value;
    public static Sprite HintIcon => hint.Value;
    public static Sprite LevelsIcon => levels.Value;

    /// <summary>The rounded tray under a board of <paramref name="columns"/> × <paramref name="rows"/> tiles, a little wider than them.</summary>
    public static Sprite Backdrop(int columns, int rows)
    {
        const float Margin = 0.25f;
        var width = (int)((columns + 2 * Margin) * PixelsPerUnit);
        var height = (int)((rows + 2 * Margin) * PixelsPerUnit);
        var picture = new Picture(width, height);
        var tray = Shape.RoundedRect(new RectF(6, 6, width - 12, height - 12), 36);
        picture.Shadow(tray, Palette.Ink.WithAlpha(0.18f), 8, new System.Numerics.Vector2(0, 4));
        picture.Fill(tray, Palette.SurfaceSunk);
        picture.Stroke(tray, 3, Palette.Surface);
        return picture.ToSprite($"animal tray {columns}x{rows}", PixelsPerUnit);
    }

    private static Sprite DrawFace(AnimalLook look)
    {
        var picture = new Picture(FacePixels, FacePixels);
        AnimalFaces.Draw(picture, look);
        return picture.ToSprite(look.Name, PixelsPerUnit);
    }

    /// <summary>A bright dot with a soft halo, drawn over the cells of a joining path.</summary>
    private static Sprite DrawMarker()
    {
        const int size = 64;
        var picture = new Picture(size, size);
        picture.Fill(Shape.Circle(picture.Center, 20), Palette.Accent.WithAlpha(0.3f));
        picture.Fill(Shape.Circle(picture.Center, 12), Palette.Accent);
        picture.Fill(Shape.Circle(picture.Center, 5), Palette.OnAccent);
        return picture.ToSprite("animal path point", 100);
    }

    private static Sprite Icon(string name, Func<float, Shape> shape)
    {
        const int size = 128;
        var picture = new Picture(size, size);
        picture.Fill(shape(size), Color.White);
        return picture.ToSprite(name);
    }
}
