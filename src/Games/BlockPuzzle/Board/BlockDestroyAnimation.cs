using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>A cleared cell's exit: one turn about the view axis while it shrinks away, then the object goes.</summary>
public sealed class BlockDestroyAnimation : Component
{
    public float duration = 0.25f;
    public float fraction;
    /// <summary>The angle about z at the end, in degrees.</summary>
    public float rotation = 360;
    /// <summary>The scale at the end, relative to the cell's scale when the animation starts.</summary>
    public float scale;

    private Vector3 startScale = Vector3.One;

    public bool IsRunning => Enabled;

    protected override void Awake() => Enabled = false;

    public void Play(float seconds)
    {
        if (Enabled) return;
        duration = seconds;
        fraction = 0;
        startScale = Transform.LocalScale;
        Enabled = true;
    }

    protected override void Update()
    {
        if (fraction >= 1)
        {
            // The last cell of a placed piece takes the emptied piece with it.
            var piece = Transform.Parent;
            var last = piece is not null && piece.GetComponent<Block>() is { placed: true }
                && !piece.Children.Any(c => c.SceneObject != SceneObject && c.SceneObject.IsAlive && c.SceneObject.Name == BlockTile.ObjectName);
            var target = last ? piece!.SceneObject : SceneObject;
            SceneObject.Destroy(target);
            return;
        }
        fraction += duration > 0 ? Time.DeltaTime / duration : 1;
        var f = Math.Clamp(fraction, 0, 1);
        Transform.LocalAngle = rotation * f;
        Transform.LocalScale = startScale * (1 + (scale - 1) * f);
    }
}
