using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_Carrom;

public sealed partial class striker
{
    public const float PressRadius = 0.5f;
    private int dragFinger = -1;

    /// <summary>
    /// A finger pressed on the striker pulls it back; the pull, measured from the touch point at the camera's
    /// depth, shows on the indicator and shoots on release when it is longer than the threshold.
    /// </summary>
    private void TouchControl()
    {
        if (Camera.Main is not { } camera) return;
        startpos = Transform.Position;
        foreach (var touch in Input.Touches)
        {
            if (!isDrag && touch.Phase == TouchPhase.Began) Press(camera, touch);
            else if (isDrag && touch.FingerId == dragFinger)
            {
                if (touch.IsDown) Hold(camera, touch);
                else Release(camera, touch);
            }
        }
    }

    private void Press(Camera camera, Touch touch)
    {
        // A dialog over the table takes the finger.
        if (DialogManager.Instance.GetNameCurrentDialog() != "") return;
        var at = camera.ScreenToWorldPoint(new Vector3(touch.Position, 0)).XY();
        if (!Physics2D.OverlapCircleAll(at, PressRadius).Any(c => c.SceneObject.Name == SceneObject.Name)) return;
        isDrag = true;
        dragFinger = touch.FingerId;
        SlideSlider(posHide);
    }

    private void Hold(Camera camera, Touch touch)
    {
        Pull(camera, touch);
        var d = targetdir.Length();
        if (d <= _NumberMinToAddForce) return;
        var power = _NumberMaxAddForce > _NumberMinToAddForce ? _forceNumber * (d - _NumberMinToAddForce) / (_NumberMaxAddForce - _NumberMinToAddForce) : 1;
        _directionControl.OnShowLineWithLength(power, targetdir);
    }

    private void Release(Camera camera, Touch touch)
    {
        Pull(camera, touch);
        isDrag = false;
        dragFinger = -1;
        if (targetdir.Length() > _NumberMinToAddForce)
        {
            PlayShotSound();
            Shoot(new Vector2(targetdir.X, targetdir.Y));
            _directionControl.OnHideAll();
            return;
        }
        SlideSlider(_anchorStart);
        _directionControl.OnHide();
    }

    private void Pull(Camera camera, Touch touch)
    {
        endpos = camera.ScreenToWorldPoint(new Vector3(touch.Position, 0));
        targetdir = startpos - endpos;
    }

    /// <summary>One step's push of <see cref="_forceNumber"/> per unit of <paramref name="aim"/>.</summary>
    private void Shoot(Vector2 aim)
    {
        Body.AddForce(_forceNumber * aim);
        movestriker = true;
    }
}
