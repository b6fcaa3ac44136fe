/*
 * Exercises the scroll view through simulated input: dragging, coasting, springing back, the
 * wheel, a button inside the content and a subclass with pages. CreateScroll builds the view in
 * the centre of an unscaled 1080x1920 canvas and steps once, so pointer input finds a finished
 * layout. The tests then send input, advance time and read the content's anchored position. For a
 * vertical list that is 0 at the top and 800 at the end; for the horizontal strip it runs from 0
 * down to -1200.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class ScrollRectTests : UiFixture
{
    private static readonly Vector2 Center = new(540, 960);

    /// <summary>A 400x400 view over a list 1200 high (vertical) or a strip of four 400-wide pages (horizontal).</summary>
    private T CreateScroll<T>(bool vertical) where T : ScrollRect, new()
    {
        var canvas = CreateCanvas(scaled: false);
        var scroll = Create<T>("Scroll", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        scroll.SceneObject.AddComponent<Image>();
        scroll.SceneObject.AddComponent<Mask>();
        var content = CreateImage("Content", scroll.Transform, Vector2.Zero, vertical ? new Vector2(400, 1200) : new Vector2(1600, 400)).RectTransform;
        if (vertical)
        {
            // Anchoring and pivoting at the top makes the anchored Y equal to the distance
            // scrolled. The left edge does the same for pages, with X going negative.
            content.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
            content.Pivot = new Vector2(0.5f, 1);
        }
        else
        {
            content.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            content.Pivot = new Vector2(0, 0.5f);
        }
        scroll.Content = content;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        Host.Step();
        return scroll;
    }

    [Fact]
    public void DraggingMovesTheContentAndItCoastsToAStop()
    {
        var scroll = CreateScroll<ScrollRect>(vertical: true);
        var positions = new List<Vector2>();
        scroll.OnValueChanged.AddListener(positions.Add);
        Drag(Center, Center + new Vector2(0, 300), steps: 10);
        // The drag starts past the threshold, on the first move; the last frame coasts a little.
        var released = scroll.Content!.AnchoredPosition.Y;
        // The drag takes ten moves of 30, so losing the first to the threshold still leaves 270.
        Assert.InRange(released, 270, 300);
        Assert.True(scroll.Velocity.Y > 1000, $"velocity {scroll.Velocity}");

        Host.Advance(0.5);
        var coasting = scroll.Content.AnchoredPosition.Y;
        Assert.True(coasting > released + 200, $"coasted to {coasting}");
        Host.Advance(5);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // It cannot rest past the end: 1200 of content in a 400 view scrolls 800 at most.
        Assert.InRange(scroll.Content.AnchoredPosition.Y, coasting, 800.01f);
        Assert.NotEmpty(positions);
        // The reported value is the normalized position, so it stays within 0 and 1 apart from
        // rounding.
        Assert.InRange(positions[^1].Y, -0.001f, 1);
    }

    [Fact]
    public void PullingPastTheEdgeStretchesLessAndSpringsBack()
    {
        var scroll = CreateScroll<ScrollRect>(vertical: true);
        Down(Center);
        Host.Step();
        // A short first move gets the drag under way, so the next 200 are pulled entirely past the
        // top edge.
        Move(Center + new Vector2(0, -20));
        Host.Step();
        Move(Center + new Vector2(0, -220));
        Host.Step();
        var pulled = scroll.Content!.AnchoredPosition.Y;
        // Content that followed the pointer fully would be at -200 or beyond; resistance must hold
        // it short of that, yet let it move.
        Assert.InRange(pulled, -199, -1);
        Up(Center + new Vector2(0, -220));
        Host.Advance(1);
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y, 1);

        scroll.MovementType = ScrollMovementType.Clamped;
        Drag(Center, Center + new Vector2(0, -200), steps: 2);
        // Clamped movement allows no stretch, so the same kind of pull leaves the content at the
        // top.
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void TheNormalizedPositionRunsFromTheBottomToTheTop()
    {
        var scroll = CreateScroll<ScrollRect>(vertical: true);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(800, scroll.Content!.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 0.25f;
        // The position counts from the bottom, so 0.25 means (1 - 0.25) * 800 = 600 scrolled from
        // the top.
        Assert.Equal(600, scroll.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ADragStartedOnAButtonInsideScrollsInsteadOfClicking()
    {
        var scroll = CreateScroll<ScrollRect>(vertical: true);
        var button = Create<Button>("Item", scroll.Content!.Transform, new Vector2(0, -200), new Vector2(400, 100));
        button.RectTransform.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        button.SceneObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Host.Step();
        // The view's top edge is 200 above the centre; the button's centre 200 below the content's top.
        var onButton = Center;
        Drag(onButton, onButton + new Vector2(0, 120), steps: 6);
        Assert.Equal(0, clicks);
        // Six moves of 20 cover 120; the bound of 100 allows for one lost to the threshold.
        Assert.True(scroll.Content.AnchoredPosition.Y >= 100);
        // Leftover speed would carry the button away from the point tapped below. With the offset
        // pinned at 100, its centre sits 100 above the view's.
        scroll.StopMovement();
        scroll.Content.AnchoredPosition = new Vector2(0, 100);
        Host.Step();
        Tap(Center + new Vector2(0, 100));
        Assert.Equal(1, clicks);
    }

    /// <summary>A carousel: a released drag snaps to the nearest page, the way the games' paged views extend the scroll view.</summary>
    private sealed class PagedScroll : ScrollRect
    {
        public const float PageWidth = 400;
        /// <summary>
        /// The X the content is gliding to, or null while the base class is in charge. It stays set
        /// after arrival, until the next drag begins.
        /// </summary>
        private float? target;

        public int Page { get; private set; }

        public override void OnBeginDrag(PointerEventData eventData)
        {
            base.OnBeginDrag(eventData);
            target = null;
        }

        public override void OnEndDrag(PointerEventData eventData)
        {
            base.OnEndDrag(eventData);
            // The content moves left as pages advance, hence the minus. An X of -250 gives 0.625,
            // so page 1; -150 gives 0.375, so page 0. The clamp keeps a pull past either end on a
            // real page.
            Page = Math.Clamp((int)MathF.Round(-Content!.AnchoredPosition.X / PageWidth), 0, 3);
            target = -Page * PageWidth;
            // Done after the base call, so no release speed is left to compete with the glide.
            StopMovement();
        }

        protected override void LateUpdate()
        {
            // While a target is set the base update is skipped, leaving this method alone to move
            // the content.
            if (target is not { } x)
            {
                base.LateUpdate();
                return;
            }
            var p = Content!.AnchoredPosition;
            // Each frame covers a share of the remaining distance, about a fifth at 60 frames a
            // second. The cap at 1 makes a long frame land on the page instead of overshooting.
            Content.AnchoredPosition = p with { X = float.Lerp(p.X, x, MathF.Min(1, Time.UnscaledDeltaTime * 12)) };
        }
    }

    [Theory]
    [InlineData(-150, 0)]
    [InlineData(-250, 1)]
    [InlineData(-1400, 3)]
    public void ASubclassSnapsToPages(float dragX, int page)
    {
        var scroll = CreateScroll<PagedScroll>(vertical: false);
        Drag(Center, Center + new Vector2(dragX, 0), steps: 20);
        Host.Advance(1);
        Assert.Equal(page, scroll.Page);
        Assert.Equal(-page * PagedScroll.PageWidth, scroll.Content!.AnchoredPosition.X, 0);
    }

    [Fact]
    public void TheMouseWheelScrolls()
    {
        var scroll = CreateScroll<ScrollRect>(vertical: true);
        scroll.MovementType = ScrollMovementType.Clamped;
        // The pointer has to be over the view for the wheel to reach it.
        Move(Center);
        Host.Backend.Scroll(-2);
        Host.Step();
        Assert.Equal(2 * scroll.ScrollSensitivity, scroll.Content!.AnchoredPosition.Y, 2);
    }
}
