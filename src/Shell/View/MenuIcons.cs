using System.Collections.Concurrent;
using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>
/// The games' menu icons, drawn in code: a rounded tile in the game's colour with the game's white picture.
/// Each game registers its picture under the icon name its registry row gives; a name without one gets a star.
/// </summary>
public static class MenuIcons
{
    private const int Size = 200;
    private static readonly ConcurrentDictionary<string, Sprite> Made = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Func<float, Shape>> Pictures = new(StringComparer.Ordinal);

    /// <summary>Registers a game's picture; a second registration of a name keeps the first.</summary>
    public static void Register(MenuIcon icon) => Pictures.TryAdd(icon.Name, icon.Picture);

    public static Sprite For(string name, Color color)
    {
        var picture = Pictures.GetValueOrDefault(name, Star);
        return Made.GetOrAdd($"{name}-{color}-{picture.GetHashCode()}", key => Draw(key, picture, color));
    }

    /// <summary>A rounded bar from (x0, y0) to (x1, y1), given as fractions of the tile size <paramref name="s"/>.</summary>
    public static Shape Bar(float s, float x0, float y0, float x1, float y1) => Shape.Capsule(new(x0 * s, y0 * s), new(x1 * s, y1 * s), 0.035f * s);

    private static Sprite Draw(string name, Func<float, Shape> picture, Color color)
    {
        var p = new Picture(Size, Size);
        var tile = Shape.RoundedRect(new RectF(8, 8, Size - 16, Size - 16), 44);
        p.Shadow(tile, new Color(0, 0, 0, 0.25f), 6, new Vector2(0, 4));
        p.Fill(tile, color);
        p.Fill(picture(Size), Palette.OnAccent);
        return p.ToSprite(name);
    }

    private static Shape Star(float s) => Shape.Star(new(0.5f * s, 0.53f * s), 0.3f * s, 0.13f * s);
}
