using System.Numerics;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>
/// A trigger that follows the camera below the screen. Named "triggerCleanObj" it parks what the worm has passed
/// back in the pools; otherwise it lifts each background tile that reaches it above the others.
/// </summary>
public sealed class BackGroundScrolling : Component, ITriggerEnter2D
{
    /// <summary>The height of all background tiles together.</summary>
    public const float TileJump = 22.9f;

    private static readonly HashSet<string> Cleaned =
        [WormNames.Brick, WormNames.BrickItem, WormNames.AddBody, WormNames.FxBrickBroken, WormNames.Wall, WormNames.FxTemporaire];

    public void OnTriggerEnter2D(Collider2D other)
    {
        var entered = other.SceneObject;
        if (SceneObject.Name == WormNames.TriggerCleanObj)
        {
            if (Cleaned.Contains(entered.Tag)) entered.SetActive(false);
            return;
        }
        if (entered.Name.Contains(WormNames.BackGround, StringComparison.Ordinal))
            entered.Transform.Position += new Vector3(0, TileJump, 0);
    }
}
