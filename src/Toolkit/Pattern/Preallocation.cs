using Platform;

namespace GameAdd_BrickBreak;

/// <summary>One pool the <see cref="ObjectPool"/> builds: <see cref="count"/> copies of a template, keyed by its name.</summary>
public sealed class Preallocation
{
    public SceneObject? templateObject { get; set; }
    public int count { get; set; }
    /// <summary>Kept with the scene's values; every pool grows on demand whatever it says.</summary>
    public bool expandable { get; set; }
}
