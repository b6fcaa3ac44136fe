using System.Numerics;
using Platform;

namespace MiniGame_Snooker;

/// <summary>
/// The table's pictures, drawn in code. The table and the cue also come in a sharper "@HD" drawing registered in
/// the sprite library, which the scene swaps in when it starts; the balls have one drawing only.
/// </summary>
public static class SnookerArt
{
    public const int PixelsPerUnit = 40;
    public const int TableOrder = -5, GuideOrder = 1, BallOrder = 3, ArrowOrder = 4, CueOrder = 5, RingOrder = 2;

    public static readonly Color Cloth = Color.FromHex("#1E8C62");
    public static readonly Color ClothDeep = Color.FromHex("#17704E");
    public static readonly Color Rail = Color.FromHex("#5A3E2B");
    public static readonly Color RailEdge = Color.FromHex("#3F2B1E");
    public static readonly Color PocketColor = Color.FromHex("#1B1B22");
    public static readonly Color GuideColor = Color.White.WithAlpha(0.75f);

    /// <summary>Object ball colours; the second seven are drawn as stripes.</summary>
    public static readonly Color[] BallColors =
    [
        Color.FromHex("#F4C20D"), Color.FromHex("#2E5BD8"), Color.FromHex("#E5484D"), Color.FromHex("#7B3FBF"),
        Color.FromHex("#F07F1F"), Color.FromHex("#2BB673"), Color.FromHex("#8E2C2C"), Color.FromHex("#22232B"),
    ];

    private static readonly Dictionary<string, Sprite> Made = [];

