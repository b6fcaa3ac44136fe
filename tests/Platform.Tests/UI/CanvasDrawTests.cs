/*
 * Checks what canvases send to the renderer: order, fading, fills, rotation, text layout, masks
 * and sprite sizes. Each test builds a small tree under a canvas, steps a frame and reads the
 * recorded draw calls through Drawn. Positions are set from the screen centre with y up, but
 * recorded bounds have y down from the top of a 1080 x 1920 screen. An offset of (0, 300) from the
 * centre is therefore recorded around y 660.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class CanvasDrawTests : UiFixture
{
    /// <summary>
    /// Takes the last finished frame at the time of the call, so step the host after a change
    /// before calling it.
    /// </summary>
    private IEnumerable<DrawCall> Drawn(DrawKind kind) => Host.Screen.LastFrame.Where(c => c.Kind == kind);

    [Fact]
    public void CanvasesDrawBySortingOrderAndChildrenOverParents()
    {
        var front = CreateCanvas("Front", sortingOrder: 2);
        var back = CreateCanvas("Back", sortingOrder: 1);
        CreateImage("F", front.Transform, Vector2.Zero, new Vector2(10, 10)).Color = Color.Red;
        var b = CreateImage("B", back.Transform, Vector2.Zero, new Vector2(10, 10));
        b.Color = Color.Green;
        CreateImage("BChild", b.Transform, Vector2.Zero, new Vector2(5, 5)).Color = Color.Blue;
        Host.Step();
        // Back has the lower order and so draws with its child before Front, although Front was
        // created first.
        Assert.Equal([Color.Green, Color.Blue, Color.Red], Drawn(DrawKind.Rect).Select(c => c.Color));
    }

    [Fact]
    public void GroupsFadeTheirSubtreeAndHiddenObjectsDoNotDraw()
    {
        var canvas = CreateCanvas();
        var panel = CreateImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        panel.Color = new Color(1, 1, 1, 0.8f);
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = CreateImage("Inner", panel.Transform, Vector2.Zero, new Vector2(50, 50));
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var hidden = CreateImage("Hidden", canvas.Transform, Vector2.Zero, new Vector2(50, 50));
        hidden.SceneObject.SetActive(false);
        Host.Step();
        // Panel is 0.8 x 0.5 = 0.4. Inner multiplies both groups, 0.5 x 0.5 = 0.25; the panel's
        // own colour alpha is not passed down, or it would be 0.2.
        Assert.Equal([0.4f, 0.25f], Drawn(DrawKind.Rect).Select(c => c.Color.A));
    }

    [Fact]
    public void ImagesDrawRoundedAndFilledParts()
    {
        // The three images end up as three different draw kinds, which lets Assert.Single pick
        // each one out.
        var canvas = CreateCanvas();
        var round = CreateImage("Round", canvas.Transform, new Vector2(-200, 0), new Vector2(100, 60));
        round.CornerRadius = 20;
        var bar = CreateImage("Bar", canvas.Transform, new Vector2(0, 300), new Vector2(400, 40));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = 1;
        bar.FillAmount = 0.25f;
        var clock = CreateImage("Clock", canvas.Transform, new Vector2(0, -300), new Vector2(200, 200));
        clock.Type = ImageType.Filled;
        clock.FillAmount = 0.5f;
        Host.Step();

        var rounded = Assert.Single(Drawn(DrawKind.RoundedRect));
        // Centre (540 - 200, 960) less half of 100 x 60 gives the corner (290, 930).
        Assert.Equal((20f, new RectF(290, 930, 100, 60)), (rounded.Size, rounded.Bounds));
        // A quarter of the bar from its right edge: renderer y runs down from the top.
        Assert.Equal(new RectF(640, 640, 100, 40), Assert.Single(Drawn(DrawKind.Rect)).Bounds);
        // Half of a full 360 degree turn; the fill method was left at its default.
        Assert.Equal(180f, Assert.Single(Drawn(DrawKind.RingSector)).Size);
    }

    [Fact]
    public void ATurnedPanelIsRecordedWithItsCorners()
    {
        var canvas = CreateCanvas();
        var band = CreateImage("Band", canvas.Transform, Vector2.Zero, new Vector2(40, 200));
        band.Transform.LocalAngle = -90;
        Host.Step();

        // A quarter turn lays the tall band on its side about the screen centre (540, 960).
        var polygon = Assert.Single(Drawn(DrawKind.Polygon));
        // Rounding drops the float error of the rotation, and sorting makes the test independent
        // of which corner comes first.
        var corners = polygon.Points!.Select(p => (MathF.Round(p.X), MathF.Round(p.Y))).OrderBy(p => p).ToArray();
        // 200 wide and 40 high about (540, 960): x from 440 to 640, y from 940 to 980.
        Assert.Equal([(440f, 940f), (440f, 980f), (640f, 940f), (640f, 980f)], corners);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 800f)]
    [InlineData(TextAnchor.MiddleCenter, 100f + (400 - 10 * 22) / 2f, 800f + (200 - 40) / 2f)]
    [InlineData(TextAnchor.LowerRight, 500f - 10 * 22, 1000f - 40)]
    public void TextIsPlacedByItsAlignment(TextAnchor alignment, float x, float y)
    {
        var canvas = CreateCanvas();
        var text = Create<Text>("Label", canvas.Transform, new Vector2(-240, 60), new Vector2(400, 200));
        text.Value = "0123456789";
        text.Alignment = alignment;
        Host.Step();
        var call = Assert.Single(Drawn(DrawKind.Text));
        Assert.Equal(new Vector2(x, y), call.Bounds.Min);
        Assert.Equal(40, call.Size);
    }

    [Fact]
    public void TextWrapsWordsAndBreaksLines()
    {
        var canvas = CreateCanvas("Canvas");
        // Half the screen's size in both directions, which makes the canvas scale 2.
        canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(540, 960);
        // At scale 2 each character is 0.55 x 40 x 2 = 44 px wide; the box is 500 px, about 11 characters.
        var text = Create<Text>("Label", canvas.Transform, Vector2.Zero, new Vector2(250, 300));
        text.Value = "one two three four\nfive";
        Host.Step();
        // "one two three" would need 13 x 44 = 572 px and "three four" needs 440, so the break
        // falls after "two". The newline then starts a line of its own.
        Assert.Equal(["one two", "three four", "five"], Host.Screen.LastFrameTexts);
        // The font size 40 times the canvas scale 2.
        Assert.Equal(80, Drawn(DrawKind.Text).First().Size);

        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Host.Step();
        // Overflow stops the wrapping at the box width, but the written newline still breaks.
        Assert.Equal(["one two three four", "five"], Host.Screen.LastFrameTexts);
    }

    [Fact]
    public void BalancedTextKeepsItsLineCountWithoutALoneLastWord()
    {
        var canvas = CreateCanvas("Canvas");
        canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(540, 960);
        // About 11 characters to a line, as above: greedy wrapping leaves "ee" alone.
        var text = Create<Text>("Label", canvas.Transform, Vector2.Zero, new Vector2(250, 300));
        text.Value = "aa bb cc dd ee\nlonely";
        Host.Step();
        Assert.Equal(["aa bb cc dd", "ee", "lonely"], Host.Screen.LastFrameTexts);

        text.BalanceLines = true;
        Host.Step();
        // The first paragraph still takes two lines, now 8 and 5 characters instead of 11 and 2.
        // "lonely" stays alone because balancing does not join words across a newline.
        Assert.Equal(["aa bb cc", "dd ee", "lonely"], Host.Screen.LastFrameTexts);
    }

    [Fact]
    public void AMaskThatHidesItsGraphicStillDrawsItsChildren()
    {
        var canvas = CreateCanvas();
        var window = CreateImage("Window", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        window.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        CreateImage("Content", window.Transform, Vector2.Zero, new Vector2(50, 50));
        Host.Step();
        // Single also proves that the window's own 100 x 100 rect was left out.
        Assert.Equal(new Vector2(50, 50), Assert.Single(Drawn(DrawKind.Rect)).Bounds.Size);
    }

    [Fact]
    public void SpritesTakeTheirNativeSizeKeepTheirAspectAndFillInParts()
    {
        var canvas = CreateCanvas();
        var sprite = Sprite.Generate("Bar", 40, 20, (_, _) => Color.White);
        var image = CreateImage("Picture", canvas.Transform, Vector2.Zero, new Vector2(10, 10));
        image.Sprite = sprite;
        image.SetNativeSize();
        Assert.Equal(new Vector2(40, 20), image.RectTransform.Size);
        Assert.Equal(new Vector2(40, 20), image.PreferredSize);

        image.RectTransform.SizeDelta = new Vector2(100, 100);
        image.PreserveAspect = true;
        Host.Step();
        // The 2:1 sprite fits the 100 x 100 box as 100 x 50, centred on y 960, so it starts at
        // 935.
        Assert.Equal(new RectF(490, 935, 100, 50), Assert.Single(Drawn(DrawKind.Texture)).Bounds);

        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillAmount = 0.4f;
        Host.Step();
        // 0.4 of the fitted height of 50 is 20, filled from the bottom edge: 985 - 20 = 965.
        Assert.Equal(new RectF(490, 965, 100, 20), Assert.Single(Drawn(DrawKind.Texture)).Bounds);
    }
}
