/*
 * Checks which objects a screen point hits and in what order, front first. NamesAt asks the event
 * system for all hits at a point and returns their names. After the first Host.Step the tests
 * change sorting, groups or active states and ask again without another step, so hit tests must
 * see such changes at once. World objects are supplied by a RectHitTester.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class HitTestTests : UiFixture
{
    private static readonly Vector2 Point = new(540, 960);

    private static string[] NamesAt(Vector2 point) => EventSystem.RaycastAll(point).Select(h => h.Target.Name).ToArray();

    [Fact]
    public void TopMostComesFirstAcrossCanvasesAndSiblings()
    {
        var back = CreateCanvas("Back", sortingOrder: 0);
        var front = CreateCanvas("Front", sortingOrder: 5);
        CreateImage("Low", back.Transform, Vector2.Zero, new Vector2(400, 400));
        var panel = CreateImage("Panel", front.Transform, Vector2.Zero, new Vector2(300, 300));
        CreateImage("Icon", panel.Transform, Vector2.Zero, new Vector2(100, 100));
        CreateImage("Later", front.Transform, new Vector2(100, 0), new Vector2(300, 300));
        Host.Step();

        // Later spans x 490 to 790 and so covers the point. As the later sibling it lies over
        // Panel and also over Panel's child Icon.
        Assert.Equal(["Later", "Icon", "Panel", "Low"], NamesAt(Point));
        // The sorting order, not the creation order, puts a canvas on top.
        back.SortingOrder = 10;
        Assert.Equal(["Low", "Later", "Icon", "Panel"], NamesAt(Point));
        Assert.Empty(NamesAt(new Vector2(10, 10)));
    }

    [Fact]
    public void GroupsMasksAndTargetsDecideWhatCatchesThePointer()
    {
        var canvas = CreateCanvas();
        var bottom = CreateImage("Bottom", canvas.Transform, Vector2.Zero, new Vector2(600, 600));
        var overlay = CreateImage("Overlay", canvas.Transform, Vector2.Zero, new Vector2(600, 600));
        var group = overlay.SceneObject.AddComponent<CanvasGroup>();
        CreateImage("Inside", overlay.Transform, Vector2.Zero, new Vector2(100, 100));
        Host.Step();
        Assert.Equal(["Inside", "Overlay", "Bottom"], NamesAt(Point));

        // A group that does not block lets the pointer through its whole subtree, even when faded to 0 it would block.
        group.Alpha = 0;
        Assert.Equal(["Inside", "Overlay", "Bottom"], NamesAt(Point));
        group.BlocksRaycasts = false;
        Assert.Equal(["Bottom"], NamesAt(Point));
        group.BlocksRaycasts = true;

        overlay.RaycastTarget = false;
        // Unlike a group, RaycastTarget affects only its own graphic: the child Inside is still
        // hit.
        Assert.Equal(["Inside", "Bottom"], NamesAt(Point));

        // A mask clips its children for the pointer: a child sticking out is not hit outside the mask.
        var masked = CreateImage("Masked", bottom.Transform, new Vector2(0, -280), new Vector2(600, 200));
        masked.SceneObject.AddComponent<Mask>();
        CreateImage("Overhang", masked.Transform, new Vector2(0, -150), new Vector2(100, 200));
        // -330 is below Bottom but within both Masked and the top edge of Overhang.
        Assert.Equal(["Overhang", "Masked"], NamesAt(Point + new Vector2(0, -330)));
        // -420 lies in Overhang's own rect but below the mask's edge at -380.
        Assert.Empty(NamesAt(Point + new Vector2(0, -420)));

        masked.SceneObject.SetActive(false);
        // -290 is inside both Masked and Bottom, so with Masked inactive only Bottom remains.
        Assert.Equal(["Bottom"], NamesAt(Point + new Vector2(0, -290)));
        Assert.True(EventSystem.IsPointerOverUi(Point));
        Assert.False(EventSystem.IsPointerOverUi(new Vector2(5, 5)));
    }

    [Fact]
    public void NestedCanvasOverridingTheSortingLiftsItsTree()
    {
        var low = CreateCanvas("Low", sortingOrder: 0);
        var high = CreateCanvas("High", sortingOrder: 3);
        var dialog = CreateImage("Dialog", low.Transform, Vector2.Zero, new Vector2(300, 300));
        var nested = dialog.SceneObject.AddComponent<Canvas>();
        CreateImage("Cover", high.Transform, Vector2.Zero, new Vector2(300, 300));
        Host.Step();
        // Without the override the nested canvas keeps its place in Low, so its order does not
        // count against High's 3.
        Assert.Equal(["Cover", "Dialog"], NamesAt(Point));

        nested.OverrideSorting = true;
        nested.SortingOrder = 7;
        Assert.Equal(["Dialog", "Cover"], NamesAt(Point));

        // Switching a canvas off hides its tree from the pointer, nested or not.
        nested.Enabled = false;
        // Low itself is still on; Dialog disappears because it carries the disabled nested canvas.
        Assert.Equal(["Cover"], NamesAt(Point));
        high.Enabled = false;
        Assert.Empty(NamesAt(Point));
    }

    [Fact]
    public void UiHitsComeBeforeWorldHitsNearestFirst()
    {
        var world = new RectHitTester();
        EventSystem.AddHitTester(world);
        var far = new SceneObject("Far");
        var near = new SceneObject("Near");
        // Far is added first, so the expected order has to come from the distances 9 and 2.
        world.Areas.Add((far, new RectF(0, 0, 1080, 1920), 9));
        world.Areas.Add((near, new RectF(0, 0, 1080, 1920), 2));
        var canvas = CreateCanvas();
        CreateImage("Button", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        Host.Step();
        Assert.Equal(["Button", "Near", "Far"], NamesAt(Point));
        // This point misses the button, which spans x 490 to 590.
        Assert.Equal(["Near", "Far"], NamesAt(new Vector2(100, 100)));
    }
}
