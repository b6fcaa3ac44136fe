using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>
/// The games' menu icons, drawn in code: a rounded tile in the game's colour with a white picture of the game.
/// The registry names each icon; a name without a picture of its own gets a star.
/// </summary>
public static class MenuIcons
{
    private const int Size = 200;
    private static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<float, Shape>> Pictures = new(StringComparer.Ordinal)
    {
        ["icon_tictactoe"] = TicTacToe,
        ["icon_chess"] = Chess,
        ["icon_ludo"] = Die,
        ["icon_watersort"] = Tube,
        ["icon_ballsort"] = Balls,
        ["icon_connectfour"] = Discs,
        ["icon_2048"] = Tiles,
        ["icon_mergedrop"] = Tiles,
        ["icon_maze"] = Maze,
        ["icon_snooker"] = Balls,
    };

    public static Sprite For(string name, Color color)
    {
        var key = $"{name}-{color}";
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var sprite)) Made[key] = sprite = Draw(key, Pictures.GetValueOrDefault(name, Star), color);
            return sprite;
        }
    }

    private static Sprite Draw(string name, Func<float, Shape> picture, Color color)
    {
        var p = new Picture(Size, Size);
        var tile = Shape.RoundedRect(new RectF(8, 8, Size - 16, Size - 16), 44);
        p.Shadow(tile, new Color(0, 0, 0, 0.25f), 6, new Vector2(0, 4));
        p.Fill(tile, color);
        p.Fill(picture(Size), Palette.OnAccent);
        return p.ToSprite(name);
    }

    private static Shape Bar(float s, float x0, float y0, float x1, float y1) => Shape.Capsule(new(x0 * s, y0 * s), new(x1 * s, y1 * s), 0.035f * s);

    private static Shape TicTacToe(float s) =>
        Bar(s, 0.4f, 0.22f, 0.4f, 0.78f).Union(Bar(s, 0.6f, 0.22f, 0.6f, 0.78f))
            .Union(Bar(s, 0.22f, 0.4f, 0.78f, 0.4f)).Union(Bar(s, 0.22f, 0.6f, 0.78f, 0.6f))
            .Union(Bar(s, 0.265f, 0.265f, 0.32f, 0.32f)).Union(Bar(s, 0.32f, 0.265f, 0.265f, 0.32f))
            .Union(Shape.Ring(new(0.71f * s, 0.71f * s), 0.028f * s, 0.06f * s));

    private static Shape Chess(float s) =>
        Shape.Circle(new(0.5f * s, 0.3f * s), 0.1f * s)
            .Union(Shape.Polygon(new(0.42f * s, 0.38f * s), new(0.58f * s, 0.38f * s), new(0.65f * s, 0.7f * s), new(0.35f * s, 0.7f * s)))
            .Union(Shape.RoundedRect(new RectF(0.27f * s, 0.7f * s, 0.46f * s, 0.1f * s), 0.03f * s));

    private static Shape Die(float s)
    {
        var die = Shape.RoundedRect(new RectF(0.24f * s, 0.24f * s, 0.52f * s, 0.52f * s), 0.1f * s);
        foreach (var (x, y) in new[] { (0.36f, 0.36f), (0.5f, 0.5f), (0.64f, 0.64f) }) die = die.Minus(Shape.Circle(new(x * s, y * s), 0.05f * s));
        return die;
    }

    private static Shape Tube(float s) =>
        Shape.RoundedRect(new RectF(0.38f * s, 0.18f * s, 0.24f * s, 0.64f * s), 0.12f * s)
            .Minus(Shape.RoundedRect(new RectF(0.42f * s, 0.14f * s, 0.16f * s, 0.36f * s), 0.05f * s));

    private static Shape Balls(float s) =>
        Shape.Circle(new(0.5f * s, 0.3f * s), 0.11f * s)
            .Union(Shape.Circle(new(0.38f * s, 0.62f * s), 0.11f * s))
            .Union(Shape.Circle(new(0.62f * s, 0.62f * s), 0.11f * s));

    private static Shape Discs(float s)
    {
        Shape board = Shape.RoundedRect(new RectF(0.2f * s, 0.26f * s, 0.6f * s, 0.48f * s), 0.06f * s);
        for (var row = 0; row < 2; row++)
            for (var column = 0; column < 3; column++)
                board = board.Minus(Shape.Circle(new((0.32f + 0.18f * column) * s, (0.38f + 0.24f * row) * s), 0.07f * s));
        return board;
    }

    private static Shape Tiles(float s)
    {
        Shape tiles = Shape.RoundedRect(new RectF(0.24f * s, 0.24f * s, 0.24f * s, 0.24f * s), 0.05f * s);
        tiles = tiles.Union(Shape.RoundedRect(new RectF(0.52f * s, 0.24f * s, 0.24f * s, 0.24f * s), 0.05f * s));
        return tiles.Union(Shape.RoundedRect(new RectF(0.24f * s, 0.52f * s, 0.52f * s, 0.24f * s), 0.05f * s));
    }

    private static Shape Maze(float s) =>
        Bar(s, 0.22f, 0.22f, 0.78f, 0.22f).Union(Bar(s, 0.22f, 0.22f, 0.22f, 0.78f)).Union(Bar(s, 0.22f, 0.78f, 0.62f, 0.78f))
            .Union(Bar(s, 0.78f, 0.38f, 0.78f, 0.78f)).Union(Bar(s, 0.38f, 0.38f, 0.62f, 0.38f)).Union(Bar(s, 0.38f, 0.38f, 0.38f, 0.62f))
            .Union(Bar(s, 0.38f, 0.62f, 0.62f, 0.62f));

    private static Shape Star(float s) => Shape.Star(new(0.5f * s, 0.53f * s), 0.3f * s, 0.13f * s);
}
