/*
 * Moves the camera's Y towards the higher of two heights, one above the hexagon and one above the
 * ground, leaving X and Z alone.
 */
using Platform;
using Shell;

namespace GameAdd_StackSix;

/// <summary>Follows the hexagon down, never lower than a set height over the ground, by a bounded step per frame.</summary>
public sealed class CameraController : Component
{
    public float anchorWithGround = 5;
    public float anchorWithPlayer = 5;
    public float _NumberSmoothLerpCamera;
    public Transform? _transGround;
    public Transform? _player;
    public float targetY;

    protected override void Start()
    {
        AdMgr.Instance.OnBannerView = true;
        targetY = Transform.Position.Y;
    }

    protected override void LateUpdate()
    {
        if (_transGround is not { IsAlive: true } ground || _player is not { IsAlive: true } player) return;
        var wanted = MathF.Max(player.Position.Y + anchorWithPlayer, ground.Position.Y + anchorWithGround);
        // Snaps once within one step, as a full step would overshoot and jitter. With a step of
        // 0.2, 3 goes to 2.8 when 1 is wanted, but straight to 2.9 when that is wanted. A step of
        // 0 holds the camera still.
        if (wanted != targetY)
            targetY = MathF.Abs(wanted - targetY) <= _NumberSmoothLerpCamera ? wanted : targetY + MathF.Sign(wanted - targetY) * _NumberSmoothLerpCamera;
        var at = Transform.Position;
        Transform.Position = at with { Y = targetY };
    }
}
