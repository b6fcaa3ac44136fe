using Platform;

namespace Brisvane.Game.Common;

/// <summary>A tile object on the board; it comes back from its pool upright, full size and opaque.</summary>
public class TileEntity : Component
{
    public const string BlockTag = "Block";
    public Animator? animator;
    public Action? onSpawn;
    public Action? onExplode;

    protected override void OnEnable() => Restore();

    protected override void OnDisable() => Restore();

    public virtual void Spawn() => onSpawn?.Invoke();

    public virtual void Explode() => onExplode?.Invoke();

    /// <summary>The tile as its rules see it.</summary>
    public virtual Piece Piece => default;

    public void Trigger(string name)
    {
        if (SceneObject.ActiveInHierarchy) animator?.SetTrigger(name);
    }

    private void Restore()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = sprite.Color.WithAlpha(1);
        Transform.LocalScale = System.Numerics.Vector3.One;
        Transform.LocalAngle = 0;
    }
}

/// <summary>A block tile: a colour, a hole or a ball, fixed by its template.</summary>
public sealed class Block : TileEntity
{
    public BlockType type;

    public override Piece Piece => Piece.Of(type);
}

/// <summary>A booster tile, of the kind its template fixes.</summary>
public sealed class Booster : TileEntity
{
    public BoosterType type;

    public override Piece Piece => Piece.Of(type);
}
