/*
 * Covers two lookups: whether the pointer is over the interface, and which ancestor of a transform
 * carries a given component. The pointer tests place the pointer with PointerAt, which also steps
 * the host, and then ask UIChecking. The ancestor test builds a chain of Root, Parent and Child
 * and asks UtilitiesScript directly.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Utilities;

public sealed class UIHitTestTests : UiFixture
{
    private static readonly Vector2 Centre = new(540, 960);
    private static readonly Vector2 Corner = new(20, 20);

    [Fact]
    public void Over_a_button_of_a_canvas_the_pointer_is_over_the_interface()
    {
        CreateImage("Button", CreateCanvas().Transform, Vector2.Zero, new Vector2(300, 120));

        PointerAt(Centre);
        Assert.True(UIChecking.IsPointerOverUIElement());
        PointerAt(Corner);
        Assert.False(UIChecking.IsPointerOverUIElement());
        Assert.Equal(ObjectLayers.Ui, UIChecking.UILayer);
    }

    [Fact]
    public void Over_a_world_object_only_it_is_not()
    {
        var sprite = new SceneObject("Sprite");
        EventSystem.AddHitTester(new EverywhereHitTester(sprite));

        PointerAt(Centre);
        Assert.False(UIChecking.IsPointerOverUIElement());

        // The pointer stays put and no frame is stepped, so the layer of the object hit is all
        // that changes the answer.
        sprite.Layer = ObjectLayers.Ui;
        Assert.True(UIChecking.IsPointerOverUIElement());
    }

    public static TheoryData<string, string?> Ancestors => new()
    {
        { "Parent", "Parent" },
        { "Root", "Root" },
        { "Nobody", null },
    };

    [Theory]
    [MemberData(nameof(Ancestors))]
    public void The_nearest_ancestor_carrying_the_component_gives_its_rectangle(string carrier, string? expected)
    {
        var root = new SceneObject("Root");
        root.AddComponent<RectTransform>();
        var parent = new SceneObject("Parent", root.Transform);
        parent.AddComponent<RectTransform>();
        var child = new SceneObject("Child", parent.Transform);
        child.AddComponent<CanvasScaler>();
        // Child carries the component in each case, yet "Nobody" expects null, so the search must
        // start at the parent and not at the transform passed in.
        if (carrier != "Nobody") SceneObject.Find(carrier)!.AddComponent<CanvasScaler>();

        var found = UtilitiesScript.FindTranWithComponent<CanvasScaler>(child.Transform);

        Assert.Equal(expected, found?.SceneObject.Name);
        // Root has no ancestor, so the result is null even in the case where Root itself carries
        // the component.
        Assert.Null(UtilitiesScript.FindTranWithComponent<CanvasScaler>(root.Transform));
    }

    private sealed class EverywhereHitTester(SceneObject target) : IPointerHitTester
    {
        /// <summary>
        /// Reports its target as hit at whatever point is asked, so the sprite needs no shape or
        /// position.
        /// </summary>
        public void RaycastAll(Vector2 screenPoint, List<RaycastResult> into) => into.Add(new RaycastResult { Target = target, ScreenPosition = screenPoint });
    }
}
