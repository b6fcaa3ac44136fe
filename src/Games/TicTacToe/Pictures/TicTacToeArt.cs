/*
 * Draws the sprites of the tic-tac-toe screens and keeps them for the life of the program. Each
 * Lazy field holds a recipe that runs when its public property is first read; later reads return
 * the same sprite. A recipe either calls a ready-made shape or icon maker or one of the private
 * methods here, which paint on a Picture and turn it into a named sprite. Board previews depend on
 * a cell count, so they go through a dictionary under a lock instead. White pictures are coloured
 * by the image that shows them, while level backgrounds and previews have palette colours painted
 * in.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_TicTacToe;

/// <summary>The game's pictures, drawn once on first use: white marks and markers for tinting, coloured level backgrounds.</summary>
public static class TicTacToeArt
{
    private const int Size = 128;
    /// <summary>The middle radius of the hint ring, as a share of the picture's side.</summary>
    public const float HintRingRadius = 0.34f;

    /// <summary>
    /// The mark pictures are white, so these tints are applied on the image that shows them and are
    /// read from the palette at each call.
    /// </summary>
    public static Color ColorX => Palette.Accent;
    public static Color ColorO => Palette.Danger;

    private static readonly Lazy<Sprite> markX = new(() => ShapeSprites.Cross("ttt x", Size));
    private static readonly Lazy<Sprite> markO = new(() => Ring("ttt o"));
    private static readonly Lazy<Sprite> arrowLeft = new(() => ArrowLeftPicture("ttt arrow left"));
    private static readonly Lazy<Sprite> arrowRight = new(() => ShapeSprites.Arrow("ttt arrow right", Size));
    private static readonly Lazy<Sprite> lockMark = new(() => IconSprites.Lock("ttt lock", Size));
    /// <summary>
    /// The corner radius is 12 and the border 13 a side, so the middle 70 of the 96 pixels stretch
    /// when the bar is drawn sliced.
    /// </summary>
    private static readonly Lazy<Sprite> bar = new(() => Pill("ttt bar", 96, 24));
    private static readonly Lazy<Sprite> target = new(() => Frame("ttt target"));
    private static readonly Lazy<Sprite> hint = new(() => Glow("ttt hint"));
    private static readonly Lazy<Sprite> dot = new(() => ShapeSprites.Circle("ttt dot", 48));
    private static readonly Lazy<Sprite> clock = new(() => Clock("ttt clock"));
    /// <summary>
    /// A clear face makes MiniBoard skip the background, which leaves white lines that can be
    /// tinted.
    /// </summary>
    private static readonly Lazy<Sprite> gridIcon = new(() => MiniBoard("ttt grid icon", 3, Size, Color.Clear, Color.White));
    private static readonly Lazy<Sprite> star = new(() => ShapeSprites.Star("ttt star", Size));
    /// <summary>
    /// The palette colour is read when the disc is first drawn and then stays in the cached sprite.
    /// </summary>
    private static readonly Lazy<Sprite> bgLock = new(() => Disc("ttt level locked", Palette.SurfaceSunk));
    private static readonly Lazy<Sprite> bgNormal = new(() => Disc("ttt level open", Palette.Surface));
    private static readonly Lazy<Sprite> bgOn = new(() => Disc("ttt level current", Palette.Warning));
    private static readonly Dictionary<int, Sprite> boards = new();

    public static Sprite MarkX => markX.Value;
    public static Sprite MarkO => markO.Value;
    public static Sprite Lock => lockMark.Value;
    public static Sprite ArrowLeft => arrowLeft.Value;
    public static Sprite ArrowRight => arrowRight.Value;
    /// <summary>The badge underline.</summary>
    public static Sprite Bar => bar.Value;
    public static Sprite Target => target.Value;
    public static Sprite Hint => hint.Value;
    public static Sprite Dot => dot.Value;
    public static Sprite TypeTime => clock.Value;
    public static Sprite TypeNormal => gridIcon.Value;
    public static Sprite TypeGame => star.Value;
    /// <summary>
    /// Shares one cached sprite with Lock, so a change to that picture shows in both places.
    /// </summary>
    public static Sprite TypeLock => lockMark.Value;
    public static Sprite LevelLocked => bgLock.Value;
    public static Sprite LevelOpen => bgNormal.Value;
    public static Sprite LevelCurrent => bgOn.Value;

    /// <summary>A carousel page: a small board of n x n cells.</summary>
    public static Sprite BoardPreview(int n)
    {
        // The lock spans both the lookup and the drawing, so two threads cannot draw the same
        // preview twice or write to the dictionary together.
        lock (boards)
        {
            if (!boards.TryGetValue(n, out var sprite))
                boards[n] = sprite = MiniBoard($"ttt board {n}", n, 256, Palette.Surface, Palette.SurfaceSunk);
            return sprite;
        }
    }

    private static Sprite Pill(string name, int width, int height)
    {
        var p = new Picture(width, height);
        var r = height / 2f;
        return p.Fill(Shape.RoundedRect(new RectF(0, 0, width, height), r), Color.White)
            .ToSprite(name, border: SpriteBorder.All(r + 1));
    }

    /// <summary>The O keeps the same margin inside its square as the engine's cross, so both marks look one size.</summary>
    private static Sprite Ring(string name)
    {
        // Radii of about 28 and 47 pixels give a band about 19 thick and leave about 17 free at
        // each side of the 128 square.
        var p = new Picture(Size, Size);
        return p.Fill(Shape.Ring(p.Center, Size * 0.22f, Size * 0.37f), Color.White).ToSprite(name);
    }

    private static Sprite ArrowLeftPicture(string name)
    {
        var s = (float)Size;
        var p = new Picture(Size, Size);
        // Seven corners, from the shaft's right end round the tip at x = 0.05 and back; the y
        // values mirror around 0.5, which keeps the arrow level.
        return p.Fill(Shape.Polygon(
            new(0.95f * s, 0.38f * s), new(0.45f * s, 0.38f * s), new(0.45f * s, 0.15f * s), new(0.05f * s, 0.5f * s),
            new(0.45f * s, 0.85f * s), new(0.45f * s, 0.62f * s), new(0.95f * s, 0.62f * s)), Color.White).ToSprite(name);
    }

    private static Sprite Frame(string name)
    {
        var p = new Picture(Size, Size);
        return p.Stroke(Shape.RoundedRect(new RectF(6, 6, Size - 12, Size - 12), 22), 8, Color.White).ToSprite(name);
    }

    private static Sprite Glow(string name)
    {
        var p = new Picture(Size, Size);
        var r = Size * HintRingRadius;
        // The halo goes on first with no offset, so it spreads evenly round the ring filled over
        // it. Both rings centre on a radius of 43.5 pixels, the halo's band being slightly wider.
        return p.Shadow(Shape.Ring(p.Center, r - Size * 0.04f, r + Size * 0.04f), new Color(1, 1, 1, 0.7f), 10, Vector2.Zero)
            .Fill(Shape.Ring(p.Center, r - Size * 0.03f, r + Size * 0.03f), Color.White).ToSprite(name);
    }

    private static Sprite Clock(string name)
    {
        var p = new Picture(Size, Size);
        var c = p.Center;
        // The longer hand ends about 39 pixels from the centre, its round cap included, which
        // stays clear of the ring's inner edge at 46.
        var hands = Shape.Capsule(c, c + new Vector2(0, -Size * 0.26f), 6).Union(Shape.Capsule(c, c + new Vector2(Size * 0.2f, 0), 6));
        return p.Fill(Shape.Ring(c, Size * 0.36f, Size * 0.46f).Union(hands), Color.White).ToSprite(name);
    }

    private static Sprite Disc(string name, Color color)
    {
        // The extra 24 pixels leave 12 on each side of the disc, room for the shadow's 8 plus its
        // shift of 4. The visible disc is therefore only 128/152 of the sprite's width.
        var p = new Picture(Size + 24, Size + 24);
        var body = Shape.Circle(p.Center, Size / 2f);
        return p.Shadow(body, new Color(0, 0, 0, 0.25f), 8, new Vector2(0, 4)).Fill(body, color).ToSprite(name);
    }

    private static Sprite MiniBoard(string name, int n, int size, Color face, Color line)
    {
        var p = new Picture(size, size);
        var margin = size * 0.08f;
        var inner = size - 2 * margin;
        // Lines get thinner as cells are added, but not under 2 pixels: at size 256 a 3x3 board
        // gets 10.2 and an 11x11 board 2.8.
        var thick = MathF.Max(2, size * 0.12f / n);
        if (face.A > 0) p.Fill(Shape.RoundedRect(new RectF(0, 0, size, size), size * 0.12f), face);
        Shape? lines = null;
        for (var i = 1; i < n; i++)
        {
            // Inner lines only: n = 3 at size 256 has a margin of 20.5 and puts lines at 92.2 and
            // 163.8. With n of 1 the loop does not run and lines stays null.
            var at = margin + inner * i / n;
            var column = Shape.Capsule(new Vector2(at, margin), new Vector2(at, size - margin), thick / 2);
            var row = Shape.Capsule(new Vector2(margin, at), new Vector2(size - margin, at), thick / 2);
            var both = column.Union(row);
            // Joining the lines into one shape paints each crossing once, so a translucent line
            // colour would not darken there.
            lines = lines is null ? both : lines.Union(both);
        }
        if (lines is not null) p.Fill(lines, line);
        return p.ToSprite(name);
    }
}
