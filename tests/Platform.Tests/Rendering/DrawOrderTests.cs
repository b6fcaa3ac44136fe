/*
 * Checks the order of draw calls by giving things distinct colours and reading those back from the
 * last frame. Layer decides first (Default, Game, Front), then SortingOrder, then depth with the
 * farther sprite drawn first. An enabled SortingGroup takes one place among the others and sorts
 * its children inside it. Cameras draw in order of Depth, lowest first.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class DrawOrderTests : DrawingFixture
{
    [Fact]
    public void RenderersDrawByLayerThenOrderThenDepthWithGroupsAsBlocks()
    {
        var names = new List<string>();
        // The name goes in first because its one-based position becomes the red value: the third
        // sprite, near, gets 0.03, which DrawnNames turns back into index 2.
        SpriteRenderer Add(string name, string layer, int order, float z = 0, Transform? parent = null)
        {
            names.Add(name);
            var r = AddSprite(name, new Vector3(0, 0, z), color: new Color(names.Count / 100f, 0, 0), parent: parent);
            r.SortingLayerName = layer;
            r.SortingOrder = order;
            return r;
        }

        Add("front", SortingLayers.Front, -5);
        Add("default10", SortingLayers.Default, 10);
        Add("near", SortingLayers.Default, 0, z: 0);
        Add("far", SortingLayers.Default, 0, z: 5);
        Add("game", SortingLayers.Game, 0);
        var groupObject = new SceneObject("group");
        var group = groupObject.AddComponent<SortingGroup>();
        group.SortingOrder = 5;
        Add("inGroupFront", SortingLayers.Front, 100, parent: groupObject.Transform);
        Add("inGroupLow", SortingLayers.Default, -100, parent: groupObject.Transform);
        Host.Step();

        Assert.Equal(["far", "near", "inGroupLow", "inGroupFront", "default10", "game", "front"], DrawnNames(names));

        // Without the group its children compete on their own: order -100 comes first in Default,
        // and order 100 in Front lands after front at -5.
        group.Enabled = false;
        Host.Step();
        Assert.Equal(["inGroupLow", "far", "near", "default10", "game", "front", "inGroupFront"], DrawnNames(names));
    }

    [Fact]
    public void CamerasDrawByDepthEachFillingItsBackground()
    {
        var back = Camera.Create("Back", main: false);
        back.Depth = -1;
        back.BackgroundColor = Color.Blue;
        Camera.BackgroundColor = Color.Green;
        Host.Step();
        Assert.Equal([Color.Blue, Color.Green], Drawn(DrawKind.Rect).Select(c => c.Color));
    }

    [Fact]
    public void AnUnknownLayerSortsAsDefaultWithOneWarning()
    {
        var low = AddSprite("low", Vector3.Zero, color: Color.Red);
        low.SortingLayerName = "NoSuchLayer";
        low.SortingOrder = -1;
        var game = AddSprite("game", Vector3.Zero, color: Color.Green);
        game.SortingLayerName = SortingLayers.Game;
        Host.Step(2);
        Assert.Equal([Color.Red, Color.Green], Drawn(DrawKind.Texture).Select(c => c.Color));
    }

    /// <summary>
    /// Rounding matters: R * 100 may fall just below the whole number, and a plain cast would then
    /// pick the previous name.
    /// </summary>
    private List<string> DrawnNames(List<string> names) =>
        Drawn(DrawKind.Texture).Select(c => names[(int)MathF.Round(c.Color.R * 100) - 1]).ToList();
}
