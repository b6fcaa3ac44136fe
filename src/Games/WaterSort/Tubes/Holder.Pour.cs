/*
 * Plays one pour as a routine: the tube moves beside the target, tilts until its lip is over it,
 * passes liquid on, tilts back and goes home. Amounts change step by step in the two top segments
 * and are rounded to whole numbers afterwards, so later checks can compare exactly. The callback
 * comes as soon as the amounts are final, while the tube is still tilted.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_WaterSort;

public sealed partial class Holder
{
    /// <summary>The whole pour into <paramref name="target"/>; a refused pour only puts the lift down and calls nothing back.</summary>
    public IEnumerator MoveAndTransferLiquid(Holder target, Action? onLiquidTransferComplete)
    {
        IsPending = false;
        var deliver = target.Transform.TransformPoint(DeliverPoint);
        if (!PourRule.Allows(TopLiquid?.GroupId, target.TopLiquid?.GroupId, target.IsFull)) yield break;

        yield return MoveNearToHolderForTransfer(target);

        bool toRight = target.Transform.Position.X > Transform.Position.X;
        var lip = toRight ? _rightSideDeliverPoint! : _leftSideDeliverPoint!;
        float goalAngle = toRight ? -TiltAngle : TiltAngle;
        var startPosition = Transform.Position;
        float startAngle = Transform.Angle;
        // The rotated vector runs from the lip to the tube's origin, so adding it to the deliver
        // point puts the lip exactly there once the tilt is complete. This relies on the tube
        // starting upright.
        var goalPosition = Rotate(startPosition - lip.Position, goalAngle) + deliver;
        var poured = TopLiquid!;
        yield return Tilt(startPosition, goalPosition, startAngle, goalAngle);

        float x = PourRule.Amount(poured.Value, target.CurrentTotal, target._maxValue);
        // An empty target needs a segment to pour into; otherwise the segment already on top
        // grows.
        if (target.TopLiquid is null) target.AddLiquid(poured.GroupId, 0);
        var receiving = target.TopLiquid!;
        float d0 = receiving.Value, p0 = poured.Value;
        ShowStream(lip.Position, target.Transform.Position.Y, poured.Renderer?.Color ?? Color.White);
        if (_audio.Alive())
        {
            _audio.Clip = _liquidTransferClip;
            _audio.Volume = x / PourVolumeDivisor;
            _audio.Play();
        }
        yield return SimpleRoutine.MoveTowardsEnumerator(0, 1, t =>
        {
            t = Math.Clamp(t, 0, 1);
            // Both values come from the fixed starts, so their sum stays constant: with p0 = 3, d0
            // = 1 and x = 3, halfway gives 1.5 and 2.5.
            poured.Value = p0 - t * x;
            receiving.Value = d0 + t * x;
        }, null, PourSpeed);

        if (poured.Value <= EmptiedBelow)
        {
            _liquids.Remove(poured);
            SceneObject.Destroy(poured.SceneObject);
        }
        else
        {
            poured.Value = MathF.Round(poured.Value, MidpointRounding.ToEven);
        }
        if (_audio.Alive()) _audio.Stop();
        if (_liquidLine.Alive()) _liquidLine.SceneObject.SetActive(false);
        receiving.Value = MathF.Round(receiving.Value, MidpointRounding.ToEven);
        // The exact comparison works because the receiving value has just been rounded.
        if (target._liquids.Count == 1 && target._liquids[0].Value == CompleteAmount) target.OnPlayEffectCompleteHolder();
        onLiquidTransferComplete?.Invoke();

        yield return Tilt(goalPosition, startPosition, goalAngle, startAngle);
        yield return ReturnToOriginalPoint();
        IsFront = false;
    }

    private IEnumerator Tilt(Vector3 fromPosition, Vector3 toPosition, float fromAngle, float toAngle)
    {
        yield return SimpleRoutine.MoveTowardsEnumerator(0, 1, t =>
        {
            Transform.Position = Vector3.Lerp(fromPosition, toPosition, t);
            Transform.Angle = fromAngle + (toAngle - fromAngle) * t;
        }, null, TiltSpeed);
    }

    private void ShowStream(Vector3 lip, float targetY, Color color)
    {
        if (!_liquidLine.Alive()) return;
        var stream = _liquidLine.Transform;
        stream.Position = lip;
        _liquidLine.SceneObject.SetActive(true);
        stream.LocalScale = stream.LocalScale with { Y = lip.Y - targetY };
        _liquidLine.Color = color;
        stream.Angle = 0;
    }

    /// <summary>
    /// Turns counter-clockwise for positive degrees: (0, -5) turned by -90 becomes (-5, 0).
    /// </summary>
    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        float r = degrees * MathF.PI / 180;
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }
}
