/*
 * Draws the water game's pictures from shapes and holds the measurements the tube is built from.
 * Each sprite sits in a Lazy, so it is drawn on the first read of its property and shared by later
 * readers. The glass comes as two sprites, back and front, so that liquid can be sorted between
 * them. TubeTemplate and WorldPieces place the pictures using the sizes and pivots set here, so a
 * changed measurement must still agree with the pixel shapes in the Draw methods. Liquid and
 * stream are plain white, which leaves their colour to a renderer's tint.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_WaterSort;

/// <summary>
/// The game's pictures, drawn in code. Tube pictures are in the tube's own units at 100 pixels a unit:
/// the inside is 1.2 wide and 4 units of liquid high, its base at the tube's origin.
/// </summary>
public static class WaterSortArt
{
    public const float PixelsPerUnit = 100;
    public const float InnerWidth = 1.2f;
    public const float InnerHeight = 4;
    public const float GlassWall = 0.1f;
    /// <summary>
    /// Falls in the middle of the drawn lip: 445 pixels above the inside base at row 460 is row 15,
    /// and the lip covers rows 5 to 27.
    /// </summary>
    public const float LipHeight = 4.45f;

    /// <summary>One colour per group id of the level files; far apart in hue and lightness so neighbours read apart.</summary>
    public static readonly Color[] GroupColors =
    [
        Color.FromHex("#E5484D"), Color.FromHex("#3A6FF7"), Color.FromHex("#2BB673"), Color.FromHex("#F4C20D"),
        Color.FromHex("#8E4EC6"), Color.FromHex("#F76B15"), Color.FromHex("#12A5B8"), Color.FromHex("#D6409F"),
        Color.FromHex("#7A4A2A"), Color.FromHex("#9BD24B"), Color.FromHex("#1F2A6B"), Color.FromHex("#9AA3B5"),
    ];

    private static readonly Lazy<Sprite> GlassBack = new(() => DrawGlass("watersort glass back", back: true));
    private static readonly Lazy<Sprite> GlassFront = new(() => DrawGlass("watersort glass front", back: false));
    /// <summary>
    /// The pivot is at the bottom centre, so a segment grows upwards from its base when its height
    /// changes.
    /// </summary>
    private static readonly Lazy<Sprite> Body = new(() => new Picture(8, 8).Fill(Shape.Rect(new RectF(0, 0, 8, 8)), Color.White)
        .ToSprite("watersort liquid", PixelsPerUnit, new Vector2(0.5f, 0)));
    private static readonly Lazy<Sprite> BottomPiece = new(DrawBottom);
    /// <summary>
    /// The pivot is at the top centre, so the stream hangs down from wherever it is placed. The
    /// capsule's ends reach 12 past its points, filling rows 0 to 182.
    /// </summary>
    private static readonly Lazy<Sprite> Stream = new(() => new Picture(28, 182).Fill(Shape.Capsule(new(14, 12), new(14, 170), 12), Color.White)
        .ToSprite("watersort stream", PixelsPerUnit, new Vector2(0.5f, 1)));
    private static readonly Lazy<Sprite> Square = new(() => ShapeSprites.Square("watersort square", 16));
    private static readonly Lazy<Sprite> Finger = new(DrawHand);
    private static readonly Lazy<Sprite> Backdrop = new(DrawBackdrop);
    private static readonly Lazy<Sprite> SpeakerOn = new(() => DrawSpeaker("watersort sound on", muted: false));
    private static readonly Lazy<Sprite> SpeakerOff = new(() => DrawSpeaker("watersort sound off", muted: true));

    public static Sprite GlassBackSprite => GlassBack.Value;
    public static Sprite GlassFrontSprite => GlassFront.Value;
    public static Sprite LiquidBody => Body.Value;
    public static Sprite LiquidBottom => BottomPiece.Value;
    public static Sprite StreamSprite => Stream.Value;
    public static Sprite Overlay => Square.Value;
    public static Sprite Hand => Finger.Value;
    public static Sprite Background => Backdrop.Value;
    public static Sprite SoundOn => SpeakerOn.Value;
    public static Sprite SoundOff => SpeakerOff.Value;

    /// <summary>The whole glass, inside base at local y 0: 0.25 below it to 4.6 above, 1.5 wide.</summary>
    public static readonly Vector2 GlassSize = new(InnerWidth + 3 * GlassWall, 4.85f);
    /// <summary>
    /// Puts the picture's middle at 4.85 / 2 - 0.25 = 2.175, which brings the inside base to y 0.
    /// Must stay below GlassSize: static fields are set in written order, and above it this would
    /// read a zero size.
    /// </summary>
    public static readonly float GlassCentreY = GlassSize.Y / 2 - 0.25f;

    /// <summary>
    /// Works on a canvas of 150 by 485 pixels, with the inside from x 15 to 135 and its base at row
    /// 460. The back is the cavity as a faint white fill; the front is the wall, lip and a
    /// highlight, with the rest of the cavity left open so liquid shows through.
    /// </summary>
    private static Sprite DrawGlass(string name, bool back)
    {
        const float px = PixelsPerUnit;
        int w = (int)(GlassSize.X * px), h = (int)(GlassSize.Y * px);
        // y down: the lip is at the top rows, the rounded base at the bottom ones.
        float left = 0.15f * px, right = left + InnerWidth * px, baseY = h - 0.25f * px;
        // The radius of 60 is half the inside width, giving a half-round base; the added rectangle
        // squares the upper corners again.
        var cavity = Shape.RoundedRect(new RectF(left, 0.25f * px, InnerWidth * px, baseY - 0.25f * px), 0.6f * px)
            .Union(Shape.Rect(new RectF(left, 0.25f * px, InnerWidth * px, 1 * px)));
        // Radius 70 shares its centre row with the cavity's 60 (470 - 70 = 460 - 60 = 400), so the
        // wall stays 10 thick round the base. The radii are fixed numbers and need changing along
        // with GlassWall or InnerWidth.
        var outer = Shape.RoundedRect(new RectF(left - GlassWall * px, 0.2f * px, (InnerWidth + 2 * GlassWall) * px, baseY + GlassWall * px - 0.2f * px), 0.7f * px)
            .Union(Shape.Rect(new RectF(left - GlassWall * px, 0.2f * px, (InnerWidth + 2 * GlassWall) * px, 1 * px)));
        var lip = Shape.RoundedRect(new RectF(0, 0.05f * px, w, 0.22f * px), 0.1f * px);
        var picture = new Picture(w, h);
        if (back) return picture.Fill(cavity, Color.White.WithAlpha(0.45f)).ToSprite(name, px);
        picture.Fill(outer.Minus(cavity), Color.FromHex("#C9D3E6"))
            .Fill(lip, Color.FromHex("#AEB9D0"))
            .Fill(Shape.Capsule(new(left + 0.2f * px, 0.6f * px), new(left + 0.2f * px, baseY - 0.7f * px), 0.05f * px), Color.White.WithAlpha(0.6f));
        return picture.ToSprite(name, px);
    }

    private static Sprite DrawBottom()
    {
        const float px = PixelsPerUnit;
        int w = (int)(InnerWidth * px), h = (int)px;
        // Starts 60 pixels above the picture so the upper round corners fall outside it: the top
        // edge stays straight, and the lower corners match the cavity's radius.
        var shape = Shape.RoundedRect(new RectF(0, -0.6f * px, w, h + 0.6f * px), 0.6f * px);
        return new Picture(w, h).Fill(shape, Color.White).ToSprite("watersort liquid bottom", px, new Vector2(0.5f, 0));
    }

    private static Sprite DrawHand()
    {
        const int s = 160;
        var finger = Shape.Capsule(new(58, 20), new(58, 80), 16);
        var palm = Shape.RoundedRect(new RectF(40, 64, 82, 80), 28)
            .Union(Shape.Capsule(new(86, 70), new(86, 88), 14))
            .Union(Shape.Capsule(new(108, 76), new(108, 94), 13));
        var hand = finger.Union(palm);
        // The pivot lies at the fingertip: 0.36 * 160 is about 58 across, and 0.12 * 160 is about
        // 19 down from the top, near the capsule's upper point (58, 20). Moving the finger means
        // moving the pivot.
        return new Picture(s, s).Shadow(hand, Palette.Ink.WithAlpha(0.35f), 8, new(4, 6)).Fill(hand, Color.White)
            .Stroke(hand, 6, Palette.Ink).ToSprite("watersort hand", 100, new Vector2(0.36f, 0.88f));
    }

    private static Sprite DrawBackdrop()
    {
        var top = Color.FromHex("#DDEBFA");
        var bottom = Color.FromHex("#F4F1EA");
        return Sprite.Generate("watersort background", 64, 128, (_, y) =>
        {
            // Dividing by 127, the last row's index, makes row 0 exactly the first colour and row
            // 127 exactly the second.
            float t = y / 127f;
            return new Color(top.R + (bottom.R - top.R) * t, top.G + (bottom.G - top.G) * t, top.B + (bottom.B - top.B) * t);
        });
    }

    private static Sprite DrawSpeaker(string name, bool muted)
    {
        const int s = 128;
        var speaker = Shape.Rect(new RectF(22, 48, 22, 32)).Union(Shape.Polygon(new(44, 48), new(70, 26), new(70, 102), new(44, 80)));
        var picture = new Picture(s, s).Fill(speaker, Color.White);
        if (muted)
        {
            picture.Fill(Shape.Capsule(new(84, 48), new(110, 80), 6).Union(Shape.Capsule(new(84, 80), new(110, 48), 6)), Color.White);
        }
        else
        {
            // Cutting away all left of x 78 turns the two rings into sound waves on the right,
            // clear of the cone that ends at x 70.
            picture.Fill(Shape.Ring(new(70, 64), 20, 30).Minus(Shape.Rect(new RectF(0, 0, 78, s))), Color.White)
                .Fill(Shape.Ring(new(70, 64), 38, 48).Minus(Shape.Rect(new RectF(0, 0, 78, s))), Color.White);
        }
        return picture.ToSprite(name, 100);
    }
}
