/*
 * Exercises the paged scroller on a hand-built canvas, using both simulated finger drags and
 * direct page calls. The constructor builds the view, the content and its pages, and records each
 * page change in a list. Tests usually go through StartOn, which places the scroller and empties
 * that list, then act, and let AssertResting run the clock until the glide is over. Positions are
 * compared as normalized scroll values, where page i of the four rests at i / 3.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

/// <summary>The paged scroll, on a 400-wide view over four 400-wide pages laid over the world select.</summary>
public sealed class SnapScrollerTests : HexaFixture
{
    private const float PageWidth = 400;

    private readonly SnapScroller pages;
    private readonly List<int> changes = [];
    /// <summary>
    /// Pointer position of the view's middle, where Drag puts the finger down.
    /// </summary>
    private Vector2 center;

    public SnapScrollerTests()
    {
        OpenAlone(HexaSceneNames.SelectWorld);
        Host.Advance(1);
        var canvas = new SceneObject("Pages canvas").AddComponent<Canvas>();
        canvas.SortingOrder = 50;
        var view = new SceneObject("Pages view", canvas.Transform).AddComponent<RectTransform>();
        view.SizeDelta = new Vector2(PageWidth, PageWidth);
        view.SceneObject.AddComponent<Image>();
        var content = new SceneObject("Pages content", view.Transform).AddComponent<RectTransform>();
        content.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        content.Pivot = new Vector2(0, 0.5f);
        // 1600 of content in a 400 view leaves 1200 of travel, three page widths, which is why
        // page 1 rests at 400 / 1200 = 1/3.
        content.SizeDelta = new Vector2(4 * PageWidth, PageWidth);
        for (var i = 0; i < 4; i++)
        {
            var item = new SceneObject($"Page {i}", content.Transform).AddComponent<RectTransform>();
            item.SizeDelta = new Vector2(PageWidth, PageWidth);
            // Puts the page centres at 200, 600, 1000 and 1400 from the content's left edge.
            item.AnchoredPosition = new Vector2((i + 0.5f) * PageWidth, 0);
        }
        pages = view.SceneObject.AddComponent<SnapScroller>();
        pages.Content = content;
        pages.screens = 4;
        pages.tabNamePrefix = "Page ";
        pages.onPageChanged = changes.Add;
        for (var i = 0; i < 4; i++) pages.indicators.Add(new SceneObject($"Dot {i}", canvas.Transform));
        // One frame runs on the finished hierarchy before the view's centre is measured and before
        // a test uses the scroller.
        Host.Step();
        center = Host.ToPointer(TestHost.CenterOf(view));
    }

    /// <summary>
    /// SetPage reports a change of its own, so the list is cleared afterwards and a test sees only
    /// what its own action caused.
    /// </summary>
    private void StartOn(int page)
    {
        pages.SetPage(page);
        Host.Step();
        changes.Clear();
    }

    /// <summary>Carries the finger <paramref name="dx"/> backend points sideways over <paramref name="frames"/> frames and lets go.</summary>
    private void Drag(float dx, int frames)
    {
        Host.PointerDown(center);
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            // The finger moves evenly, so the frame count sets its speed: 250 over 30 frames is
            // about 8 a frame, while 100 over 4 frames is 25.
            Host.PointerMove(center + new Vector2(dx * i / frames, 0));
            Host.Step();
        }
        Host.PointerUp(center + new Vector2(dx, 0));
        Host.Step();
    }

    private void AssertResting(int page)
    {
        // Two seconds is ample for the glide; lerp being false afterwards shows that it ended and
        // is not still creeping towards the page.
        Host.Advance(2);
        Assert.Equal(page, pages.index);
        Assert.Equal(page / 3f, pages.HorizontalNormalizedPosition, 3);
        Assert.False(pages.lerp);
    }

    /// <summary>
    /// A negative dx pulls the content left and so goes forward. 250 and 150 lie on either side of
    /// half a page, so the first turns it and the second falls back. Drags past either end settle
    /// on the end page.
    /// </summary>
    [Theory]
    [InlineData(0, -250, 1)]
    [InlineData(0, -150, 0)]
    [InlineData(1, 150, 1)]
    [InlineData(1, 250, 0)]
    [InlineData(2, -600, 3)]
    [InlineData(3, -300, 3)]
    [InlineData(0, 200, 0)]
    public void A_slow_drag_settles_on_the_nearest_page(int start, float dx, int expected)
    {
        StartOn(start);
        Drag(dx, frames: 30);
        AssertResting(expected);
        // Exactly one change is reported, even when the drag falls back to the page it began on.
        Assert.Equal([expected], changes);
    }

    /// <summary>
    /// 60 and 100 are under half a page, so by distance alone these drags would fall back; it is
    /// their speed that turns the page.
    /// </summary>
    [Theory]
    [InlineData(1, -100, 2)]
    [InlineData(1, 100, 0)]
    [InlineData(2, -100, 3)]
    [InlineData(2, 100, 1)]
    [InlineData(3, -100, 3)]
    [InlineData(0, 100, 0)]
    [InlineData(0, -60, 1)]
    public void A_quick_swipe_turns_one_page_the_way_the_finger_went_and_stops_at_the_ends(int start, float dx, int expected)
    {
        StartOn(start);
        Drag(dx, frames: 4);
        AssertResting(expected);
        // Tab names count from one while index counts from zero, so index 2 is "Page 3".
        Assert.Equal("Page " + (expected + 1), pages.tabName);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void Moving_to_a_page_clamps_it_shows_its_indicator_and_glides_there(int asked, int page)
    {
        pages.scaleItem.enabled = true;
        StartOn(1);
        pages.MoveToPage(asked);
        // The index, tab name, report and indicators are already updated when MoveToPage returns;
        // only the scroll position takes time.
        Assert.Equal(page, pages.index);
        Assert.Equal("Page " + (page + 1), pages.tabName);
        Assert.Equal([page], changes);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == page), pages.indicators.Select(d => d.ActiveSelf));

        // Each frame covers the same share of what is left: speed x elasticity x frame time.
        var before = pages.HorizontalNormalizedPosition;
        Host.Step();
        // One Host.Step is taken as a sixtieth of a second. The cap at 1 stops a large product
        // from carrying the position past the page.
        var share = MathF.Min(1, pages.speed * pages.Elasticity / 60);
        Assert.Equal(before + (page / 3f - before) * share, pages.HorizontalNormalizedPosition, 4);

        AssertResting(page);
        for (var i = 0; i < 4; i++)
            Assert.Equal(i == page ? 1.2f : 1f, pages.Content!.Transform.GetChild(i).LocalScale.X, 3);
    }

    [Fact]
    public void Setting_a_page_jumps_there_and_scales_the_items_at_once()
    {
        pages.scaleItem.enabled = true;
        pages.SetPage(2);
        // No frame has run since SetPage, so the position and the scales come from the call
        // itself; the step at the end shows that the next frame leaves the position alone.
        Assert.Equal(2 / 3f, pages.HorizontalNormalizedPosition, 3);
        Assert.False(pages.lerp);
        Assert.Equal([2], changes);
        Assert.True(pages.indicators[2].ActiveSelf);
        Assert.False(pages.indicators[0].ActiveSelf);
        Assert.Equal(1.2f, pages.Content!.Transform.GetChild(2).LocalScale.X, 3);
        Assert.Equal(1f, pages.Content.Transform.GetChild(0).LocalScale.X, 3);
        Host.Step();
        Assert.Equal(2 / 3f, pages.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Next_and_previous_turn_a_page_with_the_button_sound()
    {
        StartOn(3);
        // Already on the last page, so the index stays at 3, yet the press still sounds and counts
        // towards the three below.
        pages.NextPage();
        Assert.Equal(3, pages.index);
        pages.PreviousPage();
        // The second press does not wait for the first glide: the index goes from 3 to 2 to 1 at
        // once.
        pages.PreviousPage();
        AssertResting(1);
        Assert.Equal(3, Played(HexaSounds.Button));
    }

    [Fact]
    public void The_world_select_keeps_its_four_worlds_on_one_page()
    {
        // Leaves out the scroller built by the constructor, so what remains must be the scene's
        // only other one.
        var worlds = SceneObject.FindAllActive<SnapScroller>().Single(s => s != pages);
        Assert.Equal(1, worlds.screens);
        Assert.Equal(0, worlds.index);
        Assert.Equal(Const.WORLD_COUNT, worlds.Content!.Transform.ChildCount);
    }
}
