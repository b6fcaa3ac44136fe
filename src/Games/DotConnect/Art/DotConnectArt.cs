using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_DotConnect;

/// <summary>The dot connect pictures, drawn once per run: the board, the cell square and its frame, the dot, its rim and the link.</summary>
public static class DotConnectArt
{
    /// <summary>The board's side in world units; the cells share it.</summary>
    public const float BoardSide = 8;
    private const int CellPixels = 100;
    private static readonly Color BoardFace = Color.FromHex("#2B2D42");
    private static readonly Color BoardEdge = Color.FromHex("#1E2030");

    private static readonly Lazy<Sprite> board = new(DrawBoard);
    private static readonly Lazy<Sprite> square = new(() => Draw("dot square", p => p.Fill(Shape.RoundedRect(new RectF(4, 4, 92, 92), 14), Color.White)));
    private static readonly Lazy<Sprite> frame = new(() => Draw("dot cell frame", p => p.Stroke(Shape.RoundedRect(new RectF(3, 3, 94, 94), 14), 2.5f, Color.White)));
    private static readonly Lazy<Sprite> dot = new(() => Draw("dot", p => p.Fill(Shape.Circle(p.Center, 46), Color.White)));
    private static readonly Lazy<Sprite> rim = new(() => Draw("dot rim", p =>
    {
        p.Stroke(Shape.Circle(p.Center, 45), 3, Color.White.WithAlpha(0.55f));
        p.Fill(Shape.Circle(p.Center + new Vector2(-14, -14), 9), Color.White.WithAlpha(0.45f));
    }));
    /// <summary>Two cells wide around its middle: from a cell's centre to its neighbour's, so joined segments leave no gap.</summary>
    private static readonly Lazy<Sprite> link = new(() =>
    {
        var picture = new Picture(2 * CellPixels, CellPixels);
        picture.Fill(Shape.Capsule(picture.Center, new Vector2(2 * CellPixels - 17, CellPixels / 2f), 17), Color.White);
        return picture.ToSprite("dot link", CellPixels);
    });

    public static Sprite Board => board.Value;
    public static Sprite Square => square.Value;
    public static Sprite Frame => frame.Value;
    public static Sprite Dot => dot.Value;
    public static Sprite Rim => rim.Value;
    public static Sprite Link => link.Value;

    private static Sprite DrawBoard()
    {
        // Half the cells' resolution: a plain rounded plate needs no more, and it is drawn once per run.
        const int PixelsPerUnit = CellPixels / 2;
        var pixels = (int)(BoardSide * PixelsPerUnit);
        var picture = new Picture(pixels, pixels);
        picture.Fill(Shape.RoundedRect(new RectF(1, 1, pixels - 2, pixels - 2), 15), BoardEdge);
        picture.Fill(Shape.RoundedRect(new RectF(4, 4, pixels - 8, pixels - 8), 13), BoardFace);
        return picture.ToSprite("dot board", PixelsPerUnit);
    }

    private static Sprite Draw(string name, Action<Picture> draw)
    {
        var picture = new Picture(CellPixels, CellPixels);
        draw(picture);
        return picture.ToSprite(name, CellPixels);
    }

    /// <summary>A question mark, for the tips button.</summary>
    public static Sprite TipsIcon => tipsIcon.Value;

    private static readonly Lazy<Sprite> tipsIcon = new(() =>
    {
        const int size = 128;
        var picture = new Picture(size, size);
        var hook = Shape.Ring(new(64, 46), 16, 30).Minus(Shape.Rect(new RectF(0, 46, 64, 40)));
        picture.Fill(hook.Union(Shape.Capsule(new(64, 76), new(64, 84), 7)).Union(Shape.Circle(new(64, 106), 9)), Color.White);
        return picture.ToSprite("dot tips icon");
    });

    /// <summary>The tips panel's little picture: two dots joined by a bent line.</summary>
    public static Sprite TipPicture => tip.Value;

    private static readonly Lazy<Sprite> tip = new(() =>
    {
        var picture = new Picture(360, 240);
        picture.Fill(Shape.RoundedRect(new RectF(0, 0, 360, 240), 24), BoardFace);
        var line = Shape.Capsule(new(70, 70), new(70, 170), 16).Union(Shape.Capsule(new(70, 170), new(290, 170), 16));
        picture.Fill(line, Palette.Danger);
        picture.Fill(Shape.Circle(new(70, 70), 34), Palette.Danger);
        picture.Fill(Shape.Circle(new(290, 170), 34), Palette.Danger);
        picture.Fill(Shape.Capsule(new(180, 60), new(290, 60), 16), Palette.Accent);
        picture.Fill(Shape.Circle(new(180, 60), 34), Palette.Accent);
        picture.Fill(Shape.Circle(new(290, 60), 34), Palette.Accent);
        return picture.ToSprite("dot tip picture");
    });
}
