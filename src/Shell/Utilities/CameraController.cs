using System.Numerics;
using Platform;

namespace Shell;

/// <summary>
/// Turns its camera slowly about the vertical axis through a target, and by a horizontal drag that starts
/// off the interface. Transforms here are flat, so the turn moves the camera's position around the target.
/// </summary>
public sealed class CameraController : Component
{
    /// <summary>Per frame, not per second.</summary>
    public const float IdleDegreesPerFrame = 0.035f;

    public Transform? target;
    public bool isRotate;
    /// <summary>Degrees per pixel of drag and per second of frame time.</summary>
    public float speed_ = 2;

    protected override void Update()
    {
        if (!target.Alive()) return;
        FollowDrag();
        if (!isRotate) TurnAboutTarget(IdleDegreesPerFrame);
    }

    private void FollowDrag()
    {
        if (!isRotate && Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began && !UIChecking.IsPointerOverUIElement())
            isRotate = true;
        if (!isRotate) return;
        if (Input.TouchCount == 0)
        {
            isRotate = false;
            return;
        }
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Moved)
            TurnAboutTarget(MathF.CopySign(Time.DeltaTime * MathF.Abs(touch.DeltaPosition.X) * speed_, touch.DeltaPosition.X));
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            isRotate = false;
    }

    /// <summary>Positive degrees turn about the upward axis.</summary>
    private void TurnAboutTarget(float degrees)
    {
        var pivot = target!.Position;
        Transform.Position = pivot + TurnAboutUp(Transform.Position - pivot, degrees);
    }

    /// <summary>Turns <paramref name="offset"/> about +y, clockwise seen from above for positive degrees.</summary>
    public static Vector3 TurnAboutUp(Vector3 offset, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector3(offset.X * cos + offset.Z * sin, offset.Y, -offset.X * sin + offset.Z * cos);
    }
}
