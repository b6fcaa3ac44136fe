/*
 * Checks a stack of clip rectangles in which Push returns the new rectangle cut down to the
 * current clip, and Pop returns the clip in force afterwards, or null once none is left.
 */
using Platform.Raylib;

namespace Platform.Tests.Raylib;

public class ClipStackTests
{
    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        var clips = new ClipStack();

        var outer = clips.Push(new RectF(400, 850, 400, 200));
        var inner = clips.Push(new RectF(600, 900, 400, 300));

        Assert.Equal(new RectF(400, 850, 400, 200), outer);
        // The overlap runs from 600 to 800 in x and from 900 to 1050 in y.
        Assert.Equal(new RectF(600, 900, 200, 150), inner);
        Assert.Equal(outer, clips.Pop());
        Assert.Null(clips.Pop());
    }

    [Fact]
    public void A_clip_outside_its_parent_is_empty_and_stays_empty_for_its_children()
    {
        var clips = new ClipStack();
        clips.Push(new RectF(0, 0, 100, 100));

        var apart = clips.Push(new RectF(200, 200, 50, 50));
        // Large enough to cover everything, yet it stays empty because it is cut by the empty clip
        // above it.
        var child = clips.Push(new RectF(0, 0, 1000, 1000));

        Assert.Equal(0, apart.Width * apart.Height);
        Assert.Equal(0, child.Width * child.Height);
    }

    [Fact]
    public void A_rectangle_with_negative_size_clips_the_area_between_its_corners()
    {
        var clips = new ClipStack();

        // The opposite corner is (100 - 50, 100 - 40) = (50, 60), which becomes the origin.
        Assert.Equal(new RectF(50, 60, 50, 40), clips.Push(new RectF(100, 100, -50, -40)));
    }

    [Fact]
    public void Pop_without_push_is_an_error()
    {
        Assert.Throws<InvalidOperationException>(() => new ClipStack().Pop());
    }
}
