/*
 * Draws the chess pieces, board squares, marks and icons as vector shapes and turns them into
 * sprites. The two piece sets are built lazily: the first reading of WhitePieces or BlackPieces
 * runs MakeSet, which calls Figure for each kind and Plain for the square. The other methods build
 * a new sprite on every call, so a caller that wants to share one must keep it. Their coordinates
 * are fractions of the picture's side, with y running downward.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Chess;

/// <summary>The chess screen's pictures, drawn once per run from the shell's palette and the figures.</summary>
public static class ChessArt
{
    /// <summary>Pixels of a figure's picture and the canvas size it is shown at (a square is 121.5 units).</summary>
    private const int FigurePixels = 192;
    /// <summary>
    /// Only the shown size depends on this; drawing detail depends on FigurePixels. At 108 units in
    /// a 121.5 unit square, a figure has 6.75 units of room on each side.
    /// </summary>
    private const float FigureUnits = 108;
    private const int SquarePixels = 32;
    /// <summary>Avatars are drawn at 128 pixels and shown at 64 units, their native size.</summary>
    private const float AvatarPixelsPerUnit = 200;

    public static readonly Color LightSquare = Color.FromHex("#EFE9D8");
    public static readonly Color DarkSquare = Color.FromHex("#7C9E86");
    public static readonly Color BoardFrame = Color.FromHex("#3C4A52");
    /// <summary>
    /// Partly transparent, so that the square's own colour shows through the mark.
    /// </summary>
    public static readonly Color LastMove = new(0.98f, 0.84f, 0.30f, 0.55f);
    public static readonly Color TargetDot = new(0.17f, 0.18f, 0.26f, 0.32f);

    private static readonly Color FigureShadow = Palette.Ink.WithAlpha(0.3f);
    private static readonly Color IvoryFill = Color.FromHex("#FBF8F0");
    private static readonly Color IvoryLine = Palette.Ink;
    private static readonly Color EbonyFill = Color.FromHex("#34374A");
    private static readonly Color EbonyLine = Color.FromHex("#101119");
    /// <summary>
    /// The black pieces need a pale detail colour, since their dark line colour would hardly show
    /// on the dark fill. White uses its line colour for both.
    /// </summary>
    private static readonly Color EbonyDetail = Color.FromHex("#D8D2C2");

    /// <summary>
    /// Lazy runs the factory once even when several threads ask together, which matters because
    /// ChessPictures paints on worker threads.
    /// </summary>
    private static readonly Lazy<PieceSet> White = new(() => MakeSet("White", IvoryFill, IvoryLine, IvoryLine, LightSquare));
    private static readonly Lazy<PieceSet> Black = new(() => MakeSet("Black", EbonyFill, EbonyLine, EbonyDetail, DarkSquare));

    public static PieceSet WhitePieces => White.Value;
    public static PieceSet BlackPieces => Black.Value;

    /// <summary>The piece image of an empty square: nothing to see.</summary>
    public static readonly Sprite NoPiece = Sprite.FromPixels("NoPiece", 1, 1, new byte[4]);

    public static Sprite Figure(string name, PieceKind kind, Color fill, Color line, Color detail)
    {
        var s = (float)FigurePixels;
        var picture = new Picture(FigurePixels, FigurePixels);
        var parts = PieceFigures.Parts(kind, s);
        // Line width grows with the picture: 192 * 0.03 = 5.76 pixels.
        var outline = s * 0.03f;
        // All parts are joined for the shadow only. Shadowing them one by one would darken the
        // places where they overlap.
        var silhouette = parts.Aggregate((a, b) => a.Union(b));
        picture.Shadow(silhouette, FigureShadow, s * 0.03f, new Vector2(0, s * 0.025f));
        // Each part is filled and then outlined before the next, so a later part covers the
        // outline beneath it. Reordering these steps changes which seams are visible.
        foreach (var part in parts)
        {
            picture.Fill(part, fill);
            picture.Stroke(part, outline, line);
        }
        if (PieceFigures.Detail(kind, s) is { } eye) picture.Fill(eye, detail);
        // Chosen so that the native size comes out as FigureUnits: 192 pixels divided by 192 *
        // reference / 108, times the reference, is 108.
        return picture.ToSprite(name, FigurePixels * Image.ReferencePixelsPerUnit / FigureUnits);
    }

    public static Sprite Plain(string name, Color color) =>
        Sprite.Generate(name, SquarePixels, SquarePixels, (_, _) => color);

    /// <summary>A round dot for the squares a picked piece may go to.</summary>
    public static Sprite Dot(string name) =>
        new Picture(96, 96).Fill(Shape.Circle(new Vector2(48), 46), Color.White).ToSprite(name);

    /// <summary>A ring shown under the finger while a piece is dragged.</summary>
    public static Sprite Ring(string name) =>
        new Picture(160, 160).Fill(Shape.Ring(new Vector2(80), 62, 76), Color.White).ToSprite(name);

    /// <summary>The computer opponent: a small robot head.</summary>
    public static Sprite Robot(string name)
    {
        const float s = 128;
        // The antenna's stem and ball are joined to the head first, then both eyes and the mouth
        // are cut out as holes. A part joined after the cuts could fill them again.
        var head = Shape.RoundedRect(new RectF(0.18f * s, 0.30f * s, 0.64f * s, 0.52f * s), 0.12f * s)
            .Union(Shape.Capsule(new(0.5f * s, 0.14f * s), new(0.5f * s, 0.30f * s), 0.035f * s))
            .Union(Shape.Circle(new(0.5f * s, 0.12f * s), 0.06f * s))
            .Minus(Shape.Circle(new(0.37f * s, 0.52f * s), 0.07f * s))
            .Minus(Shape.Circle(new(0.63f * s, 0.52f * s), 0.07f * s))
            .Minus(Shape.RoundedRect(new RectF(0.36f * s, 0.66f * s, 0.28f * s, 0.06f * s), 0.03f * s));
        return new Picture(128, 128).Fill(head, Color.White).ToSprite(name, AvatarPixelsPerUnit);
    }

    /// <summary>A second human player: head and shoulders.</summary>
    public static Sprite Person(string name)
    {
        const float s = 128;
        // The head ends at 0.52 and the shoulders begin at 0.58, which leaves a gap of about 7.7
        // pixels between them.
        var person = Shape.Circle(new(0.5f * s, 0.34f * s), 0.18f * s)
            .Union(Shape.RoundedRect(new RectF(0.20f * s, 0.58f * s, 0.60f * s, 0.34f * s), 0.16f * s));
        return new Picture(128, 128).Fill(person, Color.White).ToSprite(name, AvatarPixelsPerUnit);
    }

    /// <summary>Undo: an arrow pointing back over a U-turn, unlike the round arrow of Reset.</summary>
    public static Sprite UndoArrow(string name)
    {
        const float s = 128;
        // Band is the line's thickness, about 14 pixels, and radius runs to the middle of that
        // line, about 24 pixels.
        const float band = 0.11f * s, radius = 0.19f * s;
        var turn = new Vector2(0.6f * s, 0.57f * s);
        var top = Shape.Capsule(new(0.3f * s, turn.Y - radius), new(turn.X, turn.Y - radius), band / 2);
        var bottom = Shape.Capsule(new(0.32f * s, turn.Y + radius), new(turn.X, turn.Y + radius), band / 2);
        // Cutting away everything left of the turn's centre leaves the right half of the ring. Its
        // middle line meets both arms, which lie one radius above and below the centre.
        var bend = Shape.Ring(turn, radius - band / 2, radius + band / 2).Minus(Shape.Rect(new RectF(0, 0, turn.X, s)));
        // The tip points left at 0.12. The base at 0.34 overlaps the upper arm, which starts at
        // 0.30, so no gap shows between them.
        var head = Shape.Polygon(new(0.12f * s, turn.Y - radius), new(0.34f * s, turn.Y - radius - 0.17f * s), new(0.34f * s, turn.Y - radius + 0.17f * s));
        return new Picture(128, 128).Fill(top.Union(bottom).Union(bend).Union(head), Color.White).ToSprite(name);
    }

    /// <summary>The hint: a light bulb.</summary>
    public static Sprite Bulb(string name)
    {
        const float s = 128;
        // The glass runs into a tapering neck that ends at 0.72. The two bars of the base start at
        // 0.75 and 0.85, leaving gaps of 0.03 that separate them.
        var bulb = Shape.Circle(new(0.5f * s, 0.40f * s), 0.27f * s)
            .Union(Shape.Polygon(new(0.32f * s, 0.55f * s), new(0.68f * s, 0.55f * s), new(0.62f * s, 0.72f * s), new(0.38f * s, 0.72f * s)))
            .Union(Shape.RoundedRect(new RectF(0.37f * s, 0.75f * s, 0.26f * s, 0.07f * s), 0.03f * s))
            .Union(Shape.RoundedRect(new RectF(0.40f * s, 0.85f * s, 0.20f * s, 0.07f * s), 0.03f * s));
        return new Picture(128, 128).Fill(bulb, Color.White).ToSprite(name);
    }

    private static PieceSet MakeSet(string colour, Color fill, Color line, Color detail, Color square)
    {
        Sprite Make(PieceKind kind) => Figure($"{colour}{kind}", kind, fill, line, detail);
        // The arguments are positional and all sprites, so a swapped pair would compile and show
        // the wrong figure. The order here is pawn, bishop, knight, rook, queen, king, square.
        return new PieceSet(Make(PieceKind.Pawn), Make(PieceKind.Bishop), Make(PieceKind.Knight), Make(PieceKind.Rook),
            Make(PieceKind.Queen), Make(PieceKind.King), Plain($"{colour}Square", square));
    }
}
