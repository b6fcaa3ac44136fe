/*
 * Checks vector shapes, their rasterized pixels and the ready-made sprites built from them. Shapes
 * are probed through Distance, which is negative inside and positive outside, and pictures through
 * the alpha bytes of their RGBA output. The kit tests take names from Kit and turn them into
 * sprites through KitSprite.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class PictureTests
{
    /// <summary>
    /// Pixels are stored row by row from the top, four bytes each with alpha last: in a 40-wide
    /// picture, pixel (2, 2) has its alpha at (2 · 40 + 2) · 4 + 3 = 331.
    /// </summary>
    private static byte Alpha(byte[] rgba, int width, int x, int y) => rgba[(y * width + x) * 4 + 3];

    [Fact]
    public void FilledShapesHaveOpaqueInsidesClearOutsidesAndSoftEdges()
    {
        // Pixel 29 has its centre at 29.5, which is 9.5 across from the circle's centre at 20, so
        // this radius puts the edge through it.
        var p = new Picture(40, 40).Fill(Shape.Circle(new Vector2(20, 20), 9.5f), Color.White);
        var rgba = p.Rasterize();
        Assert.Equal(255, Alpha(rgba, 40, 20, 20));
        Assert.Equal(0, Alpha(rgba, 40, 2, 2));
        // The pixel whose centre lies on the edge is half covered.
        var edge = Alpha(rgba, 40, 29, 20);
        Assert.InRange(edge, 100, 160);
        // Transparent pixels keep the shape's colour so filtering never darkens the rim.
        Assert.Equal(255, rgba[(2 * 40 + 2) * 4]);
    }

    /// <summary>
    /// Samples are taken at pixel centres. (50, 8) is 41.5 above the middle, inside the upper tip
    /// that reaches 45. (20, 30) is about 35 away but between two points, so it is outside. (50,
    /// 60) is 10.5 away, within the inner radius of 18.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(50, 8, true)]
    [InlineData(20, 30, false)]
    [InlineData(50, 60, true)]
    public void StarsAreFilledOnlyInsideTheirPoints(int x, int y, bool inside)
    {
        var star = Shape.Star(new Vector2(50, 50), 45, 18);
        Assert.Equal(inside, star.Distance(new Vector2(x + 0.5f, y + 0.5f)) < 0);
    }

    [Fact]
    public void CutOutsAndStrokesLeaveTheMiddleEmpty()
    {
        var ringLike = Shape.Circle(new Vector2(20, 20), 15).Minus(Shape.Circle(new Vector2(20, 20), 8));
        Assert.True(ringLike.Distance(new Vector2(20, 20)) > 0);
        // Twelve units from the centre, between the cut-out's radius of 8 and the outer radius of
        // 15.
        Assert.True(ringLike.Distance(new Vector2(20, 32)) < 0);
        var outline = new Picture(40, 40).Stroke(Shape.Rect(new RectF(5, 5, 30, 30)), 3, Color.White).Rasterize();
        Assert.Equal(255, Alpha(outline, 40, 6, 20));
        Assert.Equal(0, Alpha(outline, 40, 20, 20));
    }

    [Fact]
    public void APanelWithAShadowSlicesAroundItsCornersAndShadow()
    {
        var panel = ShapeSprites.RoundedPanel("panel", 100, 60, radius: 20);
        Assert.True(panel.Width > 100 && panel.Height > 60);
        // The shadow widens the sprite on both sides, so half the extra width is the margin. The
        // border must cover that margin plus the 20-pixel corner, or slicing would stretch the
        // curve.
        Assert.True(panel.Border.Left >= 20 + (panel.Width - 100) / 2);
        var rgba = panel.Pixels;
        var below = Alpha(rgba, panel.Width, panel.Width / 2, panel.Height - 3);
        // Near the bottom edge only the shadow remains: present, but translucent.
        Assert.InRange(below, 1, 120);
        Assert.Equal(255, Alpha(rgba, panel.Width, panel.Width / 2, panel.Height / 2));
    }

    public static TheoryData<string> Kit => new()
    {
        "square", "circle", "ring", "soft dot", "panel", "star", "arrow", "check", "cross",
        "play", "pause", "home", "replay", "settings", "heart", "lock",
    };

    [Theory]
    [MemberData(nameof(Kit))]
    public void EveryKitPictureHasBothInkAndRoomAroundIt(string name)
    {
        var sprite = KitSprite(name);
        var rgba = sprite.Pixels;
        var alphas = Enumerable.Range(0, sprite.Width * sprite.Height).Select(i => rgba[i * 4 + 3]).ToList();
        Assert.Contains(alphas, a => a == 255);
        // The square is exempt, as it may fill its whole picture.
        if (name != "square") Assert.Contains(alphas, a => a == 0);
    }

    /// <summary>
    /// The last arm catches every unlisted name, so a name added to Kit without its own arm would
    /// silently test the lock again.
    /// </summary>
    private static Sprite KitSprite(string name) => name switch
    {
        "square" => ShapeSprites.Square(name),
        "circle" => ShapeSprites.Circle(name),
        "ring" => ShapeSprites.Ring(name),
        "soft dot" => ShapeSprites.SoftDot(name),
        "panel" => ShapeSprites.RoundedPanel(name),
        "star" => ShapeSprites.Star(name),
        "arrow" => ShapeSprites.Arrow(name),
        "check" => ShapeSprites.Check(name),
        "cross" => ShapeSprites.Cross(name),
        "play" => IconSprites.Play(name),
        "pause" => IconSprites.Pause(name),
        "home" => IconSprites.Home(name),
        "replay" => IconSprites.Replay(name),
        "settings" => IconSprites.Settings(name),
        "heart" => IconSprites.Heart(name),
        _ => IconSprites.Lock(name),
    };
}
