namespace Platform;

/// <summary>
/// Something the world pass draws for every camera that sees its <see cref="Bounds"/>, in the order of its
/// sorting layer and order in layer (see <see cref="SortingGroup"/>). Disabling the component hides it.
/// A subclass that overrides OnEnable or OnDisable calls the base, which joins and leaves the world pass.
/// </summary>
public abstract class Renderer : Component, IRegistered
{
    int IRegistered.RegistryIndex { get; set; } = -1;
    internal long Stamp { get; private set; } = CreationStamp.Next();
    internal SortKey SortKey { get; private set; } = new();

    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>What it covers in the world, for culling and the games' visibility tests.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>True when any enabled camera sees it.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            var cameras = RenderWorld.Of(SceneObject.World).Cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].CanSee(Bounds)) return true;
            return false;
        }
    }

    /// <summary>Draws into one camera's view; called only when that camera sees <see cref="Bounds"/>.</summary>
    protected internal abstract void Draw(in WorldView view);

    internal override void ResetCopiedState()
    {
        ((IRegistered)this).RegistryIndex = -1;
        Stamp = CreationStamp.Next();
        SortKey = new SortKey();
    }

    protected override void OnEnable() => RenderWorld.Of(SceneObject.World).Renderers.Add(this);
    protected override void OnDisable() => RenderWorld.Of(SceneObject.World).Renderers.Remove(this);
}
