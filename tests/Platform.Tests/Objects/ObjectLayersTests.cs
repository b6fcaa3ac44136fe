/*
 * Checks the mapping between layer numbers and names, and the layer stored on an object. Unknown
 * names give -1, while conflicting definitions and numbers out of range throw.
 */
using Platform;

namespace Platform.Tests;

public sealed class ObjectLayersTests : HostFixture
{
    [Fact]
    public void LayersAreNamedAndChecked()
    {
        Assert.Equal(5, ObjectLayers.NameToLayer("UI"));
        Assert.Equal("Default", ObjectLayers.LayerToName(0));
        Assert.Equal(-1, ObjectLayers.NameToLayer("Nope"));
        ObjectLayers.Define(9, "Pieces");
        // Repeating the same pair is allowed; only a name or number already taken by a different
        // partner is refused.
        ObjectLayers.Define(9, "Pieces");
        Assert.Equal(9, ObjectLayers.NameToLayer("Pieces"));
        Assert.Throws<ArgumentException>(() => ObjectLayers.Define(10, "Pieces"));
        Assert.Throws<ArgumentException>(() => ObjectLayers.Define(5, "Other"));

        var o = new SceneObject("O") { Layer = ObjectLayers.Ui };
        Assert.Throws<ArgumentOutOfRangeException>(() => o.Layer = 32);
        Assert.Equal(ObjectLayers.Ui, SceneObject.Instantiate(o).Layer);
    }
}
