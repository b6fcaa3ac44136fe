using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_CrazyArrow;

/// <summary>
/// A thrown arrow: held at the hand-out point, flung up, and stuck into the disc, where it turns with it.
/// Touching another arrow marks it; the level is lost once a marked arrow is in the disc.
/// </summary>
public sealed class GameAdd_CrazyArrow_Arrow : Component, ITriggerEnter2D
{
    public SpriteRenderer? _sprLine;
    public SpriteRenderer? _sprCircle;
    public TextLabel? _txtNumber;
    public Rigidbody2D? _body;
    public AudioClip? _clipCircle;

    /// <summary>The arrow has stuck or has touched another arrow.</summary>
    public bool isTrigger;

    public void OnInit(Sprite spriteLine, Sprite spriteCircle, int number)
    {
        if (_sprLine is not null) _sprLine.Sprite = spriteLine;
        if (_sprCircle is not null) _sprCircle.Sprite = spriteCircle;
        if (_txtNumber is not null) _txtNumber.Text = number.ToString();
        isTrigger = false;
    }

    /// <summary>Held still, so the hand-out point and the disc can carry it.</summary>
    public void Hold()
    {
        if (_body is null) return;
        _body.BodyType = RigidbodyType2D.Kinematic;
        _body.Velocity = Vector2.Zero;
        _body.AngularVelocity = 0;
    }

    public void OnThrow(Vector2 v)
    {
        if (_body is null) return;
        _body.BodyType = RigidbodyType2D.Dynamic;
        _body.Velocity = v;
    }

    public bool IsInDisc(GameAdd_CrazyArrowMgr mgr) => mgr._circleCenter is { } disc && Transform.Parent == disc.Transform;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var mgr = GameAdd_CrazyArrowMgr.Instance;
        var otherName = other.SceneObject.Name;
        var inDisc = IsInDisc(mgr);
        var isDisc = otherName == GameAdd_CrazyArrow_CircleCenter.ColliderName;
        if (!isTrigger)
        {
            if (mgr.IsEndLevel) return;
            if (otherName.Contains(SceneObject.Name, StringComparison.Ordinal))
            {
                isTrigger = true;
                mgr.IsEndLevel = true;
                if (inDisc) mgr.OnFailLevel();
            }
            else if (isDisc && !inDisc)
            {
                isTrigger = true;
                StickInto(mgr);
                SoundMgr.Instance.OnPlayEffectSound(_clipCircle, 1);
                mgr.NumberCurrentArrow += 1;
            }
        }
        else if (isDisc && !inDisc)
        {
            // It touched another arrow on its way up; the loss shows once it is in the disc.
            StickInto(mgr);
            mgr.OnFailLevel();
        }
    }

    private void StickInto(GameAdd_CrazyArrowMgr mgr)
    {
        var disc = mgr._circleCenter!.Transform;
        SeatTipOnEdge(disc);
        Transform.SetParent(disc, worldPositionStays: true);
        Hold();
    }

    /// <summary>
    /// Contacts are reported a step or two after the overlap begins, when the tip is already well inside; the arrow
    /// goes back to where its tip met the disc's edge, so every arrow shows the same length.
    /// </summary>
    private void SeatTipOnEdge(Transform disc)
    {
        var center = new Vector2(disc.Position.X, disc.Position.Y);
        var pivot = new Vector2(Transform.Position.X, Transform.Position.Y);
        var tipOffset = new Vector2(Transform.TransformPoint(new Vector3(0, -CrazyArrowLayout.DiscRadius, 0)).X,
            Transform.TransformPoint(new Vector3(0, -CrazyArrowLayout.DiscRadius, 0)).Y) - pivot;
        var outward = pivot + tipOffset - center;
        if (outward.LengthSquared() < 1e-8f) return;
        var seated = center + Vector2.Normalize(outward) * CrazyArrowLayout.DiscRadius - tipOffset;
        Transform.Position = new Vector3(seated, Transform.Position.Z);
    }
}