    private static Sprite Once(string name, Func<Sprite> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var sprite)) Made[name] = sprite = make();
            return sprite;
        }
    }

    /// <summary>
    /// The sharp table takes over a second to paint, so it is painted on a worker thread from the app's start;
    /// the first frame that shows it only waits when the table is opened before that is done.
    /// </summary>
    private static readonly Lazy<(Picture Picture, Task<byte[]> Pixels)> SharpTable = new(() =>
    {
        var picture = TablePicture(2);
        return (picture, Task.Run(picture.Rasterize));
    });

    public static void StartPainting() => _ = SharpTable.Value;

    /// <summary>Registers the high-resolution drawings under their "@HD" names.</summary>
    public static void RegisterSharpVariants()
    {
        if (!SpriteLibrary.Contains("table@HD"))
            SpriteLibrary.Register("table@HD", () =>
            {
                var (picture, pixels) = SharpTable.Value;
                return new Sprite("table@HD", picture.Width, picture.Height, () => pixels.Result) { PixelsPerUnit = PixelsPerUnit * 2 };
            });
        if (!SpriteLibrary.Contains("cue@HD")) SpriteLibrary.Register("cue@HD", () => DrawCue("cue@HD", 2));
    }

    public static Sprite Table => Once("table@SD", () => TablePicture(1).ToSprite("table@SD", PixelsPerUnit));
    public static Sprite Cue => Once("cue", () => DrawCue("cue", 1));

    private static Picture TablePicture(int sharpness)
    {
        var ppu = PixelsPerUnit * sharpness;
        var outer = TableLayout.OuterHalf * 2 * ppu;
        var p = new Picture((int)outer.X, (int)outer.Y);
        var inner = TableLayout.InnerHalf * 2 * ppu;
        var rail = (outer - inner) / 2;
        p.Fill(Shape.RoundedRect(new RectF(0, 0, outer.X, outer.Y), rail.X * 0.9f), Rail);
        p.Stroke(Shape.RoundedRect(new RectF(ppu * 0.08f, ppu * 0.08f, outer.X - ppu * 0.16f, outer.Y - ppu * 0.16f), rail.X * 0.8f), ppu * 0.05f, RailEdge);
        p.Fill(Shape.Rect(new RectF(rail.X - ppu * 0.12f, rail.Y - ppu * 0.12f, inner.X + ppu * 0.24f, inner.Y + ppu * 0.24f)), ClothDeep);
        p.Fill(Shape.Rect(new RectF(rail.X, rail.Y, inner.X, inner.Y)), Cloth);
        // The head string and the spot the white ball starts on.
        var head = outer.Y / 2 - TableLayout.WhiteStart.Y * ppu;
        p.Fill(Shape.Rect(new RectF(rail.X, head - ppu * 0.025f, inner.X, ppu * 0.05f)), Color.White.WithAlpha(0.22f));
        foreach (var pocket in TableLayout.Pockets)
        {
            var at = outer / 2 + new Vector2(pocket.X, -pocket.Y) * ppu;
            p.Fill(Shape.Circle(at, TableLayout.PocketRadius * ppu), RailEdge);
            p.Fill(Shape.Circle(at, TableLayout.PocketRadius * ppu * 0.86f), PocketColor);
        }
        for (var i = 1; i < 4; i++)
        {
            var x = rail.X + inner.X * i / 4;
            p.Fill(Shape.Circle(new Vector2(x, rail.Y / 2), ppu * 0.09f), Color.FromHex("#E8D9B8"));
            p.Fill(Shape.Circle(new Vector2(x, outer.Y - rail.Y / 2), ppu * 0.09f), Color.FromHex("#E8D9B8"));
        }
        for (var i = 1; i < 8; i++)
        {
            if (i == 4) continue;
            var y = rail.Y + inner.Y * i / 8;
            p.Fill(Shape.Circle(new Vector2(rail.X / 2, y), ppu * 0.09f), Color.FromHex("#E8D9B8"));
            p.Fill(Shape.Circle(new Vector2(outer.X - rail.X / 2, y), ppu * 0.09f), Color.FromHex("#E8D9B8"));
        }
        return p;
    }

    /// <summary>The cue, tip at the top: a light shaft, a dark butt and a blue tip.</summary>
    private static Sprite DrawCue(string name, int sharpness)
    {
        var ppu = PixelsPerUnit * sharpness;
        int w = (int)(0.4f * ppu), h = (int)(TableLayout.CueLength * ppu);
        var p = new Picture(w, h);
        var c = w / 2f;
        p.Fill(Shape.Polygon(new(c - w * 0.18f, 0), new(c + w * 0.18f, 0), new(c + w * 0.45f, h), new(c - w * 0.45f, h)), Color.FromHex("#E9C98F"));
        p.Fill(Shape.Polygon(new(c - w * 0.33f, h * 0.62f), new(c + w * 0.33f, h * 0.62f), new(c + w * 0.45f, h), new(c - w * 0.45f, h)), Color.FromHex("#4A2C1D"));
        p.Fill(Shape.Rect(new RectF(c - w * 0.34f, h * 0.6f, w * 0.68f, h * 0.025f)), Color.FromHex("#D8B45A"));
        p.Fill(Shape.Rect(new RectF(c - w * 0.18f, 0, w * 0.36f, h * 0.018f)), Color.FromHex("#3A6FF7"));
        return p.ToSprite(name, ppu);
    }

    public static Sprite WhiteBall => Once("whiteball@SD", () => DrawBall("whiteball@SD", Color.FromHex("#F7F5EE"), false));

    public static Sprite ObjectBall(int index) =>
        Once("testball_deco" + index, () => DrawBall("testball_deco" + index, BallColors[index % BallColors.Length], index >= BallColors.Length));

    private static Sprite DrawBall(string name, Color color, bool striped)
    {
        var s = (int)(TableLayout.BallRadius * 2 * PixelsPerUnit * 2);
        var p = new Picture(s, s);
        var c = p.Center;
        var r = s / 2f - 1;
        p.Fill(Shape.Circle(c, r), Color.Lerp(color, Color.Black, 0.3f));
        if (striped)
        {
            p.Fill(Shape.Circle(c, r * 0.93f), color);
            p.Fill(Shape.Circle(c, r * 0.93f).Minus(Shape.Rect(new RectF(0, c.Y - r * 0.45f, s, r * 0.9f))), Color.FromHex("#F7F5EE"));
        }
        else p.Fill(Shape.Circle(c - new Vector2(0, r * 0.04f), r * 0.9f), color);
        p.Fill(Shape.Circle(c, r * 0.34f), Color.FromHex("#F7F5EE").WithAlpha(striped || color.R > 0.9f ? 0 : 0.95f));
        p.Fill(Shape.Circle(c - new Vector2(r * 0.35f, r * 0.4f), r * 0.2f), Color.White.WithAlpha(0.6f));
        return p.ToSprite(name, PixelsPerUnit * 2);
    }

    /// <summary>The ring that fades out around the white ball when it may be struck.</summary>
    public static Sprite Ring => Once("ring", () =>
    {
        var s = (int)(TableLayout.BallRadius * 5 * PixelsPerUnit);
        var p = new Picture(s, s);
        p.Fill(Shape.Ring(p.Center, s * 0.36f, s * 0.46f), Color.White);
        return p.ToSprite("ring", PixelsPerUnit);
    });

    /// <summary>The ghost ball: an outline where the white ball will touch.</summary>
    public static Sprite Ghost => Once("ghost", () =>
    {
        var s = (int)(TableLayout.BallRadius * 2 * PixelsPerUnit * 2);
        var p = new Picture(s, s);
        p.Fill(Shape.Ring(p.Center, s / 2f - 4, s / 2f - 1), Color.White.WithAlpha(0.9f));
        p.Fill(Shape.Circle(p.Center, s / 2f - 4), Color.White.WithAlpha(0.18f));
        return p.ToSprite("ghost", PixelsPerUnit * 2);
    });

    /// <summary>A plain bar the guide line stretches to its length.</summary>
    public static Sprite GuideBar => Once("guide", () =>
    {
        var p = new Picture(8, 8);
        p.Fill(Shape.Rect(new RectF(0, 0, 8, 8)), Color.White);
        return p.ToSprite("guide", PixelsPerUnit);
    });

    /// <summary>The arrow pointing where a struck ball will go, pointing up.</summary>
    public static Sprite Arrow => Once("arrow", () =>
    {
        int w = (int)(0.7f * PixelsPerUnit), h = (int)(TableLayout.ArrowLength * PixelsPerUnit);
        var p = new Picture(w, h);
        p.Fill(Shape.Rect(new RectF(w * 0.4f, h * 0.3f, w * 0.2f, h * 0.7f)), Color.White);
        p.Fill(Shape.Polygon(new(w / 2f, 0), new(w, h * 0.32f), new(0, h * 0.32f)), Color.White);
        return p.ToSprite("arrow", PixelsPerUnit);
    });

    /// <summary>The slider's cue picture, seen side on, tip up.</summary>
    public static Sprite SliderCue => Once("slidercue", () =>
    {
        int w = 56, h = 640;
        var p = new Picture(w, h);
        p.Fill(Shape.RoundedRect(new RectF(w * 0.3f, 0, w * 0.4f, h), 6), Color.FromHex("#E9C98F"));
        p.Fill(Shape.RoundedRect(new RectF(w * 0.2f, h * 0.55f, w * 0.6f, h * 0.45f), 8), Color.FromHex("#4A2C1D"));
        p.Fill(Shape.RoundedRect(new RectF(w * 0.3f, 0, w * 0.4f, 14), 4), Color.FromHex("#3A6FF7"));
        return p.ToSprite("slidercue", 100);
    });
}
